using Corvane.Desktop.Typography;
using SkiaSharp;

namespace Corvane.Desktop.Painting;

/// <summary>Draws each glyph into the atlas the first time it is needed at a size.</summary>
internal sealed class GlyphStore(Atlas atlas)
{
    /// <summary>A glyph is kept at this many places within a pixel, which keeps small type evenly spaced.</summary>
    public const int Phases = 3;

    /// <summary>In place of a phase: the soft, fattened copy that goes behind a glyph.</summary>
    public const int Shadow = Phases;

    /// <summary>Larger type is stretched from this size.</summary>
    public const float LargestSize = 256;

    private const float SizeSteps = 4;
    private const float ShadowSpread = 0.8f;
    private const float ShadowSpreadPerSize = 0.02f;

    public Atlas.Entry Get(in Glyph glyph, float size, int phase)
    {
        var key = new Atlas.Key(glyph.Typeface, glyph.Id, Calc.RoundToInt(size * SizeSteps), phase);
        return atlas.TryGet(key, out Atlas.Entry entry) ? entry : Rasterise(key, glyph, key.Second / SizeSteps, phase);
    }

    private Atlas.Entry Rasterise(in Atlas.Key key, in Glyph glyph, float size, int phase)
    {
        using var font = new SKFont(glyph.Typeface.Outlines, size) { Subpixel = true, Hinting = SKFontHinting.Slight };
        ReadOnlySpan<ushort> id = [glyph.Id];
        font.GetGlyphWidths(id, out SKRect[] bounds);
        if (bounds[0].IsEmpty) return atlas.Add(key, default, []);

        float spread = phase == Shadow ? ShadowSpread + size * ShadowSpreadPerSize : 0;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(bounds[0], 2 + 3 * spread, 1 + 3 * spread), outwards: true);
        (int width, int height) = (Math.Min(box.Width, Atlas.LargestEntry), Math.Min(box.Height, Atlas.LargestEntry));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (phase == Shadow)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, spread);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddRun(id, font);
        using SKTextBlob? blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, (float)(phase % Phases) / Phases - box.Left, -box.Top, paint);
        return atlas.Add(key, new Rect(box.Left, -box.Top - height, width, height), bitmap.GetPixelSpan());
    }
}
