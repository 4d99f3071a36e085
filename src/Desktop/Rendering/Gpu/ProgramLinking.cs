using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

internal static class ProgramLinking
{
    /// <summary>
    /// Links <paramref name="program"/> from compiled stages, then detaches and deletes them. A stage still attached
    /// keeps its source and its own compiled form in the driver for as long as the program lives.
    /// </summary>
    public static void LinkAndLetGo(this GL gl, uint program, params ReadOnlySpan<uint> stages)
    {
        foreach (uint stage in stages)
            gl.AttachShader(program, stage);
        gl.LinkProgram(program);
        foreach (uint stage in stages)
        {
            gl.DetachShader(program, stage);
            gl.DeleteShader(stage);
        }
    }
}
