namespace Corvane.Platform.Ui;

/// <summary>The way in which a stacker lines its children up.</summary>
public enum Flow
{
    Row,
    Column,

    /// <summary>Rows of equal cells, each as large as the largest child.</summary>
    Grid,
}

/// <summary>
/// Lines up the shown children of its rectangle, left to right or top to bottom. A child's anchored position is an offset
/// from its place. Along an axis where the rectangle has no size of its own, it takes the size of its children.
/// </summary>
public sealed class Stacker : Component
{
    public Flow Flow { get; set; }
    public float Spacing { get; set; }

    /// <summary>Room left free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The cells in one row of a grid.</summary>
    public int Columns { get; set; } = 1;

    private int Axis => Flow == Flow.Column ? 1 : 0;

    /// <summary>What a rectangle adds to the span of its anchors; along <paramref name="stackAxis"/> they have no span.</summary>
    internal static Vector2 SizeOf(UiRect rect, int stackAxis = -1)
    {
        Vector2 size = rect.Size;
        if ((size.X != 0 && size.Y != 0) || rect.Get<Stacker>() is not { } stacker) return size;

        Vector2 content = stacker.Measure().Size + 2 * stacker.Padding;
        for (int axis = 0; axis < 2; axis++)
        {
            bool isFree = axis == stackAxis || rect.AnchorMin[axis] == rect.AnchorMax[axis];
            if (isFree && size[axis] == 0) size[axis] = content[axis];
        }
        return size;
    }

    internal static UiRect? MemberOf(SceneObject child) =>
        child.IsShown && child.Get<UiRect>() is { Floats: false } rect && child.Get<Canvas>() is null ? rect : null;

    internal void Arrange(Rect bounds)
    {
        Rect room = Rect.Spanning(bounds.Min + Padding, bounds.Max - Padding);
        if (Flow == Flow.Grid) ArrangeGrid(room, Measure());
        else ArrangeLine(room, Measure());
    }

    private void ArrangeLine(Rect room, Content content)
    {
        float spare = room.Size[Axis] - content.Size[Axis];
        float offset = content.Growth > 0 ? 0 : spare * (int)Align / 2;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (MemberOf(Object.Children[i]) is not { } rect) continue;
            Vector2 size = SizeOf(rect, Axis);
            float growth = GrowthOf(rect, size);
            float length = growth > 0 ? MathF.Max(0, spare) * growth / content.Growth : size[Axis];
            Rect slot = Flow == Flow.Row
                ? room with { X = room.X + offset, Width = length }
                : room with { Y = room.Max.Y - offset - length, Height = length };
            rect.ArrangeInSlot(slot, size, Axis);
            offset += length + Spacing;
        }
    }

    private void ArrangeGrid(Rect room, Content content)
    {
        Vector2 spare = (room.Size - content.Size) * (int)Align / 2;
        var first = new Vector2(room.X + spare.X, room.Max.Y - spare.Y - content.Largest.Y);
        Vector2 pitch = content.Largest + new Vector2(Spacing);
        for (int i = 0, cell = 0; i < Object.Children.Count; i++)
        {
            if (MemberOf(Object.Children[i]) is not { } rect) continue;
            Vector2 corner = first + pitch * new Vector2(cell % Columns, -(cell / Columns));
            rect.Settle(corner + content.Largest * rect.Pivot, content.Largest);
            cell++;
        }
    }

    /// <summary>
    /// A child that stretches along the line, and has no size of its own there, takes one share of the spare room.
    /// </summary>
    private float GrowthOf(UiRect rect, Vector2 size) =>
        rect.Grow == 0 && size[Axis] <= 0 && rect.AnchorMin[Axis] != rect.AnchorMax[Axis] ? 1 : rect.Grow;

    private Content Measure()
    {
        (Vector2 largest, float length, float growth, int count) = (Vector2.Zero, 0, 0, 0);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (MemberOf(Object.Children[i]) is not { } rect) continue;
            Vector2 own = SizeOf(rect, Axis);
            largest = Vector2.Max(largest, own);
            length += GrowthOf(rect, own) > 0 ? 0 : own[Axis];
            growth += GrowthOf(rect, own);
            count++;
        }
        if (count == 0) return default;

        Vector2 size = largest;
        if (Flow == Flow.Grid)
        {
            var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
            size = cells * (largest + new Vector2(Spacing)) - new Vector2(Spacing);
        }
        else
        {
            size[Axis] = length + Spacing * (count - 1);
        }
        return new Content(size, largest, growth);
    }

    /// <summary>
    /// The room the children need together, the room of the largest, and the sum of their shares of what is left.
    /// </summary>
    private readonly record struct Content(Vector2 Size, Vector2 Largest, float Growth);
}
