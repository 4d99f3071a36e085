/*
 * Reads the default framebuffer back one row at a time into a bitmap in memory, then encodes that
 * as PNG, replacing a file already at the path.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Corvane.Desktop.Hosting;

/// <summary>Saves what has been drawn and not yet presented.</summary>
internal static class Screenshot
{
    public static unsafe void SavePng(GL gl, int width, int height, string path)
    {
        // Four bytes to a pixel, as ReadPixels writes them, with the fourth ignored, so alpha in
        // the framebuffer cannot show.
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (int row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom.
            var target = (void*)bitmap.GetAddress(0, height - 1 - row);
            gl.ReadPixels(0, row, (uint)width, 1, Silk.NET.OpenGL.PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
