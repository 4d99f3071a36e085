namespace Corvane.Game.Combat.Survival;

/// <summary>The pilot of a survival jet. It needs an <see cref="AIFlightSystem"/> and a launcher list beside it.</summary>
public sealed partial class AIControllerForArcade : Pilot
{
    private const float LazyTurnRate = 0.01f;
    private const float PursuitTurnRate = 0.3f;
    private const float RejoinDistance = 5000;
    private const float BreakOffSeconds = 17;
    private const float PatienceAfterFiring = 5;
    private const float PatienceBeforeFiring = 7;
    private const float PassShareOfRange = 1f / 6;

    /// <summary>How far from the battle's centre it keeps up an attack.</summary>
    public float FlyDistance = 1000;

    /// <summary>The battle's centre; the scene's first one when none is given.</summary>
    public BattleCenter? CenterOfBattle;

    /// <summary>Extra seconds that it stays on a target it cannot line up.</summary>
    public float timer_;

    /// <summary>The axes along which it turns toward the player.</summary>
    public bool alongX = true, alongY, alongZ = true;

    /// <summary>How far beside the player it aims, so that the jets of a wave do not converge.</summary>
    public int addValInX, addValInZ;

    public SceneObject? myEnemyMapDot;

    private double timestatetemp;
    private bool attacking;
    private float angularSpeed = LazyTurnRate;
    private bool lerpAngle;

    public AIStateAI AIStateAI { get; private set; } = AIStateAI.Patrol;

    private Vector3 BattlePosition => CenterOfBattle?.Transform.Position ?? Vector3.Zero;
    private double TimeInState => Clock.Now - timestatetemp;

    protected override void Start()
    {
        base.Start();
        CenterOfBattle ??= SceneObject.FindComponent<BattleCenter>();
    }

    protected override void Update()
    {
        Get<AudioSource>()?.Enabled = !GameController.isPause;
        if (GameController.instance?.currentGameState != GameState.Resume) return;

        SceneObject? player = Combatants.Player;
        if (player is not null) RotationFunction(player.Transform);
        if (lerpAngle) angularSpeed = Calc.Lerp(angularSpeed, PursuitTurnRate, Clock.Delta);

        if (player?.Get<FindingAngleBetweenObjects>() is { anglePlayerAndInstPt: >= 1 }) Pursue(player.Transform);
        else Confront(player?.Transform);

        if (Get<AIFlightSystem>() is not null) Think(player?.Transform);
    }

    protected override void Lock(SceneObject candidate)
    {
        base.Lock(candidate);
        Enter(AIStateAI.Attacking);
    }

    protected override void Attack(Transform quarry) => shootTarget(quarry);

    private void RotationFunction(Transform player)
    {
        Vector3 gap = player.Position - Transform.Position;
        var aim = new Vector3((alongX ? gap.X : 0) + addValInX, alongY ? gap.Y : 0, (alongZ ? gap.Z : 0) + addValInZ);
        Transform.SwingToward(aim, angularSpeed);
    }

    private void Think(Transform? player)
    {
        switch (AIStateAI)
        {
            case AIStateAI.Idle when player?.DistanceTo(Transform) >= RejoinDistance:
            case AIStateAI.Attacking when Target is null:
                Enter(AIStateAI.Patrol);
                break;
            case AIStateAI.Patrol:
                Scan();
                break;
            case AIStateAI.Attacking:
                float patience = (attacking ? PatienceAfterFiring : PatienceBeforeFiring) + timer_;
                if (!shootTarget(Target!.Transform) && TimeInState > patience) turnPosition();
                KeepToTheBattle();
                break;
            case AIStateAI.TurnPosition:
                if (TimeInState > BreakOffSeconds) Enter(AIStateAI.Attacking);
                KeepToTheBattle();
                break;
        }
    }

    /// <summary>False when the quarry is in range but cannot be lined up.</summary>
    private bool shootTarget(Transform quarry)
    {
        float distance = Transform.DistanceTo(quarry);
        if (distance > DistanceAttack)
        {
            Get<AIFlightSystem>()?.SpeedUp();
            return true;
        }
        if (Transform.AlignmentWith(quarry) < AttackDirection) return false;

        attacking = true;
        if (Draw <= AttackRate) Fire(WeaponController.Gun);
        if (distance < DistanceAttack * PassShareOfRange) turnPosition();
        return true;
    }

    private void turnPosition()
    {
        attacking = false;
        Enter(AIStateAI.TurnPosition);
    }

    private void KeepToTheBattle()
    {
        if (Vector3.Distance(Transform.Position, BattlePosition) > FlyDistance) gotoCenter();
    }

    private void gotoCenter()
    {
        Target = null;
        Enter(AIStateAI.Idle);
    }

    private void Enter(AIStateAI state) => (AIStateAI, timestatetemp) = (state, Clock.Now);

    private void Fire(int weapon) => Get<WeaponController>()?.LaunchWeapon(weapon);
}
