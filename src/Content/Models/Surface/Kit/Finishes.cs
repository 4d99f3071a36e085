/*
 * Defines shared surface materials, whose pictures are computed pixel by pixel by the private
 * functions below, each turning a texture coordinate from 0 to 1 into a colour. Burnt reuses the
 * texture of Weathered, so it must stay declared after it, because static fields are initialised
 * in order. Pictures that repeat need functions that agree at opposite edges, hence the tileable
 * noise.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>The materials that structures share. Their pictures are nearly white: the vertices bring the colour.</summary>
internal static class Finishes
{
    private const int PlatesAcross = 4;
    /// <summary>
    /// Keep this even. Each row shifts by half a plate, so 8 rows shift by 4 whole plates and the
    /// staggering carries on where the picture repeats.
    /// </summary>
    private const int PlatesDown = 8;

    /// <summary>Welded plates or cast panels, streaked by rain and rust.</summary>
    public static readonly Material Weathered = new()
    {
        Texture = TextureRecipe.PerPixel("Weathered plates", 256, 256, Plates, repeats: true),
        Gloss = 0.25f,
    };

    /// <summary>Runways, aprons and flight decks.</summary>
    public static readonly Material Paving = new()
    {
        Texture = TextureRecipe.PerPixel("Paving", 512, 512, Slabs, repeats: true),
        Gloss = 0.12f,
    };

    /// <summary>Wreckage, with embers still glowing in it.</summary>
    public static readonly Material Burnt = new()
    {
        Texture = Weathered.Texture,
        Emission = Colour.Hex(0xFF7A26),
        EmissionMap = TextureRecipe.PerPixel("Embers", 128, 128, Embers, repeats: true),
        Gloss = 0.05f,
        TwoSided = true,
    };

    /// <summary>Paint, stains and shade laid on a surface. The picture is solid in its middle and fades to its edges.</summary>
    public static readonly Material Decal = new()
    {
        Texture = TextureRecipe.PerPixel("Soft patch", 64, 64, uv => Colour.White.WithAlpha(Feather(uv.X) * Feather(uv.Y))),
        Blend = Blend.Alpha,
        DepthBias = 1,
        Gloss = 0.05f,
    };

    public static readonly Material Lamplight = new()
    {
        Texture = TextureRecipe.PerPixel("Lamp glow", 64, 64, LampGlow),
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        TwoSided = true,
    };

    private static Colour Plates(Vector2 uv)
    {
        var row = (int)(uv.Y * PlatesDown);
        var plate = new Vector2((uv.X * PlatesAcross + row * 0.5f) % PlatesAcross, uv.Y * PlatesDown);
        // Plates are 64 pixels wide but 32 high, so the second limit is doubled to make both seams
        // about one pixel thick.
        var seam = plate.X % 1 < 0.016f || plate.Y % 1 < 0.032f ? 0.1f : 0;
        var tone = 0.94f + 0.05f * Noise.Hash((int)plate.X, row) + 0.07f * Noise.Tileable(uv, 3) - seam;
        var streak = Calc.SmoothStep(0.15f, 0.7f, Noise.Tileable(uv, (26, 2), 3, seed: 5));
        return Colour.Lerp(Colour.White, Colour.Hex(0x9C8A7C), streak * 0.45f) * tone;
    }

    private static Colour Slabs(Vector2 uv)
    {
        var slab = uv * 8;
        var joint = slab.X % 1 < 0.016f || slab.Y % 1 < 0.016f ? 0.13f : 0;
        var wear = 0.12f * Noise.Tileable(uv, 3, 6, seed: 9, gain: 0.65f) + 0.05f * Noise.Tileable(uv, 128, 2);
        return Colour.White * (0.87f + 0.06f * Noise.Hash((int)slab.X, (int)slab.Y) + wear - joint);
    }

    /// <summary>
    /// The second factor peaks where its noise crosses zero, which draws thin veins; the first
    /// keeps them to patches.
    /// </summary>
    private static Colour Embers(Vector2 uv) => Colour.White * (Calc.SmoothStep(0.2f, 0.5f, Noise.Tileable(uv, 2, 2, seed: 6)) *
        Calc.SmoothStep(0.14f, 0, MathF.Abs(Noise.Tileable(uv, 7, 3))));

    private static float Feather(float along) => Calc.SmoothStep(0.49f, 0.1f, MathF.Abs(along - 0.5f));

    private static Colour LampGlow(Vector2 uv)
    {
        var nearness = Calc.Clamp01(1 - 2 * Vector2.Distance(uv, new(0.5f)));
        // The core starts at nearness 0.68, within 0.16 of the centre. The hall's strip glows cut
        // the picture at u 0.33, where nearness peaks at 0.66, so they get only the soft halo; a
        // wider core would show in them.
        return Colour.White.WithAlpha(0.6f * nearness * nearness + Calc.SmoothStep(0.68f, 0.86f, nearness));
    }
}
