namespace Corvane.Platform.Ui;

/// <summary>Shows and sets how far a scroll view has been scrolled.</summary>
public sealed class ScrollBar : Control
{
    private const float ShortestHandle = 0.08f;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child, stretched over the part of the track that stands for what is in view.</summary>
    public UiRect Handle { get; set; } = null!;

    public bool IsVertical { get; set; }

    /// <summary>0 at the left or top, 1 at the other end.</summary>
    public float Value
    {
        get => Calc.Clamp01(IsVertical ? View.VerticalPosition : View.HorizontalPosition);
        set
        {
            if (IsVertical) View.VerticalPosition = Calc.Clamp01(value);
            else View.HorizontalPosition = Calc.Clamp01(value);
        }
    }

    internal override bool KeepsDrag => true;

    private int Axis => IsVertical ? 1 : 0;

    private float HandleShare => MathF.Max(ShortestHandle, View.VisibleShare[Axis]);

    internal override void Drag(Vector2 point)
    {
        Rect track = this.Rect.Bounds;
        float inset = track.Size[Axis] * HandleShare / 2;
        float along = Calc.InverseLerp(track.Min[Axis] + inset, track.Max[Axis] - inset, point[Axis]);
        Value = IsVertical ? 1 - along : along;
    }

    internal override void Arrange(Rect bounds)
    {
        (Vector2 min, Vector2 max) = (Handle.AnchorMin, Handle.AnchorMax);
        min[Axis] = (IsVertical ? 1 - Value : Value) * (1 - HandleShare);
        max[Axis] = min[Axis] + HandleShare;
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.Object.SetShown(HandleShare < 1);
    }

    protected override void OnCreate() => Focusable = false;
}
