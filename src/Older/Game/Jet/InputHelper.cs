namespace Corvane.Older.Game.Jet;

/// <summary>The fingers on the screen, for samples that must also work on a device whose mouse is no finger.</summary>
public static class InputHelper
{
    /// <summary>The present touches or, without any, the one that the left mouse button makes.</summary>
    public static ReadOnlySpan<Touch> GetTouches() =>
        Touches.Count == 0 && TouchCreator.FromMouse() is { } touch ? new[] { touch } : Touches.All;
}

/// <summary>Makes a touch out of the mouse.</summary>
public static class TouchCreator
{
    private const int MouseFinger = 10;

    private static TouchPhase? Phase =>
        Mouse.Pressed(MouseButton.Left) ? TouchPhase.Began
        : Mouse.Released(MouseButton.Left) ? TouchPhase.Ended
        : Mouse.Held(MouseButton.Left) ? TouchPhase.Moved
        : null;

    public static Touch? FromMouse() => Phase is { } phase ? new Touch(MouseFinger, phase, Mouse.Position, Mouse.Delta) : null;
}
