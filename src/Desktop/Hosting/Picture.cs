using Corvane.Desktop.Painting;
using Corvane.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Hosting;

/// <summary>Draws one whole picture: the cameras' views, then the interface over them.</summary>
internal sealed class Picture : IDisposable
{
    private readonly GL gl;
    private readonly SceneRenderer renderer;
    private readonly UiPainter painter;
    private readonly GarbagePace garbage = new();

    public Picture(GL gl)
    {
        this.gl = gl;
        renderer = new SceneRenderer(gl);
        painter = new UiPainter(gl) { CameraPictures = renderer.Textures.Get };
    }

    /// <summary>Whether art is baked before it is drawn, rather than left out until it is ready.</summary>
    public bool WaitsForAssets
    {
        get => painter.WaitsForAssets;
        set => painter.WaitsForAssets = renderer.WaitForAssets = value;
    }

    /// <inheritdoc cref="SceneRenderer.IsLoading"/>
    public bool IsLoading => renderer.IsLoading;

    public void Attach(Engine engine) => (engine.Scenes.Bake, engine.Scenes.Prepare) = (renderer.Art.Bake, renderer.Art.Prepare);

    public void Draw(Engine engine)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        renderer.Draw(engine, Display.Width, Display.Height);
        if (!IsLoading) painter.Draw(engine, Display.Width, Display.Height);
        Display.PicturesDrawn++;
        garbage.EndFrame();
    }

    public void Dispose() => painter.Dispose();
}
