using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Corvane.Game.Hud;

/// <summary>The numbers by which language files name their language.</summary>
public static class LanguageId
{
    public const int Default = 0;
    public const int Arabic = 1;

    /// <summary>The number for a two-letter language code.</summary>
    public static int Of(string code) => code switch
    {
        "ar" => Arabic,
        "fr" => 4,
        "de" => 5,
        "id" => 6,
        "ja" => 7,
        "ko" => 8,
        "pt" => 9,
        "ru" => 10,
        "es" => 11,
        "th" => 12,
        "tr" => 13,
        _ => Default,
    };
}

/// <summary>One language file: translations by their English wording.</summary>
public sealed record Language(int languageID, string languageString, IReadOnlyDictionary<string, string> Texts)
{
    /// <summary>Reads a file. Of several pairs with one key, the first counts.</summary>
    /// <exception cref="XmlException">It is not a language file.</exception>
    public static Language Load(string path)
    {
        XElement root = XDocument.Parse(File.ReadAllText(path)).Element("Language") ?? throw new XmlException("No <Language>.");
        if (!int.TryParse(Attribute(root, "ID"), CultureInfo.InvariantCulture, out int id))
            throw new XmlException("ID is no number.");

        var texts = new Dictionary<string, string>();
        foreach (XElement pair in root.Elements()) texts.TryAdd(Attribute(pair, "key"), pair.Value);
        return new Language(id, Attribute(root, "LANG"), texts);
    }

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new XmlException($"A <{element.Name}> has no {name}.");
}
