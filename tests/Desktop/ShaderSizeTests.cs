using System.Runtime.InteropServices;
using Corvane.Desktop.Hosting;
using Corvane.Desktop.Rendering.Gpu;
using Corvane.Playtest;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Tests.Desktop;

/// <summary>What the shaders' variants weigh in a real driver, which keeps every linked program for as long as it lives.</summary>
[Trait("Kind", "Slow")]
public sealed partial class ShaderSizeTests
{
    /// <summary>
    /// How much larger than the same surface without lamps a lamplit variant may be. Its loop is about a twentieth of the
    /// program; unrolled to every lamp there may be, it was more than a quarter.
    /// </summary>
    private const float MostGrowthForLamps = 1 / 8f;

    [Fact]
    public void ALamplitVariantHoldsTheLampsLoopOnce()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, 1));
        using var window = new GameWindow();
        GL gl = window.Gl;
        Assert.SkipWhen(gl.GetInteger(GetPName.NumProgramBinaryFormats) == 0, "The driver gives no programs' binaries to weigh.");

        var shaders = new ShaderLibrary(gl);
        int plain = BinaryLength(gl, shaders.Use("mesh")), lamplit = BinaryLength(gl, shaders.Use("mesh", Features.Lamplit));

        Assert.InRange(lamplit, plain, plain * (1 + MostGrowthForLamps));
    }

    private static int BinaryLength(GL gl, Shader shader)
    {
        gl.GetProgram(shader.Name, GLEnum.ProgramBinaryLength, out int length);
        return length;
    }

    // The window library reads the display's name from the process's own environment, which .NET does not change.
    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
