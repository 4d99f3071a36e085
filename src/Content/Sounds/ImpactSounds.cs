/*
 * Layers noise, falling sines and ringing partials into hits, blasts and splashes. Each clip comes
 * from a lambda handed to Clips.Effect, which calls Blast, Clang or Water or mixes oscillators
 * directly. Fixed seeds make a recipe give the same samples on each run. SoundLibrary finds the
 * clips by reflection over the public properties, so a new property needs no registration there.
 */
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>Hits, blasts and splashes.</summary>
public static class ImpactSounds
{
    public static AudioClip SmallExplosion { get; } = Clips.Effect(0.8f, 0.7f, () => Blast(0.16f, 130, seed: 11));

    /// <summary>
    /// Must stay above Explosions: static initialisers run in textual order, so a list built first
    /// would hold null here.
    /// </summary>
    public static AudioClip Explosion { get; } = Clips.Effect(1.9f, 0.85f, () => Blast(0.4f, 100, seed: 12));

    /// <summary>A ship, a rig or a building going up, with what it held.</summary>
    public static AudioClip BigExplosion { get; } = Clips.Effect(3.6f, 0.9f, () =>
        Blast(0.75f, 75, seed: 13).Add(Blast(0.3f, 110, seed: 14), 0.5f, 0.45f).Add(Blast(0.25f, 95, seed: 15), 0.3f, 1.05f));

    /// <summary>What is left of a blast after a few miles of air.</summary>
    public static AudioClip DistantExplosion { get; } = Clips.Effect(2.4f, 0.6f, () =>
        Blast(0.5f, 70, seed: 16).LowPass(260).Fade(0.03f, 0));

    /// <summary>Three blasts of the middle size, to draw one from.</summary>
    public static IReadOnlyList<AudioClip> Explosions { get; } =
    [
        Explosion,
        Clips.Effect(2.2f, 0.85f, () => Blast(0.33f, 118, seed: 17)),
        Clips.Effect(2.8f, 0.85f, () => Blast(0.48f, 86, seed: 18)),
    ];

    public static AudioClip MetalHit { get; } = Clips.Effect(0.3f, 0.5f, () => Clang(520));

    /// <summary>Rounds striking armour, to draw one from.</summary>
    public static IReadOnlyList<AudioClip> MetalHits { get; } =
    [
        MetalHit,
        Clips.Effect(0.3f, 0.5f, () => Clang(690)),
        Clips.Effect(0.3f, 0.5f, () => Clang(430).Add(Sine(0.3f, Curve.Glide(3400, 1300, 0.3f)).Decay(0.09f, 0.02f), 0.2f)),
    ];

    public static AudioClip GlassHit { get; } = Clips.Effect(0.5f, 0.5f, () =>
        Struck(2500, 0.06f, 1, 1.41f, 2.17f, 2.9f).Add(Hiss(0.1f, 5200).Decay(0.02f), 1.5f)
            .Add(Crackle(0.45f, 130, 6200).Decay(0.14f), 1.4f).Add(Thump(240, 120, 0.025f), 0.7f));

    public static AudioClip Splash { get; } = Clips.Effect(2.5f, 0.75f, () => Water(0.55f).Add(Thump(110, 42, 0.16f), 0.8f));

    /// <summary>A round going into the sea.</summary>
    public static AudioClip SmallSplash { get; } = Clips.Effect(0.6f, 0.35f, () => Water(0.11f));

    private static Wave Blast(float decay, float bodyHz, int seed)
    {
        float seconds = decay * 5;
        // The cutoff falls from 5200 Hz towards 240; with a decay of 0.4 it is near 2065 Hz after
        // 0.13 s. Crackle joins after Drive, so the debris is not distorted with the body.
        return Noise(seconds, seed).LowPass(Curve.Settle(5200, 240, decay / 3)).Decay(decay, 0.002f).Normalise()
            .Add(Rumble(seconds, bodyHz * 1.5f, seed).Decay(decay * 1.4f, 0.02f), 0.9f)
            .Add(Thump(bodyHz, bodyHz / 2.6f, decay / 2), 0.7f)
            .Drive(2.8f)
            .Add(Crackle(seconds, 70, 1700, seed).Decay(decay * 1.3f, decay), 0.5f)
            .Reverb(0.7f + decay, 0.3f);
    }

    /// <summary>
    /// The uneven multiples ring like metal, not like a note. The lowest partial lasts 0.06 * 5 =
    /// 0.3 s, as long as the MetalHit clips.
    /// </summary>
    private static Wave Clang(float hz) =>
        Struck(hz, 0.06f, 1, 1.59f, 2.31f, 3.67f, 5.2f).Add(Hiss(0.06f, 3000).Decay(0.012f), 1.2f)
            .Add(Thump(220, 100, 0.03f), 0.8f).Drive(1.8f);

    private static Wave Water(float decay)
    {
        var wave = Hiss(decay * 5, Curve.Settle(900, 3400, decay / 2), 0.7f).Decay(decay, decay / 12);
        var random = new Random(5);
        // A decay of 0.55 gives 28 bubbles, 0.11 gives 6.
        for (int bubble = 0; bubble < decay * 50; bubble++)
        {
            float hz = 350 + 1100 * random.NextSingle(), late = random.NextSingle();
            // Later bubbles are fainter. Add changes wave in place, so its result can be dropped.
            wave.Add(Sine(0.07f, Curve.Glide(hz, hz * 1.8f, 0.07f)).Decay(0.018f), 0.16f * (1 - late), late * decay * 3);
        }
        return wave;
    }
}
