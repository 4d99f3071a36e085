/*
 * Draws the shop pictures for pilots and armour in code, once each, when the class is first
 * initialised. Crew places one to three copies of the figure drawn by Pilot, and Shield builds a
 * plate whose metal and number of chevrons rise with its grade. Shapes are painted from back to
 * front, so the order of the calls decides what covers what.
 */
using SkiaSharp;
using static Corvane.Content.Screens.Hangar.Art.Metalwork;

namespace Corvane.Content.Screens.Hangar.Art;

/// <summary>Pictures of the pilots on offer, and of the armour that keeps them alive.</summary>
internal static class CrewArt
{
    /// <summary>
    /// The index is the grade of armour, and the length sets how many shields are drawn. It has to
    /// stay above Armour, because static fields are set in written order and Armour reads the
    /// length.
    /// </summary>
    private static readonly uint[] Metals = [0xC98A55, 0xC3CDDA, 0xF5BE3C];

    public static readonly IReadOnlyList<Texture> Pilots = [.. Enumerable.Range(1, 3).Select(count => Crew(count, Palette.Sky))];
    public static readonly Texture Volunteer = Crew(1, Palette.Good);
    public static readonly IReadOnlyList<Texture> Armour = [.. Enumerable.Range(0, Metals.Length).Select(Shield)];

    private static Texture Crew(int count, Colour stripe) => Draw($"Crew of {count}", 0, canvas =>
    {
        // The pilots farthest from the middle are painted first, so in a crew of three the one at
        // x 0 comes last and overlaps both neighbours.
        foreach (float x in Abreast(count, count == 2 ? 62 : 44).OrderByDescending(MathF.Abs))
        {
            canvas.Save();
            // Moving before scaling keeps x in full-size units; the other way round, the 0.7 would
            // shrink the gaps as well. Save and Restore stop one pilot's shift from adding to the
            // next.
            canvas.Translate(x, count == 3 && x == 0 ? 14 : 0);
            canvas.Scale(count == 1 ? 1 : 0.7f);
            Pilot(canvas, stripe);
            canvas.Restore();
        }
    });

    private static void Pilot(SKCanvas canvas, Colour stripe)
    {
        Colour rubber = Colour.Hex(0x4A5260), shell = Colour.Hex(0xE9EEF5);
        // The darker disc shows as a rim below and to the right of the lighter one, which is
        // smaller and shifted up and left.
        canvas.Disc(new(0, -14), 60, Colour.Black.WithAlpha(0.5f), 10)
            .Polished([new(-62, 78), new(-56, 50), new(-24, 34), new(24, 34), new(56, 50), new(62, 78)], 0x6E7F55)
            .Box(new(0, 0), new(116, 40), rubber, 12).Disc(new(0, -18), 54, shell * 0.72f).Disc(new(-3, -22), 49, shell)
            .Box(new(0, -56), new(16, 30), stripe, 3).Box(new(0, -12), new(92, 52), Palette.Night, 22)
            .Box(new(0, -14), new(82, 38), Palette.AmberDeep, 18).Box(new(0, -21), new(70, 18), Palette.AmberLight, 9, 6)
            .Line(new(-28, -14), new(-16, -27), 5, Colour.White.WithAlpha(0.85f))
            .Stroke([new(0, 36), new(4, 58), new(20, 68), new(38, 72)], 13, rubber * 0.6f)
            .Polished([new(-9, -3), new(9, -3), new(30, 20), new(15, 44), new(-15, 44), new(-30, 20)], 0x6B7484)
            .Disc(new(0, 26), 9, Palette.Night).Ring(new(0, 26), 9, 2, shell * 0.7f);
    }

    private static Texture Shield(int grade) => Draw($"Shield {grade}", 0, canvas =>
    {
        Vector2[] half = [new(0, -82), new(30, -68), new(66, -62), new(66, -6), new(58, 26), new(36, 58), new(0, 84)];
        // The mirrored half is walked backwards so that the outline runs round the shield once
        // without crossing itself.
        Vector2[] outline = [.. half, .. half.Reverse().Select(corner => corner with { X = -corner.X })];
        Vector2[] chevron = [new(-36, 2), new(0, -20), new(36, 2), new(36, 17), new(0, -3), new(-36, 17)];
        canvas.Polished(outline, Metals[grade]).Polished([.. outline.Select(corner => corner * 0.8f)], 0x35588C);
        // Grade 0 gets one chevron and grade 2 gets three.
        foreach (float y in Abreast(grade + 1, 27))
            canvas.Polished([.. chevron.Select(corner => corner + new Vector2(0, y))], Metals[grade]);
        canvas.Shape(half, Colour.Black.WithAlpha(0.16f));
        // At 0.9 the rivets sit midway along the metal rim, between the inner panel at 0.8 and the
        // edge at 1.
        foreach (Vector2 corner in outline) canvas.Disc(corner * 0.9f, 2.6f, Colour.White.WithAlpha(0.6f));
    });
}
