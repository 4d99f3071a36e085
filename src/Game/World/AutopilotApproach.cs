namespace Corvane.Game.World;

/// <summary>Where a landing practice puts the autopilot's jet as its approach begins: at a height, and wherever else it says.</summary>
/// <param name="Height">Above the sea, the level ground of the airbases.</param>
public sealed record AutopilotApproach(float Height)
{
    public float? X { get; init; }
    public float? Z { get; init; }

    /// <summary>Degrees right of north, the wings level; without it the jet keeps its attitude.</summary>
    public float? Heading { get; init; }

    public Vector3 PlaceFrom(Vector3 place) => new(X ?? place.X, Height, Z ?? place.Z);

    public Vector3 AttitudeFrom(Vector3 attitude) => Heading is { } heading ? new Vector3(0, heading, 0) : attitude;
}
