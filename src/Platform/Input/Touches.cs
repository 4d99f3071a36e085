namespace Corvane.Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, in pixels from the bottom left, with its movement since the last frame.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen in this frame. The left mouse button is one.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => Engine.Current.Input.Fingers;

    public static int Count => All.Length;
}
