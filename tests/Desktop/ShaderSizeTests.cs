using System.Runtime.InteropServices;
using Corvane.Desktop.Hosting;
using Corvane.Desktop.Rendering.Gpu;
using Corvane.Playtest;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Tests.Desktop;

/// <summary>The shaders' variants in a real driver, which keeps every linked program for as long as it lives.</summary>
[Trait("Kind", "Slow")]
public sealed partial class ShaderSizeTests
{
    [Fact]
    public void ALamplitSurfaceIsDrawnByTheProgramOfOneWithoutLamps()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, 1));
        using var window = new GameWindow();
        var shaders = new ShaderLibrary(window.Gl);

        foreach (Features surface in new[] { Features.None, Features.Shadowed, Features.Textured | Features.Matte })
            Assert.Same(shaders.Use("mesh", surface), shaders.Use("mesh", surface | Features.Lamplit));
    }

    // The window library reads the display's name from the process's own environment, which .NET does not change.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
