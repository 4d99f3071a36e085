using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>What the graphics driver can do, and what it can afford.</summary>
internal sealed class GpuProfile
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    public GpuProfile(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        HasClipControl = gl.IsExtensionPresent("GL_ARB_clip_control");
        Samples = IsSoftware ? 0 : (uint)Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Anisotropy = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? 8 : 1;
    }

    /// <summary>Whether the processor does the drawing, and every pixel and triangle counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Whether depth can run from 0 to 1, which keeps a floating-point buffer exact out to the horizon.</summary>
    public bool HasClipControl { get; }

    /// <summary>For multisampling; at 0, edges are smoothed in the finishing pass.</summary>
    public uint Samples { get; }

    public float Anisotropy { get; }

    /// <summary>A larger window is filled by stretching the 3D view.</summary>
    public int MostPixels => IsSoftware ? 1366 * 768 : 3840 * 2160;
}
