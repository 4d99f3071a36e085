using Corvane.Desktop.Painting;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Hosting;

/// <summary>Draws one whole picture: the cameras' views, then the interface over them.</summary>
internal sealed class Picture(GL gl) : IDisposable
{
    private readonly UiPainter painter = new(gl);

    /// <summary>Whether art is baked before it is drawn, rather than left out until it is ready.</summary>
    public bool WaitsForAssets
    {
        get => painter.WaitsForAssets;
        set => painter.WaitsForAssets = value;
    }

    public void Attach(Engine engine) { }

    public void Draw(Engine engine)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.Draw(engine, Display.Width, Display.Height);
    }

    public void Dispose() => painter.Dispose();
}
