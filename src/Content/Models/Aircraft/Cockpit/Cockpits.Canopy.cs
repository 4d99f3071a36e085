namespace Corvane.Content.Models.Aircraft.Cockpit;

// The canopy's frame, from the windscreen's bow with its mirrors, over the pilot's head, to the small arch where the canopy
// meets the spine.
internal static partial class Cockpits
{
    private const float SillHeight = -1.55f, BowLean = 0.12f, BowPower = 2.3f;

    private static readonly Section Windscreen = new(3.2f, 2.95f, 3.3f, 0, SillHeight, BowPower);
    /// <summary>Just behind the eye, so that a look to either side has the frame at its edge, and one ahead does not.</summary>
    private static readonly Section Hoop = new(-0.9f, 2.96f, 3, 0, -1.3f, BowPower);

    private static readonly Section RearBow = new(-3.2f, 2.7f, 3, 0, SillHeight, BowPower);
    private static readonly Section AftArch = new(-5.95f, 1.8f, 1.95f, 0, -1.15f, BowPower);

    private static readonly Colour Glass = Colour.Hex(0x9FB6CC);

    /// <summary>Where the mirrors hang from the windscreen's bow, as shares of a turn from its top; and their widths.</summary>
    private static readonly (float Turn, float Width)[] Mirrors = [(-0.075f, 0.36f), (0, 0.52f), (0.075f, 0.36f)];

    /// <summary>A bow from sill to sill, leaning back as it rises.</summary>
    private static Vector3[] Bow(Section section) =>
        [.. Enumerable.Range(0, 41).Select(step => BowPoint(section, step / 80f - 0.25f))];

    private static Vector3 BowPoint(Section section, float turn)
    {
        var point = section.Point(turn);
        return point with { Z = point.Z - (point.Y - section.Y) * BowLean };
    }

    private static void CanopyFrame(MeshBuilder mesh)
    {
        var front = Bow(Windscreen);
        mesh.Paint(Frame).Tube(front, .075f, 8).Tube(Bow(Hoop), .085f, 8).Tube(Bow(RearBow), .16f).Tube(Bow(AftArch), .07f, 6);
        mesh.Paint(Steel);
        foreach (var point in front)
            mesh.Sphere(point - Vector3.Normalize(point) * .07f, new(.014f), 4);

        foreach (var (turn, width) in Mirrors)
            Mirror(mesh, BowPoint(Windscreen, turn), width);

        mesh.Mirrored(() => mesh.Paint(Frame).Tube(
            [BowPoint(RearBow, 0.23f), SillAt(-4.6f) + CanopyOnSill, BowPoint(AftArch, 0.22f)], .08f, 6));
    }

    /// <summary>A rear-view mirror on a short stalk, turned to the pilot's eye.</summary>
    private static void Mirror(MeshBuilder mesh, Vector3 mount, float width)
    {
        var middle = mount * 0.92f;
        var toEye = Vector3.Normalize(-middle);
        var turn = new Vector3(-MathF.Asin(toEye.Y), MathF.Atan2(toEye.X, toEye.Z), 0) * Calc.RadToDeg;
        mesh.Paint(Frame).Cylinder(mount, middle, .025f, 4);
        using (mesh.At(middle, turn))
        {
            mesh.Paint(Matte).Box(Vector3.Zero, new(width, .16f, .05f), .02f);
            mesh.Paint(Glass).Box(new(0, 0, .025f), new(width - .05f, .11f, .01f));
        }
    }
}
