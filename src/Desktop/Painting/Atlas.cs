using Silk.NET.OpenGL;

namespace Corvane.Desktop.Painting;

/// <summary>
/// One texture that holds glyphs and small pictures at the very size they are drawn at, so that they are sharp and a
/// screen takes few draw calls. When it is full it starts again. The first is a small one, which is quicker to make and
/// weighs a quarter. It grows only when it fills again in the picture after it started again, as what a screen draws then
/// does not fit: the figures and animations of a mission leave behind entries at sizes that are never drawn again, and
/// those are not worth the room.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The longest side that an entry may have.</summary>
    public const int LargestEntry = 510;

    private const int FirstSide = 1024, FullSide = 2048;
    private const int WhiteSide = 4;
    private const int ShelfStep = 8;
    private const int LargeFillPixels = 12_000;

    private readonly GL gl;
    private readonly TriangleBatch batch;
    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];

    // An entry's pixels with their rim. Allocated anew for each, the larger ones would pile up among the large objects,
    // which only the rare full collection sweeps.
    private readonly byte[] rimmed = new byte[(LargestEntry + 2) * (LargestEntry + 2) * 4];
    private int usedHeight = ShelfStep;
    private int side;
    private long? startedAgainAt;

    public Atlas(GL gl, TriangleBatch batch)
    {
        (this.gl, this.batch) = (gl, batch);
        Allocate(FirstSide);
    }

    public uint Handle { get; private set; }

    /// <summary>Readies the batch for a plain fill of so many pixels, and gives the texture coordinates to use.</summary>
    public Vector2 BeginFill(float pixels)
    {
        if (pixels > LargeFillPixels) batch.Texture = TriangleBatch.Untextured;
        else if (batch.Texture != TriangleBatch.Untextured) batch.Texture = Handle;
        return new Vector2(WhiteSide / 2f / side);
    }

    public bool TryGet(in Key key, out Entry entry) => entries.TryGetValue(key, out entry);

    /// <summary>
    /// Takes premultiplied pixels, top row first. <paramref name="area"/> is their size and their offset from an origin.
    /// </summary>
    public Entry Add(in Key key, Rect area, ReadOnlySpan<byte> pixels)
    {
        (int width, int height) = ((int)area.Width, (int)area.Height);
        if (width == 0 || height == 0) return entries[key] = default;

        (int x, int y) = Reserve(width + 2, height + 2);
        Upload(x, y, width + 2, height + 2, WithRim(pixels, width, height));
        var entry = new Entry(area, new Rect(new Vector2(x + 1, y + 1 + height) / side, new Vector2(width, -height) / side));
        return entries[key] = entry;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Repeats the edge pixels outwards, so that filtering never reads a neighbour.</summary>
    private ReadOnlySpan<byte> WithRim(ReadOnlySpan<byte> pixels, int width, int height)
    {
        for (int y = 0; y < height + 2; y++)
        {
            ReadOnlySpan<byte> from = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width * 4, width * 4);
            Span<byte> to = rimmed.AsSpan(y * (width + 2) * 4, (width + 2) * 4);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }
        return rimmed.AsSpan(0, (width + 2) * (height + 2) * 4);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int chosen = LowestShelfFitting(width, shelfHeight);
        if (chosen == 0)
        {
            if (usedHeight + shelfHeight > side) StartAgain();
            shelves[chosen = shelfHeight] = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        (int X, int Y) spot = shelves[chosen];
        shelves[chosen] = (spot.X + width, spot.Y);
        return spot;
    }

    /// <summary>
    /// The lowest open shelf with room for the entry, if one is no more than a quarter taller than it needs: a picture that
    /// grows or shrinks on screen would otherwise open a shelf across the whole atlas at every size.
    /// </summary>
    private int LowestShelfFitting(int width, int height)
    {
        int lowest = 0;
        foreach ((int shelf, (int x, _)) in shelves)
        {
            if (shelf >= height && shelf <= height + height / 4 && x + width <= side && (lowest == 0 || shelf < lowest))
                lowest = shelf;
        }
        return lowest;
    }

    private void StartAgain()
    {
        batch.Flush();
        bool needsRoom = side < FullSide && Display.PicturesDrawn - startedAgainAt <= 1;
        startedAgainAt = Display.PicturesDrawn;
        entries.Clear();
        shelves.Clear();
        usedHeight = ShelfStep;
        if (!needsRoom) return;

        bool wasInUse = batch.Texture == Handle;
        gl.DeleteTexture(Handle);
        Allocate(FullSide);
        if (wasInUse) batch.Texture = Handle;
    }

    private void Allocate(int pixels)
    {
        (side, Handle) = (pixels, GlTextures.Create(gl, pixels, pixels, []));
        Upload(0, 0, WhiteSide, WhiteSide, [.. Enumerable.Repeat(byte.MaxValue, WhiteSide * WhiteSide * 4)]);
    }

    private void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>A typeface or a picture, and the numbers that tell its entries apart.</summary>
    public readonly record struct Key(object Source, int First, int Second, int Third = 0);

    /// <summary>The pixels that an entry covers around its origin, y up, and where it lies in the texture.</summary>
    public readonly record struct Entry(Rect Area, Rect Uv);
}
