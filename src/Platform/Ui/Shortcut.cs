/*
 * Puts one question to the keyboard and gamepad through a shared test that any one match
 * satisfies, and consumes whichever inputs are down.
 */
namespace Corvane.Platform.Ui;

/// <summary>The key and the gamepad buttons that stand for a control.</summary>
public readonly record struct Shortcut(Key Key, PadButton? Pad = null, PadButton? OtherPad = null)
{
    public static Shortcut Back => new(Key.Escape, PadButton.East, PadButton.Start);

    public static Shortcut Confirm => new(Key.Enter, PadButton.South);

    internal bool Pressed => Test(Keyboard.Pressed, Gamepad.Pressed);

    /// <summary>Down, and not yet taken by anyone.</summary>
    internal bool Held => Test(Keyboard.Held, Gamepad.Held);

    internal bool IsDown => Test(Keyboard.IsDown, Gamepad.IsDown);

    internal void Consume()
    {
        // Each input is checked separately, so alternatives that are not down are left unconsumed.
        if (Keyboard.IsDown(Key)) Keyboard.Consume(Key);
        if (Pad is { } pad && Gamepad.IsDown(pad)) Gamepad.Consume(pad);
        if (OtherPad is { } other && Gamepad.IsDown(other)) Gamepad.Consume(other);
    }

    /// <summary>
    /// Key.None and null buttons are skipped without asking the device, so a shortcut with nothing
    /// assigned never matches.
    /// </summary>
    private bool Test(Func<Key, bool> ofKey, Func<PadButton, bool> ofPad) =>
        (Key != Key.None && ofKey(Key)) || (Pad is { } pad && ofPad(pad)) || (OtherPad is { } other && ofPad(other));
}
