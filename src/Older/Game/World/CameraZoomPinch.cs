namespace Corvane.Older.Game.World;

/// <summary>Narrows a camera's view as two fingers part, and widens it as they close.</summary>
public sealed class CameraZoomPinch : Component
{
    private const float NarrowestView = 40;
    private const float WidestView = 90;
    private const float PartingPixels = 1;

    public Camera selectedCamera = null!;

    /// <summary>Degrees a frame.</summary>
    public int zoomspeed = 4;

    /// <summary>Pixels a second; both fingers must move faster.</summary>
    public float minPinchSpeed = 5;

    protected override void Update()
    {
        if (Touches.All is not [var first, var second] || !IsPinching(first) || !IsPinching(second)) return;

        Vector2 curDist = first.Position - second.Position, prevDist = curDist - first.Delta + second.Delta;
        float touchDelta = curDist.Length() - prevDist.Length();
        float view = selectedCamera.FieldOfView + (touchDelta > PartingPixels ? -zoomspeed : zoomspeed);
        selectedCamera.FieldOfView = Calc.Clamp(view, NarrowestView, WidestView);
    }

    private bool IsPinching(Touch touch) =>
        touch.Phase == TouchPhase.Moved && touch.Delta.Length() / Clock.RealDelta > minPinchSpeed;
}
