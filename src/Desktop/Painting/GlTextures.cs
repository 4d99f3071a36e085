using Silk.NET.OpenGL;

namespace Corvane.Desktop.Painting;

/// <summary>Makes the interface's textures. They are blended as they are seen, so they are not decoded to linear light.</summary>
internal static class GlTextures
{
    /// <summary>Without pixels, the texture's content is undefined.</summary>
    public static unsafe uint Create(
        GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool repeats = false, bool mipmaps = false)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        uint handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        if (mipmaps) gl.GenerateMipmap(Target);

        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(
            Target, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        return handle;
    }
}
