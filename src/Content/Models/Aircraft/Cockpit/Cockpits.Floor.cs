using static Corvane.Content.Models.Aircraft.Cockpit.CockpitFloor;

namespace Corvane.Content.Models.Aircraft.Cockpit;

// What lies at the pilot's feet: the floor, the pedals, the stick and the front of the seat.
internal static partial class Cockpits
{
    /// <summary>The painted floor lies a hair above the tub's, so that the two never fight.</summary>
    private const float FloorLift = 0.01f;

    /// <summary>How far each pedal leans toward the nose from upright, in degrees.</summary>
    private const float PedalLean = 22;

    private static readonly Vector3 PedalSize = new(0.5f, 0.72f, 0.07f);
    private static readonly Vector3 StickFoot = At(StickPlate, TubFloor), StickTop = new(0, -2.3f, 2.22f);

    /// <summary>The boot's folds, as (height above the floor, radius).</summary>
    private static readonly Vector2[] Boot =
    [
        new(0, .33f), new(.05f, .31f), new(.09f, .25f), new(.13f, .26f), new(.17f, .2f), new(.21f, .21f), new(.25f, .15f),
        new(.29f, .16f), new(.33f, .1f), new(.4f, .075f),
    ];

    /// <summary>The grip's girth along it, as (distance up the grip, radius).</summary>
    private static readonly Vector2[] Grip =
        [new(0, .075f), new(.04f, .095f), new(.14f, .1f), new(.24f, .092f), new(.31f, .075f), new(.35f, .04f), new(.36f, 0)];

    private static readonly Colour BootRubber = Colour.Hex(0x1A1C1F);

    /// <summary>Lit a little from the consoles, so that the tread reads in the shadow of the foot well.</summary>
    private static readonly Material Treaded = new()
    {
        Texture = CockpitFloor.Picture,
        EmissionMap = CockpitFloor.Picture,
        Emission = Colour.Hex(0x3C3C3C),
        Gloss = 0.3f,
    };

    private static readonly Mesh Floor = MeshBuilder.Recipe("Cockpit floor", mesh =>
        mesh.Quad(At(Vector2.Zero, TubFloor + FloorLift), Vector3.UnitX * Size.X / 2, Vector3.UnitZ * Size.Y / 2));

    /// <summary>The tub's floor under the painted one, the foot well's wall, the pedals, the stick and the seat's front.</summary>
    private static void Furniture(MeshBuilder mesh)
    {
        mesh.Paint(Matte).Box(new(0, -3.5f, 0), new(6, .2f, 9)).Box(new(0, -3, FrontZ + .1f), new(5.6f, 1, .2f));
        mesh.Mirrored(() => Pedal(mesh));
        Stick(mesh);
        SeatPan(mesh);
    }

    /// <summary>The right pedal, leaning on its arm from a hinge on the foot well's wall, over its heel pad.</summary>
    private static void Pedal(MeshBuilder mesh)
    {
        var pad = HeelPads[1];
        var foot = At(pad with { Y = pad.Y - 0.36f }, TubFloor + 0.12f);
        var hinge = new Vector3(foot.X, -2.62f, FrontZ - .04f);
        using (mesh.At(foot, new Vector3(PedalLean, 0, 0)))
        {
            var middle = Vector3.UnitY * PedalSize.Y / 2;
            mesh.Paint(Frame).Box(middle, PedalSize, .03f);
            for (float rise = .12f; rise < PedalSize.Y - .06f; rise += .11f)
                mesh.Paint(Matte).Box(new(0, rise, -PedalSize.Z / 2 - .01f), new(PedalSize.X - .08f, .045f, .025f));
            mesh.Paint(Steel).Box(new(0, .02f, -.07f), new(PedalSize.X, .05f, .12f))
                .Box(new(PedalSize.X / 2 + .01f, PedalSize.Y / 2, 0), new(.03f, PedalSize.Y * .9f, .09f));
        }

        var back = foot + new Vector3(0, PedalSize.Y * .75f, PedalSize.Y * .3f);
        mesh.Paint(Steel).Tube([back, back + new Vector3(0, .05f, .12f), hinge], .04f)
            .Cylinder(hinge - Vector3.UnitX * .2f, hinge + Vector3.UnitX * .2f, .06f, 8);
        mesh.Paint(Frame).Box(hinge + new Vector3(0, 0, .05f), new(.5f, .18f, .06f));
    }

    /// <summary>The stick in its boot, with the grip's trigger, hat and button.</summary>
    private static void Stick(MeshBuilder mesh)
    {
        mesh.Paint(BootRubber).Lathe(StickFoot, Vector3.UnitY, Boot, 12);
        var shaftFoot = StickFoot + Vector3.UnitY * Boot[^1].X;
        var gripFoot = StickTop - new Vector3(0, .22f, -.03f);
        mesh.Paint(Frame).Tube([shaftFoot, shaftFoot + new Vector3(0, .3f, .05f), gripFoot], .06f, 8);

        var up = Vector3.Normalize(StickTop - gripFoot);
        mesh.Paint(Knob).Lathe(gripFoot, up, Grip, 10);
        var top = gripFoot + up * Grip[^1].X;
        mesh.Paint(Steel).Box(gripFoot + up * .12f + new Vector3(0, 0, .1f), new(.05f, .1f, .06f));
        mesh.Paint(Bezel).Cylinder(top - up * .05f + new Vector3(-.04f, 0, -.03f), top + new Vector3(-.04f, .02f, -.03f),
            .03f, 6);
        mesh.Paint(Red).Sphere(top + new Vector3(.035f, -.02f, .03f), new(.03f), 6);
        mesh.Paint(Steel).Tube([gripFoot + up * .05f + new Vector3(0, 0, -.09f), gripFoot + new Vector3(0, -.02f, -.16f)], .015f);
    }

    /// <summary>The seat's pan with its cushion, and the yellow and black handle between the knees.</summary>
    private static void SeatPan(MeshBuilder mesh)
    {
        float front = MiddleZ - SeatEdge + .03f;
        mesh.Paint(SeatShell).Box(new(0, -3.07f, front - .65f), new(1.8f, .65f, 1.3f), .08f);
        mesh.Paint(Cushion).Box(new(0, -2.7f, front - .68f), new(1.5f, .12f, 1.18f), .05f);
        mesh.Mirrored(() => mesh.Paint(Strap).Box(new(.45f, -2.63f, front - .5f), new(.14f, .03f, .9f)));
        Striped(mesh, [new(-.2f, -2.98f, front + .02f), new(-.2f, -2.86f, front + .09f), new(.2f, -2.86f, front + .09f),
            new(.2f, -2.98f, front + .02f)], .035f);
    }
}
