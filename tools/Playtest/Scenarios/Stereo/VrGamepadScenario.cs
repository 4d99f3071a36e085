/*
 * Plays the stereo view with a gamepad scheme from the tutorial to the way out. A pupil answers
 * the lessons, and one test pilot then flies the missions. Most stages start their own mission,
 * but two carry on from the stage before: WinTheFirstMission takes the mission the tutorial leads
 * to, and PauseAndLeave takes the one that LoseMission saw restart. The wins go through ExpectWin,
 * which needs the balance read before the reward.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Help;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Stereo;

/// <summary>The stereo view flown by hand: the tutorial, a chain of missions, landings, a loss and the way out.</summary>
internal sealed class VrGamepadScenario() : StereoScenario("vr-gamepad")
{
    private const int RoundTrip = 7;

    protected override void Play()
    {
        Campaign.CreateStatuses();
        TakeTheTutorial();
        var pilot = new TestPilot(this);
        WinTheFirstMission(pilot);
        foreach (int level in (int[])[3, 6]) Land(pilot, level);
        FlyARoundTrip(pilot);
        RunTheValley(pilot);
        // The stage ends with the mission running again, and PauseAndLeave needs that flight.
        LoseMission(2, Scheme.VrGamepad, () => Crash(pilot));
        PauseAndLeave();
    }

    private void TakeTheTutorial()
    {
        Step("The tutorial pays, and leads to the first mission");
        StartLevel(SceneNames.Tutorial, Levels.Tutorial, Scheme.VrGamepad);
        int coins = Wallet.Balance;
        var pupil = new Pupil(this, Tool.Pad);
        foreach (string lesson in (string[])["Climb, dive", "Turn", "Cannon", "Missile"])
        {
            // The lessons must come in this order; one that is skipped or swapped makes the wait
            // fail.
            WaitUntil(() => Read("Topic") == lesson);
            Seconds(1.1);
            if (lesson == "Cannon") Proofread("lesson");
            // The firing lessons are answered with a short tap on the trigger itself, right for
            // the cannon and left for the missile. The pupil handles the steering lessons.
            if (lesson is "Cannon" or "Missile") Tap(lesson == "Cannon" ? PadButton.RightTrigger : PadButton.LeftTrigger, 0.1);
            else pupil.Obey();
        }

        ExpectWin(coins, 10, "tutorial complete");
        // ExpectWin has compared the gain with the panel; this fixes the amount itself at 400.
        ExpectStored(Keys.TotalCash, coins + 400);
        WaitForText(MissionTable.Of(Levels.FirstMission)!.Title);
        Seconds(0.5);
        Proofread("briefing");
        // Nothing is clicked after the briefing, so the first mission has to load by itself.
        WaitForScene(SceneNames.Land);
    }

    private void WinTheFirstMission(TestPilot pilot)
    {
        Step("The first mission is won with the triggers, and leads to the second");
        int coins = Wallet.Balance;
        pilot.Engage();
        WaitUntil(() => Aim_OnScreen_VR_Left.instance is { ShowMissilesAim: true }, 120, "a lock");
        Frames(2);
        ExpectTwoEyes();
        Proofread("target locked");
        ExpectMarksOnTheTarget(Aim_OnScreen_VR_Left.instance!);
        ExpectMarksOnTheTarget(Aim_OnScreen_VR_Right.instance!);
        ExpectWin(coins, 120, "complete");
        pilot.LetGo();
        WaitForScene(SceneNames.Sea, 20);
        ExpectEqual(2, PlayState.Level);
    }

    /// <summary>
    /// The frame round the target and the missile aim are separate objects, and in this eye's view
    /// they must lie within 1 unit of each other. Each eye has its own pair, so the caller checks
    /// both.
    /// </summary>
    private void ExpectMarksOnTheTarget(EyeMarkers eye)
    {
        Vector2 frame = eye.Object.GetInChildren<OnscreenPointerAdjuster>()!.Rect.AnchoredPosition;
        ExpectBetween(0, 1, Vector2.Distance(frame, eye.Aim_ForMissiles_VR.Rect.AnchoredPosition));
    }

    private void Land(TestPilot pilot, int level)
    {
        Step($"The landing of level {level}");
        StartMission(level, Scheme.VrGamepad);
        int coins = Wallet.Balance;
        pilot.Land();
        ExpectWin(coins, 20, $"landed {level}");
    }

    private void FlyARoundTrip(TestPilot pilot)
    {
        Step("A round trip from the carrier");
        StartMission(RoundTrip, Scheme.VrGamepad);
        int coins = Wallet.Balance;
        pilot.TakeOff();
        pilot.Fight();
        pilot.JoinFinal();
        pilot.BeginFinal();
        WaitUntil(() => Mission.LandingUI_VR.Shows(), 120, "the approach");
        Seconds(0.5);
        Proofread("approach");
        Expect(LandingUIactivator.instance!.islandingoncarrierspeedup);

        Step("Leaving the approach ends its hold on the speed");
        // Flies the jet off the approach again, so that the landing panel has to close before the
        // real landing.
        pilot.Hold(0, 700);
        WaitUntil(() => !Mission.LandingUI_VR.Shows(), 30, "the jet to leave the approach");
        // The hold on the speed and the landing panel must end together, and the normal flight
        // panel must be back.
        Expect(!LandingUIactivator.instance.islandingoncarrierspeedup && Mission.gameplayPanel_VR.Shows());
        pilot.Land();
        ExpectWin(coins, 20, "home");
    }

    private void RunTheValley(TestPilot pilot)
    {
        Step("A win in the valley is not lost against its side; Escape leads out of the result too");
        StartMission(8, Scheme.VrGamepad);
        int coins = Wallet.Balance;
        pilot.Fight();
        // Nobody steers from here on, so the win has to stand although the jet is left to itself
        // between the slopes.
        pilot.LetGo();
        // One second is enough, because the fight is already over and no landing is asked for.
        ExpectWin(coins, 1, "valley");
        LeaveByEscape();
    }

    private void Crash(TestPilot pilot)
    {
        pilot.Keep(() => pilot.Steer(Heading, -40));
        WaitUntil(() => GameController.JetDestroyed, 30, "the crash");
        // The dive must be given up here, or the order would still be in force when LoseMission
        // sees the mission start again.
        pilot.LetGo();
    }

    private void UseThePauseMenu()
    {
        Seconds(0.5);
        Proofread("paused");
        // The display is split down the middle, so a control must end left of the half: on one
        // 1920 wide, its right edge must be below 960.
        foreach (string control in (string[])["RESUME", "RESTART", "MENU", "BuyFuel"])
            Expect(Locate(control) is var area && area.X + area.Width < Display.Width / 2, $"{control} to lie within one eye");

        int missiles = Settings.GetInt(Keys.NoOfGuidedMissiles);
        // The cash is set to the price of one pack, so the purchase does not depend on what
        // earlier missions earned.
        Settings.SetInt(Keys.TotalCash, PauseManager.MissilesPrice);
        Click("BuyMissiles");
        WaitUntil(() => Settings.GetInt(Keys.NoOfGuidedMissiles) == missiles + PauseManager.MissilesInPack);
        Click("SETTINGS");
        Seconds(0.5);
        Proofread("settings");
        // Closes the settings and returns to the pause menu; the caller's next Escape then resumes
        // the flight.
        Tap(Key.Escape);
    }

    private void PauseAndLeave()
    {
        Step("Start pauses; one Escape only holds the flight for a moment, and two leave it");
        Seconds(1);
        Tap(PadButton.Start);
        Expect(GameController.isPause);
        UseThePauseMenu();
        Tap(Key.Escape);
        Expect(!GameController.isPause);
        // In flight the first Escape stops the clock, which must run again within 3 seconds if no
        // second press follows.
        Tap(Key.Escape);
        Seconds(0.5);
        Proofread("leaving");
        ExpectEqual(0, Clock.Rate);
        // The wait also lets the first press lapse, so that LeaveByEscape starts with a fresh
        // pair.
        WaitUntil(() => Clock.Rate == 1, 3);
        LeaveByEscape();
    }
}
