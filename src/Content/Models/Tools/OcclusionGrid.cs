namespace Corvane.Content.Models.Tools;

/// <summary>A coarse map of where a model's surfaces are, which tells how much of the sky a point on it sees.</summary>
internal sealed class OcclusionGrid(float cellSize)
{
    private const int Rays = 40;
    private const int Steps = 14;

    /// <summary>Rays start this many cells off the surface, clear of the cells that the surface itself fills.</summary>
    private const float Clearance = 1.8f;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, Rays).Select(Spiral)];

    private readonly HashSet<long> filled = [];

    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        int along = Samples(b - a), across = Samples(c - a);
        for (var i = 0; i <= along; i++)
        {
            for (var j = 0; j <= across * (along - i) / along; j++)
                filled.Add(Cell(a + (b - a) * i / along + (c - a) * j / across));
        }
    }

    /// <summary>From 0, shut in, to 1, under an open sky.</summary>
    public float Openness(Vector3 position, Vector3 normal)
    {
        var start = position + normal * (Clearance * cellSize);
        float open = 0, total = 0;
        foreach (var direction in Directions)
        {
            var weight = Vector3.Dot(direction, normal);
            if (weight <= 0.1f) continue;

            var step = 0;
            while (step < Steps && !filled.Contains(Cell(start + direction * (step * cellSize))))
                step++;
            open += weight * step / Steps;
            total += weight;
        }

        return open / total;
    }

    private int Samples(Vector3 edge) => 1 + (int)(1.5f * edge.Length() / cellSize);

    private long Cell(Vector3 point)
    {
        long Index(float value) => (long)MathF.Floor(value / cellSize);
        return (Index(point.X) * 100_003 + Index(point.Y)) * 100_019 + Index(point.Z);
    }

    private static Vector3 Spiral(int index)
    {
        const float GoldenAngle = 2.399963f;
        var y = 1 - (2f * index + 1) / Rays;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }
}
