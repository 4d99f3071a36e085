namespace Corvane.Game.Combat.Enemies;

/// <summary>A ground cannon that fires in bursts. Its rounds are for show: each burst hurts the player by a timer.</summary>
/// <remarks>Only blasts hurt it, and it is no kill. Its collider belongs on the same object.</remarks>
public sealed class CanonScript : Component
{
    private const int BurstLength = 10;
    private const float ForceAmount_ = 4500;
    private const int BurstDamage = 20;
    private const float DamageDelay = 3;
    private const float DamageRest = 3;
    private const float WreckSeconds = 4;
    private const int RadarView = 1;
    private const int LapsPerCycle = 4;
    private const int BunkerLap = 2;

    /// <summary>The round. It needs a body, whose mass sets its speed, and must remove itself.</summary>
    public Template bullet = null!;

    public Transform BulletInst_Point = null!;
    public Template? Muzzle;
    public Template? DestroyEffect_;

    /// <summary>The time between the rounds of a burst, and between bursts.</summary>
    public float FireRate = 0.1f, AgainFireTime_ = 2;

    public float FiringDistance_ = 200;
    public float HP_ = 100;

    /// <summary>The hit points that each blast takes.</summary>
    public float DamageFactor_ = 25;

    private SceneObject? RealTarget_;
    private float countTime_;
    private float CountNextBulletTime;
    private int NumberOfFiresInOneTime = BurstLength;
    private bool startdamage;

    public void RecieveDamage()
    {
        if (Object.IsDoomed) return;
        if (HP_ > 1) HP_ -= DamageFactor_;
        if (HP_ > 1) return;

        DestroyEffect_?.SpawnAt(Transform).DestroyAfter(WreckSeconds);
        Get<MinimapItem>()?.Remove();
        Object.Hide();
        Object.Destroy();
    }

    protected override void Start() => countTime_ = AgainFireTime_;

    protected override void Update()
    {
        if (GameController.instance is not { RadarIndex_: RadarView, Minmap2_.IsShown: true } mission) return;
        if (mission.RoundNo_ % LapsPerCycle == BunkerLap) Get<MinimapItem>()?.Enabled = true;
    }

    protected override void PhysicsStep()
    {
        if (SceneObject.FindWithTag(Tags.Player) is not { } player || Transform.DistanceTo(player.Transform) > FiringDistance_)
            return;
        RealTarget_ = RealTarget_.OrNull() ?? player.FindChild(ObjectNames.CannonBulletTarget);
        if (RealTarget_ is null) return;

        countTime_ += Clock.Delta;
        if (countTime_ < AgainFireTime_) NumberOfFiresInOneTime = BurstLength;
        else if (NumberOfFiresInOneTime <= 0) countTime_ = 0;
        else if ((CountNextBulletTime += Clock.Delta) >= FireRate) FireAt(RealTarget_.Transform);
    }

    private void FireAt(Transform aim)
    {
        CountNextBulletTime = 0;
        NumberOfFiresInOneTime--;
        Muzzle?.SpawnAt(BulletInst_Point);
        SceneObject localBullet_ = bullet.SpawnAt(BulletInst_Point);
        localBullet_.Get<Collider>()?.Ignore(Object);
        if (localBullet_.Get<Body>() is { } body)
        {
            body.UseGravity = false;
            body.AddImpulse((aim.Position - BulletInst_Point.Position).Normalized * ForceAmount_);
        }

        if (startdamage || SceneObject.FindWithTag(Tags.Bullet) is null) return;
        startdamage = true;
        CallAfter(DamageDelay, dothedamage);
    }

    private void dothedamage()
    {
        if (!Combatants.AnyEnemyJet) return;
        Combatants.HurtPlayer(BurstDamage, Object);
        CallAfter(DamageRest, stopthedamage);
    }

    private void stopthedamage() => startdamage = false;
}
