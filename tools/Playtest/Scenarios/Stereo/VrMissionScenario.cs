using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Missions;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Stereo;

/// <summary>A mission won in the stereo view: with the gamepad, or by looking while the autopilot flies.</summary>
internal sealed class VrMissionScenario(int level, Scheme scheme)
    : StereoScenario($"vr-{(scheme == Scheme.VrGyro ? "gyro" : "gamepad")}-{level}")
{
    private const double LongestFight = 600;
    private const float FastestTouchdown = 600;

    // The valley, a runway among hills, tall targets at sea and the night; and a landing on each kind of strip.
    private static readonly int[] OnAutopilot = [8, 12, 13, 17], ByHand = [12, 17];

    public static IEnumerable<Scenario> Table =>
    [
        .. OnAutopilot.Select(level => new VrMissionScenario(level, Scheme.VrGyro)),
        .. ByHand.Select(level => new VrMissionScenario(level, Scheme.VrGamepad)),
    ];

    protected override void Play()
    {
        Campaign.CreateStatuses();
        Campaign.SkipTo(level);
        Kit.For(level).Arrange();
        StartMission(level, scheme);
        int coins = Wallet.Balance;
        if (scheme == Scheme.VrGyro) new Onlooker(this).Gaze(until: () => GameController.IsOver, LongestFight);
        else FlyByHand();

        Step($"ended with {100 * Health / StartingHitPoints.OfPlayer} % health; left: {Kit.Carried}");
        ExpectWin(coins, 20, "result");
    }

    private void FlyByHand()
    {
        var pilot = new TestPilot(this);
        Frames(2);
        if (LevelEnvironmentTable.RowOf(level) is { StartsWithTakeOff: true }) pilot.TakeOff();
        if (Mission.TotalEnemies > 0) pilot.Fight(LongestFight);
        pilot.LetGo();
        if (!Mission.IsLandingMission) return;

        pilot.Land();
        ExpectBetween(0, FastestTouchdown, Jet.sp);
    }
}
