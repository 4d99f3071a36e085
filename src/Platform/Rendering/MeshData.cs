namespace Corvane.Platform.Rendering;

/// <summary>One corner of a mesh. The colour is as seen; a picture's top left corner is at uv 0, 0.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

/// <summary>Triangles, three indices each. A triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.Any(index => (uint)index >= vertices.Length))
            throw new ArgumentException("The indices do not make whole triangles of the vertices.", nameof(indices));

        Vertices = vertices;
        Indices = indices;
        if (vertices.Length == 0) return;

        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices) (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        Radius = vertices.Max(vertex => Vector3.Distance(vertex.Position, Centre));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public int TriangleCount => Indices.Length / 3;

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>Of the sphere about <see cref="Centre"/> that holds every vertex.</summary>
    public float Radius { get; }
}
