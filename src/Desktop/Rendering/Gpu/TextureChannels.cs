using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>
/// How the driver keeps a texture's pixels: premultiplied, unless they are numbers, and in the fewest channels that keep
/// them, read back as the same four. A software driver keeps its copy in the program's own memory, so a grey picture
/// in one channel weighs a quarter.
/// </summary>
/// <param name="Swizzle">Which of the kept channels, or one, each of red, green, blue and alpha reads.</param>
internal sealed record TextureChannels(InternalFormat Format, GLEnum Channels, int[] Swizzle)
{
    public static readonly TextureChannels Colour =
        new(InternalFormat.Rgba8, GLEnum.Rgba, Reading(GLEnum.Red, GLEnum.Green, GLEnum.Blue, GLEnum.Alpha));

    public static readonly TextureChannels OpaqueGrey =
        new(InternalFormat.R8, GLEnum.Red, Reading(GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.One));

    /// <summary>White in its cover: once premultiplied, every channel is the alpha.</summary>
    public static readonly TextureChannels White =
        new(InternalFormat.R8, GLEnum.Red, Reading(GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.Red));

    public static readonly TextureChannels GreyInCover =
        new(InternalFormat.RG8, GLEnum.RG, Reading(GLEnum.Red, GLEnum.Red, GLEnum.Red, GLEnum.Green));

    public int BytesPerPixel => Channels switch { GLEnum.Red => 1, GLEnum.RG => 2, _ => 4 };

    /// <summary>A camera's target keeps every channel: what its first pixels are says nothing of what it will show.</summary>
    public static TextureChannels Of(Texture texture)
    {
        if (texture.IsTarget) return Colour;

        bool isGrey = true, isOpaque = true, isWhite = true;
        ReadOnlySpan<byte> pixels = texture.Data;
        for (int at = 0; at < pixels.Length && isGrey; at += 4)
        {
            byte alpha = pixels[at + 3];
            byte red = Kept(pixels[at], alpha, texture.IsData);
            isGrey = red == Kept(pixels[at + 1], alpha, texture.IsData) && red == Kept(pixels[at + 2], alpha, texture.IsData);
            isOpaque &= alpha == byte.MaxValue;
            isWhite &= red == alpha;
        }
        return !isGrey ? Colour : isOpaque ? OpaqueGrey : isWhite ? White : GreyInCover;
    }

    /// <summary>Premultiplies straight RGBA pixels, unless they are numbers, and packs them in place into this layout.</summary>
    public ReadOnlySpan<byte> Pack(Span<byte> pixels, bool isData)
    {
        int count = pixels.Length / 4, bytes = BytesPerPixel;
        for (int pixel = 0; pixel < count; pixel++)
        {
            int at = pixel * 4, to = pixel * bytes;
            byte alpha = pixels[at + 3];
            for (int channel = 0; channel < 3; channel++) pixels[at + channel] = Kept(pixels[at + channel], alpha, isData);
            if (bytes == 4) continue;
            pixels[to] = pixels[at];
            if (bytes == 2) pixels[to + 1] = alpha;
        }
        return pixels[..(count * bytes)];
    }

    private static byte Kept(byte channel, byte alpha, bool isData) =>
        isData || alpha == byte.MaxValue ? channel : (byte)((channel * alpha + 127) / 255);

    private static int[] Reading(params GLEnum[] channels) => Array.ConvertAll(channels, channel => (int)channel);
}
