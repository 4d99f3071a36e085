using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>
/// The OpenGL names of textures: mipmapped, with premultiplied alpha and the top row at v = 0. Once the driver has the
/// pixels, their baked copy is let go, for a software driver keeps a copy of its own and a large picture weighs megabytes.
/// </summary>
internal sealed class TextureCache(GL gl, GpuProfile gpu) : GpuCache<Texture, uint>
{
    private readonly byte[] strip = new byte[256 * 1024];

    /// <summary>The bytes of the pixels let go since this was last cleared, which the garbage collector has yet to take.</summary>
    public long PixelsLetGo { get; set; }

    /// <summary>A new texture without pixels, left bound.</summary>
    public static uint Create(GL gl, GLEnum minify, GLEnum magnify, GLEnum wrap = GLEnum.ClampToEdge)
    {
        uint name = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, name);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)minify);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)magnify);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        return name;
    }

    public void Bind(Slot slot, Texture? texture)
    {
        if (texture is null) return;
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Get(texture));
    }

    public void Bind(Slot slot, uint name)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, name);
    }

    protected override uint Upload(Texture texture)
    {
        if (texture.Data.Length != texture.Width * texture.Height * 4)
            throw new InvalidOperationException($"The pixels of texture \"{texture}\" do not match its size");

        // The step between two mipmaps shows as a line only on what stretches to the horizon, and all of that tiles.
        GLEnum minify = gpu.IsSoftware && !texture.Repeats ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        uint name = Create(gl, minify, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (gpu.Anisotropy > 1) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, gpu.Anisotropy);
        SendPixels(texture, TextureChannels.Of(texture));
        gl.GenerateMipmap(GLEnum.Texture2D);
        PixelsLetGo += texture.Data.Length;
        texture.LetGo();
        return name;
    }

    protected override void Release(Texture texture, uint name)
    {
        gl.DeleteTexture(name);
        texture.Forget();
    }

    /// <summary>A few rows at a time, so that a large picture is never held twice.</summary>
    private unsafe void SendPixels(Texture texture, TextureChannels layout)
    {
        var (width, height, rowBytes) = ((uint)texture.Width, texture.Height, texture.Width * 4);
        gl.TexImage2D(GLEnum.Texture2D, 0, layout.Format, width, (uint)height, 0, layout.Channels, GLEnum.UnsignedByte, null);
        gl.TexParameterI(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, layout.Swizzle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        for (int top = 0, rows; top < height; top += rows)
        {
            rows = Math.Min(strip.Length / rowBytes, height - top);
            Span<byte> pixels = strip.AsSpan(0, rows * rowBytes);
            texture.Data.AsSpan(top * rowBytes, pixels.Length).CopyTo(pixels);
            gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, 0, top, width, (uint)rows, layout.Channels, GLEnum.UnsignedByte,
                layout.Pack(pixels, texture.IsData));
        }
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }
}
