/*
 * Bakes three tiling detail textures, which landscapes hand to their materials as Detail. Each
 * recipe adds small swings to a value near 0.5 and uses noise that repeats, so that tiles join.
 */
namespace Corvane.Content.Models.World;

/// <summary>Fine patterns about middle grey, laid over the ground close to the camera, where its own picture blurs.</summary>
internal static class GroundGrain
{
    /// <summary>
    /// A landscape rounds its number of tiles to a whole one, so the real size can differ: 4400 /
    /// 320 = 13.75 becomes 14 tiles of about 314.
    /// </summary>
    public const float TileSize = 320;

    private const int Texels = 512;

    public static Texture Grass { get; } = TextureRecipe.PerPixel("Grass grain", Texels, Texels, GrassAt, repeats: true);
    public static Texture Sand { get; } = TextureRecipe.PerPixel("Sand grain", Texels, Texels, SandAt, repeats: true);

    public static Texture Snow { get; } = TextureRecipe.PerPixel("Snow grain", Texels, Texels, SnowAt, repeats: true);

    private static Colour SnowAt(Vector2 uv)
    {
        float drifts = 0.05f * Noise.Tileable(uv, (6, 20), 5, seed: 11, gain: 0.7f);
        return new Colour(0.5f + drifts, 0.5f + drifts * 0.8f, 0.5f + drifts / 2);
    }

    private static Colour GrassAt(Vector2 uv)
    {
        float tufts = Noise.Tileable(uv, 20, 5, seed: 1, gain: 0.85f) * 0.2f;
        float dry = Noise.Tileable(uv, 7, 4, seed: 8, gain: 0.7f) * 0.08f;
        // Dry patches raise red most, green by a third and blue not at all, which turns them
        // yellow.
        return new Colour(0.5f + tufts + dry, 0.5f + tufts + dry / 3, 0.5f + tufts);
    }

    private static Colour SandAt(Vector2 uv)
    {
        // 30 and 38 must stay whole for the ripples to meet at the tile's edge.
        float ripples = float.SinPi(2 * (uv.X * 30 + uv.Y * 38) + 9 * Noise.Tileable(uv, 8, 2, seed: 2));
        float stones =
            Calc.SmoothStep(0.42f, 0.6f, Noise.Tileable(uv, 70, 2, seed: 5) + 0.3f * Noise.Tileable(uv, 5, 1, seed: 6));
        float grey = 0.505f + 0.012f * ripples + 0.06f * Noise.Tileable(uv, 12, 5, seed: 3, gain: 0.8f) - 0.09f * stones;
        return new Colour(grey, grey, grey);
    }
}
