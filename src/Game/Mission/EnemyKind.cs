using System.Text.Json.Serialization;

namespace Corvane.Game.Mission;

/// <summary>Everything that a mission can put in the player's way. Each kind has its row in data/enemies.json.</summary>
[JsonConverter(typeof(NamedMembers<EnemyKind>))]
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
[JsonConverter(typeof(NamedMembers<EnemyClass>))]
public enum EnemyClass { Jet, Helicopter, Ship, Carrier, Rig, Building, Gun }

/// <summary>What the roster and the table of figures know of a kind.</summary>
public static class EnemyKinds
{
    extension(EnemyKind kind)
    {
        /// <summary>Every kind has an arm of its own, so that a new kind left without a class does not compile.</summary>
        public EnemyClass Class => kind switch
        {
            EnemyKind.Raider or EnemyKind.Marauder or EnemyKind.Reaper => EnemyClass.Jet,
            EnemyKind.Gunship => EnemyClass.Helicopter,
            EnemyKind.Pirate or EnemyKind.Destroyer or EnemyKind.Cruiser => EnemyClass.Ship,
            EnemyKind.Carrier => EnemyClass.Carrier,
            EnemyKind.OilRig => EnemyClass.Rig,
            EnemyKind.Bunker or EnemyKind.MissileBattery or EnemyKind.RadarStation or EnemyKind.Depot or EnemyKind.FuelTanks
                or EnemyKind.Factory or EnemyKind.CommandTower => EnemyClass.Building,
            EnemyKind.FlakGun => EnemyClass.Gun,
        };

        /// <summary>Jets and warships are as tough as the level makes them.</summary>
        public bool TakesHealthFromTheLevel => kind.Class is EnemyClass.Jet or EnemyClass.Ship;

        /// <summary>Whether it sails for the player's carrier rather than keeping its course.</summary>
        public bool Boards => kind == EnemyKind.Pirate;
    }
}
