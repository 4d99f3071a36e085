namespace Corvane.Playtest.Flying;

/// <summary>
/// What a player makes out on the screen at one moment. Angles are in degrees: bearings to the right of the crosshair
/// and elevations above the horizon, both as the picture shows them.
/// </summary>
internal sealed record Glimpse
{
    /// <summary>Nothing to steer by: a loading screen, the kill camera, or the intro.</summary>
    public static readonly Glimpse Blank = new();

    /// <summary>Whether the flight display is up: the crosshair or the landing guide, with the compass.</summary>
    public bool IsFlying { get; init; }

    /// <summary>The world stands still, and a card waits to be read and closed.</summary>
    public bool IsFrozen { get; init; }

    /// <summary>
    /// How far above the horizon the crosshair sits: the climb of the jet's nose. Without a crosshair in view it is judged
    /// by the middle of the picture, which the chase view keeps over the jet's nose.
    /// </summary>
    public float NoseElevation { get; init; }

    /// <summary>The enemy's frame nearest the crosshair, if any is in view.</summary>
    public Sighting? Enemy { get; init; }

    /// <summary>The diamond over the runway's aiming point, while the combat display shows it.</summary>
    public Sighting? Runway { get; init; }

    /// <summary>The edge arrows: the way each points, turned into the horizon's frame (x right, y up).</summary>
    public IReadOnlyList<Vector2> EnemyArrows { get; init; } = [];

    /// <inheritdoc cref="EnemyArrows"/>
    public Vector2? RunwayArrow { get; init; }

    public bool CannonLocked { get; init; }
    public bool MissileLocked { get; init; }

    /// <summary>The red banner that a homing missile raises.</summary>
    public bool MissileAlert { get; init; }

    /// <summary>The figures of the speed and altitude read-outs.</summary>
    public int? Knots { get; init; }

    /// <inheritdoc cref="Knots"/>
    public int? Altitude { get; init; }

    /// <summary>Where the throttle lever's grip stands, from 0 at the bottom of its track to 1 at the top.</summary>
    public float? Throttle { get; init; }

    /// <summary>The key that a help card shows as the way to go on, as its cap reads.</summary>
    public string? CardKey { get; init; }

    /// <summary>The landing guide's jet, from the middle of its box: half its width off to the side, and its height.</summary>
    public LandingGuide? Guide { get; init; }
}

/// <summary>A frame or diamond on the screen, and the distance that it is labelled with, when it says one.</summary>
internal readonly record struct Sighting(float Bearing, float Elevation, int? Metres);

/// <summary>What the two boxes of the landing display show.</summary>
/// <param name="Drift">The jet's mark across the line box, from -1 at its left edge to 1 at its right.</param>
/// <param name="Height">The jet's mark over the ground line of the height box, in the box's own heights.</param>
internal readonly record struct LandingGuide(float Drift, float Height);
