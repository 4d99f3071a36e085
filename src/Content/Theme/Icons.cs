/*
 * Draws the general symbols: directions, marks, media controls, menus and status. Apart from the
 * coin, each field passes Draw some of its four layers, which are painted in a fixed order
 * whatever the order of the arguments: fill, stroke, cut, cut stroke. The initialisers use only
 * constants and methods, not other textures, so the order in which the fields are set does not
 * matter; that matters because C# does not define this order across the parts of a partial class.
 */
using static Corvane.Content.Theme.IconArt;

namespace Corvane.Content.Theme;

/// <summary>
/// The interface's pictures, drawn on a grid of 24. All but the coin are white, to be tinted where they are used.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Points right, as does Arrow, because the direction icons get the other ways by turning
    /// clockwise: 90 is down, 180 left and 270 up.
    /// </summary>
    private const string Chevron = "M8.6 4 L16.6 12 8.6 20";
    private const string Arrow = "M4 12 H20 M13 5 L20 12 13 19";
    private const float ChevronWidth = 3;

    /// <summary>
    /// Has its own method because it is painted in several colours, which Draw cannot do.
    /// </summary>
    public static readonly Texture Coin = DrawCoin();

    public static readonly Texture Right = Draw(stroke: Chevron, width: ChevronWidth);
    public static readonly Texture Down = Draw(stroke: Chevron, width: ChevronWidth, turn: 90);
    public static readonly Texture Left = Draw(stroke: Chevron, width: ChevronWidth, turn: 180);
    public static readonly Texture Up = Draw(stroke: Chevron, width: ChevronWidth, turn: 270);
    public static readonly Texture ArrowRight = Draw(stroke: Arrow, width: ChevronWidth);
    public static readonly Texture ArrowDown = Draw(stroke: Arrow, width: ChevronWidth, turn: 90);
    public static readonly Texture ArrowLeft = Draw(stroke: Arrow, width: ChevronWidth, turn: 180);
    public static readonly Texture ArrowUp = Draw(stroke: Arrow, width: ChevronWidth, turn: 270);

    /// <summary>A dart that points up, for markers at the screen's edge and on the map.</summary>
    public static readonly Texture Pointer = Draw(fill: "M12 2 L21 21.4 12 16.6 3 21.4Z");

    public static readonly Texture Check = Draw(stroke: "M4 12.6 L9.6 18.2 20 6.4", width: ChevronWidth);
    public static readonly Texture Cross = Draw(stroke: "M5.4 5.4 L18.6 18.6 M18.6 5.4 L5.4 18.6", width: ChevronWidth);
    public static readonly Texture Plus = Draw(stroke: "M12 4.5 V19.5 M4.5 12 H19.5", width: ChevronWidth);
    public static readonly Texture Minus = Draw(stroke: "M4.5 12 H19.5", width: ChevronWidth);
    public static readonly Texture Dot = Draw(fill: Disc(12, 12, 11.5f));
    /// <summary>
    /// With half its stroke added, the radius is 10.8 + 0.7 = 11.5, the same as Dot, so the two
    /// line up when laid over each other.
    /// </summary>
    public static readonly Texture Ring = Draw(stroke: Disc(12, 12, 10.8f), width: 1.4f);
    /// <summary>
    /// Centred at y = 13 because a five-pointed star reaches less far down than up. It runs from
    /// 1.4 to about 22.4, nearly even margins.
    /// </summary>
    public static readonly Texture Star = Draw(fill: IconArt.Star(12, 13, 11.6f));
    public static readonly Texture Play = Draw(fill: "M6 4.2 Q6 2.4 7.6 3.3 L20.6 11 Q22 12 20.6 13 L7.6 20.7 Q6 21.6 6 19.8Z");
    public static readonly Texture Pause = Draw(fill: Box(5, 3.5f, 5, 17, 1) + Box(14, 3.5f, 5, 17, 1));
    public static readonly Texture Next = Draw(fill: "M3.5 4 L16 12 3.5 20Z" + Box(17, 4, 3.4f, 16, 0.8f));
    public static readonly Texture Home = Draw(fill: "M12 2 L23 12 H20 V21.4 H14.4 V14.6 H9.6 V21.4 H4 V12 H1Z");
    /// <summary>
    /// The arc takes the long way round by the bottom, which leaves the gap at the top for the bar.
    /// </summary>
    public static readonly Texture Power = Draw(stroke: "M12 2.6 V11.6 M6.6 6 A8.6 8.6 0 1 0 17.4 6", width: 2.5f);
    public static readonly Texture Video = Draw(fill: Box(1.5f, 4, 21, 16, 3.4f), cut: "M9.6 8 L16.4 12 9.6 16Z");
    public static readonly Texture Clock = Draw(stroke: Disc(12, 12, 9.6f) + "M12 6.4 V12.2 L16 14.6");
    public static readonly Texture Bolt = Draw(fill: "M14.6 1 L4.4 13.6 H10.8 L9.4 23 19.6 10.2 H13.2Z");
    public static readonly Texture Flag = Draw(fill: "M5 3 H21 L17.4 8.2 21 13.4 H5Z", stroke: "M5 2.6 V22");

    public static readonly Texture Restart = Draw(
        fill: "M2 2.6 V10.6 H10Z", stroke: "M5.4 7.6 A8.4 8.4 0 1 1 4.6 15.4", width: 2.6f);

    /// <summary>
    /// Each tooth reaches down to y = 5.4 while the disc begins at 4, so they overlap and no gap
    /// shows at the root.
    /// </summary>
    public static readonly Texture Gear = Draw(
        fill: Disc(12, 12, 8) + Around(8, "M10.2 1.4 H13.8 L14.6 5.4 H9.4Z"), cut: Disc(12, 12, 3.6f));

    /// <summary>
    /// The keyhole is a cut stroke, so the width of 2.3 sets both it and the shackle.
    /// </summary>
    public static readonly Texture Lock = Draw(
        fill: Box(4, 10, 16, 12, 2), stroke: "M7.6 10 V7 A4.4 4.4 0 0 1 16.4 7 V10", cutStroke: "M12 14.4 V17.6", width: 2.3f);

    /// <summary>
    /// The same body and keyhole as Lock, but the shackle ends at y = 5, clear of the body.
    /// </summary>
    public static readonly Texture Unlocked = Draw(
        fill: Box(4, 10, 16, 12, 2), stroke: "M7.6 10 V6.4 A4.4 4.4 0 0 1 16.2 5", cutStroke: "M12 14.4 V17.6", width: 2.3f);

    /// <summary>
    /// The second cut stroke is 0.1 long, so its round caps make a dot about 2.4 across. Info and
    /// Help make their dots in the same way.
    /// </summary>
    public static readonly Texture Warning = Draw(
        fill: "M10.6 3 Q12 .8 13.4 3 L23 19.6 Q23.8 21.6 21.6 21.6 H2.4 Q.2 21.6 1 19.6Z",
        cutStroke: "M12 8.4 V13.8 M12 17.8 V17.9", width: 2.4f);

    public static readonly Texture Info = Draw(fill: Disc(12, 12, 10.6f), cutStroke: "M12 11.4 V17.2 M12 7 V7.1", width: 2.6f);

    public static readonly Texture Help = Draw(
        fill: Disc(12, 12, 10.6f), cutStroke: "M8.6 9.2 C8.8 4.8 15.6 5 15.4 9.2 C15.2 11.4 12 11.4 12 14 M12 17.6 V17.7",
        width: 2.2f);

    /// <summary>
    /// Each wedge spans 45 degrees, from (12, 2) to (19.07, 4.93), so four copies 90 degrees apart
    /// leave equal gaps between them.
    /// </summary>
    public static readonly Texture Wheel = Draw(
        fill: Around(4, "M12 12 V2 A10 10 0 0 1 19.07 4.93Z"), stroke: Disc(12, 12, 10), width: 1.6f, cut: Disc(12, 12, 1.8f));

    /// <summary>
    /// The ribbon's cut starts at 7.8, where the bow's stroke ends (7 plus half of 1.6). Starting
    /// it higher would cut into the bow, since cuts also remove strokes.
    /// </summary>
    public static readonly Texture Gift = Draw(
        fill: Box(2.4f, 7.4f, 19.2f, 4.4f, 1) + Box(4, 12.8f, 16, 9.2f, 1),
        stroke: BothSides("M12 7 C13 1 19.6 2.2 17.2 5.6 Q16 7 12 7"), width: 1.6f, cut: "M11 7.8 H13 V23 H11Z");

    public static readonly Texture Calendar = Draw(
        fill: Box(2.5f, 4, 19, 5.4f, 1.6f),
        stroke: Box(3.4f, 5, 17.2f, 16, 1.6f) + "M7.6 2 V5 M16.4 2 V5 M8.4 15 L11 17.4 15.6 12.6", width: 1.8f);

    public static readonly Texture Cart = Draw(
        fill: "M5.4 5.4 H22.6 L20 14 H7.4Z" + Disc(9, 20.6f, 1.8f) + Disc(18, 20.6f, 1.8f),
        stroke: "M1.6 2.8 H4.6 L7.8 16.6 H19.6",
        width: 1.8f);

    public static readonly Texture Trophy = Draw(
        fill: "M6.4 2.4 H17.6 V9 A5.6 5.6 0 0 1 13.2 14.4 V18.4 H17 V21.6 H7 V18.4 H10.8 V14.4 A5.6 5.6 0 0 1 6.4 9Z",
        stroke: BothSides("M17.6 4.8 H21.4 Q21.6 10.4 17 11"), width: 1.6f);

    /// <summary>
    /// Three panels that slant by turns, with gaps of 1.3 units as the folds.
    /// </summary>
    public static readonly Texture Map = Draw(
        fill: "M2 5.4 L7.8 3 V18.6 L2 21Z M9.1 3 L14.9 5.4 V21 L9.1 18.6Z M16.2 5.4 L22 3 V18.6 L16.2 21Z");

    public static readonly Texture Players = Draw(fill: Disc(8.6f, 7.6f, 3.9f) + Disc(17.4f, 8.6f, 3)
        + "M1 20.6 C1 10.8 16.2 10.8 16.2 20.6Z M17.8 20.6 Q17.8 16.2 15 13.8 C19 12.4 23 15 23 20.6Z");

    /// <summary>
    /// Only one meridian is given, and BothSides adds the other. The ring and the two parallels are
    /// symmetrical already.
    /// </summary>
    public static readonly Texture Globe = Draw(
        stroke: Disc(12, 12, 9.8f) + BothSides("M12 2.2 C17.4 7 17.4 17 12 21.8") + "M3 8.8 H21 M3 15.2 H21", width: 1.6f);

    /// <summary>
    /// The teeth are cut strokes that run to the jaw's lower edge at y = 22, so they open it at the
    /// bottom.
    /// </summary>
    public static readonly Texture Skull = Draw(
        fill: "M12 1.8 C17.6 1.8 21 5.6 21 10.6 Q21 15 17.4 17 V22 H6.6 V17 Q3 15 3 10.6 C3 5.6 6.4 1.8 12 1.8Z",
        cut: Disc(8.2f, 11, 2.4f) + Disc(15.8f, 11, 2.4f) + "M12 13.6 L13.4 16.4 H10.6Z", cutStroke: "M10 19.4 V22 M14 19.4 V22",
        width: 1.1f);

    /// <summary>The game's winged badge.</summary>
    public static readonly Texture Wings = Draw(fill: BothSides(
        "M12 7.6 L14.6 11 12 17.4Z M14.4 8.8 L24 6.4 22.8 8.8 15.6 10.6Z M15.6 11.6 L22.2 9.8 21 12 15 13.2Z "
        + "M14.6 14.2 L20.4 13 19.2 15 14 15.8Z"));
}
