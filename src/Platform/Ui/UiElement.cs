namespace Corvane.Platform.Ui;

/// <summary>How the state of a control changes the look of everything in it.</summary>
public enum Shade
{
    Normal,
    Lit,
    Pressed,
    Greyed,
}

/// <summary>A graphic or control where the layout put it. Screen space is in pixels, with y up.</summary>
public readonly record struct UiElement
{
    /// <summary>A graphic, or a control, which stands for its touchable area or for its focus ring.</summary>
    public Component Source { get; init; }

    public Canvas Canvas { get; init; }

    /// <summary>The innermost control that it is part of.</summary>
    public Control? Owner { get; init; }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Bounds { get; init; }

    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The pixels outside which it is cut off.</summary>
    public Rect Clip { get; init; }

    public float Alpha { get; init; }
    public Shade Shade { get; init; }
    public bool IsFocusRing { get; init; }

    /// <summary>The upright rectangle around it, before clipping.</summary>
    public Rect ScreenRect => Enclose(Bounds, ToScreen);

    public bool IsInView => ScreenRect.Overlaps(Clip);

    internal bool Blocks => !IsFocusRing && Source is Control or Image { Blocks: true };

    internal static Rect Enclose(Rect bounds, Matrix3x2 transform)
    {
        Vector2 across = Vector2.Abs(transform.X) * bounds.Width + Vector2.Abs(transform.Y) * bounds.Height;
        return Rect.Around(Vector2.Transform(bounds.Centre, transform), across);
    }

    /// <summary>Where it would be drawn if nothing in it were turned.</summary>
    public Rect UprightRect => Upright(Bounds, ToScreen);

    internal static Rect Upright(Rect bounds, Matrix3x2 transform) => Rect.Around(
        Vector2.Transform(bounds.Centre, transform),
        bounds.Size * new Vector2(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length()));

    internal Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    internal bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Bounds.Contains(ToLocal(screenPoint));
}
