/*
 * Mixes the jet's mechanical noises from hisses, rumbles, thumps and latches. Each recipe goes to
 * Clips.Effect, which cuts it to the stated length, fades its last twelfth and scales it to the
 * stated peak. Gains inside a recipe therefore set the balance of its layers, not the loudness of
 * the clip. Each clip takes its property's name, so renaming a property renames its clip.
 */
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>The jet's own moving pieces, and leaving it.</summary>
public static class AirframeSounds
{
    /// <summary>The canopy opening or closing on its motor.</summary>
    public static AudioClip Canopy { get; } = Clips.Effect(2.1f, 0.4f, () =>
        Actuator(1.8f, 270, 230).Add(Hiss(0.6f, 4200).Decay(0.16f, 0.02f), 0.5f));

    /// <summary>Touchdown: the main wheels, then the nose wheel.</summary>
    public static AudioClip Tyres { get; } = Clips.Effect(1.7f, 0.6f, () =>
        Screech(0.45f, 1250).Add(Screech(0.28f, 1480), 0.6f, 0.42f).Add(Rumble(1.8f, 170).Decay(0.6f, 0.05f), 0.7f));

    /// <summary>
    /// Decay comes after Add and so shapes hiss and rumble together.
    /// </summary>
    public static AudioClip AirBrake { get; } = Clips.Effect(1.1f, 0.45f, () =>
        Hiss(1.1f, Curve.Glide(2600, 600, 1.1f)).Add(Rumble(1.1f, 160)).Decay(0.4f, 0.08f));

    /// <summary>The afterburner lighting.</summary>
    public static AudioClip Boost { get; } = Clips.Effect(2.4f, 0.7f, () =>
        Rumble(2.4f, Curve.Settle(160, 1100, 0.35f)).Add(Crackle(2.4f, 220, 1400), 0.5f).Decay(0.9f, 0.15f)
            .Add(Thump(110, 40, 0.16f), 0.6f));

    /// <summary>The canopy blown off, then the seat's rocket.</summary>
    public static AudioClip Ejection { get; } = Clips.Effect(1.8f, 0.75f, () =>
        WeaponSounds.Shot(190, 2400, 0.06f).Add(WeaponSounds.Latch(420), 0.5f)
            .Add(Hiss(1.6f, Curve.Glide(700, 2600, 1.2f)).Add(Rumble(1.6f, 220)).Decay(0.5f, 0.05f), 0.9f, 0.2f));

    /// <summary>Cloth streaming out and snapping full.</summary>
    public static AudioClip Parachute { get; } = Clips.Effect(1.1f, 0.6f, () =>
        Hiss(0.5f, 1300, 0.7f).Gain(Curve.Wobble(0.3f, 0.9f, 23)).Fade(0.3f, 0.06f)
            .Add(Thump(130, 55, 0.09f).Add(Rumble(0.7f, 700).Decay(0.12f, 0.006f), 1.2f), 1, 0.45f));

    /// <summary>
    /// The gain of 0.6 comes before the latches and lowers the motor alone. The closing latch
    /// starts 0.05 s before the motor ends: for the canopy at 1.75 s, which leaves it 0.35 s of the
    /// 2.1 s clip to ring.
    /// </summary>
    private static Wave Actuator(float seconds, float fromHz, float toHz) =>
        Saw(seconds, Curve.Settle(fromHz, toHz, 0.3f)).BandPass(850, 1.5f).Add(Hiss(seconds, 2800), 0.15f).Fade(0.12f, 0.1f)
            .Gain(0.6f)
            .Add(WeaponSounds.Latch(380), 0.4f).Add(WeaponSounds.Latch(260).Add(Thump(120, 60, 0.06f)), 0.7f, seconds - 0.05f);

    /// <summary>
    /// Two narrow bands slide down together: 1250 gives 1250 to 1000 Hz and 2625 to 2125 Hz. Drive
    /// precedes Decay, so the distortion does not thin out as the sound dies, and the thump is
    /// added last to stay out of both.
    /// </summary>
    private static Wave Screech(float seconds, float hz) =>
        Hiss(seconds, Curve.Glide(hz, hz * 0.8f, seconds), 28)
            .Add(Hiss(seconds, Curve.Glide(hz * 2.1f, hz * 1.7f, seconds), 24), 0.6f)
            .Drive(2).Decay(seconds / 2, 0.012f).Add(Thump(120, 55, 0.06f), 0.9f);
}
