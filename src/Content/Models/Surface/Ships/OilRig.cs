/*
 * Assembles the oil rig from a solid mesh, a flat layer at sea level, lamps and two flak turrets.
 * The static fields hold the recipes, and Build puts what they make under one root, with solid
 * boxes and an aim point at deck height. The mesh recipe turns Leg about the centre four times,
 * then raises the origin to the deck for Topsides. Static fields are set from top to bottom, so
 * Wreck must stay below Rig, which it takes as an argument.
 */
namespace Corvane.Content.Models.Surface.Ships;

/// <summary>An armed drilling platform on four legs, 200 across and 250 high.</summary>
internal static class OilRig
{
    private const float DeckHeight = 84;
    private const float LegSpread = 62;

    private static readonly Vector3 FlareTip = new(-150, DeckHeight + 84, 92);
    private static readonly Vector3[] GunFeet = [new(72, DeckHeight, 70), new(-72, DeckHeight, -70)];

    private static readonly Structure Rig = new("Oil rig", 140, b =>
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // Leg draws one corner and the bracing to the next, so four quarter turns close the
            // frame.
            using (b.At(Vector3.Zero, new(0, corner * 90, 0)))
                Leg(b);
        }

        // The parts stack on shared heights: girders from 62 to 78, then the deck plate from 78 to
        // 84, which is DeckHeight.
        b.Paint(Paints.Gunmetal).Block(new(0, DeckHeight - 22, 0), new(156, 16, 156));
        b.Paint(Paints.EnemyGrey).Block(new(0, DeckHeight - 6, 0), new(184, 6, 176));
        b.Paint(Paints.Gunmetal).Drum(Vector3.Zero, 4, DeckHeight - 22, 6);
        b.Paint(Paints.White).Cone(new(-84, DeckHeight, 62), FlareTip, 4, 1.4f, 4);
        foreach (var foot in GunFeet)
            b.Paint(Paints.EnemyGrey).Drum(foot, 9, 10);
        using (b.At(Vector3.UnitY * DeckHeight))
            Topsides(b);
    });

    private static readonly Markings Wash = new("Wash", 0.4f, b =>
    {
        b.Paint(Colour.Black.WithAlpha(0.3f)).Stain(0, 0, 270, 270).Paint(Colour.White.WithAlpha(0.75f));
        b.Mirrored(() => b.Stain(LegSpread, LegSpread, 62, 62).Stain(LegSpread, -LegSpread, 62, 62));
    });

    private static readonly Lamps Lights = new(140, () =>
    [
        new(FlareTip + Vector3.UnitY * 5, Paints.Orange, 22), new(FlareTip + new Vector3(-3, 13, 0), Paints.AmberLamp, 12),
        new(new(0, DeckHeight + 166, 10), Paints.RedLamp, 6),
        .. Lamp.Row(new(-92, DeckHeight + 3, -89), new(92, DeckHeight + 3, -89), 5, Paints.AmberLamp, 3),
        .. Lamp.Row(new(-92, DeckHeight + 3, 89), new(92, DeckHeight + 3, 89), 5, Paints.AmberLamp, 3),
    ]);

    private static readonly WreckModel Wreck = Wreckage.Capsized(Rig, 52, new(0, 40, 0), new(40, 55, -30));

    public static TargetModel Build()
    {
        Turret[] guns = [.. GunFeet.Select(foot => GunHeads.Flak(foot + Vector3.UnitY * 15, foot.Z > 0 ? 45 : 225))];
        // The lowest box fills the whole space between the legs up to 62, the next runs from there
        // to 112, and the last encloses the derrick from 84 to 244.
        SolidBox[] solids =
        [
            SolidBox.Standing(0, 0, 0, 150, DeckHeight - 22, 150), SolidBox.Standing(0, DeckHeight - 22, 0, 184, 50, 176),
            SolidBox.Standing(0, DeckHeight, 10, 32, 160, 32),
        ];
        return new(Rig.Build().Holding([Wash.Build(), Lights.Build(), .. guns.Select(gun => gun.Pivot)]),
            solids, guns, Vector3.UnitY * DeckHeight, Wreck);
    }

    private static void Leg(MeshBuilder b)
    {
        Vector3 foot = new(LegSpread, 0, LegSpread), next = new(-LegSpread, 0, LegSpread), up = Vector3.UnitY;
        // The leg stands on a footing 9 high and is 84 - 31 = 53 tall, so it ends at 62, where the
        // girders begin.
        b.Paint(Paints.Soot).Drum(foot, 16, 9, 12).Paint(Paints.Orange).Drum(foot + up * 9, 13, DeckHeight - 31, 12);
        b.Cylinder(foot + up * 18, next + up * 18, 3.4f, 5);
        b.Cylinder(foot + up * 18, new(0, DeckHeight - 22, LegSpread), 2.6f, 5);
        b.Cylinder(next + up * 18, new(0, DeckHeight - 22, LegSpread), 2.6f, 5);
    }

    private static void Topsides(MeshBuilder b)
    {
        b.Paint(Paints.Amber).Railing(Vector3.Zero, 184, 176, 4);
        b.Paint(Paints.EnemyGrey).Block(new(0, 0, 10), new(54, 26, 54));
        b.Paint(Paints.EnemyRed).Lattice(new(0, 26, 10), 42, 11, 128, 6).Block(new(0, 154, 10), new(16, 10, 16));
        b.Paint(Paints.White).Block(new(0, 82, 10), new(33, 9, 33), 1).Drum(new(0, 26, 10), 2.6f, 128, 5);
        b.Block(new(44, 0, -56), new(82, 38, 52));
        for (var storey = 0; storey < 3; storey++)
            b.Windows(new(44, 7 + storey * 11, -56), new(82, 4, 52), 9);
        b.Paint(Colour.Hex(0x35584A)).Drum(new(76, 44, -80), 38, 2.5f, 8)
            .Paint(Paints.Gunmetal).Block(new(70, 38, -68), new(26, 6, 24));
        // Helipad is given only x and z, so the origin is raised instead. The drum below ends at
        // 44 + 2.5 = 46.5, and 47.2 keeps the pad clear of it.
        using (b.At(new Vector3(0, 47.2f, 0)))
            b.Helipad(new(76, -80), 26);
        b.StorageTank(new(-62, 0, 50), 16, 26, Paints.EnemyRed).StorageTank(new(-62, 0, 12), 16, 26, Paints.EnemyRed);
        b.Containers(new(10, 0, 66), 5, seed: 4).Containers(new(-28, 0, -62), 4, seed: 7);
        b.Crane(new(70, 0, 8), 80, 80, Paints.Amber).Crane(new(-72, 0, -30), 260, 64, Paints.Amber);
    }
}
