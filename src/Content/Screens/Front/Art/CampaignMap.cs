/*
 * Bakes the campaign chart into one texture. Bake first samples Theatre's elevation for every
 * pixel, and ColourAt then colours each pixel from that table, through SeaAt or LandAt, with the
 * shore blended between them. PaintChart draws the grid, names, compass and route in map units.
 * Theatre is the one source of positions, so relief, labels and route stay aligned when it
 * changes.
 */
using SkiaSharp;

namespace Corvane.Content.Screens.Front.Art;

/// <summary>Paints the <see cref="Theatre"/> as a relief chart, with its grid, names, compass and the campaign's route.</summary>
internal static class CampaignMap
{
    /// <summary>Pixels to a map unit. It keeps the picture within the 4096 that every graphics card takes.</summary>
    private const float Detail = 4096 / Theatre.Width;

    /// <summary>
    /// Detail is 4096 / 3840, about 1.067, which makes the height 1024.
    /// </summary>
    private const int Width = 4096, Height = (int)(Theatre.Height * Detail);
    private const float GridSquare = 240;
    private const float SoundingStep = 0.16f;

    /// <summary>
    /// Must stay above Water, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    private static readonly Colour DeepSea = Colour.Hex(0x0B2A4C);

    private static readonly Colour Ink = Colour.Hex(0xCFE6FF);

    private static readonly Gradient Water = new(
        (0, Colour.Hex(0x7FDCD2)), (0.035f, Colour.Hex(0x35AEBC)), (0.13f, Colour.Hex(0x1C769E)),
        (0.4f, Colour.Hex(0x134A78)), (1, DeepSea));

    private static readonly Gradient Green = new(
        (0, Colour.Hex(0xE6D7A4)), (0.014f, Colour.Hex(0x8FAA5A)), (0.12f, Colour.Hex(0x55853F)), (0.34f, Colour.Hex(0x5E7440)),
        (0.54f, Colour.Hex(0x867A62)), (0.7f, Colour.Hex(0x9C968C)), (0.8f, Colour.Hex(0xF2F4F6)), (1, Colour.White));

    private static readonly Gradient Dry = new(
        (0, Colour.Hex(0xEEDDAA)), (0.12f, Colour.Hex(0xD9B672)), (0.45f, Colour.Hex(0xB87E48)), (1, Colour.Hex(0x7E4E34)));

    public static readonly Texture Picture = new("Campaign map", Width, Height, Bake);

    private static byte[] Bake()
    {
        // Each colour needs its own height and four neighbours, so the heights are worked out
        // once, about 4.2 million of them. Each parallel pass writes only its own row, so no lock
        // is needed.
        var heights = new float[Width * Height];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++) heights[y * Width + x] = Theatre.ElevationAt(new Vector2(x, y) / Detail);
        });
        return TextureRecipe.Painted("Chart", Width, Height, PaintChart, uv => ColourAt(heights, uv)).Data;
    }

    /// <summary>
    /// Clamping to one pixel inside the border keeps the four neighbour reads within the table;
    /// border pixels repeat the ones beside them.
    /// </summary>
    private static Colour ColourAt(float[] heights, Vector2 uv)
    {
        (int x, int y) = (Math.Clamp((int)(uv.X * Width), 1, Width - 2), Math.Clamp((int)(uv.Y * Height), 1, Height - 2));
        int at = y * Width + x;
        var slope = new Vector2(heights[at + 1] - heights[at - 1], heights[at + Width] - heights[at - Width]);
        Vector2 point = new Vector2(x, y) / Detail;
        // Estimates the distance to the coast as height over slope per pixel; the slope spans two
        // pixels, hence the halving. Height 0.02 with a slope length of 0.02 gives 2 pixels
        // inland. The small floor avoids dividing by zero on flat ground.
        float height = heights[at], pixelsInland = height / MathF.Max(slope.Length() / 2, 1e-5f);
        if (height < 0 && pixelsInland < -1) return SeaAt(point, -height, slope);
        Colour land = LandAt(point, MathF.Max(height, 0), slope);
        // Low ground mixes water and land across the pixels from -1 to 1, so the coast has no
        // jagged edge: exactly on it, the mix is half and half.
        return height > 0.01f ? land : Colour.Lerp(Water.At(0), land, (pixelsInland + 1) / 2);
    }

    private static Colour SeaAt(Vector2 point, float depth, Vector2 slope)
    {
        // Contours lie where the remainder is 0.5, at depths 0.08, 0.24 and 0.40. Dividing by the
        // slope turns the difference in depth into pixels, so lines keep their width on steep and
        // gentle seabeds. Depth 0.25 is 0.01 away; at 0.005 per pixel that is 2 pixels, too far to
        // be inked.
        float pixelsOffSounding =
            MathF.Abs(depth / SoundingStep % 1 - 0.5f) * SoundingStep / MathF.Max(slope.Length() / 2, 1e-5f);
        float sounding = depth < 0.5f ? Calc.SmoothStep(1.1f, 0, pixelsOffSounding) * 0.13f : 0;
        float swell = Noise.Smooth(point / new Vector2(13, 4), seed: 6) * 0.025f + (slope.X + slope.Y) * 3;
        return Colour.Lerp(Water.At(depth) * (1 + swell), Ink, sounding);
    }

    private static Colour LandAt(Vector2 point, float height, Vector2 slope)
    {
        // A product of three limits: trees need suitable noise, and grow neither below height
        // 0.015 nor above 0.46.
        float woods = Calc.SmoothStep(0, 0.25f, Noise.Fractal(point / 46, 4, seed: 7, gain: 0.65f))
            * Calc.SmoothStep(0.015f, 0.04f, height) * Calc.SmoothStep(0.46f, 0.3f, height);
        Colour trees = Colour.Hex(0x2B5A33) * (1 + 0.3f * Noise.Smooth(point / 2.3f, seed: 10));
        // Dryness is mixed in last, so full desert hides the woods as well as the grass.
        Colour ground = Colour.Lerp(Colour.Lerp(Green.At(height), trees, woods * 0.8f), Dry.At(height), Theatre.DrynessAt(point));

        // The sun stands in the north-west, and shadows lean to blue.
        float light = MathF.Tanh((slope.X + slope.Y) * 17);
        // Light is positive where the ground rises to the right or downwards. Tanh holds it within
        // -1 and 1, so the steepest cliff is tinted by 34% or 66% at most.
        return light > 0 ? Colour.Lerp(ground, Colour.Hex(0xFFF4D0), light * 0.34f)
            : Colour.Lerp(ground, Colour.Hex(0x12233A), -light * 0.66f);
    }

    private static void PaintChart(SKCanvas canvas)
    {
        canvas.Scale(Detail);
        // One loop draws both directions. Horizontal lines from 960 on fall at or past the bottom
        // edge, where they do no harm.
        for (float line = 0; line < Theatre.Width; line += GridSquare)
        {
            canvas.Line(new(line, 0), new(line, Theatre.Height), 1, Ink.WithAlpha(0.13f))
                .Line(new(0, line), new(Theatre.Width, line), 1, Ink.WithAlpha(0.13f));
        }

        foreach ((string name, Vector2 place, bool isWater) in Theatre.PlaceNames)
        {
            string spaced = string.Join(' ', name.ToCharArray());
            // Only land names get a dark backing, drawn before the label so that it lies beneath.
            if (!isWater) canvas.Box(place, new(name.Length * 17, 22), Palette.Night.WithAlpha(0.5f), corner: 8, blur: 14);
            canvas.Label(spaced, place, isWater ? 10 : 12, isWater ? Ink.WithAlpha(0.55f) : Colour.White.WithAlpha(0.92f));
        }

        PaintCompass(canvas, new(1800, 370));
        PaintRoute(canvas);
    }

    private static void PaintCompass(SKCanvas canvas, Vector2 centre)
    {
        const float Radius = 44;
        canvas.Ring(centre, Radius * 0.72f, 1, Ink.WithAlpha(0.5f)).Label("N", centre - new Vector2(0, Radius + 11), 10, Ink);
        // The short odd points come first, so that the four main ones overlap them. Point 2 is a
        // quarter turn, which gives sin 1 and cos 0: east.
        foreach (int point in new[] { 1, 3, 5, 7, 0, 2, 4, 6 })
        {
            (float sin, float cos) = float.SinCosPi(point / 4f);
            Vector2 tip = centre + new Vector2(sin, -cos) * Radius * (point % 2 == 0 ? 1 : 0.6f);
            Vector2 side = new Vector2(cos, sin) * 6, waist = Vector2.Lerp(centre, tip, 0.16f);
            canvas.Shape([centre, waist + side, tip], Ink.WithAlpha(0.8f)).Shape([centre, waist - side, tip], Palette.Edge);
        }
    }

    private static void PaintRoute(SKCanvas canvas)
    {
        const int DotsToALeg = 16;
        for (int leg = 1; leg < Theatre.Stops; leg++)
        {
            (Vector2 from, Vector2 to) = (Theatre.StopOf(leg - 1), Theatre.StopOf(leg));
            // The end is left out because the next leg starts there. A sixteenth is exact in
            // binary, so the sum gives exactly 16 dots.
            for (float share = 0; share < 1; share += 1f / DotsToALeg)
            {
                // Only the height is eased, so each leg leaves and arrives level and the legs join
                // without a kink.
                var dot = new Vector2(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, Calc.SmoothStep(0, 1, share)));
                canvas.Disc(dot, 4.4f, Palette.Night.WithAlpha(0.55f), blur: 2).Disc(dot, 2.7f, Colour.Hex(0xFFF1CF));
            }
        }
    }
}
