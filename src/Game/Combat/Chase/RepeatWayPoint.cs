namespace Corvane.Game.Combat.Chase;

/// <summary>Paces a dog-fight jet along its path so that it holds its distance from the player, lap after lap.</summary>
/// <remarks>
/// It sits beside the <see cref="PathFollower"/>, disabled until the intro ends, on an object named "Enemy1" to "Enemy3".
/// </remarks>
public sealed partial class RepeatWayPoint : Component
{
    private const float BrakeSeconds = 1;
    private const float ClearOfPlayer = 150;
    private const float StationTolerance = 10;
    private const float AlongsideLength = 60;
    private const float FlyOnSpeed = 400;
    private const float KeepingStep = 100;
    private const float LongestKeepingDistance = 2000;

    // Path speeds, as shares of the player's speed figure.
    private const float SlowestShare = 1f / 20;
    private const float MatchingShare = 1f / 5;
    private const float FastestShare = 1f / 3;

    /// <summary>The time between its chances to brake and let the player overshoot.</summary>
    public float BreakTime_ = 10;

    public float KeepingDistance_ = 300;

    private float CountBreakTime_;
    private float Speed_;

    /// <summary>Whether it keeps ahead of the player, or behind.</summary>
    public bool ComeFront_ { get; set; } = true;

    /// <summary>It flies on at a fixed speed while the player brakes, until the player is with it again.</summary>
    public bool YouShouldContinue_ { get; set; }

    public bool JetInItsRange_ { get; private set; }
    public bool InstantBreak_ { get; private set; }

    private PathFollower Follower => Require<PathFollower>();
    private static float PlayerSpeed => JetController.instance?.sp ?? 0;
    private static float ReducingSpeed_ => PlayerSpeed * SlowestShare;
    private static float SpeedIncreasingRate_ => PlayerSpeed * MatchingShare;
    private static float MaxSpeed_ => PlayerSpeed * FastestShare;

    private static EnvoirnomentManager? EnvMaanger_ => SceneObject.Find(ObjectNames.CorridorManager)?.Get<EnvoirnomentManager>();

    public void Brake() => (InstantBreak_, ComeFront_, Follower.Speed) = (true, false, 0);

    public void NowContinue() => (InstantBreak_, CountBreakTime_) = (false, 0);

    /// <summary>Widens the distance that it keeps by one step for 0, and narrows it for anything else.</summary>
    public void IncreaseKeepDistance(int i) => KeepingDistance_ = i == 0
        ? KeepingDistance_ <= LongestKeepingDistance ? KeepingDistance_ + KeepingStep : LongestKeepingDistance
        : KeepingDistance_ >= ClearOfPlayer ? KeepingDistance_ - KeepingStep : ClearOfPlayer;

    protected override void Update()
    {
        if (SceneObject.FindWithTag(Tags.Player) is { } player && EnvMaanger_ is { } corridor) Pace(player.Transform, corridor);
        if (Follower.ReachedEnd) BeginNextLap();
    }

    private void Pace(Transform player, EnvoirnomentManager corridor)
    {
        float Distance_ = Transform.DistanceTo(player);
        ConsiderBraking(Distance_, corridor);
        if (InstantBreak_) return;

        if (YouShouldContinue_) FlyOn(Distance_, corridor);
        else if (!corridor.InstantBreakBool_) KeepStation(player, Distance_, corridor);
    }

    private void ConsiderBraking(float Distance_, EnvoirnomentManager corridor)
    {
        CountBreakTime_ += Clock.Delta;
        if (CountBreakTime_ < BreakTime_) return;

        if (!InstantBreak_ && ComeFront_ && corridor.AllJetNowInRange_)
        {
            if (Rng.Range(0, 2) == 0) Brake();
            else NowContinue();
        }
        if (Distance_ > ClearOfPlayer && CountBreakTime_ >= BreakTime_ + BrakeSeconds) NowContinue();
    }

    private void FlyOn(float Distance_, EnvoirnomentManager corridor)
    {
        if (Distance_ < KeepingDistance_ + StationTolerance && !corridor.InstantBreakBool_) YouShouldContinue_ = false;
        else (Follower.Speed, JetInItsRange_) = (FlyOnSpeed, false);
    }

    private void KeepStation(Transform player, float Distance_, EnvoirnomentManager corridor)
    {
        float DistZ_ = Transform.InverseTransformPoint(player.PrecisePosition).Z;
        bool onItsSide = (ComeFront_ ? -DistZ_ : DistZ_) > AlongsideLength;

        if (onItsSide && Math.Abs(Distance_ - KeepingDistance_) < StationTolerance)
        {
            Speed_ = SpeedIncreasingRate_;
            if (ComeFront_) JetInItsRange_ = true;
            else corridor.BreakButtonAppear();
        }
        else
        {
            bool tooFar = onItsSide && Distance_ > KeepingDistance_;
            ChangeSpeed(faster: ComeFront_ != tooFar);
        }
        Follower.Speed = Speed_;
    }

    private void ChangeSpeed(bool faster)
    {
        float step = 2 * Clock.Delta * SpeedIncreasingRate_;
        Speed_ = faster ? Math.Min(Speed_ + step, MaxSpeed_) : Math.Max(Speed_ - step, ReducingSpeed_);
    }
}
