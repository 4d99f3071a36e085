namespace Corvane.Game.Hud;

/// <summary>What a colour of the flight display tells the pilot. The theme gives each its colour.</summary>
public enum HudSignal
{
    /// <summary>An enemy, and the distance to it.</summary>
    Hostile,

    /// <summary>A friendly place, such as the landing point.</summary>
    Friendly,

    /// <summary>The point that the enemies are making for.</summary>
    Intrusion,

    /// <summary>The distance to that point, on its dark tag.</summary>
    IntrusionDistance,

    /// <summary>The target under the sights is beyond a weapon's reach.</summary>
    OutOfRange,

    /// <summary>A dog fight's bunker is beyond the guns' reach.</summary>
    BunkerOutOfRange,

    /// <summary>The arrow towards the tutorial's next ring.</summary>
    Ring,

    /// <summary>A gauge or the altitude in danger: low health, low fuel, low height.</summary>
    Warning,

    /// <summary>The same readouts when all is well again.</summary>
    Safe,

    /// <summary>The readouts just after a revive.</summary>
    Revived,
}
