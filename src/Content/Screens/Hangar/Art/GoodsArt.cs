/*
 * Draws the shop pictures of weapons, ammunition, tanks and engines from simple turned shapes laid
 * along a horizontal axis. Each list calls one drawing method per grade, count or missile type,
 * and the method derives sizes and numbers of parts from that argument. Parts are painted from
 * back to front and often overlap slightly, so that later ones hide the ends of earlier ones.
 * Missiles take their measurements from the MissileShape list of the aircraft models, so a change
 * there changes the picture too.
 */
using Corvane.Content.Models.Aircraft.Ordnance;
using static Corvane.Content.Screens.Hangar.Art.Metalwork;
using Ordnance = Corvane.Content.Models.Aircraft.Ordnance.Missiles;

namespace Corvane.Content.Screens.Hangar.Art;

/// <summary>Pictures of the weapons, tanks and engines on sale. Each list runs from the cheapest to the dearest.</summary>
internal static class GoodsArt
{
    private const uint Steel = 0xB9C2CE, Gunmetal = 0x66707F, Soot = 0x353B46, Brass = 0xE6B24A, Copper = 0xD9773C;
    private const uint Red = 0xD8382C, Blue = 0x3C8FE0, Yellow = 0xF5B82E;

    /// <summary>
    /// Cannons and engines use grades 0 to 3 directly, while tanks start one place further on and
    /// so skip Steel. It stays above the pictures because static fields are set in written order,
    /// and a drawing made before it was set would find null.
    /// </summary>
    private static readonly uint[] GradeColours = [Steel, Blue, Red, Yellow];

    public static readonly IReadOnlyList<Texture> Missiles = [.. Ordnance.Types.Select(Missile)];
    public static readonly IReadOnlyList<Texture> Cannons = [.. Enumerable.Range(0, 4).Select(Cannon)];
    public static readonly IReadOnlyList<Texture> Tanks = [.. Enumerable.Range(0, 3).Select(Tank)];
    /// <summary>
    /// These start at 1 because the argument is the number of flares drawn, not a grade.
    /// </summary>
    public static readonly IReadOnlyList<Texture> Flares = [.. Enumerable.Range(1, 3).Select(Flare)];
    public static readonly IReadOnlyList<Texture> Engines = [.. Enumerable.Range(0, 4).Select(Engine)];

    public static readonly Texture Rounds = Draw(nameof(Rounds), 70, canvas =>
    {
        foreach (float y in Abreast(4, 31))
        {
            // The case narrows from a radius of 13 to the bullet's 10 and ends at 30, while the
            // bullet starts at 28, so no gap shows between them.
            canvas.Nose(y, Copper, 28, 72, 10).Turned(y, Brass, -62, 14, 12, 13, 22, 10, 30, 10).Tube(y, Brass, -69, -63, 14)
                .Tube(y, Soot, -40, -22, 16);
        }
    });

    public static readonly Texture FuelDrum = Draw(nameof(FuelDrum), 90, canvas =>
    {
        canvas.Tube(-26, Steel, 64, 76, 10).Tube(0, Red, -68, 68, 50).Tube(0, 0xF0F0EC, -24, 24, 50);
        // The ribs have a radius of 53 against the drum's 50, so they stand out by 3 on each side.
        foreach (float x in Abreast(4, 46)) canvas.Tube(0, Red, x - 3, x + 3, 53);
        // A disc and a triangle make a drop lying on its side. The triangle's base corners lie
        // almost on the disc's edge, about 9.95 from its centre, so the outline runs on smoothly.
        canvas.Disc(new(-5, 0), 10, Colour.Hex(Soot)).Shape([new(0, -8.6f), new(16, 0), new(0, 8.6f)], Colour.Hex(Soot));
    });

    private static Texture Missile(MissileShape shape) => Draw($"{shape.Name} picture", 42, canvas =>
    {
        const float Tail = -100, Length = 216, Plump = 74;
        // Plump turns the model's radius and fin span into picture units, separately from the
        // length, so thickness can be tuned without stretching the missile.
        float radius = shape.Radius * Plump;
        // Turns a share of the length into a place on the axis: 0 gives -100, 0.5 gives 8 and 1
        // gives 116.
        float Along(float share) => Tail + share * Length;
        foreach (FinSet fins in shape.Fins)
        {
            // The fin keeps its full reach for the first 35 percent of its length, then slopes
            // down to the body. Fins come before the body, which covers their roots.
            float reach = radius + fins.Span * Plump, shoulder = float.Lerp(fins.From, fins.To, 0.35f);
            canvas.Turned(0, Steel, Along(fins.From), reach, Along(shoulder), reach, Along(fins.To), radius);
        }

        // The nose starts at 0.82 and the body runs to 0.83, so the small overlap hides the seam.
        canvas.Nose(0, shape.Nose, Along(0.82f), Along(1), radius).Tube(0, Soot, Tail - 6, Tail + 2, radius * 0.75f)
            .Tube(0, shape.Body, Tail, Along(0.83f), radius).Tube(0, shape.Band, Along(0.68f), Along(0.74f), radius);
    });

    private static Texture Cannon(int grade) => Draw($"Cannon {grade}", 35, canvas =>
    {
        // Grade 0 has a girth of 12 and a muzzle at 84; grade 3 has 24 and 96, with four barrels.
        float girth = 12 + grade * 4, muzzle = 84 + grade * 4;
        // The barrels start at -30, inside the housing that ends at -14, and are painted first so
        // that it covers their rear ends.
        foreach (float y in Abreast(grade + 1, 10)) canvas.Tube(y, Steel, -30, muzzle, 4.6f);
        canvas.Tube(girth + 10, Brass, -62, -36, 10).Tube(0, Soot, -92, -76, girth * 0.7f)
            .Turned(0, Gunmetal, -80, girth, -76, girth + 6, -28, girth + 6, -14, girth - 3)
            .Tube(0, GradeColours[grade], -46, -36, girth + 7).Tube(0, Soot, -70, -66, girth + 7)
            .Tube(0, Gunmetal, 26, 33, 8 + grade * 5).Tube(0, Gunmetal, muzzle - 18, muzzle - 6, 8 + grade * 5);
    });

    private static Texture Tank(int grade) => Draw($"Tank {grade}", 32, canvas =>
    {
        float radius = 19 + grade * 6, reach = 82 + grade * 10;
        // The tail fins and the pylon go first, so the hull covers their inner parts. The middle
        // section runs from -15 to 25 and overlaps each end cone by 1.
        canvas.Turned(0, Gunmetal, -reach + 2, radius + 6, -reach + 16, radius + 6, -reach + 44, 4)
            .Shape([new(-30, 0), new(-26, -radius - 13), new(12, -radius - 13), new(30, 0)], Colour.Hex(Gunmetal))
            .Nose(0, Steel, -14, -reach, radius).Nose(0, Steel, 24, reach, radius).Turned(0, Steel, -15, radius, 25, radius);
        // Each band is 8 wide and centred on x + 5, which is the middle of the hull section. The
        // extra 0.5 of radius lets it cover the hull's edge.
        foreach (float x in Abreast(grade + 1, 13)) canvas.Tube(0, GradeColours[grade + 1], x + 1, x + 9, radius + 0.5f);
    });

    private static Texture Flare(int count) => Draw($"Flares {count}", 60, canvas =>
    {
        foreach (float y in Abreast(count, 40))
        {
            // The amber glow lies behind the flame and the white one over it; the tube is painted
            // last and hides where the flame begins.
            canvas.Glow(new(46, y), 44, Palette.AmberDeep).Nose(y, 0xFFE9A8, 30, 84, 11).Glow(new(42, y), 22, Colour.White)
                .Tube(y, Red, -66, 28, 15).Tube(y, 0xF0F0EC, -22, -4, 15).Tube(y, Brass, -74, -60, 17).Tube(y, Soot, 22, 32, 16);
        }
    });

    private static Texture Engine(int grade) => Draw($"Engine {grade}", 22, canvas =>
    {
        float radius = 27 + grade * 3;
        // Grades 0 and 1 burn amber, 2 and 3 blue. The flame reaches from -50 back to -84 for
        // grade 0 and to -102 for grade 3, and the nozzle painted after it covers its root.
        canvas.Glow(new(-62, 0), 36, grade < 2 ? Palette.AmberDeep : Palette.Sky)
            .Nose(0, grade < 2 ? 0xFFC860u : 0x9FE0FFu, -50, -84 - grade * 6, radius * 0.55f)
            .Nose(0, Soot, 68, 94, 12).Turned(0, Soot, -54, radius * 0.66f, -30, radius * 0.92f)
            .Turned(0, Gunmetal, -31, radius * 0.92f, 6, radius * 0.8f, 34, radius)
            .Turned(0, Steel, 32, radius + 2, 48, radius + 6, 72, radius + 4, 76, radius)
            .Tube(0, GradeColours[grade], 50, 60, radius + 6);
        // Grade 0 gets two rings and grade 3 gets five; the copper pipe is then drawn across them.
        foreach (float x in Abreast(grade + 2, 11)) canvas.Tube(0, Steel, x - 2, x + 2, radius * 0.95f);
        canvas.Stroke([new(-26, 8), new(-8, 8), new(2, -9), new(34, -9)], 3, Colour.Hex(Copper));
    });
}
