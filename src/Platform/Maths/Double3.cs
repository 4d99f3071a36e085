namespace Corvane.Platform.Maths;

/// <summary>A world position in doubles: half a million units out, floats are too coarse to hold a cockpit still.</summary>
public readonly record struct Double3(double X, double Y, double Z)
{
    public static implicit operator Double3(Vector3 point) => new(point.X, point.Y, point.Z);

    public static explicit operator Vector3(Double3 point) => new((float)point.X, (float)point.Y, (float)point.Z);

    public static Double3 operator +(Double3 point, Vector3 offset) => new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    /// <summary>The offset between two points, which is small enough for floats wherever it matters.</summary>
    public static Vector3 operator -(Double3 to, Double3 from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));
}
