/*
 * Lays out ten samples over a patch of sea at sunset, with a separate sound pulse off to the left.
 * Build first makes the objects that a component must refer to, such as the tinted cube and the
 * hologram, then hands them all to the bench's display in one call. Scrolling and Pen make the
 * repeated kinds of sample, a textured panel and a moving trail.
 */
using Corvane.Content.Templates.Combat;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.World;

namespace Corvane.Older.Content.Workshop;

/// <summary>The components that paint, tint or draw something, on a row of samples at night.</summary>
internal static class Surfaces
{
    private const int HelixPoints = 4000;
    private const float PanelSide = 5;

    private static readonly Mesh Panel = MeshBuilder.Recipe(nameof(Panel), mesh =>
        mesh.Paint(Colour.White).Quad(Vector3.Zero, Vector3.Right * PanelSide, Vector3.Up * PanelSide));

    /// <summary>
    /// The noise tiles and the texture repeats, so a scroller can push the coordinates past an edge
    /// without showing a seam.
    /// </summary>
    private static readonly Texture Marble = TextureRecipe.PerPixel(nameof(Marble), 128, 128,
        uv => Colour.Lerp(Palette.Steel, Palette.Sky, 0.5f + Noise.Tileable(uv, 4, 4)), repeats: true);

    public static void Build(Scene scene)
    {
        Weather.Sunset.AddTo(scene);
        scene.Add(Sea.Patch().At(0, -60, 0));
        Sets.Viewpoint(scene, new(0, 14, -105), new(0, 12, 0));

        SceneObject tinted = Bench.Cube();
        SceneObject[] looks = [Bench.Cube(Paints.Navy), Bench.Cube(Paints.Sand)];
        var points = new PointCloud();
        // The cast keeps the division from rounding to 0. SetPoints gets two queries over this
        // one, so point n has the same turn for place and colour. Point 1000 has turn 0.25: an
        // angle of 3 pi and a height of -0.5, so it lies at (0, -2.5, -5) on a helix of six turns.
        IEnumerable<float> turns = Enumerable.Range(0, HelixPoints).Select(point => (float)point / HelixPoints);
        points.SetPoints(
            turns.Select(turn => new Vector3(float.SinPi(turn * 12), 2 * turn - 1, float.CosPi(turn * 12)) * PanelSide),
            turns.Select(turn => Colour.Lerp(Palette.Sky, Palette.Amber, turn)));
        SceneObject hologram = EnemyLooks.AircraftOf(EnemyKind.Reaper).Build().Root.Scaled(0.6f).Turned(-50, 30, 0);
        hologram.Part<MeshRenderer>().Material =
            new() { Shading = Shading.Hologram, Blend = Blend.Additive, Colour = Palette.Sky };
        hologram.Part<MeshRenderer>().Object.Add(new GlitchControl());

        Bench.Display(scene, new(0, 26, 0), columns: 5, pitch: new(26, -24, 0),
            Scrolling(new ScrollUV_Clouds()), Scrolling(new textureMove()), Scrolling(new WaterScript()),
            tinted.Named(nameof(SetMyColor))
                .With(new SetMyColor { myMat = tinted.Part<Renderer>().Material, myColor = Palette.Good }),
            Bench.Cube().Named(nameof(SetMyMaterial)).With(new SetMyMaterial { Mycolor = Palette.Danger }),
            new SceneObject(nameof(RandomCockpitMaterials)).Holding(looks)
                .With(new RandomCockpitMaterials { AllMaterials = looks }),
            new SceneObject(nameof(GlitchControl)).Holding(hologram),
            new SceneObject(nameof(test)).Holding(new SceneObject("Wave").At(-9, 0, 0).Scaled(2).With(new test())),
            new SceneObject(nameof(PointCloud))
                .With(new BillboardRenderer { Set = BillboardSet.Of("No points", () => []), Material = EffectMaterials.Glow },
                    points),
            new SceneObject(nameof(EcgGenerator)).Holding(new SceneObject("Start").At(-12, 0, 0)
                .With(new EcgGenerator { EcgPulse = new("Pulse", () => Pen(new ECG { zMovementSpeed = 2.5f }, Palette.Good)) })));

        // One source serves twice: the pulse refers to it as Commands, and the pen's object
        // carries it as a component.
        var radio = new AudioSource { Clip = CockpitSounds.Caution };
        scene.Add(Pen(new soundpulse { Commands = radio, zMovementSpeed = 8 }, Palette.Amber).At(-60, 0, -50).With(radio));
    }

    /// <summary>
    /// The sample takes its name from the scroller's run-time type. Mesh and texture are shared but
    /// the material is new for each panel, so a change to one material leaves the others alone.
    /// </summary>
    private static SceneObject Scrolling(TextureScroller scroller) => new SceneObject(scroller.GetType().Name)
        .With(new MeshRenderer(Panel, new Material { Shading = Shading.Unlit, Texture = Marble, TwoSided = true }), scroller);

    private static SceneObject Pen(PulsePen pen, Colour ink) => new SceneObject(nameof(Pen)).With(pen, new TrailRenderer
    {
        Lifetime = 4,
        StartWidth = 0.4f,
        EndWidth = 0.1f,
        Material = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Colour = ink },
    });
}
