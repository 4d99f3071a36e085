using System.Text;

namespace Corvane.Platform.Ui;

/// <summary>
/// Prepares Arabic for showing. It stays in reading order: the renderer joins the letters and turns the line round.
/// </summary>
public static class ArabicText
{
    private const char EasternZero = '\u0660';

    public static string Shape(string text, bool diacritics, bool easternDigits)
    {
        var shaped = new StringBuilder(text.Length);
        foreach (char letter in text)
        {
            if (!diacritics && IsDiacritic(letter)) continue;
            shaped.Append(easternDigits && char.IsAsciiDigit(letter) ? (char)(EasternZero + letter - '0') : letter);
        }
        return shaped.ToString();
    }

    private static bool IsDiacritic(char letter) => letter is (>= '\u064B' and <= '\u0652') or '\u0670';
}
