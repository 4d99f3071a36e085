using static Corvane.Content.Models.Aircraft.Cockpit.SidePanels;

namespace Corvane.Content.Models.Aircraft.Cockpit;

// The sills, the walls below them and the consoles at the pilot's elbows. Left is -1 and right +1.
internal static partial class Cockpits
{
    private const float SillRadius = 0.16f, TubFloor = -3.4f;
    private const float WallX = 2.95f, RibDepth = 0.1f, FaceLift = 0.015f;
    private const float KnobHeight = 0.07f, KnobRadius = 0.055f;

    /// <summary>The right sill from under the coaming to the back of the canopy; the left is its mirror image.</summary>
    private static readonly Vector3[] Sill =
    [
        new(1.4f, -1.5f, 5.6f), new(2.7f, -1.55f, 4.1f), new(3, -1.55f, 2.8f), new(3, -1.52f, -1.4f), new(2.5f, -1.2f, -4.6f),
        new(1.8f, -1.1f, -6),
    ];

    private static readonly Vector3 ConsoleBody = new(2.3f, -2.9f, 0.9f), ConsoleSize = new(1.3f, 0.7f, 5.2f);
    private static readonly Vector3 ConsoleTop = ConsoleBody with { Y = ConsoleBody.Y + ConsoleSize.Y / 2 + FaceLift };
    private static readonly Vector3 WallMiddle = new(WallX, -2.105f, 0.7f);

    /// <summary>The canopy's frame rides on the sill, and a rail of bare metal runs along the sill's inner edge.</summary>
    private static readonly Vector3 CanopyOnSill = new(-0.04f, 0.22f, 0), RailOnSill = new(-0.12f, 0.12f, 0);

    private static readonly Colour Knob = Colour.Hex(0x1B1D21), Bezel = Colour.Hex(0x565D67), White = Colour.Hex(0xDDE3E8);
    private static readonly Colour Red = Colour.Hex(0xD4232B);

    private static readonly Mesh Consoles = MeshBuilder.Recipe("Side consoles", mesh =>
    {
        foreach (var (side, face) in new[] { (-1, LeftConsole), (1, RightConsole) })
            mesh.Quad(ConsolePoint(side, Vector2.Zero), Vector3.UnitX * face.Half.X, Vector3.UnitZ * face.Half.Y, face.UvMin,
                face.UvMax);
    });

    private static readonly Mesh Placards = MeshBuilder.Recipe("Placards", mesh =>
    {
        // The picture's right runs up the wall, and its down along the wall's own right.
        foreach (var (side, face) in new[] { (-1, LeftWall), (1, RightWall) })
            mesh.Quad(WallPoint(side, Vector2.Zero), Vector3.UnitY * face.Half.Y, side * Vector3.UnitZ * face.Half.X,
                face.UvMin, face.UvMax);
        mesh.Quad(SeatPlacard, -Vector3.UnitX * Placard.Half.X * PlacardScale, Vector3.UnitY * Placard.Half.Y * PlacardScale,
            Placard.UvMin, Placard.UvMax);
    });

    /// <summary>A place on a console's face, in the cockpit.</summary>
    private static Vector3 ConsolePoint(int side, Vector2 place) =>
        new(side * ConsoleTop.X + place.X, ConsoleTop.Y, ConsoleTop.Z - place.Y);

    /// <summary>
    /// A place on a wall's face, lifted off it toward the seat. Each face is seen from the seat, so its x runs toward the nose
    /// on the left wall and away from it on the right.
    /// </summary>
    private static Vector3 WallPoint(int side, Vector2 place, float lift = 0) =>
        new(side * (WallX - lift), WallMiddle.Y - place.Y, WallMiddle.Z - side * place.X);

    /// <summary>The point of the sill at a depth.</summary>
    private static Vector3 SillAt(float z)
    {
        int after = Array.FindIndex(Sill, point => point.Z <= z);
        if (after <= 0) return Sill[after < 0 ? ^1 : 0];
        (Vector3 front, Vector3 back) = (Sill[after - 1], Sill[after]);
        return Vector3.Lerp(front, back, (front.Z - z) / (front.Z - back.Z));
    }

    /// <summary>The right-hand side, which is mirrored to the left.</summary>
    private static void Side(MeshBuilder mesh)
    {
        mesh.Paint(Frame).Tube(Sill, SillRadius);
        mesh.Paint(Tub).Skin([Sill, [.. Sill.Select(point => point with { Y = TubFloor })]], closed: false);
        mesh.Paint(Matte).Box(ConsoleBody, ConsoleSize, .05f);
        mesh.Paint(Frame);
        foreach (float rib in Ribs)
            mesh.Box(WallPoint(1, new(rib, 0), RibDepth / 2), new(RibDepth, LeftWall.Size.Y + 0.08f, 0.12f), .02f);

        float[] along = [3.3f, 2.8f, -1.4f, -3.3f, -4.6f, -5.9f];
        mesh.Paint(Frame).Tube([.. along.Select(z => SillAt(z) + CanopyOnSill)], .08f, 8);
        mesh.Paint(Steel).Tube([.. along.SkipLast(1).Select(z => SillAt(z) + RailOnSill)], .03f, 4);
        for (float z = 3; z > -5.5f; z -= 0.55f)
            mesh.Sphere(SillAt(z) + CanopyOnSill + new Vector3(-0.075f, 0.01f, 0), new(.022f), 4);

        // A grab handle on the windscreen's frame.
        mesh.Paint(Steel)
            .Tube([new(2.86f, -.95f, 3.1f), new(2.72f, -.9f, 2.96f), new(2.66f, -.25f, 2.9f), new(2.78f, -.2f, 3.04f)], .035f);
    }

    /// <summary>What differs between the sides: the controls on each console, the throttle and the two handles.</summary>
    private static void Fittings(MeshBuilder mesh)
    {
        foreach (var (side, controls) in new[] { (-1, LeftControls), (1, RightControls) })
            foreach (var control in controls)
                Stand(mesh, ConsolePoint(side, control.Place), control.Kind);

        Throttle(mesh, ConsolePoint(-1, ThrottleSlot));
        var gear = WallPoint(-1, GearHandle);
        mesh.Paint(Steel).Cylinder(gear, gear + Vector3.UnitX * .22f, .03f, 6);
        mesh.Paint(White).Cylinder(gear + Vector3.UnitX * .2f, gear + Vector3.UnitX * .3f, .085f, 10);
        mesh.Paint(Red).Sphere(gear + Vector3.UnitX * .31f, new(.03f), 6);

        var canopy = WallPoint(1, CanopyHandle);
        var grip = canopy - Vector3.UnitX * .22f;
        mesh.Paint(Steel).Cylinder(canopy, grip, .03f, 6);
        Striped(mesh, [grip - Vector3.UnitZ * .18f, grip + Vector3.UnitZ * .18f], .045f);
    }

    /// <summary>A knob, switch, guard or key, standing on a console's face.</summary>
    private static void Stand(MeshBuilder mesh, Vector3 foot, Switch kind)
    {
        switch (kind)
        {
            case Switch.Knob:
                mesh.Paint(Bezel).Cylinder(foot, foot + Vector3.UnitY * .02f, KnobRadius * 1.35f, 10);
                mesh.Paint(Knob).Cylinder(foot, foot + Vector3.UnitY * KnobHeight, KnobRadius, 8);
                mesh.Paint(White).Box(foot + new Vector3(0, KnobHeight, KnobRadius * 0.5f), new(.012f, .006f, KnobRadius));
                break;
            case Switch.Toggle:
                var tip = foot + new Vector3(0, .1f, .035f);
                mesh.Paint(Steel).Cylinder(foot, foot + Vector3.UnitY * .02f, .035f, 6).Cylinder(foot, tip, .012f, 4)
                    .Sphere(tip, new(.02f), 4);
                break;
            case Switch.Guarded:
                mesh.Paint(Steel).Cylinder(foot, foot + new Vector3(0, .08f, .02f), .012f, 4);
                mesh.Paint(Red).Box(foot + new Vector3(0, .05f, -.02f), new(.15f, .06f, .2f), .015f);
                break;
            case Switch.Button:
                mesh.Paint(Phosphor * 0.7f).Box(foot + Vector3.UnitY * .015f, new(.15f, .03f, .09f), .008f);
                break;
        }
    }

    /// <summary>The throttle stands in its slot at cruise, with a grip that leans back toward the pilot's hand.</summary>
    private static void Throttle(MeshBuilder mesh, Vector3 slot)
    {
        var grip = slot + new Vector3(0, .45f, .12f);
        mesh.Paint(Steel).Tube([slot, slot + new Vector3(0, .2f, .08f), grip - new Vector3(0, .14f, 0)], .05f);
        using (mesh.At(grip, new Vector3(-18, 0, 0)))
        {
            mesh.Paint(Matte).Box(Vector3.Zero, new(.3f, .4f, .36f), .08f);
            mesh.Paint(Amber).Cylinder(new(0, .19f, .05f), new(0, .23f, .05f), .04f, 6);
            mesh.Paint(Phosphor * 0.7f).Box(new(.15f, .06f, 0), new(.02f, .07f, .1f));
            mesh.Paint(Knob).Sphere(new(.15f, -.07f, .07f), new(.035f), 6);
        }
    }
}
