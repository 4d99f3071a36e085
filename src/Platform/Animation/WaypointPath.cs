namespace Corvane.Platform.Animation;

/// <summary>A smooth curve through its object's children, in their order. It needs at least two.</summary>
public sealed class WaypointPath : Component
{
    public int Count => Object.Children.Count;

    public Transform this[int index] => Object.Children[index].Transform;

    /// <summary>A path object with a child at each of the local points.</summary>
    public static SceneObject Through(string name, params IEnumerable<Vector3> points) =>
        new SceneObject(name).With(new WaypointPath())
            .Holding(points.Select((point, i) => new SceneObject($"Waypoint {i}").At(point)));

    /// <summary>The world point at a place, which counts in waypoints: 2.5 lies between the third and the fourth.</summary>
    public Double3 PointAt(float place)
    {
        (int leg, float t) = Split(place);
        (Vector3 a, Vector3 b, Vector3 c) = Cubic(leg);
        return this[leg].PrecisePosition + ((a * t + b) * t + c) * t;
    }

    /// <summary>The direction of travel at a place. Its length is the distance that one whole place would cover there.</summary>
    public Vector3 TangentAt(float place)
    {
        (int leg, float t) = Split(place);
        (Vector3 a, Vector3 b, Vector3 c) = Cubic(leg);
        return (3 * a * t + 2 * b) * t + c;
    }

    private (int Leg, float Fraction) Split(float place)
    {
        int leg = Calc.Clamp((int)place, 0, Count - 2);
        return (leg, Calc.Clamp01(place - leg));
    }

    // Catmull-Rom coefficients, relative to the leg's start so that they stay exact far from the origin.
    private (Vector3 A, Vector3 B, Vector3 C) Cubic(int leg)
    {
        Vector3 chord = Chord(leg);
        Vector3 leaving = (Chord(leg - 1) + chord) / 2;
        Vector3 arriving = (chord + Chord(leg + 1)) / 2;
        return (leaving + arriving - 2 * chord, 3 * chord - 2 * leaving - arriving, leaving);
    }

    private Vector3 Chord(int leg)
    {
        leg = Calc.Clamp(leg, 0, Count - 2);
        return this[leg + 1].PrecisePosition - this[leg].PrecisePosition;
    }
}
