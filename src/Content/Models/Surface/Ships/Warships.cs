/*
 * Builds the three warships, each from a Hull, a body recipe, a wreck and a list of turrets. Ship
 * makes the body by shaping the hull, adding rails and then calling that ship's upperworks method
 * with the origin raised to the deck. Launch builds the body, hangs the wake, radar dish and
 * turrets on it, and returns the target with its solid boxes. Heights in the upperworks methods
 * count from the deck, but those passed to Launch count from the waterline, so the two must be
 * changed together.
 */
namespace Corvane.Content.Models.Surface.Ships;

/// <summary>The enemy's surface ships: a raider 300 long, a destroyer of 380 and a cruiser of 450.</summary>
internal static class Warships
{
    private static readonly Hull RaiderHull = new(300, 52, 20);
    private static readonly Hull DestroyerHull = new(380, 58, 24);
    private static readonly Hull CruiserHull = new(450, 72, 28);

    /// <summary>
    /// Static fields are set in the order written. Ship and Sinking read the hull at once, so the
    /// hulls must come before the bodies, and the bodies before the wrecks.
    /// </summary>
    private static readonly Structure RaiderBody = Ship("Raider", RaiderHull, Paints.Gunmetal * 1.3f, RaiderUpperworks);
    private static readonly Structure DestroyerBody = Ship("Destroyer", DestroyerHull, Paints.EnemyGrey, DestroyerUpperworks);
    private static readonly Structure CruiserBody = Ship("Cruiser", CruiserHull, Paints.EnemyGrey * 0.92f, CruiserUpperworks);

    private static readonly WreckModel RaiderWreck = Sinking(RaiderBody, RaiderHull);
    private static readonly WreckModel DestroyerWreck = Sinking(DestroyerBody, DestroyerHull);
    private static readonly WreckModel CruiserWreck = Sinking(CruiserBody, CruiserHull);

    /// <summary>A freighter turned pirate, with guns bolted on among its cargo.</summary>
    public static TargetModel Raider() => Launch(RaiderBody, RaiderHull, RaiderWreck,
        SolidBox.Standing(0, 20, -92, 42, 50, 56), radar: new(0, 62, -84),
        GunHeads.Flak(new(0, 35, 92)), GunHeads.Missiles(new(0, 42, -2), scale: 0.9f));

    /// <summary>
    /// Turret heights add up from the waterline: the naval gun's 33 is a freeboard of 24, a drum of
    /// 4 and 5 more. The radar's 62 is 24 + 14 + 24, the top of the after block.
    /// </summary>
    public static TargetModel Destroyer() => Launch(DestroyerBody, DestroyerHull, DestroyerWreck,
        SolidBox.Standing(0, 24, -15, 44, 48, 170), radar: new(0, 62, -78),
        GunHeads.NavalGun(new(0, 33, 118)), GunHeads.Flak(new(0, 49, -104), 180, 0.75f));

    public static TargetModel Cruiser() => Launch(CruiserBody, CruiserHull, CruiserWreck,
        SolidBox.Standing(0, 28, -20, 52, 60, 200), radar: new(0, 112, 24),
        GunHeads.NavalGun(new(0, 37, 152), scale: 1.1f), GunHeads.NavalGun(new(0, 50, 108), scale: 1.1f),
        GunHeads.Missiles(new(0, 52, -134), 180, 1.1f));

    private static TargetModel Launch(
        Structure body, Hull hull, WreckModel wreck, SolidBox upperworks, Vector3 radar, params Turret[] turrets)
    {
        var root = body.Build()
            .Holding([Wake.Behind(hull), RadarDish.Build(radar, hull.Beam * 0.42f), .. turrets.Select(t => t.Pivot)]);
        // The aim point lies half a freeboard above the deck, such as 30 for the raider, whose
        // deck is at 20.
        return new(root, [.. hull.Solids(), upperworks], turrets, Vector3.UnitY * hull.Freeboard * 1.5f, wreck);
    }

    private static WreckModel Sinking(Structure body, Hull hull) =>
        Wreckage.BrokenInTwo(body, hull.Freeboard, new(0, 12, hull.Length * 0.08f), new(0, 14, -hull.Length * 0.16f));

    private static Structure Ship(string name, Hull hull, Colour side, Action<MeshBuilder> upperworks) =>
        new(name, hull.Length / 2, b =>
        {
            hull.Shape(b, side, Paints.EnemyDeck);
            // Rails sets no paint of its own, so the colour has to be chosen before the call.
            hull.Rails(b.Paint(Paints.FleetGrey));
            using (b.At(Vector3.UnitY * hull.Freeboard))
                upperworks(b.Paint(Paints.EnemyGrey * 1.15f));
        });

    private static void RaiderUpperworks(MeshBuilder b)
    {
        b.Drum(new(0, 0, 92), 8, 10).Block(new(0, 0, -2), new(22, 18, 22), 4);
        b.Paint(Paints.White * 0.8f).Block(new(0, 0, -94), new(42, 30, 50));
        b.Windows(new(0, 12, -94), new(42, 2.6f, 50), 7).Windows(new(0, 22, -94), new(42, 2.6f, 50), 7);
        b.Bridge(new(0, 30, -84), new(50, 12, 24));
        Funnel(b.Paint(Paints.Gunmetal), new(0, 30, -109), new(16, 24, 16));
        b.Paint(Paints.Rust).Mast(new(0, 0, 122), 38).Mast(new(12, 42, -80), 26);
        b.Containers(new(0, 0, 56), 4, seed: 1).Containers(new(0, 0, 28), 5, seed: 2).Containers(new(0, 0, -32), 5, seed: 3);
        b.Crane(new(14, 0, -58), -14, 52, Paints.Rust);
        Boats(b, new(20, 3, -133));
    }

    private static void DestroyerUpperworks(MeshBuilder b)
    {
        // Ship has just set this colour. It is kept because later calls change the builder's
        // paint, and Funnel leaves it on soot.
        var grey = b.Colour;
        b.Drum(new(0, 0, 118), 10, 4).Block(new(0, 0, -22), new(48, 14, 190), 3).Block(new(0, 14, 38), new(40, 20, 60), 4);
        b.Bridge(new(0, 34, 44), new(34, 11, 32)).Block(new(0, 34, 20), new(20, 42, 22), 6).Radome(new(0, 76, 20), 7);
        b.Block(new(0, 14, -78), new(32, 24, 30), 7).Drum(new(0, 14, -104), 6, 6).Radome(new(10, 45, 50), 4)
            .Radome(new(-10, 45, 50), 4);
        b.Paint(Paints.Gunmetal).Mast(new(0, 60, 9), 50);
        Funnel(b.Paint(grey), new(0, 14, -12), new(24, 30, 28));
        Funnel(b.Paint(grey), new(0, 14, -46), new(22, 26, 24));
        MissileCells(b, new(0, 0, 88));
        Boats(b, new(20, 14, -30));
        b.Paint(Paints.Gunmetal).Block(new(0, 0, -152), new(42, 1, 58));
        // The plate is 1 thick, so the pad is raised to 1.5 to lie above it.
        using (b.At(new Vector3(0, 1.5f, 0)))
            b.Helipad(new(0, -152), 16);
    }

    private static void CruiserUpperworks(MeshBuilder b)
    {
        var grey = b.Colour;
        b.Drum(new(0, 0, 152), 11, 4).Drum(new(0, 0, 108), 11, 17).Drum(new(0, 0, -134), 9, 20);
        b.Block(new(0, 0, -16), new(50, 16, 204), 2).Windows(new(0, 8, -16), new(48.2f, 2, 202.2f), 10);
        b.Block(new(0, 16, 46), new(42, 20, 66), 2).Bridge(new(0, 36, 56), new(44, 12, 34))
            .Bridge(new(0, 48, 50), new(28, 11, 26));
        b.Block(new(0, 36, 24), new(28, 48, 30), 8).Block(new(0, 66, 24), new(34, 2, 26)).Radome(new(13, 68, 24), 4);
        b.Radome(new(-13, 68, 24), 4).Block(new(0, 16, -92), new(34, 18, 40), 3).Radome(new(0, 34, -96), 11);
        b.Paint(Paints.Gunmetal).Lattice(new(0, 16, -58), 22, 6, 58, 4).Mast(new(0, 74, -58), 34);
        Funnel(b.Paint(grey), new(0, 16, -20), new(32, 38, 42));
        Boats(b, new(21, 16, -58));
        MissileCells(b, new(0, 0, -180));
        b.Mirrored(() =>
        {
            // Gives z of -10, 14, 38 and 62, so four tubes a side. Each is 28 long but starts only
            // 24 after the last, so its low end lies beneath the raised front of the one astern.
            for (var z = -10; z < 70; z += 24)
            {
                b.Paint(grey * 0.85f).Cylinder(new(30, 3, z - 14), new(30, 15, z + 14), 4, 6);
                b.Paint(Paints.EnemyRed).Cone(new(30, 15, z + 14), new(30, 16.2f, z + 17), 4, 1.5f, 6);
            }
        });
    }

    /// <summary>
    /// Stacks three tapering parts, each starting at the height, size and backward shift where the
    /// last one ended. Their shares of the height are 0.72, 0.2 and 0.12, or 1.04 in all, so a size
    /// of 30 stands 31.2 tall.
    /// </summary>
    private static void Funnel(MeshBuilder b, Vector3 foot, Vector3 size)
    {
        var top = new Vector2(size.X, size.Z) * 0.68f;
        var rim = foot + new Vector3(0, size.Y * 0.72f, -3);
        b.Frustum(foot, new(size.X, size.Z), top, size.Y * 0.72f, new(0, -3));
        b.Paint(Paints.EnemyRed).Frustum(rim, top, top * 0.92f, size.Y * 0.2f, new(0, -1));
        b.Paint(Paints.Soot).Frustum(rim + new Vector3(0, size.Y * 0.2f, -1), top * 0.92f, top * 0.8f, size.Y * 0.12f);
    }

    private static void MissileCells(MeshBuilder b, Vector3 foot)
    {
        b.Paint(Paints.Gunmetal).Block(foot, new(26, 3, 22)).Paint(Paints.FleetGrey);
        // Four columns by three rows. The division is between integers and gives the row before it
        // is scaled: cell 5 is column 1, row 1, at x -3 and z 0. A height of 3.3 lifts the lids
        // off the block's top at 3, so the two surfaces don't coincide.
        for (var cell = 0; cell < 12; cell++)
            b.Quad(foot + new Vector3(cell % 4 * 6 - 9, 3.3f, cell / 4 * 6.5f - 6.5f), Vector3.UnitX * 2.2f,
                Vector3.UnitZ * 2.4f);
    }

    /// <summary>
    /// Takes the place for the starboard boat only, and the mirroring adds the port one. The centre
    /// is raised by 3 because the hull reaches 2.8 below it.
    /// </summary>
    private static void Boats(MeshBuilder b, Vector3 starboard) =>
        b.PaintBare(Paints.Orange).Mirrored(() => b.Sphere(starboard + Vector3.UnitY * 3, new(3.2f, 2.8f, 10), 6));
}
