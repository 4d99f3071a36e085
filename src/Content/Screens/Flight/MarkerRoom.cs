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

    /// <summary>How far apart the rings are that words search out over, and how many there are: out to half the canvas's height.</summary>
    private const float RingStep = 12;

    private const int Rings = 30;

    private const float ArrowStep = 8;

    /// <summary>
    /// Where the line in has no room left, arrows that point the same way had better lie on each other than on a piece:
    /// they then read as one.
    /// </summary>
    private const float ArrowOverArrow = 0.01f;

    /// <summary>The ways out from a frame that words search along, nearest the vertical first.</summary>
    private static readonly Vector2[] Ways = [.. Enumerable.Range(0, 16).Select(way => WayOut(way))];

    /// <summary>An arrow comes no nearer the middle than this share of the way out, lest it be taken for a marker.</summary>
    private const float ArrowInnermost = 0.4f;

    private readonly List<Rect> taken = [], arrowsDrawn = [];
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
        arrowsDrawn.Clear();
        foreach (HudPiece piece in Engine.Current.Enabled<HudPiece>())
        {
            if (piece.Canvas != canvas) continue;
            if (piece.Kind == PieceKind.Arrow) arrows.Add(piece);
            if (piece.Kind != PieceKind.Label) continue;

            // A marker taken up in this frame's late round has not yet fitted its words to them.
            piece.Get<HudMarkers.FitsFigures>()?.Fit();
            labels.Add(piece);
        }
        if (labels.Count + arrows.Count == 0) return false;

        foreach (HudPiece piece in Engine.Current.Enabled<HudPiece>())
        {
            if (piece.Kind != PieceKind.Fixed || !SharesPlace(piece.Canvas, out float shift)) continue;
            if (piece.Extent() is { IsEmpty: false } extent) taken.Add(extent with { X = extent.X + shift });
        }

        // A frame keeps to its target, but words of other markers need not lie on it.
        foreach (HudPiece label in labels)
        {
            SceneObject marker = label.Object.Parent!;
            taken.Add(marker.Rect.OnCanvas(FrameBody(marker)));
        }
        return true;
    }

    /// <summary>
    /// Whether a piece's canvas lies where this one does, in the same units, and how far across it is drawn from there. The
    /// flat screen's canvases, such as that of the help cards, all fill the window; a canvas for both eyes lies on each
    /// eye's, and the right eye sees it moved by its disparity.
    /// </summary>
    private bool SharesPlace(Canvas? other, out float shift)
    {
        shift = canvas.Eye == Eye.Right && other is { Eye: Eye.Both } ? -other.Disparity : 0;
        if (other == canvas) return true;
        if (other is null || other.Reference != canvas.Reference) return false;
        return canvas.Eye == Eye.Flat ? other.Eye == Eye.Flat : canvas.Eye != Eye.Both && other.Eye == Eye.Both;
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
            if (Try(frame, centre, words.Size, ref best)) break;
        }

        // Over a crowd of pieces no side is free: the words go to the nearest place that is, though it lies farther out.
        for (int ring = 1; best.Covered > 0 && ring <= Rings; ring++)
        {
            for (int way = 0; way < Ways.Length; way++)
            {
                if (Try(frame, homeCentre + Ways[way] * (ring * RingStep), words.Size, ref best)) break;
            }
        }

        words.AnchoredPosition = best.Centre - anchor - fromPivot;
        taken.Add(best.OnCanvas);
    }

    /// <summary>Keeps a place for words if it covers less than the best so far, and says whether it covers nothing.</summary>
    private bool Try(UiRect frame, Vector2 centre, Vector2 size, ref (Vector2 Centre, Rect OnCanvas, float Covered) best)
    {
        Rect onCanvas = frame.OnCanvas(Rect.Around(centre, size));
        float covered = Covered(onCanvas);
        if (covered < best.Covered) best = (centre, onCanvas, covered);
        return covered == 0;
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

    private static Vector2 WayOut(int way)
    {
        float angle = MathF.PI / 8 * ((way + 1) / 2) * (way % 2 == 0 ? 1 : -1) - MathF.PI / 2;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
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
            float covered = Covered(onCanvas, ArrowOverArrow);
            if (covered < best.Covered) best = (rect.AnchoredPosition, onCanvas, covered);
            if (covered == 0) break;
        }

        rect.AnchoredPosition = best.Place;
        arrowsDrawn.Add(best.OnCanvas);
    }

    /// <summary>
    /// How much of what is taken, and of the space beyond the canvas, a rectangle would cover; the arrows drawn so far
    /// count by a weight.
    /// </summary>
    private float Covered(Rect area, float arrowsWeigh = 1)
    {
        Rect within = area.Intersect(Rect.Around(Vector2.Zero, canvas.Size));
        return area.Width * area.Height - (within.IsEmpty ? 0 : within.Width * within.Height) + Shared(area, taken)
            + Shared(area, arrowsDrawn) * arrowsWeigh;
    }

    private static float Shared(Rect area, List<Rect> others)
    {
        float shared = 0;
        foreach (Rect other in others)
        {
            Rect both = area.Intersect(other);
            if (!both.IsEmpty) shared += both.Width * both.Height;
        }
        return shared;
    }
}
