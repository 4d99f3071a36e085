namespace Corvane.Platform.Input;

/// <summary>The gamepad in this frame. All connected pads act as one.</summary>
public static class Gamepad
{
    public static IReadOnlyList<string> Names => Engine.Current.Input.GamepadNames;

    public static bool IsConnected => Names.Count > 0;

    /// <summary>Each axis in -1..1, y up; zero inside the dead zone.</summary>
    public static Vector2 LeftStick => Engine.Current.Input.LeftStick;

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick => Engine.Current.Input.RightStick;

    public static bool AnyPressed => Buttons.AnyPressed;

    private static ButtonSet Buttons => Engine.Current.Input.PadButtons;

    public static bool Pressed(PadButton button) => Buttons.Pressed((int)button);

    public static bool Held(PadButton button) => Buttons.Held((int)button);

    public static bool Released(PadButton button) => Buttons.Released((int)button);

    /// <inheritdoc cref="Keyboard.Consume"/>
    public static void Consume(PadButton button) => Buttons.Consume((int)button);

    /// <inheritdoc cref="Keyboard.IsDown"/>
    public static bool IsDown(PadButton button) => Buttons.IsDown((int)button);
}
