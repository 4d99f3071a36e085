namespace Corvane.Platform.Input;

/// <summary>A mouse button; the value is the button's number.</summary>
public enum MouseButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}

/// <summary>The mouse in this frame.</summary>
public static class Mouse
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position => Engine.Current.Input.MousePosition;

    /// <summary>The pixels moved since the last frame, y up.</summary>
    public static Vector2 Delta => Engine.Current.Input.MouseDelta;

    /// <summary>The notches turned since the last frame; positive is away from the player.</summary>
    public static float Wheel => Engine.Current.Input.Wheel;

    private static ButtonSet Buttons => Engine.Current.Input.MouseButtons;

    public static bool Pressed(MouseButton button) => Buttons.Pressed((int)button);

    public static bool Held(MouseButton button) => Buttons.Held((int)button);

    public static bool Released(MouseButton button) => Buttons.Released((int)button);
}
