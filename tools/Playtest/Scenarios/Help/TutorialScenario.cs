/*
 * Takes a player with an unfinished tutorial through it twice, under one scheme and one tool, with
 * a Pupil answering each card. The first pass goes straight through, and with keys begins with a
 * crash and a restart; the second pauses and waits at the lessons to show that cards don't run
 * off. Between the passes the bonus is checked and the lock must vanish from the mode screen.
 * TakeTutorial begins and ends on that screen, which is why it can be called again directly.
 */
using Corvane.Content.Theme;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Front;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Help;

/// <summary>A new player takes the tutorial twice, doing only what its cards say; with keys, after a crash.</summary>
internal sealed class TutorialScenario(string name, Scheme scheme, Tool tool) : FrontScenario(name)
{
    private const int Bonus = 200, Armour = 3, Dawdling = 20;
    private const double PraiseBeforeTheMissile = 1.5;
    private const string Lock = "Complete the tutorial first";

    public static IEnumerable<Scenario> Table =>
    [
        new TutorialScenario("tutorial-tilt", Scheme.Tilt, Tool.Keys),
        new TutorialScenario("tutorial-tilt-pad", Scheme.Tilt, Tool.Pad),
        new TutorialScenario("tutorial-touch", Scheme.Touch, Tool.Mouse),
        new TutorialScenario("tutorial-touch-keys", Scheme.Touch, Tool.Keys),
        new TutorialScenario("tutorial-touch-pad", Scheme.Touch, Tool.Pad),
    ];

    /// <summary>
    /// Zero when the camera looks straight along the jet's nose.
    /// </summary>
    private static float DegreesOffTheNose => Vector3.Angle(Camera.Main!.Transform.Forward, TestPilot.Jet.Transform.Forward);

    /// <summary>
    /// The order matters, because TakeTutorial waits for each title in turn. The touch scheme has
    /// eleven lessons, the others ten, without head tracking.
    /// </summary>
    private string[] Lessons =>
    [
        "Climb, dive", "Turn", "Look around", "Cannon", "Missile", "Flares", "View", "Look around the cockpit",
        .. scheme == Scheme.Touch ? (string[])["Head tracking"] : [], "Emergency drill", "Eject",
    ];

    protected override void Play()
    {
        ArrangeReturningPlayer();
        HeadStart.Choose(Levels.FirstMission, scheme);
        // A stock above zero is needed for the check that the tutorial's emergency uses up none of
        // it.
        Settings.SetInt(Keys.ArmourBought, Armour);
        if (tool == Tool.Pad) PlugInPad();
        int cash = Settings.GetInt(Keys.TotalCash);
        Start(SceneNames.ModeSelection);
        Settle();
        ExpectText(Lock);

        Step("the first time, straight through");
        TakeTutorial(isFirstTime: true);
        ExpectStored(Keys.TotalCash, cash + Bonus);
        WaitUntil(() => !Sees(Lock));

        Step("again, pausing and dawdling at every lesson");
        TakeTutorial(isFirstTime: false);
        // The bonus is paid once: the second pass must leave cash + 200, not cash + 400.
        ExpectStored(Keys.TotalCash, cash + Bonus);

        new MenuHand(this, tool).Choose("Missions");
        WaitForScene(SceneNames.MissionSelection);
    }

    private void CrashAndRestart(MenuHand hand)
    {
        Hold(Key.Down);
        WaitUntil(() => GameController.isMissionFail, 40);
        Release(Key.Down);
        Locate("RESTART");
        Seconds(1);
        Proofread("crashed");
        hand.Choose("RESTART");
        WaitUntil(() => !GameController.isMissionFail, 20);
        // A restart asks the tilt player to get ready again, as the first start did.
        if (scheme == Scheme.Tilt) hand.Choose("READY");
    }

    private void TakeTutorial(bool isFirstTime)
    {
        var hand = new MenuHand(this, tool);
        var pupil = new Pupil(this, tool);
        hand.Choose("Tutorial");
        WaitForScene(SceneNames.Tutorial);
        if (scheme == Scheme.Tilt) hand.Choose("READY");
        if (isFirstTime && tool == Tool.Keys) CrashAndRestart(hand);
        // Read after any crash, so the later comparison covers only the run from here on.
        int armour = Settings.GetInt(Keys.ArmourBought), pilots = Settings.GetInt(Keys.PilotBought);

        string? takenEarly = null;
        foreach (string lesson in Lessons)
        {
            if (lesson == takenEarly) continue;
            WaitUntil(() => pupil.Topic == lesson, 15, $"the lesson \"{lesson}\"");
            Seconds(1.1);
            if (isFirstTime) Proofread(lesson);

            // As in a mission, there is no pausing once the jet is lost.
            else if (lesson != "Eject") pupil.PauseAndFidget();
            // The card must still be there after 20 idle seconds, which the next check confirms.
            // The drill is left out, so it is answered without that delay.
            if (!isFirstTime && lesson != "Emergency drill") Seconds(Dawdling);
            ExpectEqual(lesson, pupil.Topic);
            // Earlier lessons turned the view aside; by now it must be back within 10 degrees of
            // the nose.
            if (lesson == "Eject") ExpectBetween(0, 10, DegreesOffTheNose);

            for (int tries = 0; pupil.Topic == lesson; tries++)
            {
                // Each try is one action of the pupil, so a card that ignores its own instructions
                // fails after 100 of them.
                Expect(tries < 100, $"to get past \"{lesson}\"");
                pupil.Obey();
            }

            if (lesson != "Cannon") continue;
            WaitForText("Good Work!", 1);

            // An eager pupil fires the missile while the praise still shows, and is not asked for it again.
            if (!isFirstTime || tool != Tool.Keys) continue;
            Seconds(PraiseBeforeTheMissile);
            ExpectText("Good Work!");
            Expect(CanClick("Missile"), "the missile to be there during the praise");
            Proofread("praise");
            Tap(FlightKeys.Missile.Key);
            // The loop skips this lesson when it comes round, since waiting for its card would
            // time out.
            takenEarly = "Missile";
        }

        WaitForText("Tutorial Complete", 20);
        // Neither the drill nor the ejection may cost the player's own armour, nor, as checked
        // below, a pilot.
        ExpectStored(Keys.ArmourBought, armour);
        WaitUntil(() => CanClick("NEXT"), 20);
        Seconds(1);
        if (isFirstTime) Proofread("result");
        ExpectStored(Keys.PilotBought, pilots);
        hand.Choose("NEXT");
        WaitForScene(SceneNames.ModeSelection, 20);
        Settle();
    }
}
