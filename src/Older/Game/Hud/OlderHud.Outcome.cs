/*
 * Decides once whether a mission is won or lost, records a win and shows the matching panel. Judge
 * tests the goal and then the loss; Win and Lose set the static flags behind IsDecided, which stop
 * further judging and keep the missile pack panel shut. The panel's buttons leave through
 * LeaveFor, which restarts the clock that the results may have stopped.
 */
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Older.Game.Hud;

// Winning, losing, and the ways out of the result panels.
public abstract partial class OlderHud
{
    private const float ClosingSequenceSeconds = 4;
    private const float FailurePanelDelay = 3.1f;

    /// <summary>The panels of a won and of a lost mission.</summary>
    public SceneObject MC = null!, MF = null!;

    /// <summary>The camera of the closing sequence.</summary>
    public SceneObject? finalCam;

    /// <summary>
    /// Static, so both outlast a scene change; they must be false again before another mission can
    /// be judged.
    /// </summary>
    public static bool MComp { get; private set; }
    public static bool MFail { get; private set; }
    public static bool IsDecided => MComp || MFail;

    /// <summary>Its number in the chain; none in any other scene.</summary>
    protected int? mission { get; private set; }

    protected abstract bool IsLettered { get; }
    /// <summary>
    /// Also true where no enemy jet was ever found, so judging must wait until the enemies exist.
    /// </summary>
    protected virtual bool IsGoalMet => SceneObject.FindWithTag(Tags.EnemyJet) is null;
    protected virtual bool IsLost => false;

    public void replay() => LeaveFor(SceneLoader.ActiveName);

    public void Menu() => LeaveFor(SceneNames.Older.Chooser);

    public void next()
    {
        Clock.Rate = 1;
        // The last mission has no successor. Outside the chain mission is null, which passes this
        // test and leaves the stored level unchanged.
        if (mission == SceneNames.Older.MissionCount) return;

        if (mission is { } number) Settings.SetString(Keys.Older.Level, SceneNames.Older.Mission(number + 1, IsLettered));
        LeaveFor(SceneNames.Older.CanopyIntro);
    }

    protected virtual void BeginClosingSequence() { }

    private static void LeaveFor(string scene)
    {
        Clock.Rate = 1;
        SceneLoader.Load(scene);
    }

    private void Judge()
    {
        if (IsDecided || ShowsPanel) return;

        // The goal comes first, so a mission both met and lost at the same check is won.
        if (IsGoalMet) Win();
        else if (IsLost && !p) Lose();
    }

    private void Win()
    {
        MComp = true;
        TopBar.Hide();
        RecordWin();
        if (SceneObject.FindWithTag(Tags.Older.ClosingSequence) is null)
        {
            MC.Show();
            return;
        }

        BeginClosingSequence();
        CallAfter(ClosingSequenceSeconds, dialg);
    }

    private void RecordWin()
    {
        if (mission is not { } number) return;

        Timer timer = Require<Timer>();
        // Only the newest mission unlocks another: winning 3 with 3 unlocked stores 4, while
        // replaying 2 changes nothing.
        if (Settings.GetInt(Keys.Older.UnlockedLevel, 1) <= number) Settings.SetInt(Keys.Older.UnlockedLevel, number + 1);
        // Stores the share of time left, so 30 of 120 seconds gives 0.25; each win overwrites the
        // last share.
        Settings.SetFloat(Keys.Older.Star(number), Calc.InverseLerp(0, timer.gameTime, timer.RemainingTime));
    }

    private void dialg()
    {
        MC.Show();
        finalCam?.Hide();
        Clock.Rate = 0;
    }

    private void Lose()
    {
        MFail = true;
        TopBar.Hide();
        // The clock runs on during the delay; MFsound then stops it, shows the panel and ends the
        // firing.
        CallAfter(FailurePanelDelay, MFsound);
    }

    private void MFsound()
    {
        Clock.Rate = 0;
        MF.Show();
        Get<FireController>()?.fireStop();
    }
}
