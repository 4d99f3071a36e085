/*
 * Lists the liveries for sale and bakes them into textures through LiveryPainter. Atlas packs them
 * all into one square grid, Whole gives a single livery a texture of its own, and Swatch draws a
 * small top view for the shop. A livery's place in ForSale fixes both its atlas cell and its
 * swatch, so inserting or moving one renumbers the skins after it.
 */
using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft.Paint;

/// <summary>The skins on sale, which fit every jet. Skin 0 is a jet's own paint, so skin n is <c>ForSale[n - 1]</c>.</summary>
internal static class Skins
{
    public const int AtlasSize = 2048;
    /// <summary>
    /// Four rows of four cells take exactly the 16 liveries in ForSale. With fewer, Atlas would
    /// index past the list's end; with more, the extra ones would have no cell.
    /// </summary>
    public const int CellsPerRow = 4;

    private const int SwatchSize = 128;

    public static readonly IReadOnlyList<Livery> ForSale =
    [
        new("Desert", Pattern.Blotches, 0xCDB083, 0x96704A, 0xE3D3AE, Accent: 0x8C2F1B) { Belly = 0xD9D3C0 },
        new("Jungle", Pattern.Splinter, 0x55693F, 0x27331F, 0x8A8455, Accent: 0xE07B1A) { Belly = 0x97A396 },
        new("Arctic", Pattern.Splinter, 0xEEF2F5, 0x23272E, 0x97A3AF, Accent: 0xD8232A),
        new("Ocean", Pattern.Pixels, 0x3D74B0, 0x1B3560, 0x9CC6E8, Accent: 0xFFFFFF),
        new("Tiger", Pattern.Tiger, 0xEE8A1A, 0x17140F, 0xF4E8D2, Accent: 0x17140F) { Belly = 0xF4E8D2 },
        new("Crimson", Pattern.Flash, 0xC11A25, 0xF4F4F2, 0x1B1C22, Accent: 0xF4F4F2) { Belly = 0xA5161F },
        new("Racer", Pattern.Chequers, 0xF5C518, 0x15161A, 0x15161A, Accent: 0xD8232A) { Belly = 0x2A2C32 },
        new("Midnight", Pattern.Hexagons, 0x262B3A, 0x1A1D28, 0x3B4463, Accent: 0x8B5CFF) { Belly = 0x262B3A },
        new("Inferno", Pattern.Flames, 0x1C1B20, 0xE0401A, 0xFFC42E, Accent: 0xE0401A) { Belly = 0x25242A },
        new("Sunset", Pattern.Fade, 0xFFC93C, 0xF0483E, 0x5B2A86, Accent: 0xFFC93C) { Belly = 0x5B2A86 },
        new("Patriot", Pattern.Chevrons, 0x1C3F94, 0xF4F4F2, 0xD8232A, Accent: 0xD8232A) { Belly = 0xF4F4F2 },
        new("Venom", Pattern.Tiger, 0x1B1F1C, 0x7BE022, 0x1B1F1C, Accent: 0x7BE022) { Belly = 0x252A26 },
        new("Orchid", Pattern.Pixels, 0xE9D7EC, 0xC2408F, 0x5C2D7A, Accent: 0x2BD0D8),
        new("Aurora", Pattern.Fade, 0x9BF5C8, 0x14A0B8, 0x1B2670, Accent: 0x9BF5C8) { Belly = 0x1B2670 },
        new("Frostfire", Pattern.Flames, 0xEDF2F7, 0x1D6FE0, 0x7FE3FF, Accent: 0x1D6FE0),
        new("Bullion", Pattern.Flash, 0xD9A93C, 0x1B1C22, 0xF8E7AE, Accent: 0x1B1C22) { Belly = 0xB98B2C },
    ];

    /// <summary>
    /// All of them, in the cells that the texture manager's offsets reach: rows count up from the top one, wrapping.
    /// </summary>
    public static readonly Texture Atlas = TextureRecipe.PerPixel("Skin atlas", AtlasSize, AtlasSize, uv =>
    {
        var cell = uv * CellsPerRow;
        // The cells' y of 0, 1, 2, 3 become rows 0, 3, 2, 1. For uv (0.3, 0.1) the cell is (1.2,
        // 0.4), so column 1 and row 0 pick ForSale[1], and the fraction (0.2, 0.4) is the place
        // within that skin.
        int column = (int)cell.X, row = (CellsPerRow - (int)cell.Y) % CellsPerRow;
        return LiveryPainter.ColourAt(ForSale[row * CellsPerRow + column], cell - Vector2.Truncate(cell));
    }, repeats: true);

    /// <summary>A shop picture for each of <see cref="ForSale"/>.</summary>
    public static readonly IReadOnlyList<Texture> Swatches = [.. ForSale.Select(Swatch)];

    public static Texture Whole(Livery livery, int size) =>
        TextureRecipe.PerPixel($"{livery.Name} skin", size, size, uv => LiveryPainter.ColourAt(livery, uv), repeats: true);

    /// <summary>A delta's plan in the livery, on a clear ground.</summary>
    public static Texture Swatch(Livery livery) => TextureRecipe.PerPixel($"{livery.Name} swatch", SwatchSize, SwatchSize, uv =>
    {
        const float Root = 0.07f, Tip = 0.48f, Tail = 0.92f, Sweep = 1.2f, Apex = 0.24f;
        // Distance from the centre line, so both halves come out alike.
        var span = MathF.Abs(uv.X - 0.5f);
        var behindEdge = uv.Y - Apex - span * Sweep;
        // Both figures are rough distances to the nearest edge, positive inside. The square root
        // rounds the nose, and the body reaches its full half-width of 0.07 at y = 0.29. Dividing
        // by 1.5 turns the gap behind the swept edge into about a perpendicular distance, as √(1 +
        // 1.2²) is 1.56.
        var inBody = Math.Min(Root * MathF.Sqrt(Math.Min(1, uv.Y * 3.5f)) - span, Math.Min(uv.Y - 0.01f, 0.99f - uv.Y));
        var inWing = Math.Min(Math.Min(behindEdge / 1.5f, Tip - span), Tail - span * 0.05f - uv.Y);
        // The body wins where it overlaps the wing, and darkens from 1.05 at its centre to 0.84 at
        // its sides, which makes it look round.
        var colour = inBody > 0
            ? LiveryPainter.ColourAt(livery, SkinLayout.Body.At(uv.Y, span * 5)) * (1.05f - span * 3)
            : LiveryPainter.ColourAt(livery, SkinLayout.Wing.At((span - Root) / (Tip - Root), behindEdge * 1.2f));
        var inside = Math.Max(inBody, inWing) * SwatchSize;
        // Inside is now in pixels. Alpha rises from half a pixel outside the edge to half a pixel
        // inside, and the livery replaces the pale outline between 0.8 and 1.8.
        return Colour.Lerp(Colour.Hex(0xDDE5EE), colour, inside - 0.8f).WithAlpha(inside + 0.5f);
    });
}
