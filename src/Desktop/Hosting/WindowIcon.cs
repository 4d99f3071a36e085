/*
 * Paints the icon in memory and returns its raw pixels, 128 × 128 × 4 = 65,536 bytes, with the jet
 * laid over a rounded square of sky.
 */
using SkiaSharp;

namespace Corvane.Desktop.Hosting;

/// <summary>The program's icon: an amber jet climbing across a navy sky.</summary>
internal static class WindowIcon
{
    public const int Size = 128;

    // The right half of the jet seen from above, nose first, around the origin.
    private static readonly SKPoint[] HalfJet =
    [
        new(0, -52), new(5, -34), new(8, -14), new(40, 16), new(40, 24), new(10, 18), new(10, 28), new(22, 40), new(22, 45),
        new(5, 41), new(0, 44),
    ];

    public static byte[] PaintRgba()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var sky = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Size), [new SKColor(0xFF0B1830), new SKColor(0xFF2A5C9A)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.Clear();
        canvas.DrawRoundRect(2, 2, Size - 4, Size - 4, 26, 26, paint);

        using var jet = new SKPathBuilder();
        // The mirrored half runs backwards, so the outline goes down the right side and up the
        // left without crossing itself.
        jet.AddPoly([.. HalfJet, .. HalfJet.Reverse().Select(point => point with { X = -point.X })]);
        using var outline = jet.Detach();
        // The shader would otherwise go on supplying the colour.
        paint.Shader = null;
        paint.Color = new SKColor(0xFFFFB43A);
        // The last transform acts first: the jet turns about its own origin, nose to the upper
        // right, and then moves to (67, 61).
        canvas.Translate(Size / 2f + 3, Size / 2f - 3);
        canvas.RotateDegrees(45);
        canvas.DrawPath(outline, paint);
        return bitmap.Bytes;
    }
}
