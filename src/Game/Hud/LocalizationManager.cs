using System.Globalization;
using System.Xml;

namespace Corvane.Game.Hud;

/// <summary>The language table. It loads the language files, picks the system's language and outlives its scene.</summary>
public sealed class LocalizationManager : Component
{
    private const string Placeholder = "{0}";

    /// <summary>One of <see cref="LanguageId"/>.</summary>
    public static int currentLanguageID;

    /// <summary>Paths in load order; by default everything in data/languages.</summary>
    public string[] languageFiles = ShippedFiles();

    private readonly List<Language> languages = [];

    public static LocalizationManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Whether the current language is read from the right.</summary>
    public static bool IsRightToLeft => currentLanguageID == LanguageId.Arabic;

    /// <summary>Before any text of its scene is translated.</summary>
    public override int Order => -2000;

    /// <summary>What to show for a key: its translation, ready for the screen, or without a table the key itself.</summary>
    public static string Translate(string key) => Shaped(Instance?.GetText(key) ?? key);

    /// <summary>Translates a key that holds "{0}", so that each language puts the value where its grammar wants it.</summary>
    public static string Format(string key, object value) =>
        Translate(key).Replace(Shaped(Placeholder), Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>The key's translation in the first file of the current language that has one, or else the key.</summary>
    public string GetText(string key)
    {
        foreach (Language language in languages)
            if (language.languageID == currentLanguageID && language.Texts.TryGetValue(key, out string? text)) return text;
        return key;
    }

    public void FindLanguage() => currentLanguageID = LanguageId.Of(App.Language);

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossScenes();
        FindLanguage();
        Engine.Current.Ui.ReadsFromTheRight = static () => IsRightToLeft;
        foreach (string file in languageFiles)
            if (!TryLoad(file)) break;
    }

    private static string Shaped(string text) =>
        currentLanguageID == LanguageId.Arabic ? ArabicText.Shape(text, diacritics: false, easternDigits: true) : text;

    private static string[] ShippedFiles()
    {
        string folder = DataTables.PathOf("languages");
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.xml").Order(StringComparer.Ordinal)] : [];
    }

    private bool TryLoad(string file)
    {
        try
        {
            languages.Add(Language.Load(file));
            return true;
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} and the language files after it are not loaded: {error.Message}");
            return false;
        }
    }
}
