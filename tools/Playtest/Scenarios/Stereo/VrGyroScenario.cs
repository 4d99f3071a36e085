/*
 * Lets the autopilot fly the stereo view while an onlooker aims by gaze, through the tutorial,
 * missions, a loss and two further modes. Several stages begin where the one before them ends: the
 * second mission follows the first without being started here, and TakeOverWithAGamepad answers
 * the warning that is up after the last landing. Wins are checked by ExpectWin against a balance
 * read beforehand.
 */
using Corvane.Playtest.Flying;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Stereo;

/// <summary>The stereo view with the autopilot flying: the player only turns their head, and the gaze fires.</summary>
internal sealed class VrGyroScenario() : StereoScenario("vr-gyro")
{
    /// <summary>The autopilot's jet is twice as tough, and it takes the flak of this mission to wear it down.</summary>
    private const int DeadlyMission = 12;

    protected override void Play()
    {
        Campaign.CreateStatuses();
        WatchTheTutorial();
        WinByGaze();
        foreach (int level in (int[])[3, 6]) WatchTheLanding(level);
        TakeOverWithAGamepad();
        LoseMission(DeadlyMission, Scheme.VrGyro, LookAwayUntilShotDown);
        Seconds(1);
        // Leaves the mission that LoseMission saw start again after the loss.
        LeaveByEscape();
        RideAlong(SceneNames.MultiPlayer, Levels.MultiPlayer);
        RideAlong(SceneNames.DogFight, Levels.DogFight);
    }

    private void WatchTheTutorial()
    {
        Step("The autopilot flies the tutorial, which leads to the modes");
        StartLevel(SceneNames.Tutorial, Levels.Tutorial, Scheme.VrGyro);
        int coins = Wallet.Balance;
        Seconds(8.5);
        Proofread("first ring");
        ExpectWin(coins, 40, "tutorial complete");
        WaitForScene(SceneNames.ModeSelection, 20);
    }

    private void WinByGaze()
    {
        Step("The first two missions are won by looking; after them the autopilot goes no further");
        StartMission(Levels.FirstMission, Scheme.VrGyro);
        int coins = Wallet.Balance;
        Gaze(until: () => Aim_OnScreen_VR_Left.instance is { ShowBulletAim: true });
        Proofread("gaze fire");
        Gaze(until: () => GameController.IsOver);
        // Gaze has returned because the mission is over, so the wait inside needs hardly any time.
        ExpectWin(coins, 1, "complete");

        WaitForScene(SceneNames.Sea, 20);
        // Read again, since the first reward is now in the balance and must not count towards the
        // second win.
        coins = Wallet.Balance;
        Gaze(until: () => GameController.enemiesKilled == 1);
        Proofread("head turned");
        Gaze(until: () => GameController.IsOver);
        ExpectWin(coins, 1, "second complete");
        WaitUntil(() => SeesObject("AutoPilotWarning"));
        Click("HOME");
        WaitForScene(SceneNames.MainMenu);
    }

    private void WatchTheLanding(int level)
    {
        Step($"The autopilot lands on level {level}");
        StartMission(level, Scheme.VrGyro);
        int coins = Wallet.Balance;
        WaitUntil(() => Mission.LandingUI_VR.Shows(), 120, "the approach");
        Seconds(1);
        Proofread($"approach {level}");
        ExpectWin(coins, 90, $"landed {level}");
        // The win may be called while the jet is still rolling, so braking is accepted as well as
        // a finished landing.
        Expect(JetController.Landed || Jet.ApplyBrakes, "the jet to be on the runway");
    }

    private void TakeOverWithAGamepad()
    {
        Step("The warning lets a player with a gamepad fly on");
        // Tried without a gamepad first, since the refusal can be seen only before one is plugged
        // in.
        Click("Retry");
        ExpectText("No gamepad found");
        Proofread("warning");
        PlugInPad();
        Tap(PadButton.South);
        WaitForScene(SceneNames.MissionSelection);
        Expect(ControlScheme.IsGamepad);
    }

    private void LookAwayUntilShotDown()
    {
        Frames(2);
        // Turns the view by dragging over 0.7 of the screen's height with the right button, so
        // that the gaze no longer finds the enemies and the mission is not won instead.
        Drag(At(0.5f, 0.2f), At(0.5f, 0.9f), button: MouseButton.Right);
        WaitUntil(() => GameController.IsOver, 900, "the enemy's fire to tell");
    }

    private void RideAlong(string scene, int level)
    {
        Step($"The autopilot keeps clear of the ground in {scene}, and the gaze scores");
        StartLevel(scene, level, Scheme.VrGyro);
        // Without an early end, both a kill and 90 seconds are needed: a kill at 20 seconds still
        // leaves 70 to survive, and without a kill the flight goes on past 90.
        Gaze(until: () => GameController.IsOver || (GameController.enemiesKilled > 0 && Clock.SinceSceneStart > 90));
        Proofread(scene);
        Expect(!GameController.isMissionFail);
    }

    /// <summary>
    /// Each call makes a new onlooker, so nothing it remembers carries over to the next gaze.
    /// </summary>
    private void Gaze(Func<bool> until) => new Onlooker(this).Gaze(until);
}
