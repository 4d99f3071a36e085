/*
 * Drives the mission outcome through named steps and checks the stage, the raised flags and the
 * failed panel calls still due. A case is written as words: the steps that set the scene, the step
 * under test and the expected result, with Steps turning each word into a call. RaisedFlags and
 * DueCalls turn the state back into words for comparison. The outcome and its flags are static, so
 * each test calls Begin before its first step.
 */
using Stage = Corvane.Game.Mission.GameController.MissionStage;
using Outcome = Corvane.Game.Mission.GameController.Outcome;

namespace Corvane.Tests.Game.Mission;

/// <summary>The transitions of a mission's outcome, and the class-wide flags that each one leaves for the rest of the game.</summary>
public sealed class OutcomeStateTests : EngineTest
{
    /// <summary>
    /// The vocabulary of the cases below; a word missing here throws on lookup. Lambdas wrap the
    /// calls that need an argument or return a value, such as LatchWin, whose result is dropped
    /// here. For example, "claim latch fail" followed by "second" claims and latches a win, raises
    /// a failure, then takes the second failure call: the stage moves from WinPending to
    /// FailurePending and only the first call stays due.
    /// </summary>
    private static readonly Dictionary<string, Action> Steps = new()
    {
        ["claim"] = Outcome.ClaimWin,
        ["lose"] = Outcome.LoseJet,
        ["vanish"] = Outcome.LoseJetUnseen,
        ["runway"] = Outcome.WreckOnTheRunway,
        ["fail"] = Outcome.Fail,
        ["failForJet"] = Outcome.FailForTheJet,
        ["override"] = Outcome.OverrideWinWithFailure,
        ["latch"] = () => Outcome.LatchWin(),
        ["first"] = () => Outcome.TakeFailureCall(GameController.FailureCall.First),
        ["second"] = () => Outcome.TakeFailureCall(GameController.FailureCall.Second),
        ["showWin"] = () => Outcome.ShowWin(),
        ["showLoss"] = () => Outcome.ShowLoss(),
        ["frame"] = Outcome.UpholdShownWin,
        ["refuel"] = () => Outcome.HoldForRefuelling(true),
        ["refuelled"] = () => Outcome.HoldForRefuelling(false),
        ["eject"] = Outcome.HoldForEjection,
        ["begin"] = Outcome.Begin,
    };

    // From the stage that the steps before lead to, one step leads to a stage and leaves these flags raised and these
    // calls of the failed panel still due.
    [Theory]
    [InlineData("", "claim", nameof(Stage.Playing), "complete", "first second")]
    [InlineData("claim", "latch", nameof(Stage.WinPending), "complete done killed", "first second")]
    [InlineData("claim latch", "showWin", nameof(Stage.Won), "complete done killed", "first second")]
    [InlineData("claim", "frame", nameof(Stage.Playing), "complete", "first second")]
    [InlineData("claim", "vanish", nameof(Stage.Playing), "jet", "first second")]
    [InlineData("", "eject", nameof(Stage.Playing), "deadlock", "first second")]

    // Until a panel shows, a failure overrides a win, latched or not.
    [InlineData("claim lose failForJet", "override", nameof(Stage.Playing), "fail jet", "first second")]
    [InlineData("claim latch", "fail", nameof(Stage.WinPending), "fail done killed", "first second")]
    [InlineData("claim latch fail", "showWin", nameof(Stage.WinPending), "fail done killed", "first second")]
    [InlineData("claim latch fail", "second", nameof(Stage.FailurePending), "fail done killed", "first")]
    [InlineData("claim latch fail second", "showLoss", nameof(Stage.Lost), "fail done killed", "first")]
    [InlineData("lose failForJet first", "second", nameof(Stage.FailurePending), "fail jet", "")]
    [InlineData("lose failForJet first showLoss claim", "showWin", nameof(Stage.Lost), "complete fail jet", "second")]
    [InlineData("lose failForJet first showLoss", "frame", nameof(Stage.Lost), "fail jet", "second")]

    // Once the complete panel shows, the next frame puts the win back over any failure.
    [InlineData("claim latch showWin", "fail", nameof(Stage.Won), "fail done killed", "first second")]
    [InlineData("claim latch showWin fail", "frame", nameof(Stage.Won), "complete done killed deadlock", "first second")]
    [InlineData("claim latch showWin runway", "frame", nameof(Stage.Won), "complete jet done killed deadlock", "first second")]
    [InlineData("claim latch showWin", "showLoss", nameof(Stage.Won), "complete done killed", "first second")]

    // A refuelling calls no failed panel, and both calls are due again once it ends.
    [InlineData("fail", "refuel", nameof(Stage.Playing), "fail", "")]
    [InlineData("fail refuel", "second", nameof(Stage.Playing), "fail", "")]
    [InlineData("fail second refuel", "refuelled", nameof(Stage.FailurePending), "fail", "first second")]
    [InlineData("fail second refuel refuelled", "second", nameof(Stage.FailurePending), "fail", "first")]
    [InlineData("fail refuel refuelled", "refuelled", nameof(Stage.Playing), "fail", "first second")]

    // The next mission starts with nothing won, lost or held.
    [InlineData("claim latch showWin runway eject", "begin", nameof(Stage.Playing), "", "first second")]
    [InlineData("fail first refuel", "begin", nameof(Stage.Playing), "", "first second")]
    public void AStepMovesTheOutcomeAndWritesItsFlags(string before, string step, string stage, string flags, string due)
    {
        // Clears what an earlier case left in the static state.
        Outcome.Begin();
        // Splitting an empty string yields one empty word, which Steps does not know. Removing
        // empty entries lets a case start straight from Begin.
        foreach (string earlier in before.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Steps[earlier]();
        Steps[step]();

        // Compared as one tuple, so a failing case reports stage, flags and due calls together.
        // The stage is matched by its enum name.
        Assert.Equal((stage, flags, due), (Outcome.Stage.ToString(), RaisedFlags(), DueCalls()));
    }

    /// <summary>
    /// LatchWin returns true only for the call that latches. A second call in the same mission
    /// returns false, while the third case shows that Begin allows a new latch even after a lost
    /// mission.
    /// </summary>
    [Theory]
    [InlineData("claim", true)]
    [InlineData("claim latch", false)]
    [InlineData("claim latch fail second showLoss begin claim", true)]
    public void AWinIsLatchedOncePerMission(string before, bool latches)
    {
        Outcome.Begin();
        foreach (string earlier in before.Split(' ')) Steps[earlier]();

        // This is the call under test, so a "latch" among the earlier steps makes it the second
        // one.
        Assert.Equal(latches, Outcome.LatchWin());
    }

    /// <summary>
    /// The names come out in the order of this list, so the expected text must keep it: "complete
    /// jet done killed deadlock", not the order in which the steps raised them.
    /// </summary>
    private static string RaisedFlags() => string.Join(' ', new (string Name, bool Raised)[]
    {
        ("complete", GameController.isMissionComplete), ("fail", GameController.isMissionFail),
        ("jet", GameController.JetDestroyed), ("done", GameController.isObjectiveDone),
        ("killed", GameController.isAllLevelEnemiesKilled), ("deadlock", GameController.isInDeadLockCondition),
    }.Where(flag => flag.Raised).Select(flag => flag.Name));

    /// <summary>
    /// Lists the calls in enum order and lower case, giving "first second" when both are due and an
    /// empty text when neither is.
    /// </summary>
    private static string DueCalls() => string.Join(' ', Enum.GetValues<GameController.FailureCall>()
        .Where(Outcome.IsDue).Select(call => call.ToString().ToLowerInvariant()));
}
