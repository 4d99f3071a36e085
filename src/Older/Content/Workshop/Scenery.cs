/*
 * Sets up two scenes for tuning scenery. Trees joins a TreeHandler and a FogHandler to sliders,
 * whose Gauge calls fill the handlers' own fields. Terrain flies a camera over ground that a
 * TerrainRepeater is given as GroundPatch. The drawn mesh and the patch's sphere colliders both
 * take their mound positions from MoundAt, so what is seen and what is struck stay together.
 */
using Corvane.Older.Game.World;

namespace Corvane.Older.Content.Workshop;

/// <summary>The tools for judging trees, fog and ground.</summary>
internal static class Scenery
{
    private const float FarthestFog = 60_000;
    private const float PatchSide = 3200;
    private const int Cells = 16, Mounds = 24;
    /// <summary>
    /// Each mound is the top of a mostly buried sphere: its centre lies at 50 - 260 = -210, so 50
    /// units stand above the ground.
    /// </summary>
    private const float MoundRadius = 260, MoundHeight = 50;

    private static readonly Colour Leaves = Colour.Hex(0x4A7A34), Grass = Colour.Hex(0x6C9448);
    private static readonly Structure Tree = new(nameof(Tree), 12, mesh => mesh.Tree(Vector3.Zero, 18, Leaves));

    private static readonly Texture Turf = TextureRecipe.PerPixel(nameof(Turf), 256, 256,
        uv => Colour.Lerp(Leaves, Grass, 0.6f + Noise.Tileable(uv, 8, 5)), repeats: true);

    private static readonly Mesh Patch = MeshBuilder.Recipe(nameof(Patch), mesh =>
    {
        mesh.Mapping = Mappings.Box(PatchSide / 16);
        mesh.Paint(Colour.White);

        // Fog is worked out at the corners, so the ground needs many.
        const float Side = PatchSide / Cells;
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            // Whole-number division gives the row and the remainder the column, then half the grid
            // is taken off to centre it. Cell 0 lands at -7.5 * 200 = -1500 on both axes and cell
            // 255 at 1500; with half a cell beyond, the ground reaches 1600 from the middle.
            Vector3 centre = new Vector3(cell % Cells + 0.5f - Cells / 2, 0, cell / Cells + 0.5f - Cells / 2) * Side;
            mesh.Quad(centre, Vector3.Right * Side / 2, Vector3.Forward * Side / 2);
        }

        for (int mound = 0; mound < Mounds; mound++) mesh.Sphere(MoundAt(mound), new(MoundRadius), sides: 32);
    });

    public static void Trees(Scene scene)
    {
        Light sun = Bench.Field(scene);
        Sets.Viewpoint(scene, new(0, 130, -480), new(60, 20, 0));
        var fog = new FogHandler();
        var trees = new TreeHandler
        {
            trees_ = new("Tree", () => Tree.Build().Tagged(Tags.Trees).With(new SphereCollider { Radius = 4 })),
            light_ = sun.Object,
            x_ = 14,
            y_ = 14,
            distance_max = 20,
        };
        scene.Add("Wood").With(trees);
        scene.Add("Firebreak").With(
            new Body { IsKinematic = true }, new BoxCollider { Size = new(50, 20, 1200), IsTrigger = true }, new DeleteTrees());

        // The handler needs the button itself, so the click is set after Press has made it.
        SceneObject light = Bench.Press("Light Off", null).Set<Button>(button => button.Clicked = () => trees.LightOffOn(button));
        Bench.Controls(scene,
            Bench.Gauge("Trees", 1, trees.ChangeTreesValue, out trees.tree_slider, out trees.text_),
            Bench.Gauge("Fog start", FarthestFog, fog.FogStart, out fog.fog_start, out fog.start_value),
            Bench.Gauge("Fog end", FarthestFog, fog.FogEnd, out fog.fog_end, out fog.end_value),
            light).With(fog);
    }

    public static void Terrain(Scene scene)
    {
        Weather.Day.AddTo(scene);
        // PatchSide is a float, so this is 0.0003125; whole numbers would give 0.
        scene.Atmosphere.FogDensity = 1 / PatchSide;
        var flyer = new FlyCamera { autoFly = true, followTerrain = true, movementSpeed = 200, height = 40, sensitivityX = 2 };
        scene.Add("Flyer", Tags.Player).With(flyer, new TerrainControl { flyCamera = flyer })
            .With(new Body { IsKinematic = true }, new SphereCollider { IsTrigger = true })
            .Holding(new SceneObject("Main Camera", Camera.MainTag).Turned(6, 0, 0).With(new Camera()));
        scene.Add("Ground").With(new TerrainRepeater { Box = new(nameof(Patch), GroundPatch) });
    }

    private static SceneObject GroundPatch() => new SceneObject(nameof(Patch))
        .With(new MeshRenderer(Patch, new Material { Texture = Turf, Gloss = 0 }))
        .With(new BoxCollider { Size = new(PatchSide), IsTrigger = true }, new IamHittingTerrain())
        .Holding(Enumerable.Range(0, Mounds).Select(mound =>
            new SceneObject("Mound").At(MoundAt(mound)).With(new SphereCollider { Radius = MoundRadius })));

    /// <summary>
    /// The same number has to give the same place each time, since the mesh and the colliders ask
    /// separately. Taking off 0.5 centres the spread on the patch.
    /// </summary>
    private static Vector3 MoundAt(int mound) =>
        new((Noise.Hash(mound, 1) - 0.5f) * PatchSide, MoundHeight - MoundRadius, (Noise.Hash(mound, 2) - 0.5f) * PatchSide);
}
