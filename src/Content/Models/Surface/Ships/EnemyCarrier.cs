/*
 * Builds the enemy carrier as a target: a ship mesh made once from CarrierShape and its own ski
 * jump, guns' mounts, jets and island, plus deck markings and a wreck. Build then puts together a
 * scene for each call, with new turrets, a wake and a radar dish on the shared ship. Positions on
 * the island are relative to IslandFoot, in the mesh and in Build alike, so what stands on it has
 * to be moved in both places.
 */
using static Corvane.Content.Models.Surface.Ships.CarrierShape;

namespace Corvane.Content.Models.Surface.Ships;

/// <summary>The enemy's flagship: a carrier 900 long with a ski jump, an angled landing lane and four guns.</summary>
internal static class EnemyCarrier
{
    private const float RampStart = 310;
    private const float RampRise = 24;
    private const float LaneYaw = -8;

    private static readonly Vector3 IslandFoot = new(90, DeckHeight, 10);
    private static readonly Vector3[] GunFeet =
        [new(100, DeckHeight, 165), new(100, DeckHeight, -300), new(-104, DeckHeight, -280)];
    private static readonly Colour DeckPaint = Colour.Hex(0x4E403C);

    private static readonly Structure Ship = new("Enemy carrier", 450, b =>
    {
        Shape(b, Paints.EnemyGrey * 0.9f);
        // A slab one unit thick closes the top that Shape leaves open. It is part of the ship's
        // mesh, so it also breaks up with the wreck.
        b.Paint(DeckPaint).Extrude(DeckEdge, DeckHeight - 1, DeckHeight);
        SkiJump(b);
        foreach (var foot in GunFeet)
            b.Paint(Paints.EnemyGrey).Drum(foot, 12, 8);
        // Eight jets from z -260 to -99, ending short of the island, whose base starts at z -78.
        for (var i = 0; i < 8; i++)
            b.ParkedJet(new(84, DeckHeight, -260 + i * 23), -70, Paints.Gunmetal * 1.4f, Paints.EnemyRed);
        using (b.At(IslandFoot))
            Island(b);
    });

    private static readonly Markings Paintwork = new("Deck markings", DeckHeight, MarkDeck);
    /// <summary>
    /// Has to stay below Ship: static fields are set from top to bottom, and Wreckage reads the
    /// ship's mesh name at once.
    /// </summary>
    private static readonly WreckModel Wreck =
        Wreckage.BrokenInTwo(Ship, DeckHeight, new(0, 20, 90), new(50, 40, -20), new(0, 30, -200));

    private static SolidBox IslandSolid => SolidBox.Standing(IslandFoot.X, DeckHeight, IslandFoot.Z, 44, 80, 170);

    public static TargetModel Build()
    {
        // The same turrets go into the scene through their pivots and into the model, so that
        // aiming one moves what is drawn. Guns forward of z 0 face the bow, the others the stern.
        Turret[] guns =
        [
            .. GunFeet.Select(foot => GunHeads.NavalGun(foot + Vector3.UnitY * 14, foot.Z > 0 ? 0 : 180, 1.2f)),
            GunHeads.Missiles(IslandFoot + new Vector3(0, 40, -72), 180),
        ];
        var root = Ship.Build().Holding(
        [
            Paintwork.Build(), Wake.Behind(CarrierShape.Hull), RadarDish.Build(IslandFoot + new Vector3(0, 70, 52), 34),
            .. guns.Select(gun => gun.Pivot),
        ]);
        return new(root, [.. HullSolids, .. DeckSolids, IslandSolid], guns, Vector3.UnitY * DeckHeight, Wreck);
    }

    private static void SkiJump(MeshBuilder b)
    {
        static Vector3[] Rib(int step)
        {
            // Runs from 0 to 1 over the six ribs. The square makes the ramp leave the deck level
            // and steepen: step 3 is 8.64 above the deck, step 5 the full 24.
            var along = step / 5f;
            float z = float.Lerp(RampStart, 452, along), top = DeckHeight + RampRise * along * along,
                x = float.Lerp(58, 45, along);
            return [new(-x, DeckHeight - 2, z), new(-x, top, z), new(x, top, z), new(x, DeckHeight - 2, z)];
        }

        b.Paint(DeckPaint * 1.15f).Skin([.. Enumerable.Range(0, 6).Select(Rib)]);
        b.Paint(Paints.EnemyRed).Block(new(0, DeckHeight + RampRise - 5, 452), new(92, 5.5f, 3));
    }

    private static void Island(MeshBuilder b)
    {
        b.Paint(Paints.EnemyGrey).Block(Vector3.Zero, new(44, 30, 176), 3).Windows(new(0, 20, 0), new(40, 2.2f, 172), 9);
        // Heights are stacked by hand: 30, 46 and 58, with the roof at 70, where Build stands the
        // radar. Changing one storey means moving all that rests on it.
        b.Drum(new(0, 30, -72), 8, 6).Block(new(0, 30, 42), new(38, 16, 76), 1).Bridge(new(0, 46, 52), new(46, 12, 50));
        b.Bridge(new(0, 58, 50), new(32, 12, 34)).Drum(new(0, 46, 12), 12, 44, 8).Radome(new(0, 104, 12), 10);
        b.Paint(Paints.Gunmetal).Drum(new(0, 90, 12), 16, 14, 12).Mast(new(0, 70, -6), 72);
        b.Paint(Paints.EnemyGrey).Block(new(0, 30, -32), new(36, 28, 46), 3);
        b.Paint(Paints.EnemyRed).Block(new(0, 58, -32), new(30, 9, 40), 1).Block(new(0, 6, 0), new(43.6f, 6, 175.6f), 0.6f);
        b.Paint(Paints.Soot).Block(new(0, 67, -32), new(27, 4, 37), 1);
    }

    private static void MarkDeck(MeshBuilder b)
    {
        b.ShadeUnder(IslandSolid);
        MarkLift(b, 60, 160);
        b.Paint(Paints.EnemyRed).Circle(new(0, 240), 36, 7).Trace([new(-19, 224), new(0, 258), new(19, 224)], 9);
        // This frame lasts to the end of the method, so the lane below is drawn straight and
        // turned as a whole. What belongs to the deck's own axes has to come before it.
        using var angled = b.At(new(-40, 0, -140), new(0, LaneYaw, 0));
        b.Paint(Colour.Black.WithAlpha(0.28f)).Patch(0, 0, 72, 600)
            .Paint(Paints.White).Patch(-36, 0, 3, 600).Patch(36, 0, 3, 600);
        // Each dash and gap takes 58, so ten dashes fit into the 590.
        b.Paint(Paints.EnemyRed).Dashes(new(0, -290), new(0, 300), 4, 36, 22);
    }
}
