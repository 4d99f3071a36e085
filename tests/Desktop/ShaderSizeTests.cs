/*
 * Each test opens a window on a virtual display of its own and asks a new shader library there for
 * programs, so a real driver links them.
 */
using Corvane.Desktop.Hosting;
using Corvane.Desktop.Rendering.Gpu;
using Corvane.Playtest;
using Silk.NET.OpenGL;
using Shader = Corvane.Desktop.Rendering.Gpu.Shader;

namespace Corvane.Tests.Desktop;

/// <summary>The shaders' variants in a real driver, which keeps every linked program for as long as it lives.</summary>
[Trait("Kind", "Slow")]
public sealed class ShaderSizeTests
{
    [Fact]
    public void ALamplitSurfaceIsDrawnByTheProgramOfOneWithoutLamps()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        // Has to come before the window, which finds its display through the DISPLAY variable set
        // here.
        display.ServeThisProcess();
        using var window = new GameWindow();
        var shaders = new ShaderLibrary(window.Gl);

        // Same compares references, so a Lamplit variant linked apart would fail even if it drew
        // alike.
        foreach (Features surface in new[] { Features.None, Features.Shadowed, Features.Textured | Features.Matte })
            Assert.Same(shaders.Use("mesh", surface), shaders.Use("mesh", surface | Features.Lamplit));
    }

    [Fact]
    public void AProgramKeepsNoneOfTheStagesItWasLinkedFrom()
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        display.ServeThisProcess();
        using var window = new GameWindow();

        Shader mesh = new ShaderLibrary(window.Gl).Use("mesh", Features.Textured);
        // OpenGL keeps a deleted shader object while a program has it attached, so the count must
        // be zero.
        Assert.Equal(0, window.Gl.GetProgram(mesh.Name, ProgramPropertyARB.AttachedShaders));
    }
}
