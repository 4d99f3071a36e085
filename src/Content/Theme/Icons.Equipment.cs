/*
 * Draws the icons for vehicles, weapons, targets and aircraft parts. Symmetrical shapes are given
 * as their right half, from x = 12 outwards, and BothSides adds the left. The helpers at the end
 * place repeated rockets, shells and sparks by their position on the grid. Some paths leave the
 * grid on purpose, because a turn of 45 degrees brings them back inside it, so coordinates have to
 * be judged together with the turn.
 */
using static Corvane.Content.Theme.IconArt;

namespace Corvane.Content.Theme;

// Aircraft, weapons and targets.
public static partial class Icons
{
    /// <summary>
    /// Only the fill is mirrored. The cut is already a whole shape round x = 12, so it stays
    /// outside BothSides.
    /// </summary>
    public static readonly Texture Jet = Draw(fill: BothSides(
        "M12 .6 C12.9 2.2 13.5 4.4 13.6 7.4 L14.8 10.2 22.4 16 22.4 17.8 14.8 16.6 14.6 18.4 18.2 21.4 18.2 23 13.6 22.2 "
        + "13.2 23 12 23Z"), cut: "M12 4.4 C13 5.6 13 8 12 9 C11 8 11 5.6 12 4.4Z");

    public static readonly Texture Helicopter = Draw(
        fill: "M7 8.5 H12 C13.5 8.5 14.5 10 15.5 11 H20.5 L21.5 8 H23.2 L22.8 12.8 15.5 13.6 C14.5 15.6 13 16.5 11 16.5 H4.5 "
        + "C2.4 16.5 1.4 15.4 1.6 14 C2 11 4.4 8.5 7 8.5Z M8.6 5.5 H10.4 V9 H8.6Z",
        stroke: "M1.5 5.2 H18 M3 19.4 H14 M6 16.5 V19.4 M11 16.5 V19.4", width: 1.5f,
        cut: "M7.6 10 V13 H3.6 C4.2 11.4 5.6 10 7.6 10Z");

    /// <summary>
    /// The sea is one Q curve for the first crest, after which each T mirrors the previous control
    /// point, so that troughs and crests alternate every 5 units. Carrier and Rig draw theirs the
    /// same way.
    /// </summary>
    public static readonly Texture Ship = Draw(
        fill: "M.6 14 H23.4 L21.8 18.4 H4Z M8 10.4 H19 V13.2 H8Z M10.4 7 H15 V11 H10.4Z M4.6 11.4 H7.2 V13.2 H4.6Z",
        stroke: "M12.6 2.6 V7 M10.8 4.6 H14.4 M2.4 10.6 L5.4 12 M17.2 8.4 V11 M2 21 Q4.5 19.6 7 21 T12 21 T17 21 T22 21",
        width: 1.3f);

    public static readonly Texture Carrier = Draw(
        fill: "M.4 12 H23.6 V13.8 L21.4 14.4 20.6 18 H5 L2.6 14.4 .4 13.8Z M14.4 7 H18.6 V12 H14.4Z "
        + "M4 11 L6 9.8 H9 L10.6 8.2 V11Z",
        stroke: "M16.5 3 V7 M15 4.8 H18 M2 21 Q4.5 19.6 7 21 T12 21 T17 21 T22 21", width: 1.3f);

    public static readonly Texture Rig = Draw(
        fill: "M2.5 12 H21.5 V15 H2.5Z M14.5 8.6 H20 V12 H14.5Z M4.6 15 H7.2 V20 H4.6Z M16.8 15 H19.4 V20 H16.8Z",
        stroke: "M5.6 12 L8.6 1.6 11.6 12 M7.2 6.4 H10 L6 11 M7 15.4 L17 19 M17 15.4 L7 19 M17 8.6 L22 3.6 V6.6 "
        + "M2 22 Q4.5 20.6 7 22 T12 22 T17 22 T22 22", width: 1.3f);

    /// <summary>
    /// The windows are strokes only 0.4 long. At the default width of 2, the round caps make them
    /// holes of 2.4 by 2.
    /// </summary>
    public static readonly Texture Building = Draw(
        fill: "M4 2.5 H14 V21 H4Z M15 9 H21 V21 H15Z M2 20.4 H23 V22 H2Z",
        cutStroke: "M7 6 H7.4 M10.6 6 H11 M7 10 H7.4 M10.6 10 H11 M7 14 H7.4 M10.6 14 H11 "
        + "M17.8 12.4 H18.2 M17.8 16 H18.2 M9 18 V20");

    public static readonly Texture Turret = Draw(
        fill: "M5 16.6 A7 7 0 0 1 19 16.6Z M3.4 17.8 H20.6 L22 21.4 H2Z", stroke: "M11 11 L17.6 2.6 M14.4 12.6 L21 4.4");

    /// <summary>
    /// The nose starts at y = -2, which is off the grid, but the turn about the middle takes it to
    /// about (21.9, 2.1). The diagonal has room for a longer body than the upright does.
    /// </summary>
    public static readonly Texture Missile = Draw(turn: 45, fill: BothSides(
        "M12 -2 C13.3 -.6 13.7 1 13.7 2.6 V4.4 L16 7.6 V8.6 H13.7 V16 L17.4 20.6 V23 L13.7 22 13.2 24 H12Z"),
        cut: "M9 2.4 H15 V3.2 H9Z");

    /// <summary>
    /// The middle rocket is set 3.2 units further forward than the outer two, and the turn then
    /// points all three up and to the right.
    /// </summary>
    public static readonly Texture Rocket = Draw(
        turn: 45, fill: RocketAt(6.8f, 0.8f) + RocketAt(12, -2.4f) + RocketAt(17.2f, 0.8f));

    /// <summary>
    /// The two cut bands span the whole grid, so they divide all three shells at the same heights.
    /// </summary>
    public static readonly Texture Cannon = Draw(
        fill: ShellAt(5.2f) + ShellAt(12) + ShellAt(18.8f), cut: "M0 9 H24 V10 H0Z M0 19 H24 V19.8 H0Z");

    /// <summary>
    /// The middle trail stops at 11.6 and its spark begins at 18.6 - 5 = 13.6, which keeps a gap
    /// between them even after the round cap.
    /// </summary>
    public static readonly Texture Flare = Draw(
        fill: Spark(4.6f, 15.4f, 4.4f) + Spark(12, 18.6f, 5) + Spark(19.4f, 15.4f, 4.4f),
        stroke: "M12 2 V11.6 M10 3 Q5.6 5 4.8 9.4 M14 3 Q18.4 5 19.2 9.4", width: 1.6f);

    /// <summary>
    /// The cut covers only the part right of x = 12, which leaves the left half solid and the right
    /// half an outline.
    /// </summary>
    public static readonly Texture Armour = Draw(
        fill: "M12 1.5 L21 4.8 V11.5 C21 16.8 17.2 20.8 12 22.8 C6.8 20.8 3 16.8 3 11.5 V4.8Z",
        cut: "M12 4.4 L18.4 6.7 V11.5 C18.4 15.2 15.8 18.2 12 20Z");

    public static readonly Texture Fuel = Draw(
        fill: "M9.6 2.4 H18 Q20 2.4 20 4.4 V20.4 Q20 22.4 18 22.4 H6 Q4 22.4 4 20.4 V8.4Z M2.6 5.4 L5.8 2 7.4 3.5 4.2 6.9Z",
        cut: Box(11, 4.4f, 7, 2, 1) + "M12 9.4 C14 12 15.4 13.8 15.4 15.8 A3.4 3.4 0 0 1 8.6 15.8 C8.6 13.8 10 12 12 9.4Z");

    /// <summary>
    /// One blade, copied every 45 degrees round the hub and inside the ring.
    /// </summary>
    public static readonly Texture Engine = Draw(
        fill: Disc(12, 12, 2.2f) + Around(8, "M12.4 8.9 C12.2 7 11.4 5.4 10.4 4.2 Q12.6 3.7 14.8 4.5 C14.8 6.2 14.2 8 13.4 9.2Z"),
        stroke: Disc(12, 12, 10.2f), width: 1.8f);

    public static readonly Texture Pilot = Draw(
        fill: "M12 1.6 C17.4 1.6 20.6 5.4 20.6 10.6 V15.4 C20.6 17.4 19 19 17.2 19.6 L14.4 22.4 H9.6 L6.8 19.6 C5 19 3.4 17.4 "
        + "3.4 15.4 V10.6 C3.4 5.4 6.6 1.6 12 1.6Z",
        cut: "M5.6 9.2 Q12 6.4 18.4 9.2 V11.6 Q18.2 14 15.6 14 Q13.6 14 12 12.4 Q10.4 14 8.4 14 Q5.8 14 5.6 11.6Z",
        cutStroke: "M7 19.4 L9.4 15.8 M17 19.4 L14.6 15.8 M12 16.6 V19.6", width: 1.1f);

    public static readonly Texture Eject = Draw(
        fill: "M2 10 A10 8.6 0 0 1 22 10 Q18.7 7.6 15.4 10 Q12 7.6 8.6 10 Q5.3 7.6 2 10Z" + Box(9.8f, 18, 4.4f, 5, 1.4f),
        stroke: "M2.6 10 L11 18.6 M21.4 10 L13 18.6 M8.6 10 L11.6 18.6 M15.4 10 L12.4 18.6", width: 1.1f);

    /// <summary>
    /// The inner arc runs three quarters of the way round and leaves open the upper right quarter,
    /// where the filled sweep lies.
    /// </summary>
    public static readonly Texture Radar = Draw(
        fill: "M12 12 V2 A10 10 0 0 1 20.2 6.3Z" + Disc(12, 12, 1.7f) + Disc(16.2f, 17.8f, 1.3f),
        stroke: Disc(12, 12, 10) + "M17 12 A5 5 0 1 1 12 7", width: 1.6f);

    public static readonly Texture Target = Draw(
        fill: Disc(12, 12, 1.8f), stroke: Disc(12, 12, 7.6f) + Around(4, "M12 1.4 V7"));

    /// <summary>
    /// The arc's ends and radius put its centre at about (12, 15), the same point as the hub, so
    /// the hub and needle have to move with it.
    /// </summary>
    public static readonly Texture Speed = Draw(
        fill: Disc(12, 15, 2.3f),
        stroke: "M3.3 20 A10 10 0 1 1 20.7 20 M12 15 L16.8 9.4 M5.6 14.4 H6.4 M7.6 10.2 L8 10.6 M12 8.4 V9");

    public static readonly Texture Landing = Draw(
        fill: "M2.6 5.4 L4.4 5.9 5.6 8.6 10.2 9.8 9.8 2.2 12 2.8 15.4 11.2 20.6 12.6 C22.8 13.2 22.2 16.2 19.8 15.6 L2.6 11Z",
        stroke: "M2.5 20.4 H21.5");

    /// <summary>
    /// The last stroke is only 0.1 long and shows as the dot of the exclamation mark.
    /// </summary>
    public static readonly Texture Brake = Draw(
        stroke: Disc(12, 12, 6.6f)
        + "M4.4 5 A10.4 10.4 0 0 0 4.4 19 M19.6 5 A10.4 10.4 0 0 1 19.6 19 M12 8.6 V12.4 M12 15.3 V15.4");

    public static readonly Texture Health = Draw(fill: Box(9, 2.5f, 6, 19, 1.2f) + Box(2.5f, 9, 19, 6, 1.2f));

    /// <summary>
    /// The square box fills the space between the outer discs. They and the box all end at y = 19,
    /// which gives the cloud a flat base.
    /// </summary>
    public static readonly Texture Smoke = Draw(
        fill: Disc(7, 14.4f, 4.6f) + Disc(12, 10.4f, 5.6f) + Disc(17.6f, 14.6f, 4.4f) + Box(7, 13, 10.6f, 6, 0));

    public static readonly Texture Paint = Draw(
        fill: Box(3, 2.5f, 15, 6, 1.5f) + Box(9.2f, 15, 3.6f, 7.5f, 1.2f), stroke: "M18 5.5 H21 V11.6 H11 V15", width: 1.7f);

    public static readonly Texture Tail = Draw(
        fill: "M2 21 V19.4 L6 17.6 15.6 3 H21 L19 17.6 22 18.4 V21Z", cut: Star(14.6f, 12.8f, 3.6f));

    public static readonly Texture Wing = Draw(fill: "M2 2 H4.6 V4.4 L22 15 V19.4 L4.6 18.4 V22 H2Z", cut: Star(10, 13.2f, 3.8f));

    /// <summary>
    /// The cut box enters from above the head and opens its jaw. The small disc is the hole near
    /// the handle's end.
    /// </summary>
    public static readonly Texture Wrench = Draw(turn: 45,
        fill: Disc(12, 5, 5.6f) + Box(9.8f, 8, 4.4f, 17, 2.2f), cut: Box(9.8f, -2, 4.4f, 7.6f, 1) + Disc(12, 22.6f, 0.9f));

    /// <summary>
    /// The shape is drawn round x = 12, hence the x - 12. Its tip is at y = 2, so a top of 0.8 puts
    /// the tip at 2.8.
    /// </summary>
    private static Figure RocketAt(float x, float top) =>
        Moved(BothSides("M12 2 Q13.4 3.6 13.4 6 V16.2 L14.2 18 V19.8 H12Z"), x - 12, top);

    private static Figure ShellAt(float x) =>
        Moved(BothSides("M12 1.6 C13.4 3.4 14 6 14 9.4 L14.6 11.4 V22.4 H12Z"), x - 12, 0);

    /// <summary>
    /// Eight points, against a star's usual five, make it read as a burst.
    /// </summary>
    private static Figure Spark(float x, float y, float radius) => Star(x, y, radius, points: 8, waist: 0.48f);
}
