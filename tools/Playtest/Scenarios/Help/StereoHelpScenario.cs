/*
 * Plays the VR help three ways: the gyro tutorial with two jets, the gamepad tutorial, and the
 * fire help of both schemes. The gyro tutorial and the fire helps are armed by clearing their
 * delivered flag before the level starts, and pass only once the game has set it again. Only the
 * gamepad lessons are answered with input; elsewhere the scenario just watches, so the cards must
 * go without help.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Help;

/// <summary>The cards of the stereo view come once and go: both tutorials, and the first mission's fire help.</summary>
internal sealed class StereoHelpScenario() : Scenario("stereo-help")
{
    private string? Topic => Read(nameof(Topic));

    protected override void Play()
    {
        FlyTheRings(jet: 0);
        FlyTheRings(jet: 9);
        TakeGamepadLessons();
        WatchFireHelp(Scheme.VrGyro, Keys.GyroFireHelpDelivered);
        WatchFireHelp(Scheme.VrGamepad, Keys.GamepadFireHelpDelivered);
    }

    private void FlyTheRings(int jet)
    {
        Step($"the autopilot takes jet {jet} through both rings");
        Settings.SetInt(Keys.SelectedJet, jet);
        // Cleared for each jet, because the first flight sets it and the check at the end would
        // otherwise pass on the old value.
        Settings.SetFlag(Keys.GyroHelpDelivered, false);
        StartLevel(SceneNames.Tutorial, Levels.Tutorial, Scheme.VrGyro);
        Seconds(8);
        ExpectText("follow the ring");
        if (jet == 0) Proofread("first ring");
        WaitForText("One more ring");
        WaitUntil(() => GameController.isMissionComplete, 20);
        ExpectStored(Keys.GyroHelpDelivered, bool.TrueString);
    }

    private void TakeGamepadLessons()
    {
        Step("the gamepad's lessons, at the least sensitivity");
        // Obey is called once per lesson below, so a single half-second push must be enough even
        // at this setting.
        Settings.SetFloat(Keys.SensitivityOfControl, Options.LeastSensitivity);
        StartLevel(SceneNames.Tutorial, Levels.Tutorial, Scheme.VrGamepad);
        var pupil = new Pupil(this, Tool.Pad);
        foreach (string lesson in (string[])["Climb, dive", "Turn"])
        {
            WaitUntil(() => Topic == lesson);
            Seconds(1.1);
            pupil.Obey();
        }

        foreach (var (lesson, trigger) in new[] { ("Cannon", PadButton.RightTrigger), ("Missile", PadButton.LeftTrigger) })
        {
            WaitUntil(() => Topic == lesson);
            Seconds(0.5);
            Proofread(lesson);
            Tap(trigger, 0.1);
        }

        // Firing on must not bring a finished lesson back.
        while (!Within(0.5, () => GameController.isMissionComplete))
        {
            Tap(PadButton.RightTrigger, 0.1);
            // The limit of 40 seconds also ends the loop: a tutorial that never completes fails
            // here instead of being fired at forever.
            Expect(Topic is null && Clock.SinceSceneStart < 40);
        }

        ExpectFor(5, () => Topic is null);
    }

    private void WatchFireHelp(Scheme scheme, string delivered)
    {
        Step($"the fire help of {scheme} goes by itself");
        Settings.SetFlag(delivered, false);
        StartLevel(SceneNames.Land, Levels.FirstMission, scheme);
        WaitUntil(() => Topic == "Open fire");
        Proofread($"fire help {scheme}");
        // Both are awaited together, so a card that goes but leaves the clock slowed or stopped
        // doesn't pass.
        WaitUntil(() => Topic is null && Clock.Rate == 1);
        ExpectStored(delivered, bool.TrueString);
    }
}
