/*
 * Describes the older missions as data, one entry each, with wording, seconds, terrain, weather
 * and enemy groups. Oncoming places a group ahead of the player, while Fleeing and Raiding take
 * its result and change only what differs. OlderScenes walks All and registers a scene for each
 * entry under its Scene name, with a builder that hands the entry to MissionScene.
 */
using static Corvane.Game.Mission.EnemyKind;

namespace Corvane.Older.Content.Missions;

/// <summary>Where an older mission is flown.</summary>
internal enum Terrain { Sea, Green, Desert }

/// <summary>One of the twelve older missions. The lettered ones are lost when their seconds run out.</summary>
internal sealed record OlderMission(
    int Number, bool IsLettered, string Title, string Task, int Seconds, Terrain Terrain, Weather Weather, EnemyGroup[] Enemies)
{
    /// <summary>A jet that flees turns to fight only when the player is this close.</summary>
    private const float Cornered = 900;

    /// <summary>
    /// Number alone does not identify a mission: 1 to 6 occur once plain and once lettered. Scene
    /// is made from both values, so a new entry needs a pair that is not yet taken.
    /// </summary>
    public static IReadOnlyList<OlderMission> All { get; } =
    [
        new(1, false, "First Patrol", "Shoot down the scout that has crossed the coast.", 120, Terrain.Sea, Weather.Day,
            [Oncoming(Raider, 1)]),
        new(2, false, "Wingmen", "A pair of raiders is heading inland. Stop them both.", 150, Terrain.Green, Weather.Day,
            [Oncoming(Raider, 2)]),
        new(3, false, "Dust Devils", "Clear the sky over the desert road.", 180, Terrain.Desert, Weather.Day,
            [Oncoming(Marauder, 2), Oncoming(Raider, 1, 11_000)]),
        new(4, false, "Last Light", "Meet the evening raid before it reaches the fleet.", 210, Terrain.Sea, Weather.Sunset,
            [Oncoming(Marauder, 2), Oncoming(Marauder, 2, 12_000)]),
        new(5, false, "High Guard", "Two aces lead this flight. Bring all four down.", 240, Terrain.Green, Weather.Sunset,
            [Oncoming(Raider, 2), Oncoming(Reaper, 2, 14_000)]),
        new(6, false, "Red Horizon", "Their whole squadron is up. Leave none flying.", 300, Terrain.Desert, Weather.Sunset,
            [Oncoming(Marauder, 3), Oncoming(Reaper, 3, 16_000)]),
        new(1, true, "Border Chase", "Catch the fighter before it crosses the border.", 120, Terrain.Desert, Weather.Day,
            [Fleeing(Raider, 1)]),
        new(2, true, "Payback", "Destroy the fighter that struck the airbase.", 100, Terrain.Green, Weather.Sunset,
            [Fleeing(Marauder, 1)]),
        new(3, true, "Perimeter", "Eliminate the jets that wander along our border.", 180, Terrain.Sea, Weather.Day,
            [Oncoming(Raider, 2), Fleeing(Raider, 1)]),
        new(4, true, "Command Tower", "Destroy the command tower, then land at your base.", 420, Terrain.Desert, Weather.Day,
            [new(CommandTower, 7000, 0), new(MissileBattery, 6400, 700), new(FlakGun, 6200, 0) { Count = 2, Heading = 90 }])
        { UsesAirbase = true },
        new(5, true, "Scramble", "Take off and stop five fighters.", 300, Terrain.Green, Weather.Day,
            [Raiding(Raider, 3, 9000), Raiding(Raider, 2, 15_000)]) { UsesAirbase = true },
        new(6, true, "Two Aces", "Take off and stop two aces.", 180, Terrain.Desert, Weather.Sunset,
            [Raiding(Reaper, 2, 12_000) with { Missiles = true }]) { UsesAirbase = true },
    ];

    /// <summary>It starts on the runway, facing east. The others start in the air, facing north.</summary>
    public bool UsesAirbase { get; init; }

    public string Scene => SceneNames.Older.Mission(Number, IsLettered);

    /// <summary>
    /// Sea falls to the last arm and gives null, so callers must expect a mission without land. A
    /// new Terrain value would also give null until it has an arm here.
    /// </summary>
    public Land? Land => Terrain switch { Terrain.Green => Land.Green, Terrain.Desert => Land.Desert, _ => null };

    /// <summary>
    /// Keeps the order of All, so moving an entry there moves it in its chain.
    /// </summary>
    public static IEnumerable<OlderMission> Chain(bool lettered) => All.Where(mission => mission.IsLettered == lettered);

    /// <summary>
    /// Heading 180 is south, towards a player who starts out facing north. A larger distance makes
    /// a later wave: in mission 3 the raider starts 5000 behind the marauders.
    /// </summary>
    private static EnemyGroup Oncoming(EnemyKind kind, int count, float distance = 6000) =>
        new(kind, 200, distance) { Count = count, Heading = 180, Height = MissionScene.StartHeight };

    /// <summary>
    /// Heading 10 is almost the way the player faces, so the group flies off from 4500 ahead and
    /// must be chased.
    /// </summary>
    private static EnemyGroup Fleeing(EnemyKind kind, int count) =>
        Oncoming(kind, count, 4500) with { Heading = 10, Alertness = Cornered };

    /// <summary>
    /// For a start on the runway, facing east: the group is moved from north to east and flies
    /// west. Oncoming's distance is overwritten by Z = 0, but its height is kept.
    /// </summary>
    private static EnemyGroup Raiding(EnemyKind kind, int count, float distance) =>
        Oncoming(kind, count) with { X = distance, Z = 0, Heading = 270 };
}
