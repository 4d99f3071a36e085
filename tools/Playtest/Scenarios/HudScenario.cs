/*
 * Flies three levels and checks what the flight display shows at each stage. One TestPilot does
 * the flying, while the scenario presses keys and reads the screen. TakeOff, Fight and TakeAHit
 * share a single flight and must run in that order; Approach and FlyByNight each start a level of
 * their own, after the pilot drops its last order.
 */
using Corvane.Content.Theme;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>The flight display through a take-off, a fight, a hit and a landing approach.</summary>
internal sealed class HudScenario() : Scenario("hud")
{
    private const int MixedRosterLevel = 9;

    /// <summary>
    /// Set first thing in Play, since every stage uses it.
    /// </summary>
    private TestPilot pilot = null!;

    protected override void Play()
    {
        pilot = new TestPilot(this);
        TakeOff();
        Fight();
        TakeAHit();
        Approach();
        FlyByNight();
    }

    private void TakeOff()
    {
        Step("The intro hides the display, and a standing jet is told how to move");
        StartLevel(SceneNames.Sea, MixedRosterLevel);
        Seconds(0.5);
        Proofread("ready");
        Tap(Key.Enter);
        Seconds(1);
        // Checked before GetReady, while the intro still runs and the controls must be out of
        // reach.
        Expect(!CanClick("Throttle"));
        Proofread("intro");
        pilot.GetReady();
        Seconds(1);
        ExpectText("TakeOff at 500kn");
        ExpectText("Open the throttle");
        Proofread("deck");
        pilot.TakeOff();
        ExpectNoText("Open the throttle");
    }

    private void Fight()
    {
        Step("Markers, both counters, the radar and a reload that a pause only holds");
        Expect(Read("FirstCounter")!.StartsWith("0/", StringComparison.Ordinal) && SeesObject("SecondCounter"));
        Expect(!SeesObject("Rocket"));
        // The target's height is replaced by 700, so the jet chases the nearest enemy without
        // following it down to the sea. There must be an enemy left, as the lookup has no
        // fallback.
        pilot.Keep(() => pilot.SteerAt(TestPilot.Enemies.MinBy(TestPilot.RangeOf)!.Transform.Position with { Y = 700 }));
        WaitUntil(() => TestPilot.Enemies.Any(enemy => TestPilot.RangeOf(enemy) < 2200), 120);
        Proofread("markers");
        Tap(FlightKeys.Radar.Key);
        Expect(SeesObject("Blip" + Template.CopySuffix));

        int reserve = Settings.GetInt(Keys.NoOfCannons);
        Hold(FlightKeys.Cannon.Key);
        WaitForText("Reloading", 20);
        Release(FlightKeys.Cannon.Key);
        Seconds(1.2);
        Proofread("radar and reload");
        Tap(Key.Escape);
        // The pause falls about 1.2 seconds into the reload and lasts 3. If the reload ran on
        // meanwhile, over 4 seconds would have passed and the text would be gone; instead it must
        // still show, and vanish within 2 seconds of play.
        Seconds(3);
        Tap(Key.Escape);
        ExpectText("Reloading");
        Seconds(2);
        ExpectNoText("Reloading");
        // One reload moves exactly one magazine out of the reserve.
        ExpectStored(Keys.NoOfCannons, reserve - CannonStock.Magazine);
    }

    private void TakeAHit()
    {
        Step("A hit flashes");
        // Disarmed before engaging, so that the pilot can't shoot down the enemies whose hit is
        // awaited.
        pilot.Arms = Arms.None;
        pilot.Engage();
        WaitUntil(() => SeesObject("HitFlash"), 240);
        Frames(2);
        Proofread("hit");
        pilot.Hold(TestPilot.Heading, 2000);
        WaitUntil(() => !SeesObject("HitFlash"));
    }

    private void Approach()
    {
        Step("The speed help waits for its answer, and the approach can be paused");
        pilot.LetGo();
        StartLevel(SceneNames.Land, 3);
        pilot.GetReady();
        pilot.Throttle = 0.5f;
        // The pilot would otherwise answer the help itself, and the stopped clock awaited below
        // could be missed. It is switched back on once the scenario has answered.
        pilot.AnswersSpeedHelp = false;
        pilot.Hold(TestPilot.Heading, 250);
        WaitUntil(() => Clock.Rate == 0, 60);
        Seconds(0.5);
        ExpectText("Slow down to land");
        Proofread("speed help");
        Tap(Key.Enter);
        pilot.AnswersSpeedHelp = true;
        pilot.Hold(TestPilot.Heading + 3, 90);
        WaitUntil(() => Mission.LandingUI.Shows(), 60);
        Seconds(4);
        Proofread("landing guide");
        Tap(Key.Escape);
        ExpectText("PAUSED");
        Tap(Key.Escape);
        // The guide must outlast the pause. On the approach the throttle stays in reach while the
        // cannon is withdrawn.
        Expect(SeesObject("LandingGuide") && CanClick("Throttle") && !CanClick("Cannon"));
    }

    private void FlyByNight()
    {
        Step("The cockpit by night, in a squarer window");
        pilot.LetGo();
        Resize(1024, 768);
        // Stocked before the level starts, because the check for the Rocket control below rests on
        // it; without a stock the fight showed none.
        Settings.SetInt(Keys.NoOfMissiles, 12);
        StartLevel(SceneNames.Sea, 17);
        pilot.GetReady();
        pilot.TakeOff();
        Expect(CanClick("Rocket"));
        ExpectText("NIGHT VISION");
        Proofread("night cockpit");
    }
}
