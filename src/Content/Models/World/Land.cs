namespace Corvane.Content.Models.World;

/// <summary>Ground that repeats without a seam. Its lowland lies at height 0.</summary>
internal abstract class Land : Landscape
{
    public const float PatchSize = 16_000;

    /// <summary>Cells of 31 units, so that a camera passing close to a slope sees no facets. The collider has as many.</summary>
    private const int Cells = 512;

    /// <summary>Half the level ground at the centre of green land and desert, along x and z: room for an airbase.</summary>
    public static readonly Vector2 Airfield = new(2600, 1000);

    private readonly BillboardSet plants;

    protected Land(string name, float highest) : base(name, PatchSize, Cells, texels: 2048, highest, repeats: true) =>
        plants = Plants.Scatter(name, this);

    public static Land Green { get; } = new GreenLand();
    public static Land Desert { get; } = new DesertLand();
    public static Land Arctic { get; } = new SnowLand();

    public static ValleyLand Valley { get; } = new();

    /// <summary>
    /// One patch of the treadmill. A single patch already looks endless, but is solid only within its own square.
    /// </summary>
    public override SceneObject Build() => base.Build().Holding(Plants.Showing(plants));

    /// <summary>How likely a plant is to stand at a place, and of which kind it would be.</summary>
    public (float Chance, Plant Kind) PlantAt(float x, float z) => PlantAt(UvOf(x, z));

    protected abstract (float Chance, Plant Kind) PlantAt(Vector2 uv);

    protected static Vector2 Warp(Vector2 uv, int cells, int seed) =>
        new(Noise.Tileable(uv, cells, 2, seed), Noise.Tileable(uv, cells, 2, seed + 3));

    protected static float Crags(Vector2 uv, int cells, int seed) =>
        Noise.Ridged((uv + Warp(uv, cells * 2, seed + 20) * (0.16f / cells)) * cells, 7, seed, cells);

    /// <summary>
    /// Mountains on the upland: crags that stand a foothill's height where the upland begins and rise to the peak where it is whole.
    /// </summary>
    protected static float Massif(float upland, float crags, float foothills, float peak) =>
        upland * (foothills * crags + (peak - foothills) * upland * crags * MathF.Sqrt(crags));

    /// <summary>The place within the square that a place of any copy stands for.</summary>
    protected Vector2 Wrapped(Vector2 uv) => PlaceOf(new Vector2(Calc.Repeat(uv.X, 1), Calc.Repeat(uv.Y, 1)));

    /// <summary>0 on the airfield, and 1 from a margin beyond it.</summary>
    protected float OffAirfield(Vector2 uv, float margin) =>
        Calc.SmoothStep(0, margin, Vector2.Max(Vector2.Abs(Wrapped(uv)) - Airfield, Vector2.Zero).Length());

    /// <summary>0 under the way in to a runway along x, and 1 where mountains may stand.</summary>
    protected float OffApproach(Vector2 uv) =>
        Calc.SmoothStep(Airfield.Y + 300, 4200, MathF.Abs(Wrapped(uv).Y) - 900 * (1 + Noise.Tileable(uv, 4, 2, seed: 70)) + 900)
        * OffAirfield(uv, 900);
}
