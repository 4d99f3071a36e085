using SkiaSharp;

namespace Corvane.Desktop.Typography;

/// <summary>Finds the font for each character: ours where it is installed and has the character, else the system's.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const string HouseFamily = "B612";
    private const string HouseMonoFamily = "B612 Mono";
    private const string WideFamily = "Noto Sans";

    private readonly Dictionary<(string Family, bool Bold), Typeface?> families = [];
    private readonly Dictionary<(int CodePoint, bool Bold), Typeface?> fallbacks = [];

    /// <summary>
    /// The font a whole text is set in. The house font lacks Cyrillic and some Turkish, and a word in two fonts looks broken,
    /// so one missing letter sends all of the text to the wider family.
    /// </summary>
    public Typeface Main(ReadOnlySpan<char> text, FontKind kind)
    {
        bool bold = kind != FontKind.Regular;
        Typeface? house = Family(kind == FontKind.Mono ? HouseMonoFamily : HouseFamily, bold);
        if (house is not null && HasAlphabetOf(house, text)) return house;
        return Family(WideFamily, bold) ?? SystemFont('a', bold) ?? throw new InvalidOperationException("No font is installed.");
    }

    /// <summary>A font that has the character; <paramref name="main"/> when none has.</summary>
    public Typeface For(int codePoint, Typeface main, FontKind kind)
    {
        string? scriptFamily = Scripts.FamilyOf(codePoint);
        if (scriptFamily is null && main.Has(codePoint)) return main;

        bool bold = kind != FontKind.Regular;
        if (!fallbacks.TryGetValue((codePoint, bold), out Typeface? found))
        {
            found = Family(scriptFamily ?? WideFamily, bold);
            if (found is null || !found.Has(codePoint)) found = SystemFont(codePoint, bold);
            fallbacks[(codePoint, bold)] = found;
        }
        return found ?? main;
    }

    public void Dispose()
    {
        foreach (Typeface? typeface in families.Values) typeface?.Dispose();
    }

    private static bool HasAlphabetOf(Typeface typeface, ReadOnlySpan<char> text)
    {
        foreach (char letter in text)
        {
            if (!char.IsAscii(letter) && Scripts.IsEuropeanLetter(letter) && !typeface.Has(letter)) return false;
        }
        return true;
    }

    private Typeface? SystemFont(int codePoint, bool bold)
    {
        SKTypeface? match = SKFontManager.Default.MatchCharacter(codePoint);
        return match is null ? null : Family(match.FamilyName, bold);
    }

    private Typeface? Family(string name, bool bold)
    {
        if (families.TryGetValue((name, bold), out Typeface? known)) return known;

        // Asked for a family it lacks, the system may answer with a look-alike.
        SKTypeface? match = SKFontManager.Default.MatchFamily(name, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return families[(name, bold)] = match?.FamilyName == name ? new Typeface(match) : null;
    }
}
