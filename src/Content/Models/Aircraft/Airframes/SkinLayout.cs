namespace Corvane.Content.Models.Aircraft.Airframes;

/// <summary>
/// Where each part of a jet lies in a skin. Every airframe unwraps to this one layout, both sides to the same place,
/// which is why any skin fits any jet with its stripes along the wing's edge and its bands on the fin's tip.
/// </summary>
internal static class SkinLayout
{
    /// <summary>Across: nose to tail. Down: spine to keel.</summary>
    public static readonly SkinRegion Body = new(0.01f, 0.01f, 0.98f, 0.31f);

    /// <summary>This and the following, across: root to tip. Down: distance behind the leading edge.</summary>
    public static readonly SkinRegion Wing = new(0.01f, 0.35f, 0.46f, 0.64f, Depth: 10);
    public static readonly SkinRegion Underside = new(0.5f, 0.35f, 0.2f, 0.64f, Depth: 10);
    public static readonly SkinRegion Fin = new(0.73f, 0.35f, 0.26f, 0.36f, Depth: 5.6f);
    public static readonly SkinRegion Tail = new(0.73f, 0.74f, 0.26f, 0.25f, Depth: 3.9f);

    private const float BodyLength = 21;

    /// <summary>Wraps a lofted shape in the band of the body between two shares of the way from spine to keel.</summary>
    public static Mapping Around(JetDesign airframe, Section[] sections, float from = 0, float to = 1) => (position, _) =>
    {
        var section = Section.At(sections, position.Z);
        var height = position.Y - section.Y;
        var angle = MathF.Atan2(MathF.Abs(MathF.Abs(position.X) - section.X) / section.HalfWidth,
            height / (height > 0 ? section.Top : section.Bottom));
        return OnBody(airframe, position, float.Lerp(from, to, angle / MathF.PI));
    };

    /// <summary>Lays the body's upper half over something flat that grows out of it, and its belly underneath.</summary>
    public static Mapping FromAbove(JetDesign airframe) => (position, normal) =>
        OnBody(airframe, position, normal.Y < -0.05f ? 0.95f - MathF.Abs(position.X) * 0.07f : MathF.Abs(position.X) * 0.16f);

    public static Mapping OnWing(WingStation[] stations, SkinRegion upper) => (position, normal) =>
        OnSurface(stations, normal.Y < -0.05f ? Underside : upper, MathF.Abs(position.X), position.Z);

    public static Mapping OnFin(Fin fin, int side)
    {
        Matrix4x4.Invert(fin.Frame(side), out var toFin);
        return (position, _) => OnSurface(fin.Stations, Fin, Vector3.Transform(position, toFin).X, position.Z);
    }

    private static Vector2 OnBody(JetDesign airframe, Vector3 position, float around) =>
        Body.At((airframe.Nose - position.Z) / BodyLength, around);

    private static Vector2 OnSurface(WingStation[] stations, SkinRegion region, float span, float z) =>
        region.At((span - stations[0].X) / (stations[^1].X - stations[0].X),
            (WingStation.At(stations, span).Leading - z) / region.Depth);
}

/// <summary>A rectangle of a skin, in shares of its side, whose height stands for Depth units of chord.</summary>
internal readonly record struct SkinRegion(float Left, float Top, float Width, float Height, float Depth = 1)
{
    public Vector2 At(float across, float down) =>
        new(Left + Width * Math.Clamp(across, 0, 1), Top + Height * Math.Clamp(down, 0, 1));
}
