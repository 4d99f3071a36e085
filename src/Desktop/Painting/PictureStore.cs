using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Painting;

/// <summary>Gets pictures onto the graphics card: small ones into the atlas, large or repeating ones on their own.</summary>
internal sealed class PictureStore(GL gl, Atlas atlas, TriangleBatch batch) : IDisposable
{
    private const int LargestInAtlas = 256;
    private const int FramesKeptUnused = 3600;

    private static readonly Rect TopRowFirst = new(0, 1, 1, -1);

    private readonly Dictionary<Texture, (uint Handle, long LastUsed)> own = [];
    private readonly Dictionary<Texture, Task> baking = [];

    // A picture resampled for the atlas, which copies it at once: kept, as the atlas keeps its own, for the same reason.
    private readonly byte[] resampled = new byte[LargestInAtlas * LargestInAtlas * 4];

    // A picture's own pixels, which the atlas's entries are made from.
    private readonly byte[] original = new byte[LargestInAtlas * LargestInAtlas * 4];

    /// <summary>Whether to wait for a large picture to be baked, and not go without it until it is.</summary>
    public bool WaitsForAssets { get; set; }

    /// <summary>Gives the texture that a camera has drawn its target into.</summary>
    public Func<Texture, uint>? CameraPictures { get; set; }

    /// <summary>Makes it the batch's texture, and says where the whole of it lies there; null while it is not ready.</summary>
    public Rect? Use(Texture picture, Vector2 pixels)
    {
        if (CameraPictures is not null && IsCameraTarget(picture))
        {
            batch.Texture = CameraPictures(picture);
            return TopRowFirst;
        }
        if (!picture.Repeats && Math.Max(picture.Width, picture.Height) <= LargestInAtlas) return UseAtlas(picture, pixels);
        if (!IsReady(picture)) return null;

        batch.Texture = own.TryGetValue(picture, out var known) ? known.Handle : Upload(picture);
        own[picture] = (batch.Texture, Clock.Frame);
        return TopRowFirst;
    }

    public void DropUnused()
    {
        foreach ((Texture picture, (uint handle, long lastUsed)) in own)
        {
            if (Math.Abs(Clock.Frame - lastUsed) < FramesKeptUnused) continue;
            gl.DeleteTexture(handle);
            own.Remove(picture);
            picture.Forget();
        }
    }

    public void Dispose()
    {
        foreach ((uint handle, _) in own.Values) gl.DeleteTexture(handle);
    }

    private static bool IsCameraTarget(Texture picture)
    {
        foreach (Camera camera in Engine.Current.Enabled<Camera>())
        {
            if (camera.Target == picture) return true;
        }
        return false;
    }

    /// <summary>Premultiplies, and averages the source pixels that each new pixel covers.</summary>
    private ReadOnlySpan<byte> Resample(Texture picture, int width, int height)
    {
        ReadOnlySpan<byte> source = Source(picture);
        Span<byte> result = resampled.AsSpan(0, width * height * 4);
        (float stepX, float stepY) = ((float)picture.Width / width, (float)picture.Height / height);
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            (float left, float top) = (pixel % width * stepX, pixel / width * stepY);
            Vector4 sum = default;
            for (int y = (int)top; y < MathF.Min(top + stepY, picture.Height); y++)
            {
                for (int x = (int)left; x < MathF.Min(left + stepX, picture.Width); x++)
                {
                    int at = (y * picture.Width + x) * 4;
                    float share = Overlap(x, left, stepX) * Overlap(y, top, stepY) * source[at + 3] / byte.MaxValue;
                    sum += new Vector4(source[at], source[at + 1], source[at + 2], byte.MaxValue) * share;
                }
            }
            for (int channel = 0; channel < 4; channel++) result[pixel * 4 + channel] = (byte)MathF.Min(sum[channel] + 0.5f, 255);
        }
        return result;
    }

    /// <summary>
    /// The picture's pixels. An entry is made again from them when the atlas starts again or the picture is wanted at a new
    /// size, so they are kept, packed.
    /// </summary>
    private ReadOnlySpan<byte> Source(Texture picture)
    {
        Span<byte> pixels = original.AsSpan(0, picture.Width * picture.Height * 4);
        picture.CopyPixels(pixels);
        picture.Pack();
        return pixels;
    }

    private static float Overlap(int cell, float start, float length) =>
        (MathF.Min(cell + 1, start + length) - MathF.Max(cell, start)) / length;

    private Rect UseAtlas(Texture picture, Vector2 pixels)
    {
        int width = Math.Clamp(Calc.RoundToInt(pixels.X), 1, picture.Width);
        int height = Math.Clamp(Calc.RoundToInt(pixels.Y), 1, picture.Height);
        var key = new Atlas.Key(picture, width, height);
        if (!atlas.TryGet(key, out Atlas.Entry entry))
        {
            entry = atlas.Add(key, new Rect(0, 0, width, height), Resample(picture, width, height));
        }
        batch.Texture = atlas.Handle;
        return entry.Uv;
    }

    private bool IsReady(Texture picture)
    {
        if (WaitsForAssets || picture.IsBaked) return true;
        if (!baking.TryGetValue(picture, out Task? bake)) baking[picture] = bake = Task.Run(picture.Bake);

        // A recipe that failed throws again when its pixels are read, on this thread.
        return bake.IsCompleted;
    }

    /// <summary>Once the driver holds its pixels, this copy goes until the driver's goes too.</summary>
    private uint Upload(Texture picture)
    {
        baking.Remove(picture);
        uint handle = GlTextures.Create(gl, picture.Width, picture.Height, Premultiplied(picture.Data), picture.Repeats, mipmaps: true);
        picture.LetGo();
        return handle;
    }

    /// <summary>The largest pictures are opaque, and need no copy.</summary>
    private static byte[] Premultiplied(byte[] straight)
    {
        byte[] pixels = straight;
        for (int at = 0; at < pixels.Length; at += 4)
        {
            if (pixels[at + 3] == byte.MaxValue) continue;
            if (pixels == straight) pixels = [.. straight];
            for (int channel = 0; channel < 3; channel++)
            {
                pixels[at + channel] = (byte)(pixels[at + channel] * pixels[at + 3] / 255);
            }
        }
        return pixels;
    }
}
