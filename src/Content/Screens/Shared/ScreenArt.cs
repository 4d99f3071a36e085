using SkiaSharp;

namespace Corvane.Content.Screens.Shared;

/// <summary>The pictures that the mission's screens stand on, and the soft lights that they use.</summary>
internal static class ScreenArt
{
    private const int ChartWidth = 1280, ChartHeight = 720;
    private const int GridStep = 80;
    private const int CompassPoints = 8;
    private const int CompassWidth = 2048, CompassHeight = 80;

    /// <summary>A sea chart with coasts, depth lines and a grid.</summary>
    public static readonly Texture Chart = TextureRecipe.Painted("Chart", ChartWidth, ChartHeight, DrawGrid, ChartGround);

    /// <summary>A white spot that fades to nothing.</summary>
    public static readonly Texture Glow = TextureRecipe.PerPixel("Glow", 128, 128,
        uv => Colour.White.WithAlpha(MathF.Pow(Calc.SmoothStep(1, 0, FromMiddle(uv)), 2)));

    /// <summary>A white patch with soft edges.</summary>
    public static readonly Texture Haze = TextureRecipe.PerPixel("Haze", 64, 32, uv => Colour.White.WithAlpha(
        Calc.SmoothStep(0.5f, 0.2f, MathF.Abs(uv.X - 0.5f)) * Calc.SmoothStep(0.5f, 0.15f, MathF.Abs(uv.Y - 0.5f))));

    /// <summary>White at the edges and clear in the middle.</summary>
    public static readonly Texture Vignette = TextureRecipe.PerPixel("Vignette", 128, 128,
        uv => Colour.White.WithAlpha(Calc.SmoothStep(0.6f, 1.45f, FromMiddle(uv))));

    /// <summary>Soft white spokes, for behind a prize.</summary>
    public static readonly Texture Rays = TextureRecipe.PerPixel("Rays", 256, 256, uv => Colour.White.WithAlpha(
        Calc.SmoothStep(1, 0.1f, FromMiddle(uv)) * Calc.SmoothStep(-0.6f, 0.9f, float.CosPi(Bearing(uv) * 24))));

    /// <summary>The beam of the radar at twelve o'clock, with its afterglow.</summary>
    public static readonly Texture Sweep = TextureRecipe.PerPixel("Sweep", 192, 192, uv => Colour.White.WithAlpha(
        Calc.SmoothStep(0.98f, 0.96f, FromMiddle(uv)) * MathF.Pow(Bearing(uv), 9) * Calc.SmoothStep(1, 0.996f, Bearing(uv))));

    /// <summary>One full turn of headings, north at the left edge. It repeats.</summary>
    public static readonly Texture CompassTape =
        TextureRecipe.Painted("CompassTape", CompassWidth, CompassHeight, DrawHeadings, repeats: true);

    private static float FromMiddle(Vector2 uv) => (uv * 2 - Vector2.One).Length();

    /// <summary>The share of a turn, clockwise from the top.</summary>
    private static float Bearing(Vector2 uv) => Calc.Repeat(MathF.Atan2(uv.X - 0.5f, 0.5f - uv.Y) / MathF.Tau, 1);

    private static Colour ChartGround(Vector2 uv)
    {
        float height = Noise.Fractal(uv * new Vector2(4.4f, 2.5f), 5, 31) - 0.1f;
        float depthLine = Calc.SmoothStep(0.08f, 0, MathF.Abs(Calc.Repeat(height * 9 + 0.5f, 1) - 0.5f));
        Colour ground = Colour.Lerp(Palette.Navy, Palette.NavyLight, Calc.SmoothStep(-0.4f, 0, height) * 0.7f);
        ground = Colour.Lerp(ground, Palette.Steel, Calc.SmoothStep(0, 0.006f, height) * 0.55f);
        ground = Colour.Lerp(ground, Palette.Edge, depthLine * (MathF.Abs(height) < 0.05f ? 0.6f : 0.12f));
        return Colour.Lerp(ground, Palette.Night, Calc.SmoothStep(0.4f, 1.5f, FromMiddle(uv)));
    }

    private static void DrawGrid(SKCanvas canvas)
    {
        Colour ink = Palette.Edge.WithAlpha(0.12f);
        for (float x = GridStep + 0.5f; x < ChartWidth; x += GridStep) canvas.Line(new(x, 0), new(x, ChartHeight), 1, ink);
        for (float y = GridStep / 2 + 0.5f; y < ChartHeight; y += GridStep) canvas.Line(new(0, y), new(ChartWidth, y), 1, ink);
    }

    private static void DrawHeadings(SKCanvas canvas)
    {
        const int TicksPerPoint = 9;
        string[] points = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];
        foreach ((Vector2 drop, Colour ink) in new[] { (new Vector2(2), Colour.Black.WithAlpha(0.5f)), (default, Colour.White) })
        {
            for (int tick = 0; tick <= CompassPoints * TicksPerPoint; tick++)
            {
                float x = (float)tick * CompassWidth / (CompassPoints * TicksPerPoint);
                bool isPoint = tick % TicksPerPoint == 0;
                float reach = isPoint ? 30 : tick % 3 == 0 ? 20 : 12;
                canvas.Box(new Vector2(x, reach / 2) + drop, new(isPoint ? 4 : 3, reach), ink);
                if (isPoint) canvas.Label(points[tick / TicksPerPoint % CompassPoints], new Vector2(x, 54) + drop, 22, ink);
            }
        }
    }
}
