using Corvane.Content.Textures;

namespace Corvane.Content.Models.World;

/// <summary>Paints one cloud: heaps balls into a volume, lets the sun sink through it from above, and looks at it from the side.</summary>
internal sealed class CumulusPainter
{
    public const int Width = 320, Height = 160;

    private const int Depth = 88;
    private const float Base = 26;
    private const float Thickness = 0.42f, SunFade = 0.085f, GlowFade = 0.016f;

    private static readonly Vector3 Shade = new(0.55f, 0.61f, 0.73f), Glow = new(0.24f, 0.21f, 0.14f), Sunlit = new(0.25f, 0.2f, 0.13f);

    private readonly byte[] density = new byte[Width * Height * Depth];
    private readonly int seed;
    private int draws;

    /// <param name="seed">Picks the cloud.</param>
    /// <param name="towering">From 0, a low bank, to 1, a heap as tall as the picture.</param>
    public CumulusPainter(int seed, float towering)
    {
        this.seed = seed;
        float summit = Draw(-0.3f, 0.3f);
        for (float along = -1; along <= 1; along += 0.125f)
        {
            float mass = (1 - along * along * 0.85f) * Calc.Clamp01(1.15f - MathF.Abs(along - summit) * Draw(0.5f, 1.1f));
            float radius = 7 + 19 * mass, top = Base + radius * 0.3f + 72 * towering * mass * mass;
            for (float y = Base + radius * 0.3f; y <= top; y += radius * 0.7f)
                Heap(new(Width / 2 + along * 128 + Draw(-7, 7), y, Depth / 2 + Draw(-9, 9)), radius * Draw(0.75f, 1), generations: 2);
        }
    }

    /// <summary>The pixels, top row first.</summary>
    public Colour[] Paint()
    {
        var pixels = new Colour[Width * Height];
        Vector2[] above = new Vector2[Width * Depth], light = new Vector2[Width * Depth];
        Array.Fill(above, Vector2.One);
        Array.Fill(light, Vector2.One);
        for (int y = Height - 1; y >= 0; y--, (above, light) = (light, above))
        {
            Sink(y, above, light);
            for (int x = 0; x < Width; x++) pixels[(Height - 1 - y) * Width + x] = Look(x, y, light);
        }

        return pixels;
    }

    private void Heap(Vector3 centre, float radius, int generations)
    {
        Fill(centre, radius);
        for (int i = 0; generations > 0 && i < 11; i++)
        {
            Vector3 outwards = new Vector3(Draw(-1, 1), Draw(-0.35f, 1), Draw(-1, 0.4f)).Normalized;
            Heap(centre + outwards * radius * 0.82f, radius * Draw(0.28f, 0.5f), generations - 1);
        }
    }

    private void Fill(Vector3 centre, float radius)
    {
        const float Softness = 3.2f;
        Vector3 min = Vector3.Max(centre - new Vector3(radius + 1), Vector3.One);
        Vector3 max = Vector3.Min(centre + new Vector3(radius + 1), new Vector3(Width, Height, Depth) - new Vector3(2));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            // Cumulus is cut off flat below, where the air is too warm for it.
            float aloft = Calc.SmoothStep(Base - 12, Base + 6, y), most = 255 * aloft * aloft;
            for (int x = (int)min.X; x <= max.X; x++)
                for (int z = (int)min.Z; z <= max.Z; z++)
                {
                    ref byte cell = ref density[(y * Width + x) * Depth + z];
                    float inside = Calc.Clamp01((radius + 1 - Vector3.Distance(centre, new(x, y, z))) / Softness);
                    cell = Math.Max(cell, (byte)(inside * inside * most));
                }
        }
    }

    /// <summary>Carries direct and scattered light one layer down, slanting in from the front right.</summary>
    private void Sink(int y, Vector2[] above, Vector2[] light)
    {
        for (int x = 1; x < Width - 1; x++)
            for (int z = 1; z < Depth - 1; z++)
            {
                int i = x * Depth + z;
                Vector2 falling = above[i + Depth] * 0.4f + above[i + Depth - 1] * 0.3f + above[i - 1] * 0.15f + above[i] * 0.15f;
                light[i] = falling * (Vector2.One - new Vector2(SunFade, GlowFade) * (density[y * Width * Depth + i] / 255f));
            }
    }

    private Colour Look(int x, int y, Vector2[] light)
    {
        float clear = 1;
        Vector2 gathered = default;
        for (int z = 0; z < Depth && clear > 0.004f; z++)
        {
            float stopped = clear * Thickness * density[(y * Width + x) * Depth + z] / 255f;
            (gathered, clear) = (gathered + light[x * Depth + z] * stopped, clear - stopped);
        }

        gathered /= MathF.Max(1 - clear, 1e-4f);
        Vector3 colour = Shade + Sunlit * gathered.X + Glow * gathered.Y;
        return new Colour(colour.X, colour.Y, colour.Z, 1 - clear);
    }

    private float Draw(float from, float to) => float.Lerp(from, to, Noise.Hash(draws++, 0, seed));
}
