using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>The texture units. Each is named after the sampler that reads it.</summary>
internal enum Slot { Picture, Detail, GlowMap, ShadowMap, Heights }

/// <summary>One linked program, whose uniforms are set by name while it is in use.</summary>
internal sealed class Shader(GL gl, uint name)
{
    private readonly Dictionary<string, int> locations = [];

    public uint Name => name;

    public void Set(string uniform, float value) => gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Find(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Find(uniform), value.X, value.Y, value.Z);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Find(uniform), value.X, value.Y, value.Z, value.W);

    private int Find(string uniform) =>
        locations.TryGetValue(uniform, out int location) ? location : locations[uniform] = gl.GetUniformLocation(name, uniform);
}
