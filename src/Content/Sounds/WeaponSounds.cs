/*
 * Builds the sounds of guns and launchers by layering short synthesised waves, and hands each
 * recipe to Clips.Effect as a function. Shot, Launch and Latch are the shared recipes. Each step
 * changes the wave so far, so a layer gets only the decay, gain or drive that comes after it in
 * the chain.
 */
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>Guns and launchers.</summary>
public static class WeaponSounds
{
    /// <summary>One round, short enough to be fired twenty times a second.</summary>
    public static AudioClip Cannon { get; } = Clips.Effect(0.3f, 0.5f, () => Shot(210, 1900, 0.03f).Reverb(0.25f, 0.25f));

    public static AudioClip EnemyCannon { get; } = Clips.Effect(0.3f, 0.45f, () =>
        Shot(340, 2900, 0.02f).Reverb(0.35f, 0.35f));

    /// <summary>A gun on the ground or on a ship.</summary>
    public static AudioClip Flak { get; } = Clips.Effect(0.7f, 0.65f, () => Shot(140, 900, 0.08f).Reverb(1, 0.5f));

    public static AudioClip MissileLaunch { get; } = Clips.Effect(2.2f, 0.75f, () =>
        Launch(2.2f, 3200, 480).Add(Struck(310, 0.04f, 1, 2.7f, 4.4f), 0.4f));

    public static AudioClip RocketLaunch { get; } = Clips.Effect(0.9f, 0.7f, () =>
        Launch(0.9f, 4800, 900).Add(Shot(180, 1400, 0.04f), 0.5f));

    public static AudioClip Flare { get; } = Clips.Effect(1.4f, 0.55f, () =>
    {
        var wave = Hiss(1.4f, Curve.Glide(6500, 3200, 1.4f), 1.5f).Add(Crackle(1.4f, 150, 4200)).Decay(0.45f, 0.08f).Gain(0.4f);
        // The hiss is already turned down, so the pops stand over it. They start at 0, 0.13 and
        // 0.26 seconds, with bodies of 420, 370 and 320 Hz.
        for (int pop = 0; pop < 3; pop++) wave.Add(Shot(420 - 50 * pop, 1200, 0.022f), 0.8f, 0.13f * pop);
        return wave;
    });

    public static AudioClip Reloaded { get; } = Clips.Effect(0.3f, 0.5f, () =>
        Latch(760).Add(Latch(480), 1.2f, 0.11f).Add(Thump(160, 90, 0.03f), 0.7f, 0.11f));

    /// <summary>Metal meeting metal.</summary>
    internal static Wave Latch(float hz) => Struck(hz, 0.02f, 1, 2.3f, 3.9f, 5.6f).Add(Hiss(0.03f, hz * 4).Decay(0.006f));

    /// <summary>
    /// The noise lasts six decays, by when it is down to about a four-hundredth. Drive divides by
    /// the peak first, so a shot leaves here peaking near 0.99 whatever its pitches.
    /// </summary>
    internal static Wave Shot(float bodyHz, float crackHz, float decay) =>
        Thump(bodyHz, bodyHz / 3, decay * 1.2f)
            .Add(Noise(decay * 6).LowPass(Curve.Settle(crackHz * 4, crackHz / 3, decay)).Decay(decay), 1.6f).Drive(2.6f);

    /// <summary>
    /// The thump joins after the decay, whose attack of 0.06 seconds would blunt it.
    /// </summary>
    private static Wave Launch(float seconds, float fromHz, float toHz) =>
        Hiss(seconds, Curve.Glide(fromHz, toHz, seconds), 1.3f).Add(Rumble(seconds, 240), 0.8f)
            .Add(Crackle(seconds, 320, 1900), 0.5f).Decay(seconds / 3, 0.06f).Add(Thump(140, 50, 0.07f), 0.7f).Drive(1.5f);
}
