/*
 * Draws each picture from a formula over its own square, from 0 to 1 each way, and wraps it in
 * materials that the effects share. Shining makes those that add light to what is behind them,
 * Daylit those that blend over it. The textures have to stay above the materials, because static
 * fields are set in the order written and a material placed higher would get a null picture.
 */
namespace Corvane.Content.Models.Effects;

/// <summary>The pictures and materials that particles and ribbons are made of.</summary>
internal static class EffectMaterials
{
    /// <summary>Billows and shards come as so many different pictures to a side.</summary>
    public const int Frames = 2;

    public static readonly Texture Halo = TextureRecipe.PerPixel("Halo", 64, 64, uv =>
    {
        // 1 in the centre and 0 from the rim outwards. The alpha below is 1.6 in the centre and
        // only about 0.19 halfway out.
        var left = Calc.Clamp01(1 - Radius(uv));
        return Colour.White.WithAlpha(left * left * (0.5f + 1.1f * left * left));
    });

    private static readonly Texture Billows = TextureRecipe.PerPixel("Billows", 256, 256, uv =>
    {
        var lumps = Lumps(uv);
        // The difference from the noise a little way off brightens one flank of each lump and
        // darkens the other.
        var relief = lumps - Lumps(uv + new Vector2(0.012f));
        var body = 1 - Radius(InFrame(uv));
        // The lumps fray the outline, while the second step brings the alpha to 0 at the frame's
        // rim whatever the noise, so that no square edge shows.
        var alpha = Calc.SmoothStep(0.1f, 0.62f, body + lumps * 0.42f) * Calc.SmoothStep(0, 0.15f, body);
        return (Colour.White * (0.93f + lumps * 0.2f + relief * 0.4f)).WithAlpha(alpha);
    });

    private static readonly Texture Burst = TextureRecipe.PerPixel("Burst", 128, 128, uv =>
    {
        var angle = MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f);
        // It stays between 0.45 and 1, so the division below is sound. The angle jumps from half a
        // turn to minus half a turn on the left, and the absolute value makes the two sides meet
        // there.
        var reach = 0.45f + 0.55f * MathF.Pow(MathF.Abs(MathF.Sin(angle * 3.5f) * MathF.Cos(angle)), 5);
        return Colour.White.WithAlpha(MathF.Pow(Calc.Clamp01(1 - Radius(uv) / reach), 1.4f) * 1.5f);
    });

    private static readonly Texture Ripple = TextureRecipe.PerPixel("Ripple", 128, 128, uv =>
    {
        var ring = Calc.SmoothStep(0.35f, 0.88f, Radius(uv)) * (1 - Calc.SmoothStep(0.88f, 1, Radius(uv)));
        return Colour.White.WithAlpha(ring * ring * (0.8f + Noise.Fractal(uv * 14, 2)));
    });

    private static readonly Texture Shards = TextureRecipe.PerPixel("Shards", 64, 64, uv =>
    {
        // A flat diamond, 0.36 to each side and 0.2 up and down, with noise nibbling at it. The
        // factor of 30 makes its edge hard.
        var point = Vector2.Abs(InFrame(uv) - new Vector2(0.5f));
        return Colour.White.WithAlpha((0.36f - point.X - point.Y * 1.8f + Noise.Smooth(uv * 9) * 0.2f) * 30);
    });

    private static readonly Texture Wisps = TextureRecipe.PerPixel("Wisps", 256, 32, uv =>
    {
        var noise = Noise.Tileable(uv, (24, 2), 3);
        // 1 along the middle and 0 at both long edges, where the ribbon has to vanish.
        var body = 1 - MathF.Abs(uv.Y * 2 - 1);
        return (Colour.White * (0.95f + noise * 0.2f)).WithAlpha(Calc.SmoothStep(0, 1.1f, body * (1 + noise * 1.5f)));
    }, repeats: true);

    public static readonly Material Glow = Shining(Halo);
    public static readonly Material Flash = Shining(Burst);
    public static readonly Material Shockwave = Shining(Ripple);
    public static readonly Material Blaze = Shining(Billows);

    /// <summary>It covers what is behind it, since amber added to a blue sky would come out white.</summary>
    public static readonly Material Streak = new() { Shading = Shading.Unlit, Blend = Blend.Alpha };

    public static readonly Material Fire = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Billows };
    public static readonly Material Smoke = Daylit(Billows);
    public static readonly Material Foam = Daylit(Ripple);
    public static readonly Material Debris = Daylit(Shards);
    public static readonly Material SmokeRibbon = Daylit(Wisps);
    public static readonly Material Vapour = Daylit(null);

    private static Material Shining(Texture? picture) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = picture };

    private static Material Daylit(Texture? picture) => new() { Blend = Blend.Alpha, Texture = picture };

    /// <summary>
    /// 0 in the centre, 1 at the middle of an edge and about 1.41 in a corner.
    /// </summary>
    private static float Radius(Vector2 uv) => (uv - new Vector2(0.5f)).Length() * 2;

    /// <summary>
    /// The place within its own frame: with two frames to a side, (0.75, 0.25) becomes (0.5, 0.5).
    /// The noise is read over the whole picture instead, which is why the frames differ.
    /// </summary>
    private static Vector2 InFrame(Vector2 uv) => uv * Frames - Vector2.Truncate(uv * Frames);

    private static float Lumps(Vector2 uv) => Noise.Fractal(uv * 9, 4, gain: 0.55f);
}
