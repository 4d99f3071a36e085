namespace Corvane.Content.Screens.Flight;

/// <summary>A group of controls at the foot of the display, and what must move with it although it lies elsewhere.</summary>
internal sealed record Lifted(SceneObject Group, params SceneObject[] Followers);

/// <summary>
/// In the cockpit view, raises the groups of controls at the foot of the display above the instrument panel, one after
/// another, each as little as it takes to clear the panel and every piece already in place. Outside it they sink back.
/// </summary>
internal sealed class PanelClearance(Canvas canvas, params Lifted[] groups) : Component
{
    /// <summary>Between a control and the panel's edge, or another piece.</summary>
    private const float Margin = 8;

    private const float Step = 8;
    private const float LiftPerSecond = 1800;

    private readonly List<(HudPiece Piece, Rect Extent)> pieces = [];
    private readonly float[] lifts = new float[groups.Length];
    private Vector2[][] homes = [];

    /// <summary>After the display's words and bars have changed for the frame.</summary>
    public override int Order => PlayOrder.Markers - 1;

    protected override void Start() =>
        homes = [.. groups.Select(lifted => lifted.Followers.Prepend(lifted.Group).Select(item => item.Rect.AnchoredPosition).ToArray())];

    protected override void LateUpdate()
    {
        bool isInView = CockpitPanel.IsInView;
        if (isInView) GatherPieces();
        for (int i = 0; i < groups.Length; i++)
        {
            float wanted = isInView ? LiftFor(i) : 0;
            if (wanted == lifts[i]) continue;

            float lift = Calc.MoveTowards(lifts[i], wanted, LiftPerSecond / Engine.FramesPerSecond);
            if (isInView) Shift(i, lift - lifts[i]);
            lifts[i] = lift;
            Place(i, lift);
        }
    }

    private void Place(int group, float lift)
    {
        groups[group].Group.Rect.AnchoredPosition = homes[group][0] + new Vector2(0, lift);
        for (int i = 0; i < groups[group].Followers.Length; i++)
            groups[group].Followers[i].Rect.AnchoredPosition = homes[group][i + 1] + new Vector2(0, lift);
    }

    private void GatherPieces()
    {
        pieces.Clear();
        foreach (HudPiece piece in Engine.Current.Enabled<HudPiece>())
        {
            if (piece.Kind == PieceKind.Fixed && piece.Canvas == canvas && piece.Extent() is { IsEmpty: false } extent)
                pieces.Add((piece, extent));
        }
    }

    /// <summary>
    /// The least lift that clears the panel and what is in place, or failing that the panel alone; never so much that the
    /// group leaves the canvas.
    /// </summary>
    private float LiftFor(int group)
    {
        Rect rest = default;
        foreach (var (piece, extent) in pieces)
        {
            if (!piece.Object.IsWithin(groups[group].Group)) continue;
            Rect resting = extent with { Y = extent.Y - lifts[group] };
            rest = rest.IsEmpty ? resting : Rect.Spanning(Vector2.Min(rest.Min, resting.Min), Vector2.Max(rest.Max, resting.Max));
        }
        if (rest.IsEmpty) return lifts[group];

        float highest = canvas.Size.Y / 2 - rest.Max.Y, clearOfPanel = highest;
        for (float lift = 0; lift <= highest; lift += Step)
        {
            Rect raised = rest with { Y = rest.Y + lift };
            if (CockpitPanel.Covers(raised, canvas.Size.Y, Margin)) continue;
            if (!CoversAnyInPlace(raised, group)) return lift;
            clearOfPanel = MathF.Min(clearOfPanel, lift);
        }
        return clearOfPanel;
    }

    private bool CoversAnyInPlace(Rect area, int group)
    {
        foreach (var (piece, extent) in pieces)
        {
            if (extent.Overlaps(area.Grown(Margin)) && IsInPlace(piece.Object, group)) return true;
        }
        return false;
    }

    /// <summary>Whether a piece stays where it is, or has been placed already, while this group is placed.</summary>
    private bool IsInPlace(SceneObject item, int group)
    {
        for (int later = group; later < groups.Length; later++)
        {
            if (item.IsWithin(groups[later].Group)) return false;
        }
        return true;
    }

    private void Shift(int group, float rise)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            var (piece, extent) = pieces[i];
            if (piece.Object.IsWithin(groups[group].Group)) pieces[i] = (piece, extent with { Y = extent.Y + rise });
        }
    }
}
