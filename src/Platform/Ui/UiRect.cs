namespace Corvane.Platform.Ui;

/// <summary>
/// A rectangle tied to its parent's. The pivot is the object's origin, so moving, turning and scaling the transform moves,
/// turns and scales the rectangle. Y runs up.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;

    /// <summary>The corners it is tied to, as fractions of its parent. Where the two differ, it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Its size; along a stretched axis, what is added to the span of the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>In a row or column: its share of the room that the others leave. At 0 it keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent stacks its children.</summary>
    public bool Floats { get; set; }

    /// <summary>Cuts off what it holds at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle around its pivot, as last laid out. On a canvas's own object it is the whole canvas.</summary>
    public Rect Bounds { get; private set; }

    public override int Order => int.MinValue;

    // Components that wake with it may ask where it is before any frame has laid it out.
    protected override void OnEnable()
    {
        if (Get<Canvas>() is { } canvas) Fill(canvas);
        else if (Object.Parent?.GetInParents<UiRect>() is { } parent) Arrange(parent.Bounds, Size);
    }

    /// <summary>
    /// The upright rectangle round a rectangle of its own space, in its canvas's units from the canvas's middle, as its
    /// ancestors stand now. It needs no layout, so it follows a move made in the same frame. Unless turns count, a turned
    /// rectangle is taken as if it stood upright, as a dial that spins within its circle does.
    /// </summary>
    public Rect OnCanvas(Rect local, bool turnsCount = true)
    {
        Matrix3x2 toCanvas = Matrix3x2.Identity;
        for (SceneObject? item = Object; item is not null && item.Get<Canvas>() is null; item = item.Parent)
            toCanvas *= UiLayout.Flatten(item.Transform);
        return turnsCount ? UiElement.Enclose(local, toCanvas) : UiElement.Upright(local, toCanvas);
    }

    /// <summary>Its own size about its pivot, which is what it is laid out as unless it stretches.</summary>
    public Rect OwnRect => new(-Size * Pivot, Size);

    internal void Fill(Canvas canvas) => Bounds = Rect.Around(Vector2.Zero, canvas.Size);

    internal void Arrange(Rect room, Vector2 ownSize)
    {
        Vector2 span = room.Size * (AnchorMax - AnchorMin);
        Settle(room.Min + room.Size * AnchorMin + span * Pivot, span + ownSize);
    }

    /// <summary>Takes the whole slot along the stack's axis, and keeps to its anchors across it.</summary>
    internal void ArrangeInSlot(Rect slot, Vector2 ownSize, int axis)
    {
        (Vector2 min, Vector2 max) = (AnchorMin, AnchorMax);
        (min[axis], max[axis], ownSize[axis]) = (0, 1, 0);
        Vector2 span = slot.Size * (max - min);
        Settle(slot.Min + slot.Size * min + span * Pivot, span + ownSize);
    }

    internal void Settle(Vector2 anchor, Vector2 size)
    {
        Bounds = new Rect(-size * Pivot, size);
        if (anchor == anchorPoint) return;
        Transform.LocalPosition += new Vector3(anchor - anchorPoint, 0);
        anchorPoint = anchor;
    }
}

/// <summary>Short ways to the rectangle of an interface object.</summary>
public static class UiRects
{
    extension(SceneObject item)
    {
        public UiRect Rect => item.Require<UiRect>();
    }

    extension(Component component)
    {
        public UiRect Rect => component.Require<UiRect>();
    }
}
