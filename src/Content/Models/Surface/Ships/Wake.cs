/*
 * Lays a flat sheet of foam on the water around a ship and scrolls its texture. Wakes share one
 * mesh and one texture, made in units of a hull's beam and length, and Behind scales them to the
 * hull it is given. Shape sets the outline from HalfWidth and the opacity from Density, while
 * Update moves only the texture.
 */
namespace Corvane.Content.Models.Surface.Ships;

/// <summary>Foam that streams along a hull, spreads from the bow and trails far astern.</summary>
internal sealed class Wake : Component
{
    private const float TilesPerSecond = 0.12f;
    private const float Height = 0.4f;
    private const int Rows = 18;

    /// <summary>The mesh is made for a hull one unit long and one wide; the foam ends this many lengths behind the bow.</summary>
    private const float Reach = 2.4f;

    private static readonly float[] Columns = [-1, -0.88f, -0.68f, -0.42f, -0.2f, 0, 0.2f, 0.42f, 0.68f, 0.88f, 1];
    private static readonly Texture Foam = TextureRecipe.PerPixel("Foam", 256, 256, FoamAt, repeats: true);
    private static readonly Mesh Sheet = MeshBuilder.Recipe("Wake", Shape);

    /// <summary>
    /// Each wake needs its own material, since Update moves the offset in it; a shared one would
    /// advance once per wake in every frame.
    /// </summary>
    private readonly Material material = new() { Texture = Foam, Blend = Blend.Alpha, Gloss = 0, DepthBias = 1 };

    public static SceneObject Behind(Hull hull)
    {
        var wake = new Wake();
        // The sheet starts near the stem: for a hull 300 long with a freeboard of 20, at 150 - 16
        // = 134, while Hull rakes the bow back to 130 at the waterline.
        var item = new SceneObject("Wake").At(0, Height, hull.Length / 2 - hull.Freeboard * 0.8f);
        item.Transform.LocalScale = new(hull.Beam, 1, hull.Length);
        return item.With(wake, new MeshRenderer { Mesh = Sheet, Material = wake.material });
    }

    protected override void Update() =>
        material.TextureOffset = new(0, Calc.Repeat(material.TextureOffset.Y + TilesPerSecond * Clock.Delta, 1));

    private static void Shape(MeshBuilder b)
    {
        static Vector3 Point(int row, int column)
        {
            // The power packs rows towards the bow, where the outline curves most: the first row
            // is about 0.02 lengths deep, the last about 0.22.
            var astern = Reach * MathF.Pow((float)row / Rows, 1.7f);
            return new(Columns[column] * HalfWidth(astern), 0, -astern);
        }

        b.Mapping = (position, _) => new(position.X * 1.3f, position.Z * 4.2f);
        b.Shade = (position, _) => Colour.White.WithAlpha(Density(MathF.Abs(position.X), -position.Z));
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns.Length - 1; column++)
                b.Polygon(Point(row + 1, column), Point(row, column), Point(row, column + 1), Point(row + 1, column + 1));
        }
    }

    /// <summary>
    /// In beams, from lengths astern: 0.06 at the bow and 1.31 one length back. It stays above zero
    /// because Density divides by it.
    /// </summary>
    private static float HalfWidth(float astern) => 0.06f + 1.25f * MathF.Pow(astern, 0.62f);

    private static float Density(float aside, float astern)
    {
        var across = aside / HalfWidth(astern);
        var bowWave = Calc.SmoothStep(0.55f, 0.88f, across) * Calc.SmoothStep(1.5f, 0, astern);
        // Churn is measured in beams, not as a share of the width, so its strip stays equally wide
        // while the bow wave spreads.
        var churn = Calc.SmoothStep(0.85f, 0.35f, aside) * Calc.SmoothStep(Reach, 0.8f, astern);
        return MathF.Max(bowWave * 0.85f, churn) * Calc.SmoothStep(1, 0.88f, across);
    }

    private static Colour FoamAt(Vector2 uv)
    {
        var lace = 1 - 2.6f * MathF.Abs(Noise.Tileable(uv, (7, 4), 5, seed: 3, gain: 0.62f));
        var froth = Calc.SmoothStep(0.15f, 1.25f, lace + 0.5f * Noise.Tileable(uv, (4, 2), 2));
        return Colour.Lerp(Colour.Hex(0x8FD0D8, 0.42f), Colour.White, froth);
    }
}
