/*
 * Follows a flight that needs no input, then lets it restart and follows it again under altered
 * settings. The Watch methods take the first flight stage by stage and rely on their order, since
 * their waits run on from one another. The time of the first landing becomes the measure for the
 * second. Meanwhile ListenToTheRadio runs with the frames and counts spoken lines, which
 * ExpectTheRadio checks and clears after each flight.
 */
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Stereo;

/// <summary>The demonstration, with no input from take-off to restart; then again, in a tall jet with spoiled cuts.</summary>
internal sealed class VrDemoScenario() : StereoScenario("vr-demo")
{
    private const float DeckHeight = 72;

    /// <summary>Eight on the clock, one for each kill, the all-clear, two on the way home and the clearance to land.</summary>
    private const int RadioLinesPerFlight = 15;

    private int radioLines;
    private bool onAir;

    protected override void Play()
    {
        ArrangeReturningPlayer();
        Start(SceneNames.MainMenu);
        foreach (string control in (string[])["PLAY", "VR Gamepad", "Next", "Play VR Demo"]) Click(control);
        WaitForScene(SceneNames.VrDemo);
        EachFrame += ListenToTheRadio;
        int coins = Wallet.Balance;
        WatchTheTakeOff();
        WatchTheFight();
        double firstLanding = WatchTheLanding();
        ExpectTheRadio();

        Step("It counts down and starts again, and a bad script of cuts does it no harm");
        // Some entries have letters where the others have a number. They are stored while the
        // first result is still up, so the flight that follows the restart is the one to meet
        // them.
        Settings.SetString(Keys.CameraCuts, "9_0.02,0_0.03,x_0.04,4_0.05,3_oops,2_0.06");
        Settings.SetInt(Keys.SelectedJet, 8);
        WaitUntil(() => Read("Countdown") == "3", 15);
        Proofread("countdown");
        // The count stands at 3 after the first flight, so its fall to 0 is the sign that the
        // mission has begun again.
        WaitUntil(() => GameController.enemiesKilled == 0, 6, "the restart");
        Seconds(7);
        ExpectEqual("Chase camera", LiveView());
        // Repeated presses of this key must leave the view as it is.
        for (int press = 0; press < 6; press++) Tap(Key.Digit1);
        ExpectEqual("Chase camera", LiveView());

        Step("The second landing takes as long as the first");
        WaitUntil(() => GameController.IsOver, 150, "the second landing");
        Expect(GameController.isMissionComplete);
        // If the first landing came at 90 seconds, the second must fall between 82 and 98.
        ExpectBetween(firstLanding - 8, firstLanding + 8, Clock.SinceSceneStart);
        // The balance was read before the first landing, so this shows that neither flight paid or
        // cost anything.
        ExpectStored(Keys.TotalCash, coins);
        ExpectTheRadio();
        LeaveByEscape();
    }

    /// <summary>Every line of the flight was heard, each on its own.</summary>
    private void ExpectTheRadio()
    {
        ExpectEqual(RadioLinesPerFlight, radioLines);
        // Cleared so that the next flight is counted from 0.
        radioLines = 0;
    }

    private void ListenToTheRadio()
    {
        bool speaks = VR_Demo_Sounds.instance?.Get<AudioSource>() is { IsPlaying: true };
        // Counts the change from silence to speech, so a line that lasts many frames counts once.
        // Two lines without a silent frame between them would count as one and leave the total
        // short.
        if (speaks && !onAir) radioLines++;
        onAir = speaks;
    }

    /// <summary>
    /// The live view is the camera of greatest depth among those that draw to the screen rather
    /// than to a texture; the name is that of its topmost object.
    /// </summary>
    private static string LiveView() =>
        Engine.Current.Enabled<Camera>().ToArray().Where(camera => camera.Target is null).MaxBy(camera => camera.Depth)!
            .Object.Root.Name;

    private void WatchTheTakeOff()
    {
        Step("It waits on deck while two jets fly past");
        Seconds(6.6);
        ExpectTwoEyes();
        Proofread("on deck");
        ExpectEqual(0, Jet.sp);
        Expect(SceneObject.FindComponent<waypoint_AI>() is { point: > 0 }, "the fly-past to be beyond its first, empty leg");

        // The waits are relative: after the first 6.6 seconds, the views are checked at about 11,
        // 16.5 and 22.5 seconds.
        foreach ((string view, double seconds) in new[] { ("Deck camera", 4.4), ("Bow camera", 5.5), ("Chase camera", 6) })
        {
            Seconds(seconds);
            ExpectEqual(view, LiveView());
            ExpectTwoEyes();
            Shot(view);
        }
    }

    private void WatchTheFight()
    {
        Step("Three jets go down, each in view");
        for (int kills = 1; kills <= 3; kills++)
        {
            float offTheNose = 0;
            while (GameController.enemiesKilled < kills)
            {
                // Measured before each frame, so the value that remains is from just before the
                // kill. Afterwards the first enemy would be a different jet.
                offTheNose = Vector3.Angle(Jet.Transform.Forward, Enemies.First().Transform.Position - Position);
                // Keeps the loop from running for ever. The limit counts from the start of the
                // scene, so the three kills share the 100 seconds.
                Expect(Clock.SinceSceneStart < 100, "the next kill");
                Frames(1);
            }

            ExpectBetween(0, 15, offTheNose);
            Seconds(0.3);
            Shot($"kill {kills}");
        }
    }

    private double WatchTheLanding()
    {
        Step("It lands on the carrier, and the radio has called every line");
        Transform touchdown = SceneObject.Find(ObjectNames.DemoTouchdown)!.Transform;
        WaitUntil(() => Jet.Transform.DistanceTo(touchdown) < 700, 40, "the approach");
        Shot("approach");
        WaitUntil(() => GameController.IsOver, 40, "the landing");
        Expect(GameController.isMissionComplete);
        // The jet must end at deck height, give or take 1, which rules out a result given in the
        // air or on the water.
        ExpectBetween(DeckHeight - 1, DeckHeight + 1, Position.Y);
        ExpectBetween(0, 6, Jet.Transform.DistanceTo(touchdown));
        // Counted from the start of the scene, as is the time Play compares it with after the
        // restart.
        return Clock.SinceSceneStart;
    }
}
