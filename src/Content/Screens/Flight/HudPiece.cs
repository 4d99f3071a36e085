namespace Corvane.Content.Screens.Flight;

/// <summary>Whether a piece of the display keeps its place, or is put where there is room each frame.</summary>
internal enum PieceKind
{
    Fixed,

    /// <summary>A marker's words, which may go to any side of its frame.</summary>
    Label,

    /// <summary>An arrow at the edge, which may come nearer the middle along its line.</summary>
    Arrow,

    /// <summary>A lesson's pointer, which lies over what it points at by design: it neither covers nor is covered.</summary>
    Pointer,

    /// <summary>
    /// A notice that stands over every screen. It keeps clear of the display's pieces, but may lie along the foot of the
    /// cockpit's instrument panel, which is scenery to it.
    /// </summary>
    Notice,
}

/// <summary>
/// A part of the flight display that nothing else on the display may cover. It reaches as far as its pictures do, those of
/// pieces within it apart, and as they would stand unturned, since what spins there spins within its circle. The words
/// inside them are not counted, since their boxes are wider than what they say.
/// </summary>
internal sealed class HudPiece : Component
{
    private const float Faint = 0.02f;

    public PieceKind Kind;

    /// <summary>Where a label was put by its template, from which it may move away.</summary>
    public Vector2? Home;

    public Canvas? Canvas => field ??= Object.GetInParents<Canvas>();

    /// <summary>What it covers now, in its canvas's units from the middle; empty while none of its pictures is drawn.</summary>
    public Rect Extent()
    {
        Rect extent = default;
        float seen = 1;
        for (SceneObject? above = Object.Parent; above is not null && above.Get<Canvas>() is null; above = above.Parent)
            seen *= SeenOf(above);
        if (seen > Faint) Gather(Object, seen, ref extent);
        return extent;
    }

    /// <summary>Whether an object belongs to this piece and not to one nested in it.</summary>
    public bool Holds(SceneObject item)
    {
        for (SceneObject? at = item; at is not null; at = at.Parent)
        {
            if (at == Object) return true;
            if (at.Get<HudPiece>() is not null) return false;
        }
        return false;
    }

    private static float SeenOf(SceneObject item) => item.Get<UiGroup>() is { IsRunning: true } group ? group.Alpha : 1;

    private void Gather(SceneObject item, float seen, ref Rect extent)
    {
        if (item != Object && item.Get<HudPiece>() is not null) return;

        seen *= SeenOf(item);
        if (seen <= Faint) return;

        if (item.Get<Image>() is { IsRunning: true } image && image.Alpha > Faint && image.Colour.A > Faint)
        {
            UiRect rect = item.Rect;
            Rect drawn = Kind == PieceKind.Fixed ? rect.OnCanvas(rect.Bounds, turnsCount: false) : rect.OnCanvas(rect.OwnRect);
            extent = extent.IsEmpty ? drawn : Rect.Spanning(Vector2.Min(extent.Min, drawn.Min), Vector2.Max(extent.Max, drawn.Max));
        }

        for (int i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].IsActive) Gather(item.Children[i], seen, ref extent);
        }
    }
}

/// <summary>Marks the parts of the flight display that must stand clear of each other.</summary>
internal static class HudPieces
{
    extension(SceneObject widget)
    {
        public SceneObject Piece(PieceKind kind = PieceKind.Fixed) => widget.With(new HudPiece { Kind = kind });
    }
}
