namespace Corvane.Content.Models.Surface.Kit;

/// <summary>Triangles of a mesh that hang together: one box, one pipe, one window.</summary>
internal sealed class Piece
{
    private Piece(Vertex[] corners)
    {
        Corners = corners;
        Min = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        Max = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        var area = corners.Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length());
        Girth = area / 2 / Vector3.Distance(Min, Max);
    }

    /// <summary>Three to a triangle.</summary>
    public Vertex[] Corners { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Its area over its length: small for what is tiny and for what is long but thin.</summary>
    public float Girth { get; }

    public static Piece[] Split(MeshData mesh)
    {
        var leaders = new Dictionary<Vector3, Vector3>();
        Vector3 Leader(Vector3 point)
        {
            var leader = point;
            while (leaders.TryGetValue(leader, out var next) && next != leader)
                leader = next;
            return leaders[point] = leader;
        }

        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        foreach (var triangle in triangles)
            leaders[Leader(triangle[1].Position)] = leaders[Leader(triangle[2].Position)] = Leader(triangle[0].Position);
        return [.. triangles.GroupBy(t => Leader(t[0].Position)).Select(group => new Piece([.. group.SelectMany(t => t)]))];
    }

    /// <summary>A mesh from corners, three to a triangle, with equal ones shared.</summary>
    public static MeshData Join(IEnumerable<Vertex> corners)
    {
        var numbers = new Dictionary<Vertex, int>();
        int[] indices =
            [.. corners.Select(corner => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner])];
        return new([.. numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key)], indices);
    }
}
