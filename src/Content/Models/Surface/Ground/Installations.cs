/*
 * Models five enemy buildings. Each has a static Site, made once from a pad size, solid boxes and
 * a Shape callback, and its public method has that Site build a target; the radar station then
 * gains a separate dish. The order of the boxes matters, because Site aims at the first and passes
 * the centres of the first three to the wreck. Within the callbacks paint is builder state that
 * carries over to the following pieces, so a piece without its own Paint takes the last one set.
 */
namespace Corvane.Content.Models.Surface.Ground;

/// <summary>The enemy's buildings, each with an outline of its own that can be told from afar.</summary>
internal static class Installations
{
    /// <summary>
    /// Upper pieces use literal heights that already include these 2 units, such as the command
    /// tower's cap at 32 = 2 + 30, so a change of pad height means revising those as well.
    /// </summary>
    private const float Floor = Site.PadHeight;

    /// <summary>
    /// Must stay above FuelSite: static fields are initialised in textual order, and FuelSite's
    /// initialiser reads this array at once. The fourth corner of the pad is left for the spherical
    /// tank.
    /// </summary>
    private static readonly Vector3[] TankFeet = [new(-42, Floor, -40), new(42, Floor, -40), new(-42, Floor, 42)];

    private static readonly Site RadarSite = new("Radar station", new(190, 140),
        [SolidBox.Standing(-38, 0, 0, 70, 98, 70), SolidBox.Standing(54, 0, 28, 30, 84, 30),
            SolidBox.Standing(44, 0, -38, 66, 22, 34)],
        ShapeRadarStation);

    private static readonly Site DepotSite = new("Depot", new(230, 180),
        [SolidBox.Standing(0, 0, 22, 196, 44, 110), SolidBox.Standing(-52, 0, -64, 66, 16, 24)], ShapeDepot);

    private static readonly Site FuelSite = new("Fuel tanks", new(200, 196),
        [.. TankFeet.Select(foot => SolidBox.Standing(foot.X, 0, foot.Z, 64, 54, 64)), SolidBox.Standing(46, 0, 46, 48, 60, 48)],
        ShapeFuelTanks);

    private static readonly Site FactorySite = new("Factory", new(250, 180),
        [SolidBox.Standing(-22, 0, -8, 160, 58, 110), SolidBox.Standing(88, 0, 10, 24, 140, 100)], ShapeFactory);

    private static readonly Site CommandSite = new("Command tower", new(160, 150),
        [SolidBox.Standing(0, 0, 10, 46, 150, 46), SolidBox.Standing(0, 0, 6, 116, 34, 88)], ShapeCommandTower);

    public static TargetModel RadarStation()
    {
        var station = RadarSite.Build();
        // The dish joins the built model and not the shape callback, so the wreck, which is made
        // from the site's structure, knows nothing of it. Its height of 60 is the top of the
        // lattice's platform, 58 + 2.
        station.Root.AddChild(RadarDish.Build(new(54, 60, 28), 62));
        return station;
    }

    public static TargetModel Depot() => DepotSite.Build();

    public static TargetModel FuelTanks() => FuelSite.Build();

    public static TargetModel Factory() => FactorySite.Build();

    public static TargetModel CommandTower() => CommandSite.Build();

    private static void ShapeRadarStation(MeshBuilder b)
    {
        b.Paint(Paints.Concrete).Block(new(-38, Floor, 0), new(66, 24, 66), 2).Windows(new(-38, 15, 0), new(64, 4, 64), 10);
        b.Paint(Paints.EnemyRed).Drum(new(-38, 26, 0), 27, 7, 16).Paint(Paints.Concrete).Radome(new(-38, 22, 0), 34);
        b.Paint(Paints.EnemyRed).Lattice(new(54, Floor, 28), 30, 14, 56, 4)
            .Paint(Paints.Gunmetal).Block(new(54, 58, 28), new(22, 2, 22));
        Barracks(b, new(44, Floor, -38), new(66, 14, 32));
        b.Truck(new(-20, Floor, -54), 90, Paints.Olive).Paint(Paints.White).Mast(new(8, Floor, 50), 70);
    }

    private static void ShapeDepot(MeshBuilder b)
    {
        for (var x = -66; x <= 66; x += 66)
        {
            b.Paint(Paints.Concrete).Block(new(x, Floor, 22), new(62, 18, 110)).Windows(new(x, 12, 22), new(62, 4, 110), 12);
            b.Paint(Paints.Olive).Vault(new(x, 20, 22), new(65, 25, 114))
                .Paint(Paints.EnemyRed).Vault(new(x, 20, -22), new(66.5f, 26, 9));
            // One block makes the doors at both ends: at 115.5 long it runs through the 110-long
            // hall and stands 2.75 out of either end wall, just beyond the 114-long roof.
            b.Paint(Paints.Gunmetal).Block(new(x, Floor, 22), new(28, 22, 115.5f));
            b.Drum(new(x, 44, 10), 3, 5, 6).Drum(new(x, 44, 50), 3, 5, 6);
        }

        b.Containers(new(-52, Floor, -66), 8, seed: 5).Crane(new(4, Floor, -68), -70, 56, Paints.Amber);
        for (var i = 0; i < 4; i++)
            b.Truck(new(36 + i * 15, Floor, -62), 180, Paints.Olive);
    }

    private static void ShapeFuelTanks(MeshBuilder b)
    {
        foreach (var foot in TankFeet)
        {
            b.StorageTank(foot, 33, 46, Paints.EnemyRed).Paint(Paints.Amber);
            // The pipe starts inside its tank, runs along x, cuts the corner and follows z to the
            // middle. From (-42, -40) it passes (-4.2, -40) and (0, -32) to (0, 0), where the
            // concrete block set there later, 2 to 16 high, hides the joint at height 7.
            b.Tube([foot with { Y = 7 }, new(foot.X * 0.1f, 7, foot.Z), new(0, 7, foot.Z * 0.8f), new(0, 7, 0)], 2, 5);
        }

        b.PaintBare(Paints.White).Sphere(new(46, 36, 46), new(26), 14).Paint(Paints.EnemyRed).Drum(new(46, 33, 46), 26.6f, 5, 14);
        for (var leg = 0; leg < 6; leg++)
            b.Paint(Paints.Gunmetal)
                .Drum(new(46 + 24 * float.CosPi(leg / 3f), Floor, 46 + 24 * float.SinPi(leg / 3f)), 1.7f, 31, 4);
        b.Paint(Paints.Concrete).Block(new(0, Floor, 0), new(16, 14, 16)).Banded(new(0, 16, 0), 3, 74, 6);
        b.Truck(new(30, Floor, -86), 90, Paints.Olive);
    }

    private static void ShapeFactory(MeshBuilder b)
    {
        b.Paint(Paints.Brick).Block(new(-22, Floor, -8), new(160, 38, 110)).Windows(new(-22, 15, -8), new(160, 17, 110), 15);
        for (var x = -86; x < 58; x += 32)
        {
            // Sawtooth roof: the top edge has no width and is shifted by 16, half the base, so the
            // +x side stands upright and the glass can hang 0.4 in front of it. Five teeth,
            // centred from -86 to 42, cover the hall's 160 units exactly.
            b.Paint(Paints.EnemyGrey).Frustum(new(x, 40, -8), new(32, 112), new(0, 112), 18, new(16, 0));
            b.PaintBare(Paints.Glass * 2).Quad(new(x + 16.4f, 50, -8), Vector3.UnitZ * 50, Vector3.UnitY * 5.5f);
        }

        b.Paint(Paints.Concrete).Block(new(86, Floor, 10), new(42, 28, 116)).Windows(new(86, 16, 10), new(42, 5, 116), 12);
        for (var i = 0; i < 3; i++)
            b.Banded(new(88, 30, -26 + i * 36), 9, 110 - i * 12, 5);
        b.StorageTank(new(-70, Floor, 68), 15, 44, Paints.EnemyRed).StorageTank(new(-34, Floor, 68), 15, 44, Paints.EnemyRed);
        b.Containers(new(20, Floor, 68), 5, seed: 8).Truck(new(-40, Floor, -76), 90, Paints.Olive)
            .Truck(new(0, Floor, -76), 90, Paints.Olive);
    }

    private static void ShapeCommandTower(MeshBuilder b)
    {
        // Heights build on one another, so changing one moves what is above: base to 32, cap to
        // 34.5, shaft to 110.5, collar from 110 to 122, bridge to 146, where the masts stand.
        b.Paint(Paints.Concrete).Block(new(0, Floor, 6), new(116, 30, 88));
        b.Windows(new(0, 9, 6), new(116, 4.5f, 88), 10).Windows(new(0, 21, 6), new(116, 4.5f, 88), 10);
        b.Paint(Paints.Gunmetal).Block(new(0, 32, 6), new(120, 2.5f, 92)).Paint(Paints.Concrete);
        b.Radome(new(42, 34.5f, -18), 11).Radome(new(-42, 34.5f, 30), 8).Block(new(0, 34.5f, 10), new(36, 76, 36));
        for (var y = 44; y < 104; y += 14)
            b.Windows(new(0, y, 10), new(36, 6, 36), 8);
        b.Paint(Paints.EnemyRed).Block(new(0, 110, 10), new(36, 12, 36), -12)
            .Paint(Paints.Concrete).Bridge(new(0, 122, 10), new(54, 24, 54));
        b.Banded(new(0, 146, 10), 2.6f, 56, 5).Paint(Paints.Gunmetal).Mast(new(18, 146, -6), 30).Mast(new(-18, 146, 26), 22);
        b.Truck(new(-24, Floor, -58), 180, Paints.Olive).Truck(new(-10, Floor, -58), 180, Paints.Olive);
    }

    private static void Barracks(MeshBuilder b, Vector3 foot, Vector3 size)
    {
        b.Paint(Paints.Sand).Block(foot, size).Windows(foot + Vector3.UnitY * size.Y * 0.4f, size with { Y = 4 }, 9);
        // The roof is built in a frame turned a quarter, so its x and z sizes are swapped. Walls
        // of 66 by 32 give a gable of 36 by 70, which lies 70 along x once turned, with two units
        // of eaves on every side.
        using var across = b.At(foot + Vector3.UnitY * size.Y, new(0, 90, 0));
        b.Paint(Paints.Olive).Gable(Vector3.Zero, new(size.Z + 4, 8, size.X + 4));
    }
}
