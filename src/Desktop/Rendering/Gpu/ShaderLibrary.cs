using System.Text.Json;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>The switches of the shaders. Each is defined in them under its name in capitals.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1 << 0,
    Detailed = 1 << 1,
    Glowing = 1 << 2,
    Panelled = 1 << 3,
    Blended = 1 << 4,
    Unlit = 1 << 5,
    Flame = 1 << 6,
    Hologram = 1 << 7,
    /// <summary>Reached by the view's lamps. The shaders are told so by a uniform, and keep no variant for it.</summary>
    Lamplit = 1 << 8,
    Shadowed = 1 << 9,
    Matte = 1 << 10,
    Endless = 1 << 11,
    Night = 1 << 12,
    Smoothed = 1 << 13,
    Lens = 1 << 14,
    NightVision = 1 << 15,
    DepthFromZero = 1 << 16,
}

/// <summary>Compiles each variant of a shader when it is first asked for, so that a pixel pays only for what it uses.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    public const uint ViewBinding = 0;

    /// <summary>
    /// What a draw tells its shader by a uniform. A variant costs a driver without a GPU a megabyte or two for as long as it
    /// lives, and a stutter when it is first drawn in flight.
    /// </summary>
    private const Features ToldByUniform = Features.Lamplit;

    private readonly Dictionary<(string, Features), Shader> variants = [];

    public Shader Use(string name, Features features = Features.None)
    {
        features &= ~ToldByUniform;
        if (!variants.TryGetValue((name, features), out Shader? shader))
            variants[(name, features)] = shader = Link(name, features);
        gl.UseProgram(shader.Name);
        return shader;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private Shader Link(string name, Features features)
    {
        var defines = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        string preamble = $"#version 330 core\n{string.Concat(defines)}{Source("common.glsl")}\n#line 1\n";

        uint program = gl.CreateProgram();
        uint vertex = Compile(ShaderType.VertexShader, preamble, $"{name}.vert");
        uint fragment = Compile(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkAndLetGo(program, vertex, fragment);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Linking {name} ({features}): {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        if (gl.GetUniformBlockIndex(program, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(program, block, ViewBinding);
        foreach (Slot slot in Enum.GetValues<Slot>())
            gl.Uniform1(gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        return new Shader(gl, program);
    }

    private uint Compile(ShaderType stage, string preamble, string file)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, preamble + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0) return shader;
        string log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"Compiling {file}: {log}");
    }
}
