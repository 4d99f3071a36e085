namespace Corvane.Platform.Physics;

/// <summary>The kinds of shape, in the order in which a pair of them is tested.</summary>
internal enum ShapeKind { Sphere, Box, Terrain }

/// <summary>A collider's geometry as it stands in the world.</summary>
internal readonly struct Shape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Centre;
    public readonly Quaternion Rotation;

    /// <summary>A box's half size; a terrain's scale; a sphere's radius on every axis.</summary>
    public readonly Vector3 Extent;

    public readonly HeightField? Field;

    private Shape(ShapeKind kind, Vector3 centre, Quaternion rotation, Vector3 extent, HeightField? field = null) =>
        (Kind, Centre, Rotation, Extent, Field) = (kind, centre, rotation, extent, field);

    public float Radius => Extent.X;

    public static Shape Sphere(Vector3 centre, float radius) =>
        new(ShapeKind.Sphere, centre, Quaternion.Identity, new Vector3(radius));

    public static Shape Box(Vector3 centre, Quaternion rotation, Vector3 halfSize) =>
        new(ShapeKind.Box, centre, rotation, halfSize);

    public static Shape Terrain(Vector3 origin, Quaternion rotation, Vector3 scale, HeightField field) =>
        new(ShapeKind.Terrain, origin, rotation, scale, field);

    public Shape Moved(Vector3 offset) => new(Kind, Centre + offset, Rotation, Extent, Field);

    public Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Centre);

    public Vector3 ToWorld(Vector3 local) => Centre + Vector3.Transform(local, Rotation);

    /// <summary>The point of a box that lies nearest to the given one.</summary>
    public Vector3 Nearest(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -Extent, Extent));

    public Envelope Envelope => Kind switch
    {
        ShapeKind.Sphere => new Envelope(Centre - Extent, Centre + Extent),
        ShapeKind.Box => Around(Centre, Extent),
        _ => Around(ToWorld((Field!.Min + Field.Max) / 2 * Extent), (Field.Max - Field.Min) / 2 * Extent),
    };

    private Envelope Around(Vector3 centre, Vector3 halfSize)
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        Vector3 reach = (Vector4.Abs(axes.X) * halfSize.X + Vector4.Abs(axes.Y) * halfSize.Y + Vector4.Abs(axes.Z) * halfSize.Z)
            .AsVector3();
        return new Envelope(centre - reach, centre + reach);
    }
}
