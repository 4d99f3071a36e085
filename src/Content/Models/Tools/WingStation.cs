namespace Corvane.Content.Models.Tools;

/// <summary>A cut through a wing at span X: its edges along z, its height, and its thickness as a share of the chord.</summary>
internal readonly record struct WingStation(float X, float Leading, float Trailing, float Y = 0, float Thickness = 0.05f)
{
    public float Chord => Leading - Trailing;

    /// <summary>The point on the chord line: 0 is the leading edge, 1 the trailing edge.</summary>
    public Vector3 Point(float chord) => new(X, Y, Leading - Chord * chord);

    /// <summary>How far each skin lies from the chord line: a round nose, the thickest part at a third, a sharp tail.</summary>
    public float HalfThickness(float chord) => 1.3f * MathF.Sqrt(chord) * (1 - chord) * Thickness * Chord;

    /// <summary>The outline between two shares of the chord, with its points crowded toward the leading edge.</summary>
    public Vector3[] Ring(int points, float chordFrom, float chordTo)
    {
        var ring = new Vector3[2 * (points + 1)];
        for (var i = 0; i <= points; i++)
        {
            var chord = Math.Min(1, float.Lerp(chordFrom, chordTo, MathF.Pow((float)i / points, 1.8f)));
            var skin = Vector3.UnitY * HalfThickness(chord);
            ring[i] = Point(chord) + skin;
            ring[^(i + 1)] = Point(chord) - skin;
        }

        return ring;
    }

    /// <summary>The station at a span, on the straight edges between the given ones.</summary>
    public static WingStation At(WingStation[] stations, float x)
    {
        var i = 0;
        while (i < stations.Length - 2 && x > stations[i + 1].X)
            i++;
        WingStation a = stations[i], b = stations[i + 1];
        var t = (x - a.X) / (b.X - a.X);
        var chord = float.Lerp(a.Chord, b.Chord, t);
        return new(x, float.Lerp(a.Leading, b.Leading, t), float.Lerp(a.Trailing, b.Trailing, t), float.Lerp(a.Y, b.Y, t),
            float.Lerp(a.Thickness * a.Chord, b.Thickness * b.Chord, t) / chord);
    }
}
