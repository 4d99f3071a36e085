using Silk.NET.OpenGL;
using Texture = Corvane.Platform.Rendering.Texture;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>The OpenGL names of textures: mipmapped, with premultiplied alpha and the top row at v = 0.</summary>
internal sealed class TextureCache(GL gl, GpuProfile gpu) : GpuCache<Texture, uint>
{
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
        gl.TexImage2D<byte>(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte,
            texture.IsData ? texture.Data : Premultiplied(texture.Data));
        gl.GenerateMipmap(GLEnum.Texture2D);
        return name;
    }

    protected override void Release(uint name) => gl.DeleteTexture(name);

    private static byte[] Premultiplied(byte[] straight)
    {
        byte[]? pixels = null;
        for (int alpha = 3; alpha < straight.Length; alpha += 4)
        {
            if (straight[alpha] == byte.MaxValue) continue;
            pixels ??= [.. straight];
            for (int channel = alpha - 3; channel < alpha; channel++)
                pixels[channel] = (byte)((straight[channel] * straight[alpha] + 127) / 255);
        }

        return pixels ?? straight;
    }
}
