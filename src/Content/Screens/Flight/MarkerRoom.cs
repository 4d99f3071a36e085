namespace Corvane.Content.Screens.Flight;

/// <summary>
/// Finds room on one canvas for the markers' words and the edge arrows, once the markers are placed: words go to the first
/// side of their frame where they cover no piece, frame or other words, and an arrow comes in along its line until it is
/// clear.
/// </summary>
internal sealed class MarkerRoom(Canvas canvas) : Component
{
    private const float Gap = 4;
    private const int FartherSteps = 3;

    private const float ArrowStep = 8;

    /// <summary>An arrow comes no nearer the middle than this share of the way out, lest it be taken for a marker.</summary>
    private const float ArrowInnermost = 0.4f;

    private readonly List<Rect> taken = [];
    private readonly List<HudPiece> labels = [], arrows = [];
    private readonly Vector2[] sides = new Vector2[4 + 2 * FartherSteps];

    /// <summary>After the markers have been placed and their words written and sized.</summary>
    public override int Order => PlayOrder.Markers + 2;

    protected override void LateUpdate()
    {
        if (!Gather()) return;

        foreach (HudPiece label in labels) Place(label);
        foreach (HudPiece arrow in arrows) Draw(arrow);
    }

    private bool Gather()
    {
        labels.Clear();
        arrows.Clear();
        taken.Clear();
        foreach (HudPiece piece in Engine.Current.Enabled<HudPiece>())
        {
            if (piece.Canvas != canvas) continue;
            if (piece.Kind == PieceKind.Label) labels.Add(piece);
            else if (piece.Kind == PieceKind.Arrow) arrows.Add(piece);
        }
        if (labels.Count + arrows.Count == 0) return false;

        foreach (HudPiece piece in Engine.Current.Enabled<HudPiece>())
        {
            if (piece.Canvas == canvas && piece.Kind == PieceKind.Fixed && piece.Extent() is { IsEmpty: false } extent)
                taken.Add(extent);
        }

        // A frame keeps to its target, but words of other markers need not lie on it.
        foreach (HudPiece label in labels)
        {
            SceneObject marker = label.Object.Parent!;
            taken.Add(marker.Rect.OnCanvas(FrameBody(marker)));
        }
        return true;
    }

    /// <summary>Puts a label on the first side of its frame that is free, or where it covers least.</summary>
    private void Place(HudPiece label)
    {
        SceneObject marker = label.Object.Parent!;
        UiRect words = label.Object.Rect, frame = marker.Rect;
        Vector2 home = label.Home ??= words.AnchoredPosition;
        Vector2 anchor = frame.OwnRect.Min + frame.OwnRect.Size * words.AnchorMin, fromPivot = (Vector2.One / 2 - words.Pivot) * words.Size;
        Vector2 homeCentre = anchor + home + fromPivot;
        Rect body = FrameBody(marker);

        Sides(homeCentre, body, words.Size);
        (Vector2 Centre, Rect OnCanvas, float Covered) best = (homeCentre, default, float.PositiveInfinity);
        foreach (Vector2 centre in sides)
        {
            Rect onCanvas = frame.OnCanvas(Rect.Around(centre, words.Size));
            float covered = Covered(onCanvas);
            if (covered < best.Covered) best = (centre, onCanvas, covered);
            if (covered == 0) break;
        }

        words.AnchoredPosition = best.Centre - anchor - fromPivot;
        taken.Add(best.OnCanvas);
    }

    /// <summary>Its home first, then across the frame, beside it, and farther out above and below.</summary>
    private void Sides(Vector2 home, Rect body, Vector2 size)
    {
        float below = body.Y - Gap - size.Y / 2, above = body.Max.Y + Gap + size.Y / 2, row = size.Y + Gap;
        bool isHomeBelow = home.Y < body.Centre.Y;
        sides[0] = home;
        sides[1] = new Vector2(home.X, isHomeBelow ? above : below);
        sides[2] = new Vector2(body.Max.X + Gap + size.X / 2, body.Centre.Y);
        sides[3] = new Vector2(body.X - Gap - size.X / 2, body.Centre.Y);
        for (int step = 1; step <= FartherSteps; step++)
        {
            sides[2 + 2 * step] = new Vector2(home.X, (isHomeBelow ? Math.Min(home.Y, below) : Math.Max(home.Y, above))
                - (isHomeBelow ? 1 : -1) * row * step);
            sides[3 + 2 * step] = new Vector2(home.X, sides[1].Y + (isHomeBelow ? 1 : -1) * row * step);
        }
    }

    /// <summary>The frame and its bar, in its own space, without the words that go round them.</summary>
    private static Rect FrameBody(SceneObject frame)
    {
        Rect body = frame.Rect.OwnRect;
        for (int i = 0; i < frame.Children.Count; i++)
        {
            SceneObject part = frame.Children[i];
            if (!part.IsActive || part.Get<HudPiece>() is not null || part.Get<Image>() is null) continue;
            Rect own = part.Rect.OwnRect;
            Rect placed = own with { X = own.X + part.Transform.LocalPosition.X, Y = own.Y + part.Transform.LocalPosition.Y };
            body = Rect.Spanning(Vector2.Min(body.Min, placed.Min), Vector2.Max(body.Max, placed.Max));
        }
        return body;
    }

    /// <summary>Draws an arrow in from the edge, step by step along its line, until it covers nothing.</summary>
    private void Draw(HudPiece arrow)
    {
        UiRect rect = arrow.Object.Rect;
        Vector2 edge = rect.AnchoredPosition;
        float reach = edge.Length();
        (Vector2 Place, Rect OnCanvas, float Covered) best = (edge, rect.OnCanvas(rect.OwnRect), float.PositiveInfinity);
        for (float inward = 0; reach - inward >= reach * ArrowInnermost && reach > 0; inward += ArrowStep)
        {
            rect.AnchoredPosition = edge * ((reach - inward) / reach);
            Rect onCanvas = rect.OnCanvas(rect.OwnRect);
            float covered = Covered(onCanvas);
            if (covered < best.Covered) best = (rect.AnchoredPosition, onCanvas, covered);
            if (covered == 0) break;
        }

        rect.AnchoredPosition = best.Place;
        taken.Add(best.OnCanvas);
    }

    /// <summary>How much of what is taken, and of the space beyond the canvas, a rectangle would cover.</summary>
    private float Covered(Rect area)
    {
        Rect within = area.Intersect(Rect.Around(Vector2.Zero, canvas.Size));
        float covered = area.Width * area.Height - (within.IsEmpty ? 0 : within.Width * within.Height);
        foreach (Rect other in taken)
        {
            Rect both = area.Intersect(other);
            if (!both.IsEmpty) covered += both.Width * both.Height;
        }
        return covered;
    }
}
