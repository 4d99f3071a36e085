/*
 * Makes the short sounds of the interface from three small recipes: Tick for clicks, Shower for
 * spilling coins and Run for rising chimes. The clips mix these with latches borrowed from
 * WeaponSounds and hand the result to Clips as lambdas. Shower and Run start from an empty wave,
 * which grows as Add places each sound at its own time.
 */
using Corvane.Content.Sounds.Music;
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Synth.Oscillators;

namespace Corvane.Content.Sounds;

/// <summary>Buttons, coins and rewards.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The second tick starts at 0.028 s and lasts 0.06 s, so it ends at 0.088 s, inside the clip's
    /// 0.1 s.
    /// </summary>
    public static AudioClip Click { get; } = Clips.Feedback(0.1f, 0.35f, () => Tick(1150).Add(Tick(1720), 0.6f, 0.028f));

    /// <summary>Too few coins, or something locked.</summary>
    public static AudioClip Refused { get; } = Clips.Feedback(0.4f, 0.3f, () =>
        Square(0.1f, 196).Fade(0.004f, 0.02f).Add(Square(0.2f, 147).Fade(0.004f, 0.08f), 1, 0.13f).LowPass(1300));

    /// <summary>A panel sliding in.</summary>
    public static AudioClip Swish { get; } = Clips.Effect(0.4f, 0.25f, () =>
        Hiss(0.3f, Curve.Glide(600, 3800, 0.3f), 2).Fade(0.12f, 0.18f));

    public static AudioClip WheelTick { get; } = Clips.Effect(0.1f, 0.35f, () => WeaponSounds.Latch(1250));

    /// <summary>A handful of coins.</summary>
    public static AudioClip Coins { get; } = Clips.Effect(1.1f, 0.45f, () => Shower(14));

    /// <summary>A loop, while a balance counts up or down.</summary>
    public static AudioClip CoinCounter { get; } = Clips.Loop(0.28f, 0.25f, () =>
        new Wave(0.28f).AddAround(Clink(2637), 1, 0).AddAround(Clink(3136), 0.7f, 0.07).AddAround(Clink(2794), 0.9f, 0.14)
            .AddAround(Clink(3322), 0.7f, 0.21));

    public static AudioClip Purchase { get; } = Clips.Feedback(1.2f, 0.5f, () =>
        WeaponSounds.Latch(600).Add(Run(0.07f, "E6", "A6"), 0.9f, 0.07f).Add(Shower(5), 0.4f, 0.12f));

    public static AudioClip Star { get; } = Clips.Effect(1.2f, 0.5f, () =>
        Run(0.035f, "D6", "A6", "D7").Add(Thump(200, 90, 0.06f), 0.8f).Reverb(1, 0.4f));

    public static AudioClip Unlock { get; } = Clips.Effect(1.7f, 0.55f, () =>
        WeaponSounds.Latch(520).Add(WeaponSounds.Latch(340), 1, 0.09f).Add(Run(0.075f, "D5", "A5", "D6", "F#6", "A6"), 1, 0.2f)
            .Reverb(1.3f, 0.4f));

    public static AudioClip Reward { get; } = Clips.Effect(1.6f, 0.55f, () =>
        Run(0.09f, "G5", "B5", "D6", "G6", "D6", "G6", "B6").Add(Shower(12), 0.45f, 0.3f).Reverb(1.3f, 0.35f));

    private static Wave Tick(float hz) => Struck(hz, 0.012f, 1, 2.01f).Add(Hiss(0.012f, 4500).Decay(0.002f), 0.5f);

    private static Wave Clink(float hz) => Struck(hz, 0.07f, 1, 1.52f, 2.76f, 4.1f);

    private static Wave Shower(int coins)
    {
        var wave = new Wave(0);
        // Seeding with the count gives each size of shower its own pattern, the same on each run.
        var random = new Random(coins);
        for (int coin = 0; coin < coins; coin++)
        {
            // Being late by under 0.7 of a slot keeps the coins in order, so the fading below
            // follows time.
            float hz = 2200 + 1500 * random.NextSingle(), late = 0.7f * random.NextSingle();
            // Of 14 coins the last plays at 1 - 0.6 * 13 / 14, about 0.44. The float factor comes
            // first, so the division is not a whole-number one.
            wave.Add(Clink(hz), 1 - 0.6f * coin / coins, 0.055f * (coin + late));
        }
        return wave;
    }

    private static Wave Run(float secondsApart, params string[] notes)
    {
        var wave = new Wave(0);
        // Zero seconds makes Chime use its shortest decay, 0.25, so the notes ring alike and
        // overlap.
        foreach (var (index, note) in notes.Index()) wave.Add(Instruments.Chime(Notes.Hz(note), 0), 0.6f, index * secondsApart);
        return wave;
    }
}
