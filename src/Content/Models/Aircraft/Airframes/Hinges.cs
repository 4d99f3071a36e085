namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>A line that a surface turns about: a point on it and its direction, outward along the span.</summary>
internal readonly record struct Hinge(Vector3 Point, Vector3 Axis)
{
    public static Hinge Through(Vector3 inner, Vector3 outer) => new(inner, Vector3.Normalize(outer - inner));

    public Hinge OnSide(int side) => new(Point with { X = Point.X * side }, Axis with { X = Axis.X * side });
}

/// <summary>Where an airframe's moving surfaces are hinged, on its right side.</summary>
internal static class Hinges
{
    private const float DeepestSurface = 1.05f;
    private const float LargestShare = 0.3f;

    /// <summary>The share of the chord at which a trailing surface begins.</summary>
    public static float Chord(WingStation station) => 1 - Math.Min(LargestShare, DeepestSurface / station.Chord);

    public static (float From, float To) RudderSpan(Fin fin) =>
        (Math.Max(fin.Stations[^2].X, fin.Stations[^1].X * 0.12f), fin.Stations[^1].X * 0.78f);

    public static Hinge Aileron(JetDesign airframe) =>
        Trailing(airframe.Wing, airframe.TrailingEdge.Aileron, airframe.TrailingEdge.End);

    public static Hinge Stabiliser(JetDesign airframe) => airframe.Tailplane is { } tail
        ? new(tail[0].Point(0.62f), Vector3.UnitX)
        : Trailing(airframe.Wing, airframe.TrailingEdge.Flap, airframe.TrailingEdge.Aileron);

    public static Hinge Rudder(Fin fin, int side)
    {
        var (from, to) = RudderSpan(fin);
        var flat = Trailing(fin.Stations, from, to);
        return new(Vector3.Transform(flat.Point, fin.Frame(side)), Vector3.TransformNormal(flat.Axis, fin.Frame(side)));
    }

    private static Hinge Trailing(WingStation[] stations, float from, float to)
    {
        WingStation inner = WingStation.At(stations, from), outer = WingStation.At(stations, to);
        return Hinge.Through(inner.Point(Chord(inner)), outer.Point(Chord(outer)));
    }
}
