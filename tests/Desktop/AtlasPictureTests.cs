/*
 * Checks that a picture asked for at a second size is made from the copy already packed in the
 * atlas, with the same pixels as one made straight from its recipe. One store is asked for the
 * icon at 48 by 48 and then at 29 by 17, while a second store with its own atlas is asked only for
 * the smaller size. Both entries are read back from the driver and compared byte for byte, and the
 * counter in the first recipe must stand at one.
 */
using Corvane.Desktop.Hosting;
using Corvane.Desktop.Painting;
using Corvane.Playtest;
using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Tests.Desktop;

/// <summary>Small pictures in the interface's atlas, in a real driver.</summary>
[Trait("Kind", "Slow")]
public sealed class AtlasPictureTests
{
    private const int Side = 48;

    [Fact]
    public void APictureDrawnAtANewSizeIsMadeFromItsPackedCopyAsFromItsRecipe()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        display.ServeThisProcess();
        using var window = new GameWindow();
        GL gl = window.Gl;
        using var batch = new TriangleBatch(gl);

        int bakes = 0;
        var icon = new Texture("Icon", Side, Side, () => { bakes++; return Pattern(); });
        using var atlas = new Atlas(gl, batch);
        using var store = new PictureStore(gl, atlas, batch);
        store.Use(icon, new Vector2(Side));
        Rect again = store.Use(icon, new Vector2(29, 17))!.Value;

        using var freshAtlas = new Atlas(gl, batch);
        using var freshStore = new PictureStore(gl, freshAtlas, batch);
        Rect fresh = freshStore.Use(new Texture("Same", Side, Side, Pattern), new Vector2(29, 17))!.Value;

        Assert.Equal(1, bakes);
        Assert.Equal(Pixels(gl, freshAtlas, fresh), Pixels(gl, atlas, again));
    }

    /// <summary>Clear round a figure with soft edges and colour of its own, as an icon is.</summary>
    private static byte[] Pattern()
    {
        var pixels = new byte[Side * Side * 4];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float reach = Vector2.Distance(new Vector2(x, y), new Vector2(Side / 2f));
                int at = (y * Side + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = ((byte)(x * 5), (byte)(y * 5), (byte)(x * y));
                // Alpha is full up to 11.75 pixels from the centre and falls to zero at 16, so the
                // edge is a ramp about four pixels wide that resizing has to blend.
                pixels[at + 3] = (byte)Math.Clamp((Side / 3f - reach) * 60, 0, 255);
            }
        }
        return pixels;
    }

    /// <summary>The pixels of an entry, read back from the driver.</summary>
    private static byte[] Pixels(GL gl, Atlas atlas, Rect uv)
    {
        gl.BindTexture(TextureTarget.Texture2D, atlas.Handle);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int side);
        var all = new byte[side * side * 4];
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, all.AsSpan());
        (int left, int top) = ((int)MathF.Round(uv.X * side), (int)MathF.Round((uv.Y + uv.Height) * side));
        (int width, int height) = ((int)MathF.Round(uv.Width * side), (int)MathF.Round(-uv.Height * side));
        // The entry's height is negative in texture coordinates, so Y plus Height gives its first
        // row and the negated Height its row count. Rows are cut out singly because the atlas is
        // wider than the entry.
        return [.. Enumerable.Range(top, height).SelectMany(row => all.AsSpan((row * side + left) * 4, width * 4).ToArray())];
    }
}
