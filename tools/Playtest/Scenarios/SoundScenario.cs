/*
 * Measures the mixer's output while missions are flown, paused, won and lost. Listen runs with the
 * frames and raises two peaks: one that PeakOf resets for the stretch being judged, and one that
 * lasts for the whole run. The stages depend on their order, because each inherits the switches:
 * both go off in the first and stay off through a new launch, the sound comes back in the third
 * and the music in the fourth.
 */
using Corvane.Content.Sounds;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Help;
using Corvane.Playtest.Scenarios.Missions;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>
/// Listens to the mixer: what is switched off is silent, nothing drones on through a pause or a result, and nothing clips.
/// </summary>
internal sealed class SoundScenario() : Scenario("sound")
{
    private const int FleetMission = 11, RigMission = 13;
    private const float Silence = 0.001f, WellHeard = 0.1f, FullScale = 1;
    private const double SecondsToRingOut = 6;

    /// <summary>
    /// Holds a sixtieth of a second for all channels. At 48000 samples a second in stereo that
    /// would be 48000 / 60 * 2 = 1600 values.
    /// </summary>
    private readonly float[] signal = new float[Mixer.SampleRate / 60 * Mixer.Channels];
    private float peak, loudest;
    private TestPilot pilot = null!;

    protected override void Play()
    {
        // Every clip is loaded before anything is measured, so that no stretch is quiet merely
        // because its clip is still loading.
        Task.WaitAll(SoundLibrary.Effects.Concat(SoundLibrary.Music).Select(clip => clip.Preload()));
        EachFrame += Listen;
        pilot = new TestPilot(this);
        Campaign.CreateStatuses();

        SwitchInThePause();
        LaunchInSilence();
        SwitchOnAndCrash();
        WinAloud();
        FinishTheTutorial();
        Expect(loudest < FullScale, "the mix never to clip");
    }

    private void SwitchInThePause()
    {
        Step("both switched off in the middle of a fight");
        Begin(FleetMission);
        pilot.TakeOff();
        pilot.Engage();
        ExpectSound("a fight", () => WaitUntil(() => GameController.enemiesKilled >= 2, 120));
        Flip("Sound", "Music");
        // The flying happens inside the measured stretch, so a single loud sample anywhere up to
        // the result fails the check.
        ExpectSilence("the rest of the fight and the landing", () =>
        {
            pilot.Fight(360);
            pilot.Land();
            this.Reach("MENU");
        });
        pilot.LetGo();
    }

    private void LaunchInSilence()
    {
        Step("both off from the launch");
        // The switches are not touched again after the new launch, so silence here also shows that
        // they were stored.
        Quit();
        Launch();
        ExpectSilence("the menu and a mission", () =>
        {
            Start(SceneNames.MainMenu);
            Click("UPGRADE");
            Seconds(2);
            Begin(RigMission);
            pilot.TakeOff();
            pilot.Engage();
            WaitUntil(() => GameController.enemiesKilled >= 1, 120);
        });
    }

    private void SwitchOnAndCrash()
    {
        Step("the sound switched on in flight, and a crash");
        // Works on the mission that LaunchInSilence left in flight. The music stays off until
        // WinAloud flips it.
        Flip("Sound");
        ExpectSound("the battle again", () => Seconds(1));
        pilot.Keep(() => pilot.Steer(TestPilot.Heading, climb: -30));
        WaitForText("Mission Failed", 60);
        pilot.LetGo();
        ExpectAQuietResult();
    }

    private void WinAloud()
    {
        Step("a win in the air");
        Begin(Levels.FirstMission);
        Flip("Music");
        pilot.Fight();
        pilot.LetGo();
        ExpectAQuietResult();
    }

    private void FinishTheTutorial()
    {
        Step("the tutorial, which ends under an alarm");
        StartLevel(SceneNames.Tutorial, 0);
        Click("READY");
        var pupil = new Pupil(this, Tool.Keys);
        while (!GameController.isMissionComplete) pupil.Obey();
        ExpectAQuietResult();
    }

    private void Begin(int level)
    {
        Kit.For(level).Arrange();
        StartLevel(MissionSceneTable.SceneOf(level), level);
        pilot.GetReady();
    }

    /// <summary>
    /// Pauses a running flight, clicks each named switch once and resumes. A click toggles, so the
    /// result depends on the state before. The pilot is let go first, so callers that fly on must
    /// give a new order afterwards.
    /// </summary>
    private void Flip(params string[] switches)
    {
        pilot.LetGo();
        Tap(Key.Escape);
        Seconds(0.5);
        // A pause must be silent whatever the switches say, so this is measured before they are
        // changed.
        ExpectSilence("the pause", () => Seconds(1));
        Click("SETTINGS");
        foreach (string name in switches) Click(name);
        Click("Close");
        Click("RESUME");
        Seconds(0.5);
    }

    private void ExpectAQuietResult()
    {
        this.Reach("MENU");
        // Sounds that were already playing get time to die away; what can still be heard after
        // that is a drone.
        Seconds(SecondsToRingOut);
        ExpectSilence("the result", () => Seconds(2));
    }

    /// <summary>
    /// The two thresholds lie far apart on purpose of the checks: a peak of 0.05 counts neither as
    /// sound nor as silence.
    /// </summary>
    private void ExpectSound(string during, Action stretch) => Expect(PeakOf(stretch) > WellHeard, $"to hear {during}");

    private void ExpectSilence(string during, Action stretch) => Expect(PeakOf(stretch) < Silence, $"silence during {during}");

    /// <summary>
    /// Frames pass while the stretch runs, and Listen raises the peak in them. A stretch that lets
    /// no frame pass would measure 0.
    /// </summary>
    private float PeakOf(Action stretch)
    {
        peak = 0;
        stretch();
        return peak;
    }

    private void Listen()
    {
        Engine.Current.Audio.Mixer.Read(signal);
        foreach (float sample in signal) peak = MathF.Max(peak, MathF.Abs(sample));
        // Taking the running peak is enough, as it already includes this frame; resetting it later
        // does not lower the loudest value.
        loudest = MathF.Max(loudest, peak);
    }
}
