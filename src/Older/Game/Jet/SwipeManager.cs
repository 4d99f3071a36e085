/*
 * Builds up one SwipeAction from frame to frame and raises an event once it qualifies. Began
 * starts it afresh; after a long press is reported, nothing more is until the next Began.
 */
namespace Corvane.Older.Game.Jet;

/// <summary>Follows the first finger from press to release, and reports a swipe or a long press.</summary>
public sealed class SwipeManager : Component
{
    public float minSwipeLength = 100;
    public float longPressDuration = 0.5f;

    private SwipeAction swipe;

    public event Action<SwipeAction>? onSwipe, onLongPress;

    protected override void Update()
    {
        if (InputHelper.GetTouches() is not [var touch, ..]) return;
        if (touch.Phase == TouchPhase.Began)
            swipe = new SwipeAction(touch.Position, touch.Position, Clock.RealNow, Clock.RealNow);

        swipe = swipe with { endPosition = touch.Position, endTime = Clock.RealNow };
        // The farthest distance decides on a long press, the final one on a swipe. With a limit of
        // 100, a finger that goes 120 pixels out and ends 20 from its start counts as neither.
        swipe = swipe with { longestDistance = MathF.Max(swipe.longestDistance, swipe.distance) };
        if (swipe.longPress) return;

        if (swipe.duration >= longPressDuration && swipe.longestDistance < minSwipeLength)
        {
            swipe = swipe with { longPress = true };
            onLongPress?.Invoke(swipe);
        }
        else if (touch.Phase == TouchPhase.Ended && swipe.distance >= minSwipeLength)
        {
            onSwipe?.Invoke(swipe with { direction = Classify(swipe.rawDirection) });
        }
    }

    /// <summary>
    /// The longer axis wins, and a tie counts as vertical: (-80, 30) is Left, (50, 50) is Up.
    /// </summary>
    private static SwipeDirection Classify(Vector2 movement) => MathF.Abs(movement.Y) >= MathF.Abs(movement.X)
        ? movement.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
        : movement.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
}
