namespace Corvane.Older.Game.Jet;

/// <summary>Pans the main camera after a dragging finger, and lets the drag die away once the finger has been lifted.</summary>
public abstract class DragPan : Component
{
    /// <summary>Set while a two-finger gesture lasts; nothing pans then.</summary>
    public bool zoom;

    private Vector2 Previous;
    private bool FingerUp;

    /// <summary>The drag so far, in pixels to the right and down.</summary>
    public Vector2 Mag { get; protected set; }

    /// <summary>How quickly the drag dies away, per second.</summary>
    protected abstract float Friction { get; }

    protected override void Start()
    {
        TouchHandler.stimulateMouseTouches = true;
        TouchHandler dispatcher = TouchHandler.SharedHandler();
        dispatcher.onTouchesBegin += Begin1;
        dispatcher.onTouchesMoved += Moved1;
        dispatcher.onTouchesEnded += Ended1;
    }

    protected override void Update()
    {
        if (zoom) return;
        if (FingerUp) Mag = Calc.Lerp(Mag, Vector2.Zero, Friction * Clock.Delta);
        if (Camera.Main is { } camera) Pan(camera.Transform);
    }

    protected override void OnDestroy()
    {
        if (TouchHandler.handler is not { } dispatcher) return;
        dispatcher.onTouchesBegin -= Begin1;
        dispatcher.onTouchesMoved -= Moved1;
        dispatcher.onTouchesEnded -= Ended1;
    }

    protected abstract void Pan(Transform camera);

    protected virtual void Moved1(int fingerID, Vector2 position)
    {
        if (zoom || !Mouse.Held(MouseButton.Left)) return;
        Mag += position - Previous;
        Previous = position;
    }

    private void Begin1(int fingerID, Vector2 position)
    {
        if (!zoom) (Previous, Mag) = (position, Vector2.Zero);
    }

    private void Ended1(int fingerID, Vector2 position)
    {
        if (!zoom) (Previous, FingerUp) = (Vector2.Zero, true);
    }
}
