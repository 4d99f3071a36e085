using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>What every pass draws with. It lives as long as the OpenGL context.</summary>
internal sealed class Workshop
{
    public Workshop(GL gl)
    {
        Gl = gl;
        Gpu = new GpuProfile(gl);
        Shaders = new ShaderLibrary(gl);
        Textures = new TextureCache(gl, Gpu);
        Meshes = new MeshCache(gl);
    }

    public GL Gl { get; }
    public GpuProfile Gpu { get; }
    public ShaderLibrary Shaders { get; }
    public TextureCache Textures { get; }
    public MeshCache Meshes { get; }
    public Bakery Bakery { get; } = new();

    /// <summary>
    /// Whether <see cref="HandOver"/> tells the driver. Each time costs it a little, which a small picture never wins back.
    /// </summary>
    public bool HandsOver { get; set; } = true;

    /// <summary>
    /// A software driver starts on pixels only when told to. Told early, it shades while we prepare the next pass.
    /// </summary>
    public void HandOver()
    {
        if (Gpu.IsSoftware && HandsOver) Gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
