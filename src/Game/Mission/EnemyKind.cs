namespace Corvane.Game.Mission;

/// <summary>Everything that a mission can put in the player's way.</summary>
public enum EnemyKind
{
    // Jets, from the lightest to the deadliest.
    Raider,
    Marauder,
    Reaper,

    Gunship,

    /// <summary>It makes for the player's carrier, and the mission is lost if it gets there.</summary>
    Pirate,
    Destroyer,
    Cruiser,
    Carrier,
    OilRig,

    // Buildings; the first two shoot back.
    Bunker,
    MissileBattery,
    RadarStation,
    Depot,
    FuelTanks,
    Factory,
    CommandTower,

    /// <summary>A nuisance that need not be destroyed. It hurts only while enemy jets are up to spot for it.</summary>
    FlakGun,
}

/// <summary>The kinds that the roster places and counts alike.</summary>
public enum EnemyClass { Jet, Helicopter, Ship, Carrier, Rig, Building, Gun }
