namespace Corvane.Content.Models.Tools;

// Shapes with a round or streamlined cross-section.
internal sealed partial class MeshBuilder
{
    /// <summary>Wide enough that a six-sided rod shades as round, narrow enough to keep a right angle sharp.</summary>
    private const float RoundCrease = 65;

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10) => Cone(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, int sides = 10) =>
        Lathe(from, to - from, [new(0, radiusFrom), new(Vector3.Distance(from, to), radiusTo)], sides);

    /// <summary>Turns a profile of (distance along the axis, radius) points about the axis.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 12, bool caps = true)
    {
        axis = Vector3.Normalize(axis);
        var across = Across(axis);
        return Skin([.. profile.Select(point => Circle(origin + axis * point.X, axis, across, point.Y, sides))],
            caps: caps, creaseDegrees: RoundCrease);
    }

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 12)
    {
        var bands = Math.Max(3, sides / 2);
        var rings = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            var (radius, height) = float.SinCosPi((float)band / bands);
            var circle = Circle(Vector3.UnitY * height, Vector3.UnitY, Vector3.UnitX, radius, sides);
            rings[band] = [.. circle.Select(point => centre + point * radii)];
        }

        return Skin(rings, caps: false, creaseDegrees: 180);
    }

    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Across(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            var axis = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Carrying the last ring's orientation along keeps the tube from twisting.
            across = Vector3.Normalize(across - axis * Vector3.Dot(across, axis));
            rings[i] = Circle(path[i], axis, across, radius, sides);
        }

        return Skin(rings, creaseDegrees: RoundCrease);
    }

    /// <summary>A body through cross-sections along z, with <paramref name="steps"/> smoothed rings between each two.</summary>
    public MeshBuilder Loft(Section[] sections, int sides = 16, int steps = 3) =>
        Skin([.. Section.Smooth(sections, steps).Select(section => section.Ring(sides))],
            creaseDegrees: sides < 12 ? RoundCrease : DefaultCrease);

    /// <summary>
    /// An airfoil through stations along x. A chord range other than 0..1 gives only that slice of it, such as a flap.
    /// </summary>
    public MeshBuilder Wing(WingStation[] stations, int points = 6, float chordFrom = 0, float chordTo = 1) =>
        Skin([.. stations.Select(station => station.Ring(points, chordFrom, chordTo))], creaseDegrees: 50);

    private static Vector3 Across(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));

    private static Vector3[] Circle(Vector3 centre, Vector3 axis, Vector3 across, float radius, int sides)
    {
        var other = Vector3.Cross(axis, across);
        var ring = new Vector3[sides];
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            ring[side] = centre + (across * cos + other * sin) * radius;
        }

        return ring;
    }
}
