namespace Corvane.Content.Models.Tools;

/// <summary>Gathers shapes into one mesh. The current placement, colour and mapping apply to whatever is added next.</summary>
internal sealed partial class MeshBuilder
{
    private const float LeastArea = 1e-7f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, int> known = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool isMirrored;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour, given a vertex's position and normal in the mesh.</summary>
    public Func<Vector3, Vector3, Colour>? Shade { get; set; }

    public Mapping? Mapping { get; set; }

    public int Triangles => indices.Count / 3;

    /// <summary>A mesh that is built when it is first drawn.</summary>
    public static Mesh Recipe(Action<MeshBuilder> shape) => Recipe("Model", shape);

    public static Mesh Recipe(string name, Action<MeshBuilder> shape) => new(name, () =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });

    public MeshData Build() => new([.. vertices], [.. indices]);

    public MeshBuilder Paint(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>Paints in a colour that the material's texture and panel seams leave alone.</summary>
    public MeshBuilder PaintBare(Colour colour) => Paint(colour with { A = 0 });

    /// <summary>Moves, turns and scales what is added until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var radians = euler * (MathF.PI / 180);
        return At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) *
            Matrix4x4.CreateTranslation(position));
    }

    public Scope At(Matrix4x4 local)
    {
        var scope = new Scope(this, placement);
        Place(local * placement);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and reflected to the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action shapes)
    {
        var colour = Colour;
        shapes();
        Colour = colour;
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
        return this;
    }

    /// <summary>Turns and moves everything added so far, say into the frame of the hinge that it hangs on.</summary>
    public MeshBuilder Move(Matrix4x4 move) => Edit(vertex => vertex with
    {
        Position = Vector3.Transform(vertex.Position, move),
        Normal = Vector3.TransformNormal(vertex.Normal, move),
    });

    /// <summary>Darkens the corners and recesses of everything added so far, looking about a dozen cells around.</summary>
    public MeshBuilder Occlude(float cellSize, float strength = 0.7f)
    {
        var grid = new OcclusionGrid(cellSize);
        for (var i = 0; i < indices.Count; i += 3)
            grid.Add(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);

        return Edit(vertex =>
        {
            var light = float.Lerp(1 - strength, 1, grid.Openness(vertex.Position, vertex.Normal));
            return vertex with { Colour = vertex.Colour * new Colour(light, light, light) };
        });
    }

    /// <summary>Changes every vertex added so far.</summary>
    public MeshBuilder Edit(Func<Vertex, Vertex> change)
    {
        known.Clear();
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    private void AddTriangle(Corner a, Corner b, Corner c)
    {
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (face.Length() < LeastArea) return;

        face = PlacedNormal(face);
        AddVertex(a, face);
        AddVertex(isMirrored ? c : b, face);
        AddVertex(isMirrored ? b : c, face);
    }

    private void AddVertex(Corner corner, Vector3 face)
    {
        var position = Vector3.Transform(corner.Position, placement);
        var normal = corner.Normal == Vector3.Zero ? face : PlacedNormal(corner.Normal);
        var uv = corner.Uv ?? Mapping?.Invoke(position, face) ?? Vector2.Zero;
        var vertex = new Vertex(position, normal, uv, Shade is null ? Colour : Colour * Shade(position, normal));
        if (known.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        indices.Add(known[vertex]);
    }

    private Vector3 PlacedNormal(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2? Uv = null);

    /// <summary>Gives the builder its former placement back.</summary>
    internal readonly struct Scope(MeshBuilder builder, Matrix4x4 former) : IDisposable
    {
        public void Dispose() => builder.Place(former);
    }
}
