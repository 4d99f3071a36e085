namespace Corvane.Older.Game.Jet;

/// <summary>Which way a swipe went on the screen.</summary>
public enum SwipeDirection
{
    None,
    Up,
    Right,
    Down,
    Left,
}

/// <summary>One finger's way from press to release, in pixels and seconds of real time.</summary>
public readonly record struct SwipeAction(Vector2 startPosition, Vector2 endPosition, double startTime, double endTime)
{
    public SwipeDirection direction { get; init; }
    public bool longPress { get; init; }

    /// <summary>The farthest that the finger has been from where it started.</summary>
    public float longestDistance { get; init; }

    public Vector2 rawDirection => endPosition - startPosition;
    public float distance => rawDirection.Length();
    public double duration => endTime - startTime;
}
