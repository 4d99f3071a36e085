/*
 * Plays brief chord sequences for the logo, a win and a loss. Phrase lays the chords end to end,
 * and each clip then adds drums or a chime at fixed times and a reverb over the whole.
 */
using Corvane.Content.Sounds.Synth;
using static Corvane.Content.Sounds.Music.Instruments;

namespace Corvane.Content.Sounds.Music;

/// <summary>Short pieces that mark a moment.</summary>
public static class Stings
{
    public static AudioClip Logo { get; } = Clips.Effect(2.5f, 0.6f, () =>
        Phrase(Horn, (0.3f, "D3 A3 D4"), (1.1f, "D3 A3 E4 A4")).Add(Tom(62), 1.5f).Add(Chime(Notes.Hz("A5"), 1), 0.5f, 0.3f)
            .Reverb(2, 0.5f));

    /// <summary>
    /// The drums fall on the chord starts, 0, 0.3, 0.45, 0.9, 1.35 and 1.8 s, so changing a chord's
    /// length means moving the drums after it.
    /// </summary>
    public static AudioClip Win { get; } = Clips.Effect(4.1f, 0.7f, () =>
        Phrase(
            Brass, (0.3f, "D3 F#4 A4"), (0.15f, "D3 F#4 A4"), (0.45f, "D3 A4 D5"), (0.45f, "Bb2 F4 Bb4 D5"),
            (0.45f, "C3 G4 C5 E5"), (1.7f, "D3 A3 A4 D5 F#5"))
            .Add(Snare(), 1).Add(Snare(), 0.8f, 0.3f).Add(Tom(73), 1.5f, 0.45f).Add(Tom(58), 1.5f, 0.9f).Add(Tom(65), 1.5f, 1.35f)
            .Add(Tom(73), 2, 1.8f).Add(Cymbal(), 1.2f, 1.8f).Reverb(2, 0.45f));

    public static AudioClip Fail { get; } = Clips.Effect(4.7f, 0.6f, () =>
        Phrase(Horn, (0.6f, "D3 F4 A4"), (0.6f, "Bb2 D4 G4"), (0.7f, "A2 C#4 E4"), (1.8f, "D2 D3 F3 D4"))
            .Add(Tom(55), 1.6f).Add(Tom(49), 2, 1.9f).Reverb(2.4f, 0.5f));

    private static Wave Phrase(Instrument voice, params (float Seconds, string Notes)[] chords)
    {
        var wave = new Wave(0);
        float at = 0;
        foreach (var (seconds, notes) in chords)
        {
            // Held for 0.85 of its slot, with the voice's release filling the gap.
            foreach (string note in notes.Split(' ')) wave.Add(voice(Notes.Hz(note), seconds * 0.85f), 0.6f, at);
            at += seconds;
        }
        return wave;
    }
}
