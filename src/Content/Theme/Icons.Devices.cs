/*
 * Draws the icons for input devices, screens, sound and the senses. Each field hands Draw its
 * figures, and Draw takes the texture's name from the field that calls it, so renaming a field
 * renames its texture too. A single width serves both the strokes and the cut strokes of an icon.
 */
using static Corvane.Content.Theme.IconArt;

namespace Corvane.Content.Theme;

// What the game is played with and on.
public static partial class Icons
{
    /// <summary>
    /// Ends at x = 11.6, which leaves the right of the grid to the waves of Sound and the cross of
    /// Muted.
    /// </summary>
    private const string Speaker = "M2 9 H6 L11.6 4 V20 L6 15 H2Z";

    public static readonly Texture Gamepad = Draw(
        fill: "M7 5.4 H17 C20.4 5.4 21.8 8 22.8 14.6 C23.6 20 19.6 20.6 17.8 18.2 L16 15.8 H8 L6.2 18.2 C4.4 20.6 .4 20 1.2 14.6 "
        + "C2.2 8 3.6 5.4 7 5.4Z",
        cut: Disc(15.6f, 11.8f, 1.2f) + Disc(18.2f, 9.4f, 1.2f), cutStroke: "M5 10.6 H9.4 M7.2 8.4 V12.8", width: 1.5f);

    /// <summary>
    /// Two rows of keys and a longer space bar, all cut out of the solid case.
    /// </summary>
    public static readonly Texture Keyboard = Draw(
        fill: Box(1, 5, 22, 14, 2.2f), cutStroke: KeyRow(8.6f) + KeyRow(12) + "M7.6 15.6 H16.4", width: 1.8f);

    public static readonly Texture Mouse = Draw(
        fill: Box(5, 1.6f, 14, 20.8f, 7), cut: Box(10.6f, 4.4f, 2.8f, 4.6f, 1.4f), cutStroke: "M4 11 H20 M12 1 V11", width: 1.1f);

    public static readonly Texture Headset = Draw(
        fill: "M4 5.6 H20 Q23 5.6 23 8.6 V15.6 Q23 18.6 20 18.6 H16 Q14.8 18.6 14.2 17.4 Q12 13.4 9.8 17.4 Q9.2 18.6 8 18.6 H4 "
        + "Q1 18.6 1 15.6 V8.6 Q1 5.6 4 5.6Z", cut: Disc(7, 11.8f, 2.7f) + Disc(17, 11.8f, 2.7f));

    /// <summary>
    /// Around(2) adds the arc's half-turn copy, which closes the flat ellipse. The upright arc has
    /// no copy and stays half an ellipse.
    /// </summary>
    public static readonly Texture Gyro = Draw(
        fill: Disc(12, 12, 2), stroke: Disc(12, 12, 10) + Around(2, "M2 12 A10 4.2 0 0 0 22 12") + "M12 2 A4.6 10 0 0 1 12 22",
        width: 1.5f, turn: -25);

    public static readonly Texture Television = Draw(stroke: Box(2, 4, 20, 13, 1.6f) + "M8 20.8 H16 M12 17 V20.8");

    public static readonly Texture WiFi = Draw(
        fill: Disc(12, 18.8f, 2.1f),
        stroke: "M2 8.8 A14.2 14.2 0 0 1 22 8.8 M5 12 A10 10 0 0 1 19 12 M8.2 15 A5.4 5.4 0 0 1 15.8 15");

    public static readonly Texture Camera = Draw(
        fill: Box(1.5f, 6, 14.5f, 12, 2.2f) + "M17.2 10.4 L22.6 6.8 V17.2 L17.2 13.6Z");

    public static readonly Texture Eye = Draw(
        fill: Disc(12, 12, 3.4f), stroke: "M1.6 12 C6 3.4 18 3.4 22.4 12 C18 20.6 6 20.6 1.6 12Z");

    public static readonly Texture Hand = Draw(fill:
        "M8 3.4 A1.9 1.9 0 0 1 11.8 3.4 V9.6 Q14.6 8 15.2 10.4 Q17.8 9.2 18.2 11.6 Q21 10.8 21 13.4 V16.6 C21 20.4 18.6 22.8 "
        + "15 22.8 H13 C10.6 22.8 9.2 21.8 8 20.2 L3.4 14.4 C2.4 12.8 4.4 11.2 5.8 12.4 L8 14.6Z");

    public static readonly Texture Sound = Draw(fill: Speaker, stroke: "M15 8.6 Q17.6 12 15 15.4 M18.4 5.4 Q23.8 12 18.4 18.6");
    public static readonly Texture Muted = Draw(fill: Speaker, stroke: "M15.6 9 L21.6 15 M21.6 9 L15.6 15");

    public static readonly Texture Music = Draw(
        fill: Disc(6, 18.4f, 3.4f) + Disc(17.4f, 16.2f, 3.4f) + "M7.5 4.6 L20.8 2 V16.2 H18.9 V7.2 L9.4 9 V18.4 H7.5Z");

    /// <summary>
    /// Five strokes, 0.4 long and 3.5 apart, with centres from 5 to 19 and so centred on 12. At
    /// Keyboard's width of 1.8 the round caps make each key 2.2 by 1.8.
    /// </summary>
    private static Figure KeyRow(float y) =>
        Enumerable.Range(0, 5).Aggregate(default(Figure), (row, key) => row + Moved("M4.8 0 H5.2", key * 3.5f, y));
}
