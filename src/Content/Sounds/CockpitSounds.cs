using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>The cockpit's tones. Each has a pitch and a rhythm of its own, so that it is known without looking.</summary>
public static class CockpitSounds
{
    /// <summary>A loop, while the seeker closes in on a target.</summary>
    public static AudioClip Seeking { get; } = Clips.Loop(0.25f, 0.22f, () => Beep(880, 0.07f));

    /// <summary>Once, as the lock is made.</summary>
    public static AudioClip LockAcquired { get; } = Clips.Effect(0.4f, 0.3f, () =>
        Beep(990, 0.05f).Add(Beep(1320, 0.22f), 1, 0.07f));

    /// <summary>A loop, while a missile homes on the player.</summary>
    public static AudioClip MissileWarning { get; } = Clips.Loop(0.2f, 0.3f, () =>
        Beep(1560, 0.08f).Add(Beep(1170, 0.08f), 1, 0.1f));

    /// <summary>A loop of rising whoops: pull up.</summary>
    public static AudioClip LowHeight { get; } = Clips.Loop(1.2f, 0.3f, () =>
        Whoop().Add(Whoop(), 1, 0.38f));

    /// <summary>A loop, for low fuel and low health.</summary>
    public static AudioClip Beeper { get; } = Clips.Loop(1, 0.24f, () =>
        Beep(740, 0.12f).Add(Beep(740, 0.12f), 1, 0.2f));

    /// <summary>Once, with a warning banner.</summary>
    public static AudioClip Caution { get; } = Clips.Effect(1.1f, 0.35f, () =>
        Struck(988, 0.12f, 1, 2, 3).Add(Struck(740, 0.2f, 1, 2, 3), 1, 0.17f));

    private static Wave Whoop() => Beep(Curve.Glide(400, 900, 0.3f), 0.3f);

    private static Wave Beep(Curve hz, float seconds) =>
        Sine(seconds, hz).Add(Square(seconds, hz).LowPass(3800), -0.2f).Fade(0.005f, 0.012f);
}
