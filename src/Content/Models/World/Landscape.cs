namespace Corvane.Content.Models.World;

/// <summary>
/// A square of ground, centred on the origin. One height function gives its shape, its collider and its picture.
/// </summary>
internal abstract class Landscape
{
    private const float Deepest = -200;
    private const float CragWidth = 115, CragHeight = 24;

    private readonly int cells;
    private readonly bool repeats;

    protected Landscape(string name, float size, int cells, int texels, float highest, bool repeats)
    {
        (Name, Size, this.cells, Highest, this.repeats) = (name, size, cells, highest, repeats);
        Relief = new Relief($"{name} relief", size, cells, HeightAt);
        Picture = new Texture(name, texels, texels, () => Paint(texels)) { Repeats = repeats };
    }

    public string Name { get; }
    public float Size { get; }
    public Relief Relief { get; }
    public Texture Picture { get; }

    protected float Highest { get; }
    protected abstract Texture Grain { get; }

    /// <summary>The height of the ground in the landscape's own space.</summary>
    public float HeightAt(float x, float z) => Calc.Clamp(Shape(UvOf(x, z)), Deepest, Highest);

    public Material NewMaterial() => new()
    {
        Texture = Picture,
        Detail = Grain,
        DetailScale = new Vector2(MathF.Round(Size / GroundGrain.TileSize)),
        Blend = repeats ? Blend.Opaque : Blend.Alpha,
    };

    protected static Colour Mix(Colour from, Colour to, float start, float end, float value) =>
        Colour.Lerp(from, to, Calc.SmoothStep(start, end, value));

    protected Vector2 UvOf(float x, float z) => new Vector2(x, z) / Size + new Vector2(0.5f);

    protected Vector2 PlaceOf(Vector2 uv) => (uv - new Vector2(0.5f)) * Size;

    /// <summary>The height at a place given as 0..1 across the square.</summary>
    protected abstract float Shape(Vector2 uv);

    /// <summary>The ground's own colour, before light and shadow.</summary>
    protected abstract Colour ColourAt(in Spot spot);

    /// <summary>The ground, solid and visible.</summary>
    public virtual SceneObject Build() => new SceneObject(Name, Tags.Scenery).OnLayer(Layers.Ground).With(
        new TerrainRenderer { Relief = Relief, Material = NewMaterial(), Endless = repeats },
        new TerrainCollider { Heights = new HeightField(new Vector2(Size), Deepest, Highest, cells, HeightAt) });

    /// <summary>With crags too small for the mesh, which show in the picture's light and shade.</summary>
    private float RoughHeight(Vector2 uv)
    {
        float height = Calc.Clamp(Shape(uv), Deepest, Highest), roughness = CragHeight * Calc.SmoothStep(50, 380, height);
        int crags = (int)(Size / CragWidth);
        return roughness > 0 ? height + roughness * (Noise.Ridged(uv * crags, 3, seed: 90, crags) - 0.4f) : height;
    }

    private byte[] Paint(int texels)
    {
        var survey = new Survey(Size, texels, repeats, RoughHeight);
        return TextureRecipe.Fill(texels, texels, uv =>
        {
            Spot spot = survey.SpotAt(uv);
            Colour colour = ColourAt(spot);
            return colour.A > 0 ? survey.Lit(colour, spot) : colour;
        });
    }
}
