/*
 * Models three armed ground positions as a fixed structure plus a turning head. One static Site
 * per position holds its pad, solid box and shape callback and is shared between calls. The public
 * methods pair that Site with a newly requested head from GunHeads and let Site.Build assemble the
 * target. The gun and missile sites also share Revetment, which lays their sandbags.
 */
namespace Corvane.Content.Models.Surface.Ground;

/// <summary>Armed positions on the ground, each with one turning head.</summary>
internal static class Emplacements
{
    private static readonly Site GunSite = new("Anti-aircraft gun", new(64, 64), [SolidBox.Standing(0, 0, 0, 40, 32, 40)], b =>
    {
        Revetment(b, 27);
        b.Paint(Paints.Olive * 0.8f).Drum(Vector3.Zero, 11, 6).Cone(new(0, 6, 0), new(0, 17, 0), 7, 4.5f, 8);
        b.Paint(Paints.Olive).Block(new(15, 0, -12), new(7, 5, 10)).Block(new(-17, 0, 6), new(6, 4, 9));
    });

    private static readonly Site MissileSite = new("Missile site", new(110, 84), [SolidBox.Standing(0, 0, 0, 84, 34, 50)], b =>
    {
        Revetment(b, 29);
        b.Paint(Paints.Olive).Block(new(0, 2, 0), new(24, 7, 32), 1.5f).Drum(new(0, 9, 0), 5, 10, 8);
        b.Block(new(43, 2, 22), new(16, 12, 24), 0.6f).Radome(new(43, 14, 22), 7);
        b.Truck(new(-45, 2, -18), 10, Paints.Olive).Truck(new(44, 2, -24), 80, Paints.Olive);
        b.Paint(Paints.Gunmetal).Mast(new(-44, 2, 26), 40);
    });

    private static readonly Site BunkerSite = new("Bunker", new(96, 96), [SolidBox.Standing(0, 0, 0, 72, 42, 72)], b =>
    {
        // Corners lie at 22.5 degrees plus steps of 45, so flat sides face the x and z axes.
        // Radius 50 therefore reaches 50 * cos 22.5° = 46.2 along x, inside the pad's half-width
        // of 48.
        Vector2[] Octagon(float radius) =>
            [.. Enumerable.Range(0,
                8).Select(i => new Vector2(float.CosPi(i / 4f + 0.125f), float.SinPi(i / 4f + 0.125f)) * radius)];

        b.Paint(Paints.Earth).Extrude(Octagon(50), 0, 9, 0.8f).Paint(Paints.Concrete).Extrude(Octagon(38), 9, 17, 0.95f);
        b.PaintBare(Paints.Soot).Extrude(Octagon(33), 17, 21).Paint(Paints.Concrete).Extrude(Octagon(38), 21, 29, 0.76f);
        foreach (var corner in Octagon(33))
            b.Drum(new(corner.X, 17, corner.Y), 3.4f, 4, 4);
        b.Block(new(0, 0, -42), new(22, 16, 18), 2).PaintBare(Paints.Soot).Block(new(0, 2, -50), new(10, 10, 2));
        b.Paint(Paints.EnemyRed).Drum(new(0, 29, 0), 12, 3).Paint(Paints.Gunmetal).Mast(new(18, 29, -14), 26);
    });

    /// <summary>
    /// Pivot heights follow the pedestals shaped above and must move with them: 22 over a cone
    /// ending at 17, 23 over a drum ending at 19, 37 over a disc ending at 32.
    /// </summary>
    public static TargetModel AntiAircraftGun() => GunSite.Build(GunHeads.Flak(new(0, 22, 0), scale: 1.15f));

    public static TargetModel MissileBattery() => MissileSite.Build(GunHeads.Missiles(new(0, 23, 0), scale: 1.3f));

    public static TargetModel Bunker() => BunkerSite.Build(GunHeads.NavalGun(new(0, 37, 0)));

    /// <summary>A wall of sandbags in two courses, open at the back.</summary>
    private static void Revetment(MeshBuilder b, float radius)
    {
        const int Bags = 14;
        for (var course = 0; course < 2; course++)
        {
            for (var bag = 1; bag < Bags - course; bag++)
            {
                // Bag 0 would sit at 180 degrees, so starting at 1 leaves the opening there. The
                // upper course is shifted by half a bag and has one fewer: steps 1.5 to 12.5
                // against 1 to 13, both centred on 7, which keeps the opening symmetrical.
                using var turned = b.At(Vector3.Zero, new(0, 180 + (bag + course * 0.5f) * 360 / Bags, 0));
                b.Paint(Paints.Sand * (0.82f + bag % 3 * 0.07f))
                    .Block(new(0, 2 + course * 4, radius), new(radius * 0.45f, 4, 7 - course), 0.8f);
            }
        }
    }
}
