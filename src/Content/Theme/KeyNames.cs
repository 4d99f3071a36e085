/*
 * Translates keys and pad buttons into a label for a key cap. Each Of returns either a name or an
 * icon with an empty name, and CapWidth turns a name into the width of its cap.
 */
namespace Corvane.Content.Theme;

/// <summary>What is printed on keys and gamepad buttons: a name, or an arrow.</summary>
internal static class KeyNames
{
    private const float NarrowestCap = 22;
    private const float LetterWidth = 7.5f;
    private const float CapPadding = 11;

    /// <summary>
    /// "Ctrl" gives 4 * 7.5 + 11 = 41. Single letters and the empty name of an arrow fall below 22
    /// and get the narrowest cap.
    /// </summary>
    public static float CapWidth(string name) => MathF.Max(NarrowestCap, MathF.Round(name.Length * LetterWidth + CapPadding));

    /// <summary>
    /// Digits keep only the last character of their enum name, so Digit7 gives "7". Keys without a
    /// case show their enum name.
    /// </summary>
    public static (string Name, Texture? Icon) Of(Key key) => key switch
    {
        Key.None => ("", null),
        Key.Up => ("", Icons.ArrowUp),
        Key.Down => ("", Icons.ArrowDown),
        Key.Left => ("", Icons.ArrowLeft),
        Key.Right => ("", Icons.ArrowRight),
        Key.Escape => ("Esc", null),
        Key.Control => ("Ctrl", null),
        >= Key.Digit0 and <= Key.Digit9 => (key.ToString()[^1..], null),
        _ => (key.ToString(), null),
    };

    public static (string Name, Texture? Icon) Of(PadButton button) => button switch
    {
        PadButton.South => ("A", null),
        PadButton.East => ("B", null),
        PadButton.West => ("X", null),
        PadButton.North => ("Y", null),
        PadButton.LeftBumper => ("LB", null),
        PadButton.RightBumper => ("RB", null),
        PadButton.LeftTrigger => ("LT", null),
        PadButton.RightTrigger => ("RT", null),
        PadButton.LeftStick => ("LS", null),
        PadButton.RightStick => ("RS", null),
        PadButton.DpadUp => ("", Icons.Up),
        PadButton.DpadDown => ("", Icons.Down),
        PadButton.DpadLeft => ("", Icons.Left),
        PadButton.DpadRight => ("", Icons.Right),
        _ => (button.ToString(), null),
    };
}
