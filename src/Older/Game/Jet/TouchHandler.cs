/*
 * Polls the fingers, or the mouse in their place, on each frame and raises the event that fits.
 * SharedHandler creates the dispatcher on first need and keeps it across scenes, so listeners that
 * go away with a scene have to unsubscribe. They can reach it through handler, which, unlike
 * SharedHandler, creates nothing during teardown.
 */
namespace Corvane.Older.Game.Jet;

/// <summary>Hears of one finger. The position is in pixels from the top left of the screen.</summary>
public delegate void TTouches(int fingerID, Vector2 touchPosition);

/// <summary>Hands every touch to the listeners of its phase. One dispatcher serves the whole run.</summary>
public sealed class TouchHandler : Component
{
    private const int NoButton = -1;

    /// <summary>Off a phone, lets the mouse and all three of its buttons stand in for fingers.</summary>
    public static bool stimulateMouseTouches;

    public event TTouches? onTouchesBegin, onTouchesMoved, onTouchesStationary, onTouchesEnded, onTouchesCancelled;

    public static TouchHandler? handler { get => field.OrNull(); private set; }

    public static TouchHandler SharedHandler()
    {
        if (handler is { } existing) return existing;

        SceneObject holder = SceneLoader.Active.Add(nameof(TouchHandler));
        holder.KeepAcrossScenes();
        return handler = holder.Add<TouchHandler>();
    }

    protected override void Update()
    {
        if (stimulateMouseTouches && !Hardware.IsPhone) DispatchMouse();
        else DispatchFingers();
    }

    protected override void OnDestroy() =>
        onTouchesBegin = onTouchesMoved = onTouchesStationary = onTouchesEnded = onTouchesCancelled = null;

    /// <summary>
    /// Turns a height measured from the bottom into one from the top: on a screen 1080 high, 1000
    /// becomes 80.
    /// </summary>
    private static Vector2 FromTopLeft(Vector2 position) => new(position.X, Display.Height - position.Y);

    private void DispatchFingers()
    {
        foreach (Touch touch in Touches.All) ListenersOf(touch.Phase)?.Invoke(touch.FingerId, FromTopLeft(touch.Position));
    }

    private TTouches? ListenersOf(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => onTouchesBegin,
        TouchPhase.Moved => onTouchesMoved,
        TouchPhase.Stationary => onTouchesStationary,
        TouchPhase.Ended => onTouchesEnded,
        _ => onTouchesCancelled,
    };

    /// <summary>
    /// Presses and releases carry the button's number, but moves carry NoButton, so a listener
    /// can't match a move to its press by the finger. Moves are also sent with no button down; a
    /// listener that wants only drags has to check the button itself.
    /// </summary>
    private void DispatchMouse()
    {
        Vector2 position = FromTopLeft(Mouse.Position);
        DispatchButton(MouseButton.Left, position);
        DispatchButton(MouseButton.Right, position);
        // A middle press or release ends the frame's report, while a left or right one may still
        // be followed by a move.
        if (DispatchButton(MouseButton.Middle, position)) return;

        // A mouse resting outside the screen reports a cancellation on each frame, not just once.
        if (Mouse.Delta != Vector2.Zero) onTouchesMoved?.Invoke(NoButton, position);
        else if (!new Rect(0, 0, Display.Width, Display.Height).Contains(Mouse.Position))
            onTouchesCancelled?.Invoke(NoButton, position);
    }

    private bool DispatchButton(MouseButton button, Vector2 position)
    {
        if (Mouse.Pressed(button)) onTouchesBegin?.Invoke((int)button, position);
        else if (Mouse.Released(button)) onTouchesEnded?.Invoke((int)button, position);
        else return false;
        return true;
    }
}
