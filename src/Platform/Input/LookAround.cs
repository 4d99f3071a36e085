namespace Corvane.Platform.Input;

/// <summary>Looking around without a finger: a right-button drag, the number pad or the right stick.</summary>
public static class LookAround
{
    public static bool IsHeld => Engine.Current.Input.Sensors.IsLooking;

    /// <summary>This frame's turn, as the pixels that a finger would have been dragged, y up.</summary>
    public static Vector2 Delta => Engine.Current.Input.Sensors.LookDelta;
}
