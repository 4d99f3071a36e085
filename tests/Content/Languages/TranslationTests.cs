/*
 * Compares the texts that the game's source uses, gathered once in the shared GameTexts fixture,
 * with the language files, loaded once into a static field. The checks run both ways: a used key
 * must be filled in everywhere, and a key in a file must be in use. Each query yields one line per
 * fault, and AssertNone fails with the whole list.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Corvane.Tests.Content.Languages;

/// <summary>Holds the files of data/languages against the game. A failure prints the missing pairs, ready to fill in.</summary>
[Trait("Kind", "Slow")]
public sealed class TranslationTests(GameTexts texts) : IClassFixture<GameTexts>
{
    private static readonly string[] Codes = ["en", "ar", "fr", "de", "id", "ja", "ko", "pt", "ru", "es", "th", "tr"];

    private static readonly Language[] Files = [.. new LocalizationManager().languageFiles.Select(Language.Load)];

    /// <summary>
    /// Both sides are sorted but not made distinct, so a missing, surplus or doubled language
    /// fails.
    /// </summary>
    [Fact]
    public void EveryLanguageHasOneFile() =>
        Assert.Equal(Codes.Select(LanguageId.Of).Order(), Files.Select(file => file.languageID).Order());

    /// <summary>
    /// A blank translation counts as missing. XElement escapes the key, and its empty content makes
    /// it print a separate closing tag, with room for the translation.
    /// </summary>
    [Fact]
    public void EveryTextIsTranslatedIntoEveryLanguage() => AssertNone(
        from text in texts.Keys
        let lacking = Files.Where(file => string.IsNullOrWhiteSpace(file.Texts.GetValueOrDefault(text.Key))).ToList()
        where lacking.Count > 0
        select $"{new XElement("Text", new XAttribute("key", text.Key), "")} <!-- {text.Value}; not in {NamesOf(lacking)} -->");

    [Fact]
    public void NoFileHoldsAKeyThatNothingUses() => AssertNone(
        from file in Files
        from key in file.Texts.Keys.Except(texts.Keys.Keys)
        group file by key into holders
        select $"\"{holders.Key}\" is left over in {NamesOf([.. holders])}");

    [Fact]
    public void TranslationsKeepTheirKeysPlaceholders() => AssertNone(
        from file in Files
        from pair in file.Texts
        where !PlaceholdersOf(pair.Key).SequenceEqual(PlaceholdersOf(pair.Value))
        select $"{file.languageString}: \"{pair.Value}\" for \"{pair.Key}\"");

    [Fact]
    public void NoKeyIsGluedTogetherFromPieces() => AssertNone(texts.Glued);

    /// <summary>
    /// Sorted, because a translation may reorder placeholders but not drop or repeat one. A brace
    /// outside a whole placeholder counts by itself: "{0} of {1" gives "{0}" and a lone "{".
    /// </summary>
    private static IEnumerable<string> PlaceholdersOf(string text) =>
        Regex.Matches(text, @"\{\d\}|[{}]").Select(match => match.Value).Order();

    private static string NamesOf(List<Language> files) =>
        files.Count == Files.Length ? "any file" : string.Join(", ", files.Select(file => file.languageString));

    private static void AssertNone(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } list) Assert.Fail($"\n{list}");
    }
}
