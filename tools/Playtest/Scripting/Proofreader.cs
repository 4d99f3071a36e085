using Corvane.Desktop.Typography;

namespace Corvane.Playtest.Scripting;

/// <summary>Sets every text on the screen in its box, and with it each translation that would stand there.</summary>
internal static class Proofreader
{
    private static readonly Lazy<Language[]> Languages =
        new(() => [.. new LocalizationManager().languageFiles.Select(Language.Load)]);

    /// <summary>The wordings that do not fit at their smallest size, or that have a character no font has.</summary>
    public static List<string> FindUnreadable()
    {
        using var shaper = new Shaper();
        var block = new TextBlock();
        List<string> unreadable = [];
        foreach (Text text in UiQuery.VisibleTexts())
        {
            foreach (string wording in WordingsOf(text.Value))
            {
                block.Set(shaper, wording, text.Style, text.Rect.Bounds.Size, text.Icon is not null);
                if (block.Overflows || block.LacksGlyphs) unreadable.Add(wording);
            }
        }
        return unreadable;
    }

    private static IEnumerable<string> WordingsOf(string shown) =>
        Languages.Value.Select(language => language.Texts.GetValueOrDefault(shown, shown)).Append(shown).Distinct();
}
