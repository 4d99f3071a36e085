/*
 * Fills the cap when it is enabled, then compares the wanted device with the shown one each frame
 * and redraws only when they differ.
 */
namespace Corvane.Content.Theme;

/// <summary>Keeps a key cap showing the key, or the gamepad's button, whichever the player last used.</summary>
internal sealed class ShortcutCap(Shortcut shortcut) : Component
{
    private bool showsPad;

    /// <summary>
    /// A shortcut without a pad button stays on its key; one without a key shows its button
    /// whatever device was used last.
    /// </summary>
    private bool WantsPad =>
        shortcut.Pad is not null && (shortcut.Key == Key.None || Engine.Current.Input.LastDevice == InputDevice.Gamepad);

    protected override void OnEnable() => Show();

    protected override void LateUpdate()
    {
        if (showsPad != WantsPad) Show();
    }

    /// <summary>
    /// WantsPad is true only where Pad has a value, which the `!` below relies on.
    /// </summary>
    private void Show()
    {
        showsPad = WantsPad;
        Text face = Object.Part<Text>();
        (face.Value, face.Icon) = showsPad ? KeyNames.Of(shortcut.Pad!.Value) : KeyNames.Of(shortcut.Key);
        this.Rect.Size = this.Rect.Size with { X = KeyNames.CapWidth(face.Value) };
        // Hides the cap's plate when there is neither a name nor an icon to put on it.
        Require<Image>().Enabled = face.Value.Length > 0 || face.Icon is not null;
    }
}
