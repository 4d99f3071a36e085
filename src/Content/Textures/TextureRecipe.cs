using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Content.Textures;

/// <summary>Makes textures that are baked when first drawn. Texture coordinates run from 0,0 at the top left to 1,1.</summary>
internal static class TextureRecipe
{
    private const int BytesPerPixel = 4;

    /// <summary>Asks for the colour at the centre of every pixel, from several threads at once.</summary>
    public static Texture PerPixel(
        string name, int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false, bool isData = false) =>
        new(name, width, height, () => Fill(width, height, colourAt)) { Repeats = repeats, IsData = isData };

    /// <summary>Paints on a canvas measured in pixels, which starts clear or with the given per-pixel ground.</summary>
    public static Texture Painted(
        string name, int width, int height, Action<SKCanvas> paint, Func<Vector2, Colour>? ground = null, bool repeats = false) =>
        new(name, width, height, () => Paint(width, height, paint, ground)) { Repeats = repeats };

    /// <summary>The pixels themselves, for a recipe that has to prepare something first.</summary>
    public static byte[] Fill(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(y * width * BytesPerPixel, width * BytesPerPixel));
            for (var x = 0; x < width; x++)
                row[x] = colourAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        });
        return pixels;
    }

    private static byte[] Paint(int width, int height, Action<SKCanvas> paint, Func<Vector2, Colour>? ground)
    {
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(straight.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        if (ground is not null)
        {
            using var image = SKImage.FromPixelCopy(straight, Fill(width, height, ground));
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        paint(surface.Canvas);
        using var result = new SKBitmap(straight);
        surface.ReadPixels(straight, result.GetPixels(), result.RowBytes, 0, 0);
        return result.Bytes;
    }
}
