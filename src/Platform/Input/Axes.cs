namespace Corvane.Platform.Input;

/// <summary>The steering axes, from the arrows, W A S D or the left stick, and the mouse as a pair of axes.</summary>
public static class Axes
{
    private const float MouseUnitsPerPixel = 0.1f;

    /// <summary>-1 (left) to 1 (right).</summary>
    public static float Horizontal => Engine.Current.Input.Sensors.Steering.X;

    /// <summary>-1 (down) to 1 (up).</summary>
    public static float Vertical => Engine.Current.Input.Sensors.Steering.Y;

    public static float MouseX => Mouse.Delta.X * MouseUnitsPerPixel;

    public static float MouseY => Mouse.Delta.Y * MouseUnitsPerPixel;
}
