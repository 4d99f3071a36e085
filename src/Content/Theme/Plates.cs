/*
 * Holds the shared backgrounds of the widgets as readonly values: an outline that is cut or
 * rounded, a fill running from one colour to another, a border and a halo. Several plates are
 * copies made with a `with` expression, so a change to Panel, Card, Secondary or another base
 * reaches its copies, except where they set the same property themselves. Static fields are
 * initialised from top to bottom, so a base has to stay above the plates copied from it. Widgets
 * pick a plate by name or copy it once more for a single use.
 */
namespace Corvane.Content.Theme;

/// <summary>The shapes that widgets stand on. Most carry their own colours, and show them on a white image.</summary>
public static class Plates
{
    private const float PanelCut = 16;
    private const float ButtonCut = 10;
    /// <summary>
    /// Far more than half the height of the widgets that use it, such as the 64 by 32 switch track,
    /// so it stands for fully round ends at whatever size the plate is drawn.
    /// </summary>
    private const float FullyRound = 1000;

    /// <summary>
    /// Dialog copies the cut of 16 and the border of 1 from here. Toast gets the border too, by way
    /// of Dialog, but clears the cut.
    /// </summary>
    public static readonly Plate Panel = new()
    {
        Cut = PanelCut,
        From = Palette.NavyLight.WithAlpha(0.93f),
        To = Palette.Navy.WithAlpha(0.95f),
        Border = 1,
        BorderColour = Palette.Steel,
    };

    /// <summary>
    /// Uses the palette's colours without the lowered alpha of a panel, and adds the halo that
    /// Toast then narrows from 28 to 16.
    /// </summary>
    public static readonly Plate Dialog = Panel with
    {
        From = Palette.NavyLight,
        To = Palette.Navy,
        BorderColour = Palette.Edge * 0.8f,
        Halo = 28,
        HaloColour = Palette.Night.WithAlpha(0.35f),
    };

    /// <summary>A hollow in a panel, for lists, fields and tracks.</summary>
    public static readonly Plate Well = new()
    {
        Corner = 4,
        From = Palette.Night.WithAlpha(0.7f),
        To = Palette.Night.WithAlpha(0.5f),
        Border = 1,
        BorderColour = Palette.Steel.WithAlpha(0.8f),
    };

    /// <summary>
    /// Chosen and Veil copy the cut of 12, so that they follow a card's outline when laid over it.
    /// </summary>
    public static readonly Plate Card = new()
    {
        Cut = 12,
        From = Colour.Hex(0x21406C, 0.95f),
        To = Colour.Hex(0x112340, 0.95f),
        Border = 1,
        BorderColour = Palette.Edge.WithAlpha(0.55f),
    };

    /// <summary>
    /// The lit track of a switch reuses this gradient and border, with the cut and the halo set to
    /// 0.
    /// </summary>
    public static readonly Plate Primary = new()
    {
        Cut = ButtonCut,
        From = Palette.AmberLight,
        To = Palette.AmberDeep,
        Border = 1,
        BorderColour = Colour.Hex(0xFFE6A6),
        Halo = 12,
        HaloColour = Palette.AmberDeep.WithAlpha(0.3f),
    };

    public static readonly Plate Secondary = new()
    {
        Cut = ButtonCut,
        From = Colour.Hex(0x31578C),
        To = Colour.Hex(0x1C3760),
        Border = 1,
        BorderColour = Palette.Edge,
    };

    /// <summary>
    /// Both ends have the same colour, which makes the fill flat. A tab gives its chosen frame this
    /// plate's cut, so the two outlines match.
    /// </summary>
    public static readonly Plate Quiet = Secondary with
    {
        From = Palette.Navy.WithAlpha(0.8f),
        To = Palette.Navy.WithAlpha(0.8f),
        BorderColour = Palette.Edge.WithAlpha(0.6f),
    };

    public static readonly Plate Reward =
        Secondary with { From = Colour.Hex(0x2FB56C), To = Colour.Hex(0x16794A), BorderColour = Palette.Good };
    public static readonly Plate Danger =
        Secondary with { From = Colour.Hex(0xD2473B), To = Colour.Hex(0x94261F), BorderColour = Palette.Danger };

    /// <summary>Takes the colour of its image, for buttons that the game colours as it runs.</summary>
    public static readonly Plate Tinted = Secondary with { From = Colour.White, To = Colour.White * 0.7f };

    /// <summary>The same for a pure colour, which would glare on white.</summary>
    public static readonly Plate TintedDim = Tinted with { From = Colour.Hex(0xA0A0A0), To = Colour.Hex(0x686868) };

    /// <summary>Laid over a card or a tab to mark it as the chosen one.</summary>
    public static readonly Plate Chosen = Card with
    {
        From = Palette.Sky.WithAlpha(0.14f),
        To = Palette.Sky.WithAlpha(0),
        Border = 2,
        BorderColour = Palette.Amber,
        Halo = 10,
        HaloColour = Palette.Amber.WithAlpha(0.3f),
    };

    /// <summary>
    /// With a border of 0, the border colour copied from Card has no width to fill.
    /// </summary>
    public static readonly Plate Veil = Card with { From = Palette.Night, To = Palette.Night, Border = 0 };
    public static readonly Plate Option = new() { Corner = 4, From = Palette.NavyLight, To = Palette.NavyLight };
    public static readonly Plate Bar = new() { From = Palette.Night.WithAlpha(0.94f), To = Palette.Navy.WithAlpha(0.86f) };
    public static readonly Plate Chip = Well with { Corner = FullyRound, BorderColour = Palette.Edge.WithAlpha(0.5f) };
    /// <summary>
    /// The cut of 16 that comes with Dialog has to be cleared, because this shape is rounded
    /// instead.
    /// </summary>
    public static readonly Plate Toast = Dialog with { Cut = 0, Corner = FullyRound, Halo = 16 };

    /// <summary>The plates from here on are white, and take the colour of their image.</summary>
    public static readonly Plate Pill = new() { Corner = FullyRound };

    /// <summary>
    /// Only the far end of the gradient is set here; the near one keeps the white it has by
    /// default.
    /// </summary>
    public static readonly Plate Knob = Pill with { To = Colour.White * 0.82f, Halo = 4 };
    public static readonly Plate Meter = new() { Corner = 2, To = Colour.White * 0.82f };
    public static readonly Plate Badge = new() { Cut = 6 };
    /// <summary>
    /// HudBanner puts this on its right half, so the gradient starts at the left and is clear at
    /// the right. The clear end is still white, so only the alpha changes along the way.
    /// </summary>
    public static readonly Plate FadeRight = new() { Sideways = true, To = Colour.White.WithAlpha(0) };
    /// <summary>
    /// The mirror of FadeRight. In the banner of 640, two halves of 320 meet in the middle at full
    /// strength and fade towards the ends.
    /// </summary>
    public static readonly Plate FadeLeft = new() { Sideways = true, From = Colour.White.WithAlpha(0) };
    public static readonly Plate FadeDown = new() { To = Colour.White.WithAlpha(0) };
    public static readonly Plate FadeUp = new() { From = Colour.White.WithAlpha(0) };

    /// <summary>Dark glass whose rim takes the colour of its image.</summary>
    public static readonly Plate Glass = new()
    {
        Corner = 4,
        From = Palette.Night.WithAlpha(0.78f),
        To = Palette.Night.WithAlpha(0.78f),
        Border = 1,
    };

    public static readonly Plate RoundGlass = Glass with { Corner = FullyRound, Border = 1.5f };

    /// <summary>
    /// Replaces the fill alone; the border of 1 still takes the colour of the image.
    /// </summary>
    public static readonly Plate HudKeyCap = Glass with { From = Palette.Night, To = Palette.Night };

    public static readonly Plate KeyCap = new()
    {
        Corner = 4,
        From = Colour.Hex(0xF4F8FD),
        To = Colour.Hex(0xBCC9DB),
        Halo = 2,
        HaloColour = Colour.Black.WithAlpha(0.5f),
    };
}
