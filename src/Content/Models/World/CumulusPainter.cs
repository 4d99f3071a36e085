/*
 * The constructor does the heavy work: Heap and Fill build the density volume, then Shine goes
 * through its layers from the top down, where Sink works out a layer's light and Look flattens
 * that layer into one row of pixels. At only reads the finished pixels, so its calls can come in
 * any order. Heights count up from the bottom of the volume while picture rows count down from the
 * top, and z = 0 is nearest the viewer.
 */
namespace Corvane.Content.Models.World;

/// <summary>
/// Paints one cloud: heaps balls into a volume, lets the sun sink through it from above, and looks at it from the side.
/// </summary>
internal sealed class CumulusPainter
{
    private const int Width = 256, Height = 128, Depth = 72;
    private const float Base = 24;
    private const float Thickness = 0.36f, SunFade = 0.22f, GlowFade = 0.045f;

    private static readonly Vector3 Shade = new(0.55f, 0.61f, 0.73f);
    private static readonly Vector3 Glow = new(0.25f, 0.22f, 0.16f), Sunlit = new(0.3f, 0.24f, 0.14f);

    private readonly byte[] density = new byte[Width * Height * Depth];
    private readonly Vector4[] pixels = new Vector4[Width * Height];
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
            float mass = (1 - along * along * 0.75f) * Calc.Clamp01(1.15f - MathF.Abs(along - summit) * Draw(0.3f, 0.9f));
            // With mass and towering both 1, the radius is 21 and balls stack from 29.25 in steps
            // of 14.7 up to 88.05; with towering 0, top equals foot and leaves one ball.
            float radius = 8 + 13 * mass, foot = Base + radius * 0.25f, top = foot + 62 * towering * mass * mass;
            for (float y = foot; y <= top; y += radius * 0.7f)
                Heap(new(Width / 2 + along * 88 + Draw(-4, 4), y, Depth / 2 + Draw(-10, 10)), radius * Draw(0.75f, 1),
                    generations: 2);
        }

        Shine();
    }

    /// <summary>
    /// The cloud's colour at a place of its picture. Noise frays the balls into vapour, most of all at the base.
    /// </summary>
    public Colour At(Vector2 uv)
    {
        Vector2 place = uv * new Vector2(Width, Height);
        Vector2 fray = new(Noise.Fractal(place / 9, 3, seed, 0.65f), Noise.Fractal(place / 9, 3, seed + 40, 0.65f));
        place += fray * (new Vector2(3.4f) + new Vector2(12, 3) * Calc.SmoothStep(0.68f, 0.86f, uv.Y));
        // Keeps x within 254 and y within 126, so that the neighbours to the right and below
        // exist.
        place = Vector2.Clamp(place, Vector2.Zero, new Vector2(Width, Height) - new Vector2(1.01f));

        int i = (int)place.Y * Width + (int)place.X;
        Vector4 upper = Vector4.Lerp(pixels[i], pixels[i + 1], place.X % 1);
        Vector4 seen = Vector4.Lerp(upper, Vector4.Lerp(pixels[i + Width], pixels[i + Width + 1], place.X % 1), place.Y % 1);
        // Blending came first, while still premultiplied, so empty neighbours do not darken the
        // rim; the floor avoids dividing by zero in clear sky.
        Vector3 colour = seen.AsVector3() / MathF.Max(seen.W, 1e-4f);
        return new Colour(colour.X, colour.Y, colour.Z, seen.W);
    }

    private void Shine()
    {
        Vector2[] above = new Vector2[Width * Depth], light = new Vector2[Width * Depth];
        // Both buffers start at full light because they swap after each layer and Sink never
        // writes their edge cells.
        Array.Fill(above, Vector2.One);
        Array.Fill(light, Vector2.One);
        for (int y = Height - 1; y >= 0; y--, (above, light) = (light, above))
        {
            Sink(y, above, light);
            for (int x = 0; x < Width; x++) pixels[(Height - 1 - y) * Width + x] = Look(x, y, light);
        }
    }

    /// <summary>
    /// Two generations make 1 + 11 + 121 = 133 balls, budding mostly upwards and toward the viewer.
    /// </summary>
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
        const float Softness = 3;
        Vector3 min = Vector3.Max(centre - new Vector3(radius + 1), Vector3.One);
        Vector3 max = Vector3.Min(centre + new Vector3(radius + 1), new Vector3(Width, Height, Depth) - new Vector3(2));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            // Cumulus is cut off flat below, where the air is too warm for it.
            float aloft = Calc.SmoothStep(Base - 13, Base + 8, y), most = 255 * aloft * aloft;
            for (int x = (int)min.X; x <= max.X; x++)
                for (int z = (int)min.Z; z <= max.Z; z++)
                {
                    ref byte cell = ref density[(y * Width + x) * Depth + z];
                    float inside = Calc.Clamp01((radius + 1 - Vector3.Distance(centre, new(x, y, z))) / Softness);
                    // Overlapping balls keep the denser value instead of adding up, so a byte
                    // cannot overflow and their order does not matter.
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
                // The weights add up to 1, so clear air passes light on undimmed.
                Vector2 falling =
                    above[i + Depth] * 0.55f + above[i + Depth - 1] * 0.15f + above[i - 1] * 0.08f + above[i] * 0.22f;
                // Ten full layers leave about 8% of the direct light but 63% of the scattered.
                light[i] = falling * (Vector2.One - new Vector2(SunFade, GlowFade) * (density[y * Width * Depth + i] / 255f));
            }
    }

    /// <summary>The colour along one line of sight, premultiplied.</summary>
    private Vector4 Look(int x, int y, Vector2[] light)
    {
        float clear = 1;
        Vector2 gathered = default;
        // Goes from front to back; 13 full cells let through 0.3%, which ends the walk.
        for (int z = 0; z < Depth && clear > 0.004f; z++)
        {
            float stopped = clear * Thickness * density[(y * Width + x) * Depth + z] / 255f;
            (gathered, clear) = (gathered + light[x * Depth + z] * stopped, clear - stopped);
        }

        return new Vector4(Shade * (1 - clear) + Sunlit * gathered.X + Glow * gathered.Y, 1 - clear);
    }

    /// <summary>
    /// The counter makes each draw differ, so adding or reordering draws changes the rest of the
    /// cloud.
    /// </summary>
    private float Draw(float from, float to) => float.Lerp(from, to, Noise.Hash(draws++, 0, seed));
}
