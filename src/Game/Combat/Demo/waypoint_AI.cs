/*
 * Moves a jet along its waypoints by elapsed time on the demonstration's clock, not by physics. A
 * path comes in through swp, PhysicsStep counts down until GameStart, and from then on Fly chases
 * a point that runs along the current leg. When that point reaches the waypoint, Arrive picks the
 * next leg, its speed and its cues, or halts at the end of the path. Without the clock, Timer
 * stays 0 and neither the countdown nor a leg makes progress.
 */
namespace Corvane.Game.Combat.Demo;

/// <summary>Flies a jet from waypoint to waypoint by the demonstration's clock, doing what each waypoint says.</summary>
public sealed partial class waypoint_AI : Component
{
    private const float PlayerCountdown = 20;
    private const float EnemyCountdown = 2;
    private const float ArrivalRange = 0.2f;
    private const float DeckHeight = 71.9f;
    private const float SpeedGain = 1.3f;
    private const float PlayerHandicap = 2;
    private const float PlayerHandicapOnRestart = 2.5f;
    private const float TurnPerSpeed = 0.5f;

    /// <summary>An object whose children, each with a <see cref="FlightInfo"/>, are the waypoints.</summary>
    public SceneObject? waypoint_parent;

    public bool enemy_ai;
    public bool loop;

    /// <summary>How tightly the jet follows the leg's position, and its rotation.</summary>
    public float smooth_ = 4.5f, rot_speed = 2;

    public float speed = 80;

    private Vector3 current_pt, next_pt;
    private Quaternion rot_;
    private float startTime;
    private float time_minus;
    private bool gameStart_;

    /// <summary>The waypoint that it is flying to.</summary>
    public int point { get; private set; }

    /// <summary>Whether it has halted.</summary>
    public bool aiwen { get; private set; }

    private static ShowTime? uni_time => SceneObject.Find(ObjectNames.DemoClock)?.Get<ShowTime>();
    private static float Timer => uni_time?.timer_ ?? 0;
    private static DemoManager? demo_manager => SceneObject.Find(ObjectNames.DemoManager)?.Get<DemoManager>();

    private IReadOnlyList<SceneObject> waypoint_transform => waypoint_parent!.Children;
    private Transform Waypoint => waypoint_transform[point].Transform;
    private float start_time => enemy_ai ? EnemyCountdown : PlayerCountdown;

    /// <summary>Takes a set of waypoints as its path, and jumps to the first.</summary>
    public void swp(SceneObject waypoints)
    {
        (waypoint_parent, point) = (waypoints, 0);
        // Both ends of the leg are the same point, so the first Fly arrives at once and sets out
        // for the second waypoint. The first one's cues are read only when a loop comes round to
        // it. The set needs at least one child.
        Transform.Position = current_pt = next_pt = Waypoint.Position;
        rot_ = Transform.Rotation;
    }

    public void GameStart() => (gameStart_, startTime) = (true, Timer);

    /// <summary>
    /// Only Fly stops; the instruments and guns go on. Time that passes on the clock during the
    /// halt still counts toward the leg.
    /// </summary>
    public void pause() => aiwen = true;

    public void resume() => aiwen = false;

    protected override void OnCreate()
    {
        if (waypoint_parent is not null) swp(waypoint_parent);
    }

    protected override void Start()
    {
        // The countdown runs from here and not from the clock's zero, so a jet that joins late
        // still waits its full time.
        time_minus = Timer;
        if (!enemy_ai) PreparePlayer();
    }

    protected override void Update()
    {
        if (!gameStart_ && Keyboard.Pressed(Key.Enter)) GameStart();
    }

    protected override void PhysicsStep()
    {
        if (waypoint_parent is null) return;
        if (!gameStart_)
        {
            CountDown();
            return;
        }

        if (!enemy_ai) ShowSpeed();
        if (!aiwen) Fly();
        if (enemy_ai) FireAsEnemy();
        else FireAsPlayer();
    }

    private void CountDown()
    {
        Get<JetController>()?.sp = 0;
        if (Timer - time_minus >= start_time) GameStart();
    }

    private void Fly()
    {
        // Turning is smoothed twice. At speed 102 and a step of 0.02 s this first fraction is
        // about 1, so the visible easing comes from rot_speed on the next line.
        rot_ = Calc.Slerp(rot_, Waypoint.Rotation, speed * TurnPerSpeed * Clock.Delta);
        Transform.Rotation = Calc.Slerp(Transform.Rotation, rot_, rot_speed * Clock.Delta);

        float journeyLength = Vector3.Distance(current_pt, next_pt), flown = (Timer - startTime) * speed;
        Vector3 temp_pos =
            flown >= journeyLength || journeyLength == 0 ? next_pt : Arc(current_pt, next_pt, flown / journeyLength);
        // The jet trails the running point, closing 9% of the gap in a step of 0.02 s at the
        // default smooth_.
        Vector3 place = Calc.Lerp(Transform.Position, temp_pos, smooth_ * Clock.Delta);
        // The match is exact: only a waypoint at precisely this height pins the jet to it for the
        // whole leg, whatever the easing or the arc would give.
        Transform.Position = next_pt.Y == DeckHeight ? place with { Y = DeckHeight } : place;

        // The running point decides the arrival, not the jet, which may still be behind it.
        if (Vector3.Distance(temp_pos, next_pt) <= ArrivalRange) Arrive(temp_pos);
    }

    /// <summary>Swings from one point to another about the world's origin, which gives the legs a gentle curve.</summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float fraction)
    {
        // The origin has no direction to swing from or to, so such a leg is flown straight.
        if (from == Vector3.Zero || to == Vector3.Zero) return Calc.Lerp(from, to, fraction);
        // Halfway from (100, 0, 0) to (0, 0, 100) this leads to about (70.7, 0, 70.7), where a
        // straight line would pass (50, 0, 50).
        Quaternion swing = Calc.Slerp(Quaternion.Identity, Quaternion.Between(from, to), fraction);
        return swing * from.Normalized * Calc.Lerp(from.Length(), to.Length(), fraction);
    }

    private void Arrive(Vector3 place)
    {
        bool wasLast = point == waypoint_transform.Count - 1;
        if (wasLast && !loop)
        {
            aiwen = true;
            if (!enemy_ai) demo_manager?.DemoComplete();
            return;
        }

        // This must come before the lines below, because Waypoint looks up the current point.
        point = wasLast ? 0 : point + 1;
        (current_pt, next_pt, startTime) = (place, Waypoint.Position, Timer);
        FlightInfo leg = Waypoint.Object.Require<FlightInfo>();
        // A leg's 80 becomes 104 for an enemy, 102 for the player, and 101.5 for the player on the
        // leg that restarts a loop.
        speed = leg.speed_ * SpeedGain - (enemy_ai ? 0 : wasLast ? PlayerHandicapOnRestart : PlayerHandicap);
        TakeCues(leg);
    }
}
