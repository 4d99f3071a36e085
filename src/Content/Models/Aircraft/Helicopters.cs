/*
 * Makes the gunship and its wreck from static meshes that every copy shares. Airframe and Side
 * shape the hull for the near, far and burnt meshes, and the number of sides they are given also
 * decides how much small detail they add. Gunship makes new scene objects and a new clip on each
 * call, and that one clip turns both rotors. The tail rotor is the main rotor's mesh, shrunk and
 * stood on its side.
 */
using Corvane.Content.Models.Aircraft.Ordnance;

namespace Corvane.Content.Models.Aircraft;

/// <summary>The enemy's gunship, 18 units long, whose rotors turn by themselves.</summary>
internal static class Helicopters
{
    private const float FarDistance = 350;
    private const float RotorRadius = 8.4f, TailRotorRadius = 1.6f;
    private const float SecondsPerTurn = 0.3f;

    /// <summary>
    /// Three things meet here: the cone that Airframe raises from the hull, the turning rotor's
    /// parent and the wreck's bent rotor.
    /// </summary>
    private static readonly Vector3 Mast = new(0, 2.7f, 0.6f);
    private static readonly Vector3 TailHub = new(-0.35f, 2.3f, -10.2f);
    private static readonly Vector3 PodMount = new(2.1f, -0.75f, 0.9f);

    private static readonly Colour Hull = Colour.Hex(0x62665C);
    private static readonly Colour Dark = Colour.Hex(0x1D1F22);
    private static readonly Colour Red = Colour.Hex(0xD01A1E);
    private static readonly Colour Tinted = Colour.Hex(0x1E3444);

    private static readonly Section[] Fuselage =
    [
        new(7, .1f, .1f, .1f, -.55f), new(6.3f, .55f, .45f, .45f, -.5f, 3, 3), new(4, .9f, .7f, .85f, -.3f, 3, 3.5f),
        new(1, 1.1f, 1.4f, 1.1f, -.1f, 3, 3.5f), new(-2, .95f, 1.25f, .95f, 0, 2.6f, 2.6f), new(-4.5f, .46f, .55f, .5f, .2f),
        new(-10, .22f, .26f, .26f, .45f),
    ];

    private static readonly Material Paint = new() { Gloss = 0.45f, PanelSize = 1.3f };
    private static readonly Mesh Near = MeshBuilder.Recipe("Gunship", mesh => Airframe(mesh, sides: 14).Occlude(0.15f));
    private static readonly Mesh Far = MeshBuilder.Recipe("Gunship (far)", mesh => Airframe(mesh, sides: 5));
    private static readonly Mesh Blades = MeshBuilder.Recipe("Rotor", mesh => Rotor(mesh));
    private static readonly Mesh Disc = MeshBuilder.Recipe("Rotor blur", BlurredDisc);

    /// <summary>
    /// Eight sides are enough to bring in the small parts. The box reaches past the nose at z 7,
    /// but stops at z -6, short of the tail fin, and well inside the rotor's 8.4 radius.
    /// </summary>
    private static readonly Mesh Burnt = Wrecks.Of("Gunship wreck", mesh =>
    {
        using (mesh.At(Mast, new(8, 20, 12)))
            Rotor(mesh);
        Airframe(mesh, sides: 8);
    }, min: new(-3.5f, -3, -6), max: new(2.5f, 4, 8));

    public static EnemyAircraftModel Gunship()
    {
        SceneObject main = Spinner("Rotor"), tail = Spinner("TailRotor");
        // At t = 1 the main rotor has made one whole turn and the tail rotor two, so the loop
        // closes without a jump. The clip overwrites the spinners' own rotation, which is why the
        // tail's quarter roll and its scale of about 0.19 sit on the TailHub parent.
        var turning = new Clip(SecondsPerTurn, t =>
        {
            main.Turned(0, 360 * t, 0);
            tail.Turned(0, 720 * t, 0);
        })
        { Loops = true };

        var root = new SceneObject("Gunship").Holding(
            new SceneObject("Body").With(new MeshRenderer(Near, Paint, new Lod(FarDistance, Far))),
            new SceneObject("Mast").At(Mast).Holding(main).With(new Animator(turning)),
            new SceneObject("TailHub").At(TailHub).Turned(0, 0, 90).Scaled(TailRotorRadius / RotorRadius).Holding(tail));
        // The gun mount is the front end of the barrel drawn in Airframe, so move the two
        // together.
        return new(root, new(7, 5.5f, 18), new(0, -1.4f, 6.8f),
            Pair<Vector3>.Of(side => PodMount with { X = PodMount.X * side }));
    }

    public static SceneObject Wreck() => Burnt.Shown("Wreck", AircraftMaterials.Charred);

    private static SceneObject Spinner(string name) => Blades.Shown(name).Holding(Disc.Shown("Blur", AircraftMaterials.Blur));

    private static MeshBuilder Airframe(MeshBuilder mesh, int sides)
    {
        var isNear = sides > 6;
        var steps = isNear ? 2 : 1;
        mesh.Paint(Hull).Loft(Fuselage, sides, steps).Cone(Mast with { Y = 1 }, Mast, .6f, .18f, sides);
        // The quarter roll turns the wing's span upright, making a fin from y -0.5 to 2.8.
        using (mesh.At(new(0, .4f, 0), new(0, 0, 90)))
            mesh.Paint(Red).Wing([new(-.9f, -9.3f, -10.1f), new(0, -8.4f, -10.2f, 0, .12f), new(2.4f, -9.9f, -10.9f, 0, .15f)],
                2);
        mesh.PaintBare(Tinted);
        // Two cockpits in a row: the front glass covers z 5.9 to 3.2 and the rear one, 0.55
        // higher, z 4.1 to 1.4.
        foreach (var (z, y) in new[] { (4.5f, .1f), (2.7f, .65f) })
            mesh.Loft([new(z + 1.4f, .3f, .05f, .2f, y - .1f), new(z + .3f, .64f, .85f, .3f, y, 3.5f),
                new(z - 1.3f, .6f, .75f, .3f, y, 3.5f)], sides, steps);
        mesh.Mirrored(() => Side(mesh, sides));
        if (!isNear) return mesh;

        mesh.PaintBare(Dark).Sphere(new(0, -1.25f, 5), new(.38f), 8).Cylinder(new(0, -1.4f, 5), new(0, -1.4f, 6.8f), .07f, 5);
        mesh.Sphere(new(0, -.5f, 6.9f), new(.42f, .34f, .36f), 8).Tube([new(0, .3f, -8.6f), new(0, -.7f, -9)], .08f, 4);
        // The band takes its outline from the fuselage itself, so it follows changes to the hull,
        // and the extra 4% keeps it outside the skin.
        return mesh.Paint(Red).Loft([Section.At(Fuselage, -5.6f).Scaled(1.04f), Section.At(Fuselage, -6.6f).Scaled(1.04f)],
            sides, 1);
    }

    private static void Side(MeshBuilder mesh, int sides)
    {
        mesh.Paint(Hull).Lathe(new(1.1f, 1, 1.4f), -Vector3.UnitZ,
            [new(0, .4f), new(.5f, .56f), new(2.8f, .54f), new(3.7f, .36f)], sides);
        mesh.Wing([new(.8f, 1.5f, -.2f, -.1f, .14f), new(3.3f, 1.1f, 0, -.45f, .14f)], 2);
        mesh.Wing([new(.1f, -7.7f, -8.8f, .4f, .1f), new(1.9f, -8.1f, -8.8f, .4f, .1f)], 2);
        mesh.Paint(Red).Lathe(PodMount, Vector3.UnitZ, [new(-1.2f, .3f), new(.6f, .36f), new(1.1f, .2f)], sides);
        if (sides < 6) return;

        // This dark core runs right through the housing and out by 0.05 in front and 0.2 behind,
        // so only its ends show, as intake and exhaust.
        mesh.PaintBare(Dark).Cylinder(new(1.1f, 1, 1.45f), new(1.1f, 1, -2.5f), .32f, 8);
        mesh.Tube([new(.8f, -.8f, 3), new(1.35f, -1.8f, 2.4f)], .09f, 4)
            .Cylinder(new(1.3f, -1.85f, 2.4f), new(1.58f, -1.85f, 2.4f), .38f);
        using (mesh.At(new(3.2f, -.7f, .7f), scale: .8f))
            Missiles.Types[2].AddTo(mesh, 6);
    }

    private static void Rotor(MeshBuilder mesh)
    {
        const int BladeCount = 5;
        mesh.PaintBare(Dark).Sphere(default, new(.6f, .28f, .6f), 6);
        for (var blade = 0; blade < BladeCount; blade++)
        {
            using (mesh.At(default, new(0, 360f * blade / BladeCount, 2)))
                mesh.Box(new(RotorRadius / 2, 0, 0), new(RotorRadius, .06f, .46f));
        }
    }

    private static void BlurredDisc(MeshBuilder mesh)
    {
        // Opacity falls from 0.3 at the hub to 0.14 at the rim. The rim is 0.3 higher than the
        // hub, close to the 0.29 that a blade's 2-degree roll lifts its tip.
        mesh.Shade = (position, _) => Colour.White.WithAlpha(0.3f - 0.16f * position.Length() / RotorRadius);
        mesh.Paint(Dark).Lathe(default, Vector3.UnitY, [new(0, 0), new(0.3f, RotorRadius)], 20, caps: false);
    }
}
