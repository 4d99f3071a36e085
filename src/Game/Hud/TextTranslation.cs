namespace Corvane.Game.Hud;

/// <summary>Wording a text from code.</summary>
public static class TextTranslation
{
    /// <summary>Shows a key's translation, through the text's own <see cref="LocalizationUIText"/> if it has one.</summary>
    public static void ShowTranslated(this Text text, string key)
    {
        if (text.Get<LocalizationUIText>() is { } translator) translator.ChangeTextWithKey(key);
        else text.Value = LocalizationManager.Translate(key);
    }
}
