namespace Corvane.Game.Combat.Weapons;

/// <summary>Flies a missile or a rocket: starts its motor, turns it toward its target, and ends it. It needs a body.</summary>
public sealed class MoverMissile : WeaponBase
{
    private const float IgnitionSeconds = 1;
    private const float PlayerMissileFuseSeconds = 8;
    private const float FuseMargin = 0.5f;
    private const float RideShare = 0.01f;
    private const float BoostPerJetSpeed = 10;
    private const float TurnGain = 15;

    /// <summary>Whether the player's latest guided missile has touched anything.</summary>
    public static bool isMissileHitWithSomeThing;

    /// <summary>The velocity is this times the physics step: 50,000 flies 1,000 units a second.</summary>
    public float Speed = 80;

    /// <summary>Below this, every step adds ten times the speed of the player's jet.</summary>
    public float SpeedMax = 80;

    /// <summary>How sharply it turns.</summary>
    public float Damping = 3;

    public Vector3 Noise = new(20);
    public float LifeTime = 5;

    /// <summary>Whether it looks for a target of its own when it has none, after <see cref="DurationLock"/> frames.</summary>
    public bool Seeker;

    public int DurationLock = 40;
    public int DistanceLock = 70;

    /// <summary>The cosine of the cone outside which it loses its target.</summary>
    public float TargetLockDirection = 0.5f;

    /// <summary>The hidden exhaust of a player's missile, shown when its motor starts.</summary>
    public SceneObject? MyParticleEffect;

    private double burstTime;
    private int timetorock;

    public bool Propulsion { get; private set; }
    public SceneObject? target_ => Target;

    private static float? JetSpeed => ImpFunctions.instance?.activeJetController.OrNull()?.sp;

    public void AllowPropulsion()
    {
        Propulsion = true;
        MyParticleEffect?.Show();
        Object.SetParent(null);
    }

    protected override void Start()
    {
        Object.DestroyAfter(LifeTime);
        Propulsion = Tag != Tags.PlayerMissile;
        burstTime = Clock.Now + (Propulsion ? LifeTime : PlayerMissileFuseSeconds) - FuseMargin;
        if (Propulsion) return;

        isMissileHitWithSomeThing = false;
        CallAfter(IgnitionSeconds, AllowPropulsion);
    }

    protected override void PhysicsStep()
    {
        if (!Propulsion)
        {
            Transform.MoveLocal(Vector3.Forward * (JetSpeed ?? 0) * Clock.Delta * RideShare);
            return;
        }

        Get<Body>()?.Velocity = Transform.Forward * Speed * Clock.PhysicsStep + Rng.InCube * Noise;
        if (Speed < SpeedMax) Speed += (JetSpeed ?? 0) * BoostPerJetSpeed;
    }

    protected override void Update()
    {
        if (!Propulsion) return;
        if (Clock.Now >= burstTime && !Object.IsDoomed) Get<Damage>()?.NoArgumentActive();
        if (Target is { } quarry && !PlayState.IsDogFight) HomeOn(quarry.Transform);
        if (Seeker && timetorock++ > DurationLock) Target ??= NearestTarget();
    }

    protected override void OnDisable() => CancelAllCalls();

    protected override bool Covers(SceneObject candidate) => IsWithin(candidate, DistanceLock, TargetLockDirection);

    private void HomeOn(Transform quarry)
    {
        Transform.Rotation = Calc.Slerp(Transform.Rotation, Transform.Facing(quarry), Clock.Delta * Damping * TurnGain);
        if (!PlayState.IsSurvival && Transform.AlignmentWith(quarry) < TargetLockDirection) Target = null;
    }
}
