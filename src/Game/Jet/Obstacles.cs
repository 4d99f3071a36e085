namespace Corvane.Game.Jet;

/// <summary>What the player's jet can fly into, known by a part of its name.</summary>
public static class Obstacles
{
    public const string OwnCarrier = "CarrierShipSelfCollider";
    public const string Island = "Island_Low_910c";
    public const string SnowMountain = ObjectNames.SnowMountain;
    public const string Helicopter = ObjectNames.Helicopter;

    private static readonly string[] Fighters = [ObjectNames.EnemyFighter, ObjectNames.SurvivalFighter];

    private static readonly string[] Listed =
    [
        .. Fighters, Helicopter, .. ObjectNames.ChaseJets, ObjectNames.EnemyCarrier, ObjectNames.Warship, ObjectNames.OilRig,
        "BasicBoxEnv", "DesertMountain", "GreenMountain", "Floor", "Building", "Tower", "Box", "CarrierLayDownDetector",
        ObjectNames.Cliff, ObjectNames.Hangar, ObjectNames.RunwayOverrun,
    ];

    private static readonly string[] RunwayParts =
        [ObjectNames.RunwayDetector, "LandingRunway", "Runway", "OpenCloseTyres", ObjectNames.GearZone, ObjectNames.Approach];

    public static bool IsFighter(SceneObject item) => HasAny(item.Name, Fighters);

    /// <summary>An obstacle that the jet may brush once it has been on a runway, for as long as it stays down there.</summary>
    public static bool IsListed(SceneObject item) => HasAny(item.Name, Listed);

    /// <summary>An obstacle wherever the jet has been.</summary>
    public static bool IsAlwaysInTheWay(SceneObject item) => HasAny(item.Name, OwnCarrier, Island, SnowMountain);

    /// <summary>Something that a knock against costs no health.</summary>
    public static bool IsSoft(SceneObject item) =>
        RunwayParts.Contains(item.Name) || item.Name.Contains("Snow") || item.Tag == Tags.Airport;

    private static bool HasAny(string name, params ReadOnlySpan<string> parts)
    {
        foreach (string part in parts)
            if (name.Contains(part)) return true;
        return false;
    }
}
