using Silk.NET.OpenGL;

namespace Corvane.Desktop.Hosting;

/// <summary>Draws one whole picture: the cameras' views, then the interface over them.</summary>
internal sealed class Picture(GL gl) : IDisposable
{
    public bool WaitsForAssets { get; set; }

    public void Attach(Engine engine) { }

    public void Draw(Engine engine) => gl.Clear(ClearBufferMask.ColorBufferBit);

    public void Dispose() { }
}
