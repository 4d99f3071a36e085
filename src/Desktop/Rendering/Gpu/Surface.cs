/*
 * Draws go to one framebuffer and are read from another when multisampling is on; at 0 samples a
 * single framebuffer does both. Begin sizes the storage and binds the target, the caller draws,
 * and Resolve then brings the samples together in the texture.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture with a depth buffer. It follows the size that it is asked for.</summary>
internal sealed class Surface(GL gl, uint samples)
{
    private readonly uint plain = gl.GenFramebuffer();
    private readonly uint multisampled = gl.GenFramebuffer();
    private readonly uint sampledColour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Picture { get; } = TextureCache.Create(gl, GLEnum.Linear, GLEnum.Linear);
    public int Width { get; private set; }
    public int Height { get; private set; }

    private uint Drawn => samples > 0 ? multisampled : plain;

    public void Begin(int width, int height)
    {
        // Width and Height start at 0, so the first call with a real size allocates; later ones do
        // so only when the size changes.
        if ((width, height) != (Width, Height)) Allocate(width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Drawn);
    }

    /// <summary>Makes <see cref="Picture"/> hold what has been drawn, and leaves it bound for reading.</summary>
    public void Resolve()
    {
        if (samples > 0)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, multisampled);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, plain);
            // Source and target rectangles are equal, as a multisample resolve requires. Depth is
            // not copied, since the plain framebuffer has none here.
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }

        gl.BindFramebuffer(GLEnum.ReadFramebuffer, plain);
    }

    /// <summary>
    /// Leaves Picture bound on whichever texture unit is active. Width and Height are set first
    /// because Attach reads them.
    /// </summary>
    private unsafe void Allocate(int width, int height)
    {
        (Width, Height) = (width, height);
        gl.BindTexture(GLEnum.Texture2D, Picture);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.BindFramebuffer(GLEnum.Framebuffer, plain);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture, 0);

        gl.BindFramebuffer(GLEnum.Framebuffer, Drawn);
        if (samples > 0) Attach(sampledColour, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(depth, GLEnum.DepthComponent32f, GLEnum.DepthAttachment);
    }

    private void Attach(uint buffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // With 0 samples this gives ordinary single-sample storage, so depth matches the plain
        // framebuffer's texture.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
