/*
 * Builds the sea patch, and the water materials, which differ in colour and share one baked wave
 * texture. Patch pairs a renderer with a box collider. BakeWaves stores data rather than a
 * picture: the slopes along both axes in red and green, and the height in blue.
 */
namespace Corvane.Content.Models.World;

/// <summary>The open sea, with its surface at height 0.</summary>
internal static class Sea
{
    public const float PatchSize = 32_000;

    private const float Depth = 400;
    private const int WaveTexels = 512;
    private const float Steepness = 5.5f;

    public static Texture Waves { get; } = new("Waves", WaveTexels, WaveTexels, BakeWaves) { Repeats = true, IsData = true };

    public static Material DayWater() => new() { Texture = Waves, Colour = Colour.Hex(0x104a70) };

    public static Material NightWater() => new() { Texture = Waves, Colour = Colour.Hex(0x1c4a66) };

    /// <summary>
    /// Returns a new material on each call, so changing one leaves the others as they are.
    /// </summary>
    public static Material RiverWater() => new() { Texture = Waves, Colour = Colour.Hex(0x17786e) };

    /// <summary>One patch of the treadmill: solid water below the surface. A single patch already looks endless.</summary>
    public static SceneObject Patch() => new SceneObject("Sea", Tags.Scenery).OnLayer(Layers.Ground).With(
        new SeaRenderer { Material = DayWater() },
        new BoxCollider { Size = new(PatchSize, Depth, PatchSize), Centre = new(0, -Depth / 2, 0) });

    private static byte[] BakeWaves()
    {
        const float Step = 1f / WaveTexels;
        return TextureRecipe.Fill(WaveTexels, WaveTexels, uv =>
        {
            float height = WaveHeight(uv);
            // The difference between neighbouring texels isn't divided by Step, so more WaveTexels
            // would give weaker slopes unless Steepness grew too. Reading past the edge is fine
            // because the noise repeats.
            Vector2 slope =
                new Vector2(height - WaveHeight(uv + new Vector2(Step, 0)), height - WaveHeight(uv + new Vector2(0, Step)));
            return new Colour(0.5f + slope.X * Steepness, 0.5f + slope.Y * Steepness, 0.5f + height * 0.6f);
        });
    }

    private static float WaveHeight(Vector2 uv) => Noise.Tileable(uv, (7, 13), 5, seed: 3, gain: 0.56f);
}
