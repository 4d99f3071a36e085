/*
 * Holds the geometry that both carriers are built from: one deck outline, the solid boxes that go
 * with it, and the steps that draw hull, overhang, catwalks and flanks. A carrier calls Shape
 * first inside its own mesh recipe and then adds its island and deck load. Shape leaves the top of
 * the deck open, so each carrier has to close it, one with DeckSurface and the other with a thin
 * slab. The drawn outline and the boxes are separate numbers and have to be changed together.
 */
namespace Corvane.Content.Models.Surface.Ships;

/// <summary>What both carriers share: the hull, the overhanging flight deck, and what hangs beneath its edge.</summary>
internal static class CarrierShape
{
    public const float DeckHeight = 72;
    private const float DeckThickness = 5;
    private const float UnitsPerDeckTile = 110;

    public static readonly Hull Hull = new(880, 140, DeckHeight - DeckThickness);

    /// <summary>The edge of the flight deck, clockwise from the port bow, as (x, z).</summary>
    public static readonly Vector2[] DeckEdge =
    [
        new(-46, 450), new(46, 450), new(64, 270), new(120, 200), new(120, 0), new(120, -330), new(82, -375), new(62, -450),
        new(-62, -450), new(-80, -370), new(-120, -315), new(-128, 0), new(-132, 130), new(-120, 175), new(-66, 245),
    ];

    /// <summary>The flight deck as boxes whose tops are the deck.</summary>
    public static readonly SolidBox[] DeckSolids =
    [
        SolidBox.Standing(0, DeckHeight - 8, 0, 116, 8, 900), SolidBox.Standing(-2, DeckHeight - 8, -60, 244, 8, 540),
    ];

    /// <summary>
    /// The second, narrower box starts at z 300, where the first ends, to follow the taper of the
    /// bow. Both stop at y 62, just under the deck boxes, which start at 64.
    /// </summary>
    public static readonly SolidBox[] HullSolids =
    [
        SolidBox.Standing(0, 0, -70, 130, DeckHeight - 10, 740), SolidBox.Standing(0, 0, 355, 56, DeckHeight - 10, 110),
    ];

    /// <summary>The deck's surface, which is a mesh of its own since it is paved and not plated.</summary>
    public static Mesh DeckSurface(Colour colour) => MeshBuilder.Recipe("Flight deck", b =>
    {
        b.Mapping = Mappings.Box(UnitsPerDeckTile);
        b.Paint(colour).Polygon(Edge(DeckHeight));
    });

    public static void Shape(MeshBuilder b, Colour side)
    {
        Hull.Shape(b, side, side);
        var underside = Edge(DeckHeight - DeckThickness);
        // One root for each point of the edge, in the same order, so that the skin joins each root
        // to the edge point above it.
        Vector3[] roots = [.. DeckEdge.Select(point => new Vector3(RootOfOverhang(point), 34, point.Y * 0.9f))];
        b.Paint(side).Skin([roots, underside], caps: false, creaseDegrees: 0);
        b.Paint(side * 1.12f).Skin([underside, Edge(DeckHeight)], caps: false, creaseDegrees: 0);
        // The darker paint is set before the call because Catwalks reads its colour from the
        // builder.
        Catwalks(b.Paint(side * 0.62f));
        b.Mirrored(() => Flank(b, side));
        b.PaintBare(Paints.Soot).Block(new(0, 30, -438), new(62, 20, 6));
        b.Paint(side).Block(new(0, 25, -444), new(84, 4, 16)).Railing(new(0, 29, -444), 84, 16);
    }

    /// <summary>Lifts at the deck's edge, outlined in warning paint.</summary>
    public static void MarkLift(MeshBuilder b, float x, float z)
    {
        // The first corner is repeated at the end so that the line closes and the pairs below give
        // all four sides. The red dashes go over the amber line at the same width, with gaps as
        // long as the dashes, so the two colours alternate.
        Vector2[] corners =
            [new(x - 24, z - 28), new(x - 24, z + 28), new(x + 24, z + 28), new(x + 24, z - 28), new(x - 24, z - 28)];
        b.Paint(Colour.White.WithAlpha(0.07f)).Patch(x, z, 48, 56).Paint(Paints.Amber).Trace(corners, 1.3f)
            .Paint(Paints.EnemyRed);
        foreach (var (from, to) in corners.Zip(corners[1..]))
            b.Dashes(from, to, 1.3f, 4, 4);
    }

    private static Vector3[] Edge(float height) => [.. DeckEdge.Select(point => new Vector3(point.X, height, point.Y))];

    /// <summary>
    /// The hull narrows towards the bow, so the root moves in with it: x is 56 at z 130, 29.5 at z
    /// 290 and 3 at z 450. The sign keeps it on its own side.
    /// </summary>
    private static float RootOfOverhang(Vector2 point) =>
        MathF.Sign(point.X) * float.Lerp(56, 3, Calc.InverseLerp(130, 450, point.Y));

    private static void Catwalks(MeshBuilder b)
    {
        // Kept because the white paint in the loop replaces it before the next walk is drawn.
        var walk = b.Colour;
        var edge = Edge(DeckHeight - 4);
        // The outline does not repeat its first point, so it is closed here. Without that, the
        // port bow side from z 245 to 450 would get no walk. Sides that span 100 or less in z are
        // skipped.
        foreach (var (from, to) in edge.Zip([.. edge[1..], edge[0]]).Where(side => MathF.Abs(side.First.Z - side.Second.Z) > 100))
        {
            var length = Vector3.Distance(from, to);
            // The frame looks along the side. Since the outline runs clockwise, its -x points
            // outboard on both sides of the ship; reversing DeckEdge would put the walks under the
            // deck.
            using var along = b.At((from + to) / 2, Quaternion.Looking(to - from).EulerAngles);
            b.Paint(walk).Block(new(-2.5f, -1, 0), new(5, 1, length * 0.9f)).PaintBare(Paints.White);
            b.Strut(new(-5, 2.4f, -length * 0.45f), new(-5, 2.4f, length * 0.45f), 0.25f);
            for (var z = -length * 0.4f; z < length * 0.42f; z += 26)
                b.Block(new(-5.6f, -0.6f, z), new(1.8f, 1.8f, 7));
        }
    }

    /// <summary>Hangar openings, gun sponsons and the anchor of the starboard side.</summary>
    private static void Flank(MeshBuilder b, Colour side)
    {
        // Drawn for +x only, as Mirrored adds the port side. The dark panel is centred on the
        // outer face at x 70 and stands out by 0.5, so it is not buried in the block.
        foreach (var z in new[] { -250f, -110, 30 })
        {
            b.Paint(side).Block(new(64, 15, z), new(12, 24, 70));
            b.PaintBare(Paints.Soot).Block(new(70, 19, z), new(1, 16, 58));
        }

        // Each foot is 22 inboard and 18 below the point, and the top leans back out by 18, so it
        // ends level with the point that carries the radome and gun.
        foreach (var at in new[] { new Vector3(80, 58, -408), new Vector3(68, 58, 300) })
        {
            b.Paint(side).Frustum(at - new Vector3(22, 18, 0), new(6, 20), new(32, 40), 18, new(18, 0));
            b.Radome(at + new Vector3(4, 0, 10), 3.6f).Paint(Paints.Gunmetal).Block(at + new Vector3(4, 0, -9), new(9, 7, 11), 1);
        }

        b.PaintBare(Paints.Soot).Strut(new(27, 34, 335), new(24, 22, 337), 2);
    }
}
