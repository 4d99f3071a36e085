/*
 * Gathers corners, indices and runs in lists during a frame, and sends them to the graphics card
 * in Flush. Begin sets the screen size and a clip of the whole screen; callers then set Texture
 * and Clip and add shapes, which take the values in force when their triangles are added.
 * Triangles are drawn in the order they came, so later ones blend over earlier ones. Indices count
 * from the first corner since the last Flush, and are void after the next.
 */
using System.Runtime.InteropServices;
using Corvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Painting;

/// <summary>
/// Collects flat triangles, in pixels with y up and premultiplied colours, and draws them in as few calls as it can.
/// </summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    /// <summary>Stands for no texture. Without a graphics card, filling is much cheaper when nothing is sampled.</summary>
    public const uint Untextured = 0;

    /// <summary>
    /// Pixels become clip space, from -1 to 1: on a screen 800 wide, x = 200 gives 200 / 800 * 2 -
    /// 1 = -0.5.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColour;
        uniform vec2 screen;
        out vec2 uv;
        out vec4 colour;
        void main() { uv = cornerUv; colour = cornerColour; gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private const string FragmentHeader =
        "#version 330 core\nin vec2 uv; in vec4 colour; uniform sampler2D picture; out vec4 pixel;";

    private readonly GL gl;
    private readonly uint texturedProgram, plainProgram, layout, vertexBuffer, indexBuffer;
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];
    private readonly List<Run> runs = [];

    public TriangleBatch(GL gl)
    {
        this.gl = gl;
        texturedProgram = Link("void main() { pixel = colour * texture(picture, uv); }");
        plainProgram = Link("void main() { pixel = colour; }");
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array remembers the index buffer bound here and which buffer each attribute
        // reads, so drawing needs only the vertex array bound again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // These offsets repeat the layout of Corner: position at byte 0, uv at 8 and colour at 16,
        // with 20 bytes to a corner. A change to its fields must be made here too.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)sizeof(Vector2));
        // Normalised, so that each byte from 0 to 255 reaches the shader as 0 to 1.
        gl.VertexAttribPointer(
            2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), (void*)(2 * sizeof(Vector2)));
        for (uint attribute = 0; attribute < 3; attribute++) gl.EnableVertexAttribArray(attribute);
        gl.BindVertexArray(0);
    }

    /// <summary>The texture of the triangles that follow.</summary>
    public uint Texture { get; set; }

    /// <summary>The pixels that the triangles that follow are kept to.</summary>
    public Rect Clip { get; set; }

    /// <summary>
    /// Read before adding corners, this is the index that the next one gets.
    /// </summary>
    public int CornerCount => corners.Count;

    private Vector2 Screen { get; set; }

    /// <summary>
    /// Texture keeps its last value, and what is already collected stays.
    /// </summary>
    public void Begin(int width, int height) => (Screen, Clip) = (new Vector2(width, height), new Rect(0, 0, width, height));

    public void AddCorner(Vector2 position, Vector2 uv, uint colour) => corners.Add(new Corner(position, uv, colour));

    public void AddTriangle(int a, int b, int c)
    {
        // Only the last run can grow. Going back to an earlier texture or clip starts another run,
        // since joining the earlier one would change what covers what.
        if (runs is not [.., var last] || last.Texture != Texture || last.Clip != Clip)
        {
            runs.Add(new Run(Texture, Clip, indices.Count));
        }
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>The least corner of <paramref name="uv"/> goes to the least corner of the area.</summary>
    public void AddRect(Rect area, in Matrix3x2 transform, Rect uv, uint colour)
    {
        // Round the rectangle from its least corner. A uv of negative height turns the picture
        // over: with y = 1 and height -1, the bottom edge samples 1 and the top edge 0.
        int first = corners.Count;
        AddCorner(Vector2.Transform(area.Min, transform), uv.Min, colour);
        AddCorner(Vector2.Transform(new Vector2(area.Max.X, area.Y), transform), new Vector2(uv.Max.X, uv.Y), colour);
        AddCorner(Vector2.Transform(area.Max, transform), uv.Max, colour);
        AddCorner(Vector2.Transform(new Vector2(area.X, area.Max.Y), transform), new Vector2(uv.X, uv.Max.Y), colour);
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    public void Flush()
    {
        if (runs.Count > 0) DrawRuns();
        // Cleared even when there are no runs, as corners may have been added without a triangle.
        corners.Clear();
        indices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        gl.DeleteProgram(texturedProgram);
        gl.DeleteProgram(plainProgram);
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void DrawRuns()
    {
        SetUpState();
        // Both buffers are filled once, whole, and the runs then draw stretches of the indices.
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        for (int i = 0; i < runs.Count; i++)
        {
            (uint texture, Rect clip, int start) = runs[i];
            // A run ends where the next starts. If the second starts at index 12, the first draws
            // 12 indices and the second begins at byte 48.
            int end = i + 1 < runs.Count ? runs[i + 1].Start : indices.Count;
            (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            // An empty or inverted clip gets a size of 0 and shows nothing; a negative one would
            // not survive the cast to uint.
            gl.Scissor((int)min.X, (int)min.Y, (uint)MathF.Max(0, max.X - min.X), (uint)MathF.Max(0, max.Y - min.Y));
            gl.UseProgram(texture == Untextured ? plainProgram : texturedProgram);
            if (texture != Untextured) gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
        }
        // The scissor limits clearing as well as drawing, so left on it would confine a later
        // clear to the last clip.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    private void SetUpState()
    {
        gl.Viewport(0, 0, (uint)Screen.X, (uint)Screen.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // The colours are already multiplied by their alpha, so the source is added as it is.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Uniforms belong to a program and are set on the one in use, so each needs its own screen
        // size. The sampler is left at its default, unit 0, which is the active one.
        foreach (uint program in (ReadOnlySpan<uint>)[texturedProgram, plainProgram])
        {
            gl.UseProgram(program);
            gl.Uniform2(gl.GetUniformLocation(program, "screen"u8), Screen.X, Screen.Y);
        }
        gl.BindVertexArray(layout);
        // The vertex array does not hold this binding, and BufferData writes to whichever buffer
        // is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    private uint Link(string fragmentMain)
    {
        uint program = gl.CreateProgram();
        uint vertex = Compile(ShaderType.VertexShader, VertexSource);
        gl.LinkAndLetGo(program, vertex, Compile(ShaderType.FragmentShader, FragmentHeader + fragmentMain));
        // A shader that did not compile makes linking fail too, so this one check catches both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0) return program;
        throw new InvalidOperationException($"The interface's shaders do not link: {gl.GetProgramInfoLog(program)}");
    }

    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        return shader;
    }

    /// <summary>One vertex, as the shader reads it.</summary>
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Colour);

    /// <summary>The indices from <paramref name="Start"/> on that one call can draw.</summary>
    private readonly record struct Run(uint Texture, Rect Clip, int Start);
}
