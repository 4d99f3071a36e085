namespace Corvane.Content.Sounds.Synth;

/// <summary>Note names, such as "A4", "F#5" and "Bb3", as semitones (A4 is 69) and as frequencies.</summary>
internal static class Notes
{
    private const string Scale = "C.D.EF.G.A.B";

    public static float Hz(string name) => Hz(Semitone(name));

    public static float Hz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    public static int Semitone(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones above C of a name's letter and its sharp or flat.</summary>
    public static int PitchClass(string name) =>
        Scale.IndexOf(name[0], StringComparison.Ordinal) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
