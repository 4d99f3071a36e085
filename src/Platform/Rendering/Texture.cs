using System.IO.Compression;

namespace Corvane.Platform.Rendering;

/// <summary>A picture that is baked when first drawn: RGBA bytes, sRGB, straight alpha, the top row first.</summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> bake) : Asset<byte[]>(name, bake)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture tiles; otherwise its edge pixels extend outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the channels are numbers (noise, masks) and not colours, so that they are sampled as they stand.</summary>
    public bool IsData { get; init; }

    /// <summary>Whether a camera draws into it, so that it keeps every channel whatever its first pixels are.</summary>
    public bool IsTarget { get; init; }

    private byte[]? packed;

    /// <summary>
    /// Keeps the pixels deflated from now on, once they have been baked, and lets go of them until they are read again. The
    /// interface's pictures are mostly clear or flat, and pack to a tenth of their size; inflating them takes a fraction of
    /// what baking does.
    /// </summary>
    public void Pack()
    {
        if (packed is null)
        {
            if (!HoldsData) return;
            var writer = new MemoryStream();
            using (var deflate = new DeflateStream(writer, CompressionLevel.Fastest)) deflate.Write(Data);
            packed = writer.ToArray();
        }
        byte[] bytes = packed;
        LetGoFor(() =>
        {
            var pixels = new byte[Width * Height * 4];
            Inflate(bytes, pixels);
            return pixels;
        });
    }

    /// <summary>Copies the pixels, from the packed ones if they are not here in full, and leaves them as they were.</summary>
    public void CopyPixels(Span<byte> into)
    {
        if (packed is { } bytes && !HoldsData) Inflate(bytes, into);
        else Data.CopyTo(into);
    }

    private static void Inflate(byte[] bytes, Span<byte> into)
    {
        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        inflate.ReadExactly(into);
    }
}
