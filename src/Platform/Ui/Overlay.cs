namespace Corvane.Platform.Ui;

/// <summary>A picture, a plain box or a label of one frame. Its rectangle is in pixels from the top left.</summary>
/// <param name="Degrees">Clockwise, about the middle of the rectangle.</param>
public readonly record struct OverlayItem(
    Rect Area, Colour Colour, Texture? Picture, string? Label, TextStyle Style, float Degrees);

/// <summary>Immediate-mode drawing, for a component's drawing pass. Rectangles are in pixels from the top left, y down.</summary>
public static class Overlay
{
    private static readonly TextStyle LabelStyle = new(18, FontKind.Bold) { Horizontal = Align.Start, Shadow = true };
    private static readonly Colour ButtonColour = Colour.Black.WithAlpha(0.6f);

    private static List<OverlayItem> Items => Engine.Current.Ui.OverlayItems;

    public static void Picture(Rect area, Texture picture, Colour? tint = null, float degrees = 0) =>
        Items.Add(new OverlayItem(area, tint ?? Colour.White, picture, null, default, degrees));

    public static void Box(Rect area, Colour colour) => Items.Add(new OverlayItem(area, colour, null, null, default, 0));

    public static void Label(Rect area, string text, Colour? colour = null, TextStyle? style = null) =>
        Items.Add(new OverlayItem(area, colour ?? Colour.White, null, text, style ?? LabelStyle, 0));

    /// <summary>Draws a button, and says whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, string text)
    {
        Box(area, ButtonColour);
        Label(area, text, style: LabelStyle with { Horizontal = Align.Centre });
        return Mouse.Released(MouseButton.Left) && !Engine.Current.Ui.HasPointer
            && area.Contains(Mouse.Position with { Y = Display.Height - Mouse.Position.Y });
    }
}
