namespace Corvane.Game.Combat.Demo;

/// <summary>On each waypoint of a scripted flight: what happens on the leg that ends there.</summary>
public sealed class FlightInfo : Component
{
    public float speed_ = 80;

    /// <summary>The speed that the player's instruments ease toward. 900 and 1100 also bank and level the jet.</summary>
    public float player_speed_fake = 1100;

    /// <summary>At 0, an enemy jet is destroyed as it sets out on this leg.</summary>
    public int health_ = 100;

    public bool shoot_minigun;

    /// <summary>Launches the player's next demonstration missile.</summary>
    public bool shoot_missile;

    /// <summary>Switches the colliders of the player's jet off, or on again.</summary>
    public bool colliders_off, Colliders_on;
}
