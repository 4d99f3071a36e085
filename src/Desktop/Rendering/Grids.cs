namespace Corvane.Desktop.Rendering;

/// <summary>The plain meshes that the sky, the sea and the ground are shaped from in their shaders.</summary>
internal static class Grids
{
    /// <summary>Corners placed by column and row. Every cell is cut from its first corner to the opposite one.</summary>
    public static Mesh Of(string name, int columns, int rows, Func<int, int, Vector3> corner) => new(name, () =>
    {
        int stride = columns + 1;
        var vertices = Enumerable.Range(0, stride * (rows + 1))
            .Select(i => new Vertex(corner(i % stride, i / stride), Vector3.Up, default, Colour.White));
        var indices = Enumerable.Range(0, columns * rows)
            .Select(cell => cell / columns * stride + cell % columns)
            .SelectMany(first => new[] { first, first + stride, first + stride + 1, first, first + stride + 1, first + 1 });
        return new MeshData([.. vertices], [.. indices]);
    });

    public static Vector3 Heading(int step, int steps) =>
        new(float.SinPi(2f * (step % steps) / steps), 0, float.CosPi(2f * (step % steps) / steps));
}
