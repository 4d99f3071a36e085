/*
 * Adds small scenery to a mesh that a caller is building, as extension methods that return the
 * builder for chaining. Jets, trucks and cranes are drawn around the origin inside a frame from
 * b.At, which ends when the method returns. Containers and trees open no frame and work from the
 * foot directly.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>Small things that stand about and give a place its scale. Each costs a hundred triangles or so.</summary>
internal static class Props
{
    private static readonly Colour[] ContainerPaints = [Paints.Rust, Paints.Olive, Paints.Navy, Paints.Orange, Paints.Sand];

    public static MeshBuilder ParkedJet(this MeshBuilder b, Vector3 foot, float yaw, Colour skin, Colour fins)
    {
        // The frame sits 2.4 above the foot because the wheel struts below end at y -2.4, which
        // brings them down onto the deck.
        using var place = b.At(foot + Vector3.UnitY * 2.4f, new(0, yaw, 0));
        b.PaintBare(skin).Loft(
            [new(-9, 1.7f, 0.5f, 0.5f), new(0, 2.1f, 1, 0.9f), new(5.5f, 0.9f, 0.9f, 0.7f), new(11, 0, 0, 0, -0.3f)], 6, 1);
        b.Extrude([new(0, 5), new(7.2f, -3.4f), new(7.2f, -5), new(1.8f, -5), new(4.4f, -9.6f), new(-4.4f, -9.6f),
            new(-1.8f, -5), new(-7.2f, -5), new(-7.2f, -3.4f)], -0.1f, 0.15f);
        b.PaintBare(Paints.Glass).Sphere(new(0, 0.9f, 5), new(0.7f, 0.75f, 2.4f), 5);
        b.PaintBare(Paints.Gunmetal).Strut(new(0, 0, 6), new(0, -2.4f, 6), 0.35f);
        return b.Mirrored(() => b.Strut(new(1.5f, 0, -2), new(1.9f, -2.4f, -2), 0.45f)
            .PaintBare(fins).Frustum(new(1.5f, 0.3f, -6.2f), new(0.3f, 4), new(0.15f, 1.4f), 3.6f, new(1, -1.9f)));
    }

    public static MeshBuilder Truck(this MeshBuilder b, Vector3 foot, float yaw, Colour paint)
    {
        using var place = b.At(foot, new(0, yaw, 0));
        b.Paint(paint).Block(new(0, 1.4f, 4.4f), new(4.4f, 3.4f, 3.6f), 0.3f);
        b.PaintBare(Paints.Glass).Block(new(0, 3.3f, 4.9f), new(4.3f, 1.1f, 2.6f), 0.1f);
        b.Paint(paint * 0.85f).Block(new(0, 1.6f, -2), new(4.8f, 4, 8.6f), 0.3f).PaintBare(Paints.Soot);
        // One cylinder across the truck stands for both wheels of an axle. Its centre is as high
        // as its radius, so it rests on y 0.
        foreach (var axle in new[] { -4f, 4.2f })
            b.Cylinder(new(-2.4f, 1.1f, axle), new(2.4f, 1.1f, axle), 1.1f, 6);
        return b;
    }

    /// <summary>Rows of freight containers along z, stacked one or two high.</summary>
    public static MeshBuilder Containers(this MeshBuilder b, Vector3 foot, int rows, int seed)
    {
        for (var row = 0; row < rows; row++)
        {
            // The hash depends on row and seed alone, so the test gives the same answer on each
            // pass and a seed gives the same stacks again.
            for (var level = 0; level < (Noise.Hash(row, 9, seed) < 0.55f ? 2 : 1); level++)
            {
                // One draw picks both paint and shift along z: 0.5 gives index 2, Navy, and a
                // shift of 1.5. It has to stay below 1, or the index would run past the array.
                var chance = Noise.Hash(row, level, seed);
                b.Paint(ContainerPaints[(int)(chance * ContainerPaints.Length)]);
                b.Block(foot + new Vector3((row - (rows - 1) / 2f) * 8.5f, level * 7, chance * 3), new(7.5f, 7, 20));
            }
        }

        return b;
    }

    public static MeshBuilder Crane(this MeshBuilder b, Vector3 foot, float yaw, float reach, Colour paint)
    {
        // Reach scales the whole crane, not just its arm. At 34 the scale is 0.68, which puts the
        // tip 31.3 out and 29.9 up.
        using var place = b.At(foot, new(0, yaw, 0), reach / 50);
        Vector3 tip = new(0, 44, 46), gantry = new(0, 32, -5);
        b.Paint(paint).Drum(Vector3.Zero, 2.6f, 14, 6).Block(new(0, 14, -2), new(8, 7, 12), 0.5f);
        b.Cone(new(0, 17, 3), tip, 2, 0.9f, 4).Strut(new(0, 21, -3), gantry, 0.9f);
        return b.Paint(Paints.Soot).Strut(gantry, tip, 0.3f).Strut(tip, tip with { Y = 22 }, 0.3f);
    }

    public static MeshBuilder Tree(this MeshBuilder b, Vector3 foot, float height, Colour leaves) => b.PaintBare(leaves).Lathe(
        foot, Vector3.UnitY, [new(0, height * 0.1f), new(height * 0.22f, height * 0.32f), new(height, 0)], 5, caps: false);
}
