namespace Corvane.Desktop.Typography;

/// <summary>
/// Mixed-direction text, after the implicit rules of the Unicode bidirectional algorithm. Each character gets a level:
/// even levels read left to right, odd ones right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    private const string NumberSeparators = ".,:/\u066B\u066C";
    private const string NumberSigns = "%$+#°";
    private const int LongestOnStack = 1024;

    /// <summary>A text runs the way of its first letter.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (char letter in text)
        {
            if (char.IsLetter(letter)) return Scripts.IsArabic(letter);
        }
        return false;
    }

    public static void AssignLevels(ReadOnlySpan<char> text, bool rightToLeft, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= LongestOnStack ? stackalloc Kind[text.Length] : new Kind[text.Length];
        Kind outer = rightToLeft ? Kind.Right : Kind.Left;
        Classify(text, kinds);
        JoinNumbers(text, kinds, outer);
        ResolveNeutrals(kinds, outer);
        for (int i = 0; i < text.Length; i++)
        {
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Number || rightToLeft ? 2 : 0);
        }
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level) end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static void Classify(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char letter = text[i];
            kinds[i] = char.IsDigit(letter) ? Kind.Number
                : Scripts.IsMark(letter) && i > 0 ? kinds[i - 1]
                : !char.IsLetter(letter) ? Kind.Neutral
                : Scripts.IsArabic(letter) ? Kind.Right
                : Kind.Left;
        }
    }

    /// <summary>"1,200" and "50%" are one number each, and a number after a Latin word belongs to that word.</summary>
    private static void JoinNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind outer)
    {
        Kind lastLetter = outer;
        for (int i = 0; i < text.Length; i++)
        {
            bool digitBefore = i > 0 && char.IsDigit(text[i - 1]);
            bool digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool isNumber = kinds[i] == Kind.Number
                || (digitBefore && digitAfter && NumberSeparators.Contains(text[i]))
                || ((digitBefore || digitAfter) && NumberSigns.Contains(text[i]));
            if (isNumber) kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            else if (kinds[i] != Kind.Neutral) lastLetter = kinds[i];
        }
    }

    /// <summary>Spaces and punctuation go with their neighbours where those agree, else with the text as a whole.</summary>
    private static void ResolveNeutrals(Span<Kind> kinds, Kind outer)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            Kind before = start > 0 ? Pull(kinds[start - 1]) : outer;
            Kind after = end < kinds.Length ? Pull(kinds[end]) : outer;
            kinds[start..end].Fill(before == after ? before : outer);
            start = end;
        }
    }

    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
