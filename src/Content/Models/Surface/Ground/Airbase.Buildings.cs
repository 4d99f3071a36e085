/*
 * Describes what rises above the airbase's ground, both as a mesh and as plain boxes. Buildings
 * sets up the Structure of one climate, whose steps draw hangars, jets, tanks, tower, offices and
 * trees into one builder. Solids gives the boxes that go out with the model and that shade the
 * ground markings. Both read the same position fields, so move a building there and not in its
 * drawing method.
 */
namespace Corvane.Content.Models.Surface.Ground;

// What stands on and around the apron.
internal static partial class Airbase
{
    private const float HangarZ = 465;
    private const float StandZ = 270;
    /// <summary>
    /// The far edge of the apron slab, which is centred on z 375 and 320 deep: 375 + 160 = 535. The
    /// two must change together.
    /// </summary>
    private const float ApronBack = 535;
    private const float RadarHeight = 52;
    private const float ApproachHeight = 4;

    private static readonly float[] HangarsX = [-1160, -1000, -840, -680];
    private static readonly float[] Stands = [.. Enumerable.Range(0, 9).Select(i => -1200f + i * 62)];
    private static readonly Vector3 TowerFoot = new(-470, PavementHeight, 330);
    private static readonly Vector3 OfficeFoot = new(-330, PavementHeight, 450);
    /// <summary>
    /// Its y is 0 because the apron ends at x -560 + 700 = 140, well short of it.
    /// </summary>
    private static readonly Vector3 RadarFoot = new(420, 0, 340);
    private static readonly Vector3[] TankFeet =
        [new(-110, PavementHeight, 470), new(-30, PavementHeight, 470), new(50, PavementHeight, 470)];

    /// <summary>
    /// Bars from x 1660 to 2150, the fourth of them wide. Only the +x end is given, and the users
    /// mirror it.
    /// </summary>
    private static IEnumerable<(float X, float HalfWidth)> ApproachBars =>
        Enumerable.Range(1, 8).Select(i => (End + 90 + i * 70f, i == 4 ? 45f : 12));

    /// <summary>
    /// Heights count from the ground, not from the pavement: the offices' 36 takes in 3 of
    /// pavement, 30 of wall and 2.5 of roof.
    /// </summary>
    private static SolidBox[] Solids() =>
    [
        .. HangarsX.Select(x => SolidBox.Standing(x, 0, HangarZ, 124, 46, 110)),
        .. TankFeet.Select(foot => SolidBox.Standing(foot.X, 0, foot.Z, 52, 38, 52)),
        SolidBox.Standing(TowerFoot.X, 0, TowerFoot.Z, 34, 112, 34),
        SolidBox.Standing(OfficeFoot.X, 0, OfficeFoot.Z, 170, 36, 60),
        SolidBox.Standing(RadarFoot.X, 0, RadarFoot.Z, 24, RadarHeight + 20, 24),
    ];

    private static Structure Buildings(Colour camouflage, Colour leaves, int trees) => new("Airbase buildings", End, b =>
    {
        foreach (var x in HangarsX)
            Shed(b, new(x, PavementHeight, HangarZ), camouflage);
        // Stands 2 and 6, counted from 0, stay empty, so seven jets are parked.
        foreach (var x in Stands.Where((_, i) => i % 4 != 2))
            b.ParkedJet(new(x, PavementHeight, StandZ), 180, Colour.Hex(0xA5AEB8), Paints.Amber);
        foreach (var foot in TankFeet)
            b.StorageTank(foot, 28, 32, Paints.Amber);
        ControlTower(b);
        Offices(b);
        Furniture(b, camouflage);
        Plant(b, leaves, trees);
    });

    private static void Shed(MeshBuilder b, Vector3 foot, Colour roof)
    {
        using var place = b.At(foot);
        b.Paint(Paints.Concrete).Block(Vector3.Zero, new(124, 20, 108)).Vault(new(0, 20, 0), new(122, 25, 107));
        b.Paint(roof).Vault(new(0, 20, 1), new(128, 28, 104));
        // The ribs are wider and taller than the roof, 130 to 128 and 29.2 to 28, or they would
        // vanish inside it.
        foreach (var z in new[] { -50f, -17, 17, 51 })
            b.Paint(roof * 0.75f).Vault(new(0, 20, z), new(130, 29.2f, 3));
        b.PaintBare(Paints.Soot).Block(new(0, 0, -54), new(62, 25, 1))
            .Paint(Paints.Amber).Block(new(0, 26, -54.5f), new(104, 2.4f, 2));
        // The door leaf spans x 30 to 52, so it overlaps the edge of the dark opening, at 31, by
        // one unit.
        b.Mirrored(() => b.Paint(Paints.FleetGrey).Block(new(41, 0, -55), new(22, 26, 2)));
    }

    private static void ControlTower(MeshBuilder b)
    {
        using var place = b.At(TowerFoot);
        b.Paint(Paints.White).Block(Vector3.Zero, new(44, 16, 40)).Windows(new(0, 7, 0), new(44, 5, 40), 8);
        // Each stage starts where the last one ends: 16 + 62 = 78, 78 + 9 = 87, and the bridge's
        // 18 brings it to 105. A changed height shifts all that stands above it.
        b.Block(new(0, 16, 0), new(22, 62, 22), 2).Block(new(0, 78, 0), new(18, 9, 18), -9).Railing(new(0, 87, 0), 36, 36);
        b.Bridge(new(0, 87, 0), new(28, 18, 28)).Radome(new(7, 105, 6), 4);
        b.Paint(Paints.Orange).Block(new(0, 62, 0), new(20, 8, 20), 0.2f).Block(new(0, 44, 0), new(21.2f, 8, 21.2f), 0.2f);
        b.Paint(Paints.Gunmetal).Mast(new(-5, 105, -4), 26);
    }

    private static void Offices(MeshBuilder b)
    {
        using var place = b.At(OfficeFoot);
        b.Paint(Paints.White * 0.92f).Block(Vector3.Zero, new(170, 30, 60));
        b.Windows(new(0, 6, 0), new(170, 6, 60), 11).Windows(new(0, 19, 0), new(170, 6, 60), 11);
        b.Paint(Paints.Navy).Block(new(0, 30, 0), new(174, 2.5f, 64)).Block(new(0, 13, -36), new(40, 1.5f, 14));
        b.Paint(Paints.FleetGrey).Block(new(-50, 32.5f, 6), new(24, 7, 18)).Block(new(30, 32.5f, 0), new(14, 5, 14));
    }

    private static void Furniture(MeshBuilder b, Colour camouflage)
    {
        // The platform's top is at 51 + 1 = 52, where Build seats the radar dish.
        b.Paint(Paints.White).Lattice(RadarFoot, 24, 10, RadarHeight, 4)
            .Block(RadarFoot + Vector3.UnitY * (RadarHeight - 1), new(15, 1, 15));
        for (var i = 0; i < 5; i++)
            b.Truck(new(-380 + i * 16, PavementHeight, 370), 180, i < 2 ? Paints.EnemyRed : camouflage);
        b.Containers(new(-560, PavementHeight, 490), 5, seed: 2);
        b.Paint(Paints.White).Strut(new(-End + 300, 0, -110), new(-End + 300, 22, -110), 0.6f);
        b.PaintBare(Paints.Orange).Cone(new(-End + 300, 21, -110), new(-End + 286, 19, -113), 2.2f, 1, 6);
        b.Paint(Paints.Gunmetal).Mirrored(() =>
        {
            // The bars' tops are at y 4, and RunwayLights sets its lamps one unit higher.
            foreach (var (x, half) in ApproachBars)
                b.Block(new(x, ApproachHeight - 1, 0), new(1.4f, 1, half * 2))
                    .Strut(new(x, 0, 0), new(x, ApproachHeight, 0), 0.8f);
        });
    }

    /// <summary>Copses behind the apron and across the runway, well clear of both approaches.</summary>
    private static void Plant(MeshBuilder b, Colour leaves, int count)
    {
        const int TreesPerCopse = 12;
        for (var tree = 0; tree < count; tree++)
        {
            // Whole division puts each run of twelve trees in one copse: 36 trees make three.
            var copse = tree / TreesPerCopse;
            var x = (Noise.Hash(copse, 4) - 0.5f) * RunwayLength + (Noise.Hash(tree) - 0.5f) * 220;
            var depth = Noise.Hash(tree, 1) * 90;
            // Even copses go behind the apron, odd ones across the runway.
            var z = copse % 2 == 0 ? ApronBack + 40 + depth : -260 - depth;
            b.Tree(new(x, 0, z), 20 + Noise.Hash(tree, 2) * 16, leaves * (0.8f + Noise.Hash(tree, 3) * 0.5f));
        }
    }
}
