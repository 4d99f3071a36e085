/*
 * Adds ready-made structural parts to MeshBuilder as extension methods, each reduced to a few of
 * the builder's basic solids and returning the builder so that calls can be chained. Paint is
 * state carried by the builder: parts that use glass or white inside put the caller's colour back,
 * but Banded and StorageTank choose their own paints and leave the last one set, so paint again
 * after them. Corners and Around supply the rectangle points that the railings, lattices and
 * bridges are built on.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>The parts that ships and buildings have in common. Each is placed by the middle of its underside.</summary>
internal static class Fittings
{
    /// <summary>
    /// How far panes stand out from the wall, so that the two do not share a plane.
    /// </summary>
    private const float Proud = 0.25f;

    /// <summary>A box whose walls lean in by <paramref name="inset"/> at the top.</summary>
    public static MeshBuilder Block(this MeshBuilder b, Vector3 foot, Vector3 size, float inset = 0) =>
        b.Frustum(foot, new(size.X, size.Z), new(size.X - 2 * inset, size.Z - 2 * inset), size.Y);

    public static MeshBuilder Drum(this MeshBuilder b, Vector3 foot, float radius, float height, int sides = 10) =>
        b.Cylinder(foot, foot + Vector3.UnitY * height, radius, sides);

    /// <summary>A three-sided bar without ends: the cheapest thing that can be seen from every side.</summary>
    public static MeshBuilder Strut(this MeshBuilder b, Vector3 from, Vector3 to, float radius) =>
        b.Lathe(from, to - from, [new(0, radius), new(Vector3.Distance(from, to), radius)], sides: 3, caps: false);

    /// <summary>A row of panes round the four walls of a box of that width and length.</summary>
    public static MeshBuilder Windows(this MeshBuilder b, Vector3 sill, Vector3 size, float pitch)
    {
        var wall = b.Colour;
        b.PaintBare(Paints.Glass);
        for (var side = 0; side < 4; side++)
        {
            var (span, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // Leaves a margin at the corners: a wall of 20 with a pitch of 4 gives 4 panes,
            // centred at 2 and 6 on either side of the middle. A wall shorter than 1.3 pitches
            // gets none.
            var count = (int)(span / pitch - 0.3f);
            // Turning the builder lets every wall be filled as if it faced -z. The turn is undone
            // at the end of each pass, so the angles do not add up.
            using var facing = b.At(sill, new(0, side * 90, 0));
            for (var i = 0; i < count; i++)
            {
                var centre = new Vector3((i - (count - 1) / 2f) * pitch, size.Y / 2, -depth / 2 - Proud);
                b.Quad(centre, Vector3.UnitX * pitch * 0.33f, Vector3.UnitY * size.Y / 2);
            }
        }

        return b.Paint(wall);
    }

    /// <summary>A storey of outward-leaning glass between a parapet and an overhanging roof.</summary>
    public static MeshBuilder Bridge(this MeshBuilder b, Vector3 foot, Vector3 size)
    {
        var wall = b.Colour;
        var lean = size.Y * 0.12f;
        Vector3 sill = foot + Vector3.UnitY * size.Y * 0.42f, eaves = foot + Vector3.UnitY * size.Y * 0.82f;
        b.Block(foot, size with { Y = size.Y * 0.42f });
        // The negative inset widens the glass upwards, from one lean narrower than the parapet to
        // one lean wider. The roof, three leans wider, then overhangs it by one lean on each side.
        b.PaintBare(Paints.Glass).Block(sill, new(size.X - lean, size.Y * 0.4f, size.Z - lean), -lean);
        b.Paint(wall).Block(eaves, new(size.X + 3 * lean, size.Y * 0.18f, size.Z + 3 * lean));
        // Glazing bars start at the foot of the glass and move out by one lean from the middle, to
        // follow its slope.
        foreach (var (from, to) in Around(size.X - lean, size.Z - lean,
            size.Y * 0.6f).Select(at => (at, at + at.Normalized * lean)))
            b.Strut(sill + from, eaves + to, size.Y * 0.04f);
        return b;
    }

    public static MeshBuilder Railing(this MeshBuilder b, Vector3 foot, float width, float length, float height = 2.6f)
    {
        var rise = Vector3.UnitY * height;
        var corners = Corners(width / 2, length / 2);
        for (var i = 0; i < 4; i++)
            b.Strut(foot + corners[i] + rise, foot + corners[(i + 1) % 4] + rise, 0.25f);
        foreach (var post in Around(width, length, 14))
            b.Strut(foot + post, foot + post + rise, 0.22f);
        return b;
    }

    /// <summary>A four-legged, cross-braced tower.</summary>
    public static MeshBuilder Lattice(this MeshBuilder b, Vector3 foot, float baseWidth, float topWidth, float height, int bays)
    {
        Vector3 Joint(int leg, int bay)
        {
            // The width narrows evenly with height, so each leg can be a single straight strut.
            // With a base of 20, a top of 8 and 4 bays, joint 2 is 14 wide.
            var half = float.Lerp(baseWidth, topWidth, (float)bay / bays) / 2;
            // The remainder lets callers ask for leg + 1 on the last leg and get the first.
            return foot + Corners(half, half)[leg % 4] + Vector3.UnitY * height * bay / bays;
        }

        var thickness = 0.3f + height / 75;
        for (var leg = 0; leg < 4; leg++)
        {
            b.Strut(Joint(leg, 0), Joint(leg, bays), thickness * 1.3f);
            for (var bay = 0; bay < bays; bay++)
            {
                // The diagonal changes direction in each bay, so it climbs in one unbroken zigzag:
                // from leg to leg + 1, then from there back to leg.
                b.Strut(Joint(leg + bay % 2, bay), Joint(leg + 1 - bay % 2, bay + 1), thickness * 0.65f);
                b.Strut(Joint(leg, bay + 1), Joint(leg + 1, bay + 1), thickness * 0.6f);
            }
        }

        return b;
    }

    /// <summary>A pole with yards and whip aerials.</summary>
    public static MeshBuilder Mast(this MeshBuilder b, Vector3 foot, float height)
    {
        b.Cone(foot, foot + Vector3.UnitY * height, height / 20, height / 70, 5);
        // Each pair is a yard's height and its half-length, as shares of the mast's height: a mast
        // of 40 has yards at 18 and 28, reaching 12 and 7.2 each way.
        foreach (var (level, span) in new[] { (0.45f, 0.3f), (0.7f, 0.18f) })
        {
            Vector3 middle = foot + Vector3.UnitY * height * level, arm = Vector3.UnitX * height * span;
            var whip = Vector3.UnitY * height / 7;
            b.Strut(middle - arm, middle + arm, height / 55);
            b.Strut(middle - arm, middle - arm + whip, height / 110).Strut(middle + arm, middle + arm + whip, height / 110);
        }

        return b;
    }

    public static MeshBuilder Radome(this MeshBuilder b, Vector3 foot, float radius)
    {
        var plinth = b.Colour;
        b.Drum(foot, radius * 0.62f, radius * 0.7f, 6).PaintBare(Paints.White);
        // The ball's underside is at 0.3 of the radius and the plinth's top at 0.7, so the ball
        // sinks in and hides the plinth's edge.
        return b.Sphere(foot + Vector3.UnitY * radius * 1.3f, new(radius), radius > 12 ? 16 : 8).Paint(plinth);
    }

    /// <summary>A pitched roof whose ridge runs along z.</summary>
    public static MeshBuilder Gable(this MeshBuilder b, Vector3 foot, Vector3 size) =>
        b.Frustum(foot, new(size.X, size.Z), new(0, size.Z), size.Y);

    /// <summary>A barrel vault along z.</summary>
    public static MeshBuilder Vault(this MeshBuilder b, Vector3 foot, Vector3 size, int sides = 10)
    {
        // The points run from +x over the top to -x, with size.Y as the full rise, so the arch is
        // a half ellipse unless the rise is half the width.
        Vector3[] Arch(float z) =>
        [
            .. Enumerable.Range(0, sides + 1)
                .Select(i => foot + new Vector3(float.CosPi((float)i / sides) * size.X / 2,
                    float.SinPi((float)i / sides) * size.Y, z)),
        ];

        return b.Skin([Arch(-size.Z / 2), Arch(size.Z / 2)]);
    }

    /// <summary>A chimney or pole in red and white bands.</summary>
    public static MeshBuilder Banded(this MeshBuilder b, Vector3 foot, float radius, float height, int bands)
    {
        float Radius(int band) => radius * (1 - 0.3f * band / bands);
        for (var band = 0; band < bands; band++)
        {
            // Counting from the top makes the highest band red whatever the number: 4 bands run
            // white, red, white, red.
            b.Paint((bands - band) % 2 == 1 ? Paints.EnemyRed : Paints.White).Lathe(foot, Vector3.UnitY,
                [new(height * band / bands, Radius(band)), new(height * (band + 1) / bands, Radius(band + 1))], 10, caps: false);
        }

        // The shaft has narrowed to 0.7 of its radius here, so the cap stands out slightly as a
        // rim.
        return b.PaintBare(Paints.Soot).Drum(foot + Vector3.UnitY * height, radius * 0.74f, radius * 0.3f);
    }

    public static MeshBuilder StorageTank(this MeshBuilder b, Vector3 foot, float radius, float height, Colour band)
    {
        b.Paint(Paints.White).Lathe(foot, Vector3.UnitY, [new(0, radius), new(height, radius)], 16, caps: false);
        b.Paint(Paints.FleetGrey)
            .Lathe(foot, Vector3.UnitY, [new(height, radius), new(height + radius * 0.2f, 0)], 16, caps: false);
        // The coloured band is a separate ring 0.4 outside the wall, so that it hides the white
        // beneath it.
        b.Paint(band)
            .Lathe(foot, Vector3.UnitY, [new(height * 0.62f, radius + 0.4f), new(height * 0.8f, radius + 0.4f)], 16, false);
        // Five stretches climb from the ground to the rim while turning 112.5 degrees round the
        // tank, one unit out from its wall.
        Vector3 Stair(int step) =>
            foot + new Vector3(float.CosPi(step / 8f) * (radius + 1), height * step / 5, -float.SinPi(step / 8f) * (radius + 1));
        return b.Paint(Paints.Gunmetal).Tube([.. Enumerable.Range(0, 6).Select(Stair)], 0.9f, 3);
    }

    /// <summary>
    /// The order goes round the rectangle, so neighbours in the array share a side; the railing,
    /// lattice and Around depend on it.
    /// </summary>
    private static Vector3[] Corners(float x, float z) => [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];

    /// <summary>Points round a rectangle, its corners among them, about so far apart.</summary>
    private static IEnumerable<Vector3> Around(float width, float length, float spacing)
    {
        var corners = Corners(width / 2, length / 2);
        for (var side = 0; side < 4; side++)
        {
            Vector3 from = corners[side], to = corners[(side + 1) % 4];
            // Each side starts on its corner and stops short of the next, so no corner comes
            // twice. A side of 30 with a spacing of 14 gets 2 points, 15 apart; a side shorter
            // than the spacing gets its corner alone.
            var count = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
            for (var i = 0; i < count; i++)
                yield return Vector3.Lerp(from, to, (float)i / count);
        }
    }
}
