namespace Corvane.Content.Models.Tools;

// Flat-faced shapes.
internal sealed partial class MeshBuilder
{
    /// <summary>A flat face, convex or not, whose corners run clockwise seen from its front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygons.Normal(corners);
        foreach (var (a, b, c) in Polygons.Triangulate(corners))
            AddTriangle(new(corners[a], normal), new(corners[b], normal), new(corners[c], normal));
        return this;
    }

    /// <summary>A rectangle that shows a whole texture. The two directions are half-extents, as its viewer sees them.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 right, Vector3 up) => Quad(centre, right, up, Vector2.Zero, Vector2.One);

    /// <summary>A rectangle that shows the part of a texture between its top left and bottom right corners.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector3 right, Vector3 up, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Vector3.Cross(up, right);
        Corner At(float x, float y) =>
            new(centre + right * (x * 2 - 1) + up * (y * 2 - 1), normal, uvMin + (uvMax - uvMin) * new Vector2(x, 1 - y));

        AddTriangle(At(0, 0), At(0, 1), At(1, 1));
        AddTriangle(At(0, 0), At(1, 1), At(1, 0));
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        if (bevel <= 0)
            return Frustum(centre - Vector3.UnitY * half.Y, new(size.X, size.Z), new(size.X, size.Z), size.Y);

        Vector3[] Ring(float y, float inset)
        {
            float x = half.X - inset, z = half.Z - inset, innerX = half.X - bevel, innerZ = half.Z - bevel;
            Vector3[] ring =
            [
                new(innerX, y, z), new(x, y, innerZ), new(x, y, -innerZ), new(innerX, y, -z),
                new(-innerX, y, -z), new(-x, y, -innerZ), new(-x, y, innerZ), new(-innerX, y, z),
            ];
            return [.. ring.Select(point => point + centre)];
        }

        return Skin([Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel)],
            creaseDegrees: 0);
    }

    /// <summary>An upright box whose top differs from its base. Sizes and the shift are (x, z).</summary>
    public MeshBuilder Frustum(Vector3 baseCentre, Vector2 baseSize, Vector2 topSize, float height, Vector2 topShift = default)
    {
        static Vector3[] Ring(Vector3 centre, Vector2 half) =>
        [
            centre + new Vector3(half.X, 0, half.Y), centre + new Vector3(half.X, 0, -half.Y),
            centre + new Vector3(-half.X, 0, -half.Y), centre + new Vector3(-half.X, 0, half.Y),
        ];

        var topCentre = baseCentre + new Vector3(topShift.X, height, topShift.Y);
        return Skin([Ring(baseCentre, baseSize / 2), Ring(topCentre, topSize / 2)], creaseDegrees: 0);
    }

    /// <summary>Raises an (x, z) outline, convex or not; the top is scaled about the outline's middle.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float bottom, float top, float topScale = 1)
    {
        var middle = (outline.Aggregate(Vector2.Min) + outline.Aggregate(Vector2.Max)) / 2;
        Vector3[] Ring(float y, float scale) =>
            [.. outline.Select(point => middle + (point - middle) * scale).Select(point => new Vector3(point.X, y, point.Y))];

        return Skin([Ring(bottom, 1), Ring(top, topScale)], creaseDegrees: 0);
    }
}
