namespace Corvane.Older.Game.Hangar;

/// <summary>Steps the older store's items by upright swipes; on the object "SwipeDetector", its tabs.</summary>
public sealed class Dragging : Component
{
    private const float SwipePixels = 25;

    /// <summary>Where it listens, as shares of the screen from the bottom left.</summary>
    public Rect PercentageOfRect = Rect.Unit;

    private Vector2? start;
    private bool isTaken;

    protected override void Update()
    {
        foreach (Touch touch in Touches.All)
        {
            if (!PercentageOfRect.Contains(touch.Position / Display.Size)) continue;

            if (touch.Phase == TouchPhase.Began) start = touch.Position;
            else if (touch.Phase == TouchPhase.Ended) (start, isTaken) = (null, false);
            else if (touch.Phase == TouchPhase.Moved && !isTaken && start is { } from) Follow(touch.Position - from);
        }
    }

    private void Follow(Vector2 way)
    {
        isTaken = way.Length() > SwipePixels;
        if (!isTaken || MathF.Abs(way.X) > MathF.Abs(way.Y) || JetStoreController.Static is not { } store) return;

        switch (StepsTabs: Name == ObjectNames.Older.TabSwipeDetector, IsUpwards: way.Y > 0)
        {
            case (true, true): store.SwipeDown(); break;
            case (true, false): store.SwipeUp(); break;
            case (false, true): store.UpwardSelectionBtn(); break;
            case (false, false): store.DownwardSelectionBtn(); break;
        }
    }
}

/// <summary>A 3D button of the older store's refusal, beside its collider: "CancelBtn" or "GetCoinsBtn".</summary>
public sealed class GObuttons : Component, IPointerTarget
{
    void IPointerTarget.OnPointerPress() { }

    public void OnPointerRelease()
    {
        if (Name == ObjectNames.Older.CancelButton) JetStoreController.Static?.cancelClicked();
        else if (Name == ObjectNames.Older.GetCoinsButton) JetStoreController.Static?.GetCoinsClicked();
    }
}
