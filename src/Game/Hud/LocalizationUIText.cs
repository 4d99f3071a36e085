namespace Corvane.Game.Hud;

/// <summary>Translates the text beside it, whose English wording is its key.</summary>
public sealed class LocalizationUIText : Component
{
    /// <summary>The text is left as it is until code gives it a key.</summary>
    public bool RuntimeTranslate;

    private string? translation;
    private int translatedInto;

    /// <summary>The key of what it last showed.</summary>
    public string key { get; private set; } = "";

    /// <summary>Shows a key's translation. Repeating the key that shows costs nothing.</summary>
    public void ChangeTextWithKey(string NewKey)
    {
        if (Get<Text>() is not { } text) return;

        if (NewKey != key || translation is null || translatedInto != LocalizationManager.currentLanguageID)
            translation = LocalizationManager.Translate(NewKey);
        (key, translatedInto, text.Value) = (NewKey, LocalizationManager.currentLanguageID, translation);
    }

    /// <summary>Translates what the text shows; from its key, if that is a translation already.</summary>
    public void ChangeText()
    {
        if (Get<Text>() is { } text) ChangeTextWithKey(text.Value == translation ? key : text.Value);
    }

    // At once, so that a panel never shows in English for a frame; and again for what the scene's creation wrote.
    protected override void OnCreate() => TranslateOwnWording();

    protected override void Start() => TranslateOwnWording();

    private void TranslateOwnWording()
    {
        if (!RuntimeTranslate) ChangeText();
    }
}
