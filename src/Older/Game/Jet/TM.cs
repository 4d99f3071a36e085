namespace Corvane.Older.Game.Jet;

/// <summary>Drags the main camera across the 3D mission map, and notices double taps and two-finger gestures.</summary>
public sealed class TM : DragPan
{
    private const float PanRate = 0.15f;
    private const float EdgeMargin = 0.01f;
    private const float DoubleTapSeconds = 0.3f;
    private const float DoubleTapPixels = 25;

    /// <summary>The bounds of the camera's local x (left, right) and z (down, up).</summary>
    public float leftside, rightside, downside, upside;

    private double _doubleTapTimeD = double.NegativeInfinity;
    private Vector2 lastTapPosition;

    /// <summary>The last press was the second of a double tap.</summary>
    public bool dt { get; private set; }

    protected override float Friction => 9;

    protected override void Update()
    {
        NoticeTwoFingers();
        NoticeDoubleTap();
        base.Update();
    }

    protected override void Moved1(int fingerID, Vector2 position)
    {
        dt = false;
        base.Moved1(fingerID, position);
    }

    protected override void Pan(Transform camera)
    {
        camera.Move(new Vector3(-Mag.X, 0, Mag.Y) * Calc.Clamp01(PanRate * Clock.Delta));
        Vector3 place = camera.LocalPosition;
        camera.LocalPosition = place with { X = Inside(place.X, leftside, rightside), Z = Inside(place.Z, downside, upside) };
    }

    private static float Inside(float value, float min, float max) =>
        value > max ? max - EdgeMargin : value < min ? min + EdgeMargin : value;

    private void NoticeTwoFingers()
    {
        if (Touches.All is [{ Phase: TouchPhase.Moved }, { Phase: TouchPhase.Moved }])
            (zoom, dt, Mag) = (true, false, Vector2.Zero);
        else if (Touches.Count == 0) zoom = false;
    }

    private void NoticeDoubleTap()
    {
        if (!Mouse.Pressed(MouseButton.Left)) return;
        if (Clock.Now - _doubleTapTimeD < DoubleTapSeconds && Vector2.Distance(Mouse.Position, lastTapPosition) < DoubleTapPixels)
            dt = true;
        (_doubleTapTimeD, lastTapPosition) = (Clock.Now, Mouse.Position);
    }
}
