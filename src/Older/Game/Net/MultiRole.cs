/*
 * Listens to the shared touch handler from start to destruction and turns its events into a
 * running drag that other code reads from Mag. Movement adds to the sum, while the other four
 * events set it to zero.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.Net;

/// <summary>Adds up a finger's drag until it rests or lifts.</summary>
public sealed class MultiRole : Component
{
    private Vector2 Previous;

    public Vector2 Mag { get; private set; }

    protected override void Start()
    {
        TouchHandler.stimulateMouseTouches = true;
        TouchHandler touches = TouchHandler.SharedHandler();
        touches.onTouchesMoved += Moved;
        touches.onTouchesBegin += Rest;
        touches.onTouchesStationary += Rest;
        touches.onTouchesEnded += Rest;
        touches.onTouchesCancelled += Rest;
    }

    protected override void OnDestroy()
    {
        // With no handler left there is nothing to unsubscribe from.
        if (TouchHandler.handler is not { } touches) return;

        touches.onTouchesMoved -= Moved;
        touches.onTouchesBegin -= Rest;
        touches.onTouchesStationary -= Rest;
        touches.onTouchesEnded -= Rest;
        touches.onTouchesCancelled -= Rest;
    }

    private void Rest(int fingerID, Vector2 position) => Mag = Vector2.Zero;

    private void Moved(int fingerID, Vector2 position)
    {
        // The right side is worked out before either assignment, so Mag grows by the step from the
        // old Previous.
        if (Mouse.Held(MouseButton.Left)) (Mag, Previous) = (Mag + position - Previous, position);
    }
}
