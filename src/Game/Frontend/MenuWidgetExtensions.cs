namespace Corvane.Game.Frontend;

/// <summary>What menus and dialogs keep doing with their widgets.</summary>
public static class MenuWidgetExtensions
{
    /// <summary>Plays a click on the screen's own sound source, if it has one and sound is on.</summary>
    public static void PlayClick(this Component screen, AudioClip? click, float volume = 1)
    {
        if (Options.SoundOn && screen.Get<AudioSource>() is { IsRunning: true } source) source.PlayOneShot(click, volume);
    }

    /// <summary>Shows the translation of a key.</summary>
    public static void ShowKey(this Text text, string key)
    {
        if (text.Get<LocalizationUIText>() is { } translator) translator.ChangeTextWithKey(key);
        else text.Value = LocalizationManager.Translate(key);
    }

    /// <summary>Moves a marker onto a widget, which it then scrolls and slides with.</summary>
    public static void PinTo(this SceneObject marker, SceneObject widget)
    {
        marker.SetParent(widget, keepWorldPose: false);
        if (marker.Get<UiRect>() is { } rect) (rect.Floats, rect.AnchoredPosition) = (true, Vector2.Zero);
    }
}
