/*
 * Shapes the gear along the hangar's walls into one mesh builder. Shape walks the Layout table and
 * runs each piece's method in a frame moved and turned to its place, so the methods work about
 * their own origin with the floor at y = 0. HallPictures reads the same table to darken the floor
 * under the pieces. Paint carries over from call to call, which is why some chains end in a Paint
 * meant for the next statement.
 */
namespace Corvane.Content.Models.Surface.Hall;

/// <summary>The ground crew's gear. It all stands along the walls, outside the circle in which the camera moves.</summary>
internal static class HallEquipment
{
    private static readonly Colour Chrome = Colour.Hex(0xC9D2DC);

    /// <summary>What stands where: x, z and heading. Each piece is modelled with its front to -z.</summary>
    public static readonly (Action<MeshBuilder> Shape, float X, float Z, float Yaw)[] Layout =
    [
        (ToolChests, 42, -9, 90), (MissileRack, 41, 9, 90), (Crates, 40, 27, 80), (Drums, 40, 44, 0), (Engine, 38, -27, 70),
        (Workbench, -42, 9, -90), (Drums, -40, -9, 40), (ToolChests, -42, 27, -90), (Crates, -38, 45, -60),
        (Crates, -39, -44, -100),
        (Tug, 27, -40, 140), (Steps, -25, -38, 200), (Engine, -22, 42, -15), (MissileRack, 22, 44, 12), (Workbench, 0, 50, 0),
        (Drums, 39, -46, 100), (Tug, -31, 30, -50), (Steps, 33, 36, 60),
    ];

    public static void Shape(MeshBuilder b)
    {
        foreach (var (shape, x, z, yaw) in Layout)
        {
            // Leaving the using block ends this piece's frame before the next is placed. A yaw of
            // 90 at x = 42 turns a front facing -z towards -x, back to the middle of the hall.
            using (b.At(new(x, 0, z), new(0, yaw, 0)))
                shape(b);
        }
    }

    private static void ToolChests(MeshBuilder b)
    {
        for (var i = -1; i <= 1; i++)
        {
            var height = i == 0 ? 4.2f : 2.6f;
            b.Paint(Paints.EnemyRed).Block(new(i * 3.3f, 0.3f, 0), new(3, height, 1.7f));
            b.Paint(Paints.Soot).Block(new(i * 3.3f, 0.3f + height, 0), new(3.1f, 0.12f, 1.8f)).Paint(Chrome);
            // Drawer handles, 0.03 in front of the chest's face at -0.85 so that the surfaces
            // don't coincide. The tall middle chest gets seven, from 0.8 to 3.8, and the low ones
            // four, up to 2.3.
            for (var y = 0.8f; y < height; y += 0.5f)
                b.Quad(new(i * 3.3f, y, -0.88f), Vector3.UnitX * 1.2f, Vector3.UnitY * 0.05f);
        }
    }

    private static void MissileRack(MeshBuilder b)
    {
        b.Paint(Paints.Amber).Mirrored(() => b.Frustum(new(2.2f, 0, 0.5f), new(0.3f, 2.6f), new(0.3f, 0.5f), 4.8f, new(0, 1)));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // The roll of -90 lays the missile's y axis along x, so the profiles below can be
            // written upright, from tail at -4 to nose at 4. Each shelf is 1.1 higher and 0.45
            // further back, following the leaning frame.
            using var place = b.At(new(0, 0.9f + shelf * 1.1f, shelf * 0.45f - 0.9f), new(0, 0, -90));
            b.Paint(Paints.White).Lathe(Vector3.Zero, Vector3.UnitY, [new(-4, 0.3f), new(2.6f, 0.3f)], 6);
            // Starts on the body's last ring, 2.6 along with radius 0.3, so that the two colours
            // meet without a gap.
            b.Paint(Paints.Orange).Lathe(Vector3.Zero, Vector3.UnitY, [new(2.6f, 0.3f), new(3.4f, 0.22f), new(4, 0)], 6);
            b.Paint(Chrome).Frustum(new(0, -4, 0), new(1.3f, 0.05f), new(0.6f, 0.05f), 1.1f);
        }
    }

    private static void Crates(MeshBuilder b)
    {
        foreach (var (foot, size, paint) in new (Vector3, Vector3, Colour)[]
        {
            (new(-2.4f, 0, 0), new(4.2f, 3, 3.4f), Paints.Olive * 1.2f),
            (new(2.3f, 0, 0.3f), new(4.2f, 2.4f, 3), Paints.Navy * 1.8f),
            (new(-1.7f, 3, 0.2f), new(3, 1.9f, 2.6f), Paints.Sand),
        })
        {
            var middle = foot + Vector3.UnitY * size.Y / 2;
            b.Paint(paint).Box(middle, size, 0.15f).Paint(paint * 0.55f);
            // The straps are full boxes through the crate, 0.1 larger in height and depth, so that
            // 0.05 shows on each of those faces.
            foreach (var side in new[] { -0.3f, 0.3f })
                b.Box(middle + Vector3.UnitX * size.X * side, new(0.25f, size.Y + 0.1f, size.Z + 0.1f));
            b.Paint(Paints.White)
                .Quad(middle - Vector3.UnitZ * (size.Z / 2 + 0.03f), Vector3.UnitX * 0.5f, Vector3.UnitY * 0.25f);
        }
    }

    private static void Drums(MeshBuilder b)
    {
        b.Paint(Paints.Earth).Block(Vector3.Zero, new(4.4f, 0.35f, 4.2f));
        for (var i = 0; i < 4; i++)
        {
            // Integer division and remainder turn i into a two by two grid: 0 to 3 give x = -1, 1,
            // -1, 1 and z = -0.95, -0.95, 0.95, 0.95.
            var foot = new Vector3(i % 2 * 2 - 1, 0.35f, i / 2 * 1.9f - 0.95f);
            b.Paint(i == 1 ? Paints.Orange : Colour.Hex(0x2F6CB0)).Drum(foot, 0.85f, 2.4f);
            b.Paint(Paints.White).Lathe(foot, Vector3.UnitY, [new(1, 0.87f), new(1.4f, 0.87f)], 10, caps: false);
        }
    }

    private static void Engine(MeshBuilder b)
    {
        Vector3 axis = Vector3.UnitX, middle = new(0, 2.7f, 0);
        // The profile starts inside the mouth, goes forward round the lip at -4.4 and back along
        // the outside. Without caps the mouth stays open, and the core drawn next closes it 0.8
        // behind the lip.
        b.Paint(Chrome).Lathe(middle, axis,
            [new(-3.6f, 1.3f), new(-4.4f, 1.4f), new(-4.2f, 1.6f), new(-2, 1.55f), new(-1, 1.15f)], 12, false);
        b.Paint(Paints.Gunmetal * 1.6f).Lathe(middle, axis, [new(-3.6f, 1.3f), new(-1, 1.15f), new(1.4f, 1.2f)], 12);
        b.Paint(Colour.Hex(0xA58462)).Lathe(middle, axis, [new(1.4f, 1.35f), new(3.2f, 1.35f), new(4.6f, 0.9f)], 12);
        for (var x = -0.9f; x < 1.5f; x += 0.7f)
            b.Paint(Chrome).Lathe(middle, axis, [new(x, 1.33f), new(x + 0.2f, 1.33f)], 12, caps: false);
        b.Paint(Paints.Amber).Box(new(0, 0.6f, 0), new(7.6f, 0.35f, 2.8f));
        b.Mirrored(() =>
            Axle(b.Frustum(new(2.4f, 0.7f, 0), new(0.4f, 2.8f), new(0.4f, 1.8f), 1.3f), new(3, 0.4f, 0), 1.5f, Vector3.UnitZ));
    }

    private static void Workbench(MeshBuilder b)
    {
        b.Paint(Chrome).Block(new(0, 2, 0), new(10, 0.25f, 2.4f));
        b.Paint(Paints.Navy * 1.7f).Mirrored(() => b.Block(new(3.6f, 0, 0), new(2.4f, 2, 2.1f)));
        b.Paint(Paints.Soot).Block(new(0, 2.25f, 1), new(9.4f, 2.6f, 0.2f));
        // The screens are drawn with no shade, so that they keep their plain colours; the saved
        // one has to be put back for the pieces that follow.
        var shade = b.Shade;
        b.Shade = null;
        for (var screen = -1; screen <= 1; screen++)
        {
            b.Paint(Colour.Hex(0x155E86)).Quad(new(screen * 3, 3.7f, 0.85f), Vector3.UnitX * 1.35f, Vector3.UnitY * 0.9f)
                .Paint(Colour.Hex(0x8FEBFF));
            for (var line = 0; line < 4; line++)
            {
                // Varies the lines of text without random numbers: the left screen gets
                // half-widths 0.3, 1.05, 0.8 and 0.55. Adding half to the centre keeps the left
                // edges aligned, and the longest line ends at 1.0, within the screen's 1.35.
                var half = 0.3f + (line * 3 + screen + 1) % 4 * 0.25f;
                b.Quad(new(screen * 3 - 1.1f + half, 4.25f - line * 0.37f, 0.8f), Vector3.UnitX * half, Vector3.UnitY * 0.07f);
            }
        }

        b.Shade = shade;
    }

    private static void Tug(MeshBuilder b)
    {
        b.Paint(Paints.Amber).Box(new(0, 1.3f, 0), new(3.6f, 1.5f, 7), 0.35f)
            .Block(new(0, 2, -1.8f), new(3.1f, 0.7f, 2.8f), 0.3f);
        b.Block(new(0, 4.2f, 1.3f), new(3.1f, 0.25f, 3.1f))
            .Paint(Paints.Glass * 2.2f).Block(new(0, 2, 1.3f), new(3.1f, 2.2f, 3.1f), 0.15f);
        b.Paint(Paints.Orange).Drum(new(0, 4.45f, 1.3f), 0.25f, 0.4f, 5)
            .Paint(Paints.Soot).Box(new(0, 0.9f, 0), new(3.3f, 0.5f, 7.5f));
        Axle(b, new(0, 0.85f, -2.1f), 1.95f, Vector3.UnitX);
        Axle(b, new(0, 0.85f, 2.1f), 1.95f, Vector3.UnitX);
    }

    private static void Steps(MeshBuilder b)
    {
        // Treads climb at 45 degrees from (y 0.6, z -2.4) to (4.2, 1.2), the line the first strut
        // below follows. The seventh is deeper and serves as the platform.
        for (var step = 1; step <= 7; step++)
            b.Paint(Chrome).Box(new(0, step * 0.6f, step * 0.6f - 3), new(2.2f, 0.1f, step == 7 ? 1.6f : 0.6f));
        b.Paint(Paints.Amber).Mirrored(() =>
        {
            b.Tube([new(1.1f, 0, -3), new(1.1f, 1.9f, -3), new(1.1f, 6, 1), new(1.1f, 6, 2), new(1.1f, 0, 2)], 0.1f, 4);
            b.Strut(new(1.1f, 0, -3), new(1.1f, 4.2f, 1.2f), 0.13f).Strut(new(1.1f, 0.2f, -3), new(1.1f, 0.2f, 2), 0.13f);
        });
    }

    private static void Axle(MeshBuilder b, Vector3 middle, float halfLength, Vector3 along)
    {
        // One cylinder makes both wheels. Its radius is the height of its middle, so it rests on y
        // = 0, and middle.Y must be that height above the floor. The thinner chrome one sticks out
        // 0.05 at each end as hubs.
        b.Paint(Paints.Soot).Cylinder(middle - along * halfLength, middle + along * halfLength, middle.Y, 10);
        b.Paint(Chrome)
            .Cylinder(middle - along * (halfLength + 0.05f), middle + along * (halfLength + 0.05f), middle.Y * 0.45f, 6);
    }
}
