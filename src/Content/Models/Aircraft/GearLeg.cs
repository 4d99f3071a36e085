/*
 * Builds and folds a jet's landing gear from meshes held in static fields, so every jet's legs
 * share them. Nose and Main choose the meshes, wheel radius and sideways offset, and Fit hangs
 * strut and wheel from the pivot so that the tyre's lowest point lies PlayerJets.WheelHeight below
 * the gear object's origin. Stow turns and shrinks only the leg object, and both children follow
 * it.
 */
namespace Corvane.Content.Models.Aircraft;

/// <summary>One leg of a jet's landing gear. The object stands at the pivot; the wheel is its child, and rolls about x.</summary>
internal sealed record GearLeg(SceneObject Object, SceneObject Wheel)
{
    public const float MainWheelRadius = 0.46f;

    private const float NoseWheelRadius = 0.32f;

    /// <summary>The legs' meshes are this long from pivot to axle, and stretch a little to reach the ground.</summary>
    private const float Length = 1.9f;
    private const float Splay = 0.75f;
    private const float StowedScale = 0.25f;

    private static readonly Colour Strut = Colour.Hex(0xD5D9DD);
    private static readonly Colour Steel = Colour.Hex(0x767C85);
    private static readonly Colour Rubber = Colour.Hex(0x1B1C1F);

    private static readonly Mesh NoseStrut = MeshBuilder.Recipe("Nose strut", mesh =>
    {
        Oleo(mesh, new(0, -Length, 0), 0.085f);
        mesh.Paint(Strut).Box(new(0.24f, -0.85f, -0.55f), new(0.03f, 0.5f, 1.2f));
        mesh.Paint(Colour.White).Cylinder(new(0, -1.05f, 0.08f), new(0, -1.05f, 0.2f), 0.09f, 8);
    });

    private static readonly Pair<Mesh> MainStruts = Pair<Mesh>.Of(side => MeshBuilder.Recipe("Main strut", mesh =>
    {
        // The strut ends 0.22 short of the wheel's centre, at x 0.53 on the right, and the steel
        // stub axle crosses the gap to 0.75, where Fit puts the wheel.
        Oleo(mesh, new(side * (Splay - 0.22f), -Length, 0), 0.12f);
        mesh.Paint(Steel).Cylinder(new(side * (Splay - 0.25f), -Length, 0), new(side * Splay, -Length, 0), 0.07f, 6);
        using (mesh.At(new(side * 0.44f, -0.8f, 0), new(0, 0, side * 16)))
            mesh.Paint(Strut).Box(default, new(0.03f, 0.8f, 0.75f));
    }));

    private static readonly Mesh MainWheel = MeshBuilder.Recipe("Main wheel", mesh => Tyre(mesh, 0, MainWheelRadius, 0.16f));

    private static readonly Mesh NoseWheels =
        MeshBuilder.Recipe("Nose wheels", mesh => mesh.Mirrored(() => Tyre(mesh, 0.17f, NoseWheelRadius, 0.095f)));

    public static GearLeg Nose(SceneObject gear, Vector3 pivot) =>
        Fit(gear, "NoseLeg", pivot, NoseStrut, NoseWheels, NoseWheelRadius, 0);

    public static GearLeg Main(SceneObject gear, Vector3 rightPivot, int side) =>
        Fit(gear, side < 0 ? "LeftLeg" : "RightLeg", rightPivot with { X = rightPivot.X * side },
            side < 0 ? MainStruts.Left : MainStruts.Right, MainWheel, MainWheelRadius, side * Splay);

    /// <summary>Poses the leg between down (0) and folded forward out of sight inside the body (1).</summary>
    public void Stow(float amount)
    {
        // Folding ends at 0.85 and shrinking starts at 0.55, so the two overlap: at 0.7 the leg
        // stands at about -84 degrees and 0.81 of its size.
        Object.Transform.LocalEulerAngles = new(-92 * Calc.SmoothStep(0, 0.85f, amount), 0, 0);
        Object.Transform.LocalScale = new(float.Lerp(1, StowedScale, Calc.SmoothStep(0.55f, 1, amount)));
    }

    private static GearLeg Fit(SceneObject gear, string name, Vector3 pivot, Mesh strut, Mesh wheel, float radius, float splay)
    {
        var leg = gear.AddChild(name).At(pivot);
        // Pivot to axle: a nose pivot at y -0.1 with radius 0.32 gives WheelHeight - 0.42. The
        // wheel hangs from the leg and not from the strut, so the strut's stretch along y leaves
        // it round.
        var drop = PlayerJets.WheelHeight + pivot.Y - radius;
        leg.AddChild(strut.Shown("Strut", drawDistance: JetKit.PartsDistance)).Transform.LocalScale = new(1, drop / Length, 1);
        return new(leg, leg.AddChild(wheel.Shown("Wheel", drawDistance: JetKit.PartsDistance).At(splay, -drop, 0)));
    }

    private static void Oleo(MeshBuilder mesh, Vector3 axle, float radius)
    {
        // The thick upper tube stops at the knee, two thirds of the way down. The thinner one runs
        // on just past the axle, with the link bent out 0.26 behind it.
        Vector3 knee = axle * 0.66f, link = axle * 0.8f - Vector3.UnitZ * 0.26f;
        mesh.Paint(Strut).Cylinder(default, knee, radius, 6).Cylinder(knee * 0.9f, new(0, -0.1f, 0.95f), radius * 0.45f, 4);
        mesh.Paint(Steel).Cylinder(knee, axle * 1.03f, radius * 0.66f, 6).Tube([knee, link, axle], 0.03f, 4);
    }

    private static void Tyre(MeshBuilder mesh, float x, float radius, float half)
    {
        var centre = Vector3.UnitX * x;
        mesh.Paint(Rubber).Lathe(centre, Vector3.UnitX,
            [new(-half, radius * 0.75f), new(-half * 0.6f, radius), new(half * 0.6f, radius), new(half, radius * 0.75f)], 14);
        mesh.Paint(Strut).Cylinder(centre - Vector3.UnitX * (half + 0.01f), centre + Vector3.UnitX * (half + 0.01f),
            radius * 0.48f, 8);
    }
}
