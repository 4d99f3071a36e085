/*
 * Builds each voice and drum as a new wave from the oscillators, keeping no state between calls.
 * The pitched methods match the Instrument delegate, so passages, grooves and stings can take any
 * of them as a value. Most sustained voices add a release to the seconds asked for, so their waves
 * run past the note and overlap the next one.
 */
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds.Music;

/// <summary>Plays one note, held for so many seconds.</summary>
internal delegate Wave Instrument(float hz, float seconds);

/// <summary>The band: a few pitched voices and a drum kit.</summary>
internal static class Instruments
{
    public static Wave Brass(float hz, float seconds)
    {
        const float release = 0.14f;
        // Opens from 1.2 times the pitch to about 6.6 times at 0.06 s, then settles towards 4.2,
        // which gives the note its bright attack.
        var brightness = new Curve(t => hz * (1.2f + Math.Min(t / 0.06f, 1) * (3 + 3 * MathF.Exp(-t / 0.25f))));
        return Chorus(hz, seconds + release, 0.003f).LowPass(brightness, 1.1f)
            .Gain(Curve.Settle(1, 0.75f, 0.3f)).Fade(0.025f, release);
    }

    public static Wave Horn(float hz, float seconds)
    {
        const float release = 0.25f;
        return Chorus(hz, seconds + release, 0.0015f).LowPass(Curve.Settle(hz, hz * 3, 0.12f)).Fade(0.05f, release);
    }

    /// <summary>An overdriven lead that cuts through an engine's roar.</summary>
    public static Wave Lead(float hz, float seconds)
    {
        const float release = 0.08f;
        float length = seconds + release;
        // The square lies an octave down and slightly sharp, so it beats slowly against the saw.
        // The second low-pass trims the overtones that Drive adds.
        return Saw(length, Vibrato(hz)).Add(Square(length, hz * 0.501f), 0.45f).LowPass(hz * 5, 1.4f).Drive(2.2f).LowPass(4200)
            .Gain(Curve.Settle(0.75f, 0.55f, 0.2f)).Fade(0.008f, release);
    }

    public static Wave Strings(float hz, float seconds)
    {
        const float release = 0.5f;
        return Chorus(hz, seconds + release, 0.006f).LowPass(1900).Fade(0.35f, release);
    }

    /// <summary>
    /// The decay is fixed, so a longer note adds only a quiet tail.
    /// </summary>
    public static Wave Pluck(float hz, float seconds) =>
        Saw(seconds + 0.25f, hz).LowPass(Curve.Settle(hz * 9, hz * 1.5f, 0.06f), 1.3f).Decay(0.13f, 0.003f);

    /// <summary>A damped power chord.</summary>
    public static Wave Chug(float hz, float seconds) =>
        Saw(seconds + 0.03f, hz / 2).Add(Saw(seconds + 0.03f, hz * 0.7505f), 0.8f).Drive(5).HighPass(130)
            .LowPass(Curve.Settle(3200, 1100, 0.07f)).Decay(seconds * 1.2f, 0.003f).Gain(0.6f);

    /// <summary>
    /// The clamped length is a decay, not a duration: Struck rings for five times as long, from
    /// 1.25 to 3 s.
    /// </summary>
    public static Wave Chime(float hz, float seconds) => Struck(hz, Math.Clamp(seconds, 0.25f, 0.6f), 1, 2, 4.02f, 6.1f);

    public static Wave Bass(float hz, float seconds)
    {
        const float release = 0.03f;
        // The sine is subtracted because Ramp climbs from -1, which makes the saw's own
        // fundamental a negative sine. A plus sign would cancel most of the bass.
        return Saw(seconds + release, hz).LowPass(Curve.Settle(hz * 16, hz * 4, 0.07f), 1.2f)
            .Add(Sine(seconds + release, hz), -0.5f).Drive(1.4f).Gain(Curve.Settle(1, 0.65f, 0.25f)).Fade(0.004f, release);
    }

    public static Wave Kick() => Thump(170, 48, 0.085f).Add(Hiss(0.02f, 2800).Decay(0.004f), 0.35f).Drive(1.6f);

    public static Wave Snare() => Hiss(0.35f, 3400, 0.5f).Decay(0.065f).Add(Thump(260, 180, 0.045f), 0.6f).Drive(1.5f);

    public static Wave Hat() => Hiss(0.1f, 9500, 1.6f).Decay(0.02f);

    public static Wave Tom(float hz) => Thump(hz * 1.7f, hz, 0.14f).Add(Hiss(0.08f, 900).Decay(0.015f), 0.4f);

    public static Wave Cymbal() => Hiss(2.4f, Curve.Settle(8000, 5500, 0.6f), 0.8f).Decay(0.55f, 0.003f);

    // Three players, never quite in tune with each other.
    private static Wave Chorus(float hz, float seconds, float spread) =>
        Saw(seconds, Vibrato(hz)).Add(Saw(seconds, hz * (1 + spread)), 0.6f).Add(Saw(seconds, hz * (1 - spread * 1.3f)), 0.6f)
            .Gain(0.6f);

    /// <summary>
    /// No vibrato for the first 0.2 s, then it grows to its full 0.6 % at about 0.53 s, so short
    /// notes stay steady.
    /// </summary>
    private static Curve Vibrato(float hz) =>
        new(t => hz * (1 + 0.006f * Math.Clamp(t * 3 - 0.6f, 0, 1) * MathF.Sin(MathF.Tau * 5.4f * t)));
}
