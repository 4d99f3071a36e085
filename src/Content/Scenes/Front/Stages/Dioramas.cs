/*
 * Holds recipes, not scene objects: actors and scenery are functions that run only when a diorama
 * is shown live or photographed, and each run builds a fresh set. Eye, focus and actors are
 * measured from the actors' origin, which place and heading then put into the scenery's own
 * coordinates. Fields are initialised from top to bottom, so a diorama that borrows from another
 * must stay below it.
 */
using Corvane.Content.Models.Canyon;
using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ships;
using static Corvane.Content.Scenes.Front.Stages.Actors;

namespace Corvane.Content.Scenes.Front.Stages;

/// <summary>The moments that the feature slides and the mode cards show.</summary>
internal static class Dioramas
{
    /// <summary>
    /// Cells of the skin atlas, counted along its rows; `Actors.Jet` splits one into column and
    /// row, so a new atlas layout changes these numbers.
    /// </summary>
    private const int Crimson = 5, Racer = 6, Tiger = 4, Patriot = 10, Aurora = 13;

    private static readonly CanyonWalls FirstBend = new(Reach.Lap[0]), SecondBend = new(Reach.Lap[1]);

    /// <summary>
    /// All three jets share one turn, which makes them read as a formation.
    /// </summary>
    public static readonly Diorama Patrol = new(
        "Patrol", Weather.Day, Place: new(0, 800, 0), Heading: 10, Eye: new(-17, 7, -25), Focus: new(1, -1, 8),
        () =>
        [
            Jet(0).At(2, 0, 0).Turned(-3, 4, 16), Jet(2).At(6, 5, 42).Turned(-3, 4, 16),
            Jet(3).At(48, 6, 40).Turned(-3, 4, 16),
        ],
        Archipelago)
    { Speed = 90, Roll = 5 };

    /// <summary>
    /// The depths tell the chase: jet at 0, missile at 26, its prey at 80 and a second enemy at
    /// 120.
    /// </summary>
    public static readonly Diorama Intercept = new(
        "Intercept", Weather.Sunset, new(0, 1100, 0), Heading: 12, Eye: new(-13, 7, -26), Focus: new(-3, 0, 14),
        () =>
        [
            Jet(5).Turned(-3, 0, 20), Missile().At(-6, 2, 26).Turned(-6, 4, 0).Scaled(1.6f),
            Enemy(EnemyKind.Marauder).At(0, 9, 80).Turned(-8, 14, -45).Holding(Trails.DamageSmoke(1.6f)),
            Enemy(EnemyKind.Raider).At(-40, 18, 120).Turned(-6, -18, 50),
        ],
        Archipelago)
    { Roll = 7 };

    /// <summary>
    /// The camera looks back from z 21 past the jet to the carrier, 620 behind it in the scenery.
    /// At a speed of 2 the ship stays in view; the usual 140 would soon leave it behind.
    /// </summary>
    public static readonly Diorama Launch = new(
        "Launch", Weather.Day, new(0, 135, 640), Heading: 0, Eye: new(13, -0.5f, 21), Focus: new(1.5f, -2, 0),
        () => [Jet(5).Turned(-9, 0, -26)],
        () => [Sea.Patch(), Clouds.Banks(), FleetCarrier.Build().Root.At(-250, 0, 20).Turned(0, 8, 0)])
    { Speed = 2 };

    /// <summary>
    /// The camera looks back from z 27 to z -6, so a heading of 150 turns it towards positive z,
    /// where the islands lie.
    /// </summary>
    public static readonly Diorama Display = new(
        "Display", Weather.Day, new(3200, 900, -500), Heading: 150, Eye: new(-11, 8, 27), Focus: new(-1, -2, -6),
        () =>
        [
            Jet(7, Crimson).Smoking(Colour.Hex(0xFF5040)), Jet(1, Racer).At(20, 0, -14).Smoking(Colour.Hex(0xFFD040)),
            Jet(9, Aurora).At(-19, 0, -17).Smoking(Colour.Hex(0x50C8FF)),
        ],
        Archipelago)
    { Speed = 90 };

    /// <summary>Nothing but sky and sea, to stand behind a screen.</summary>
    public static readonly Diorama OpenSky = new(
        "Open sky", Weather.Sunset, new(0, 900, 0), Heading: 20, Eye: Vector3.Zero, Focus: new(0, 0.04f, 1),
        () => [], () => [Sea.Patch(), Clouds.Banks()]);

    /// <summary>
    /// The rings are actors too, so they travel with the jet and stay 110 and 330 ahead.
    /// </summary>
    public static readonly Diorama Training = new(
        "Training", Weather.Day, new(0, 600, 0), Heading: -12, Eye: new(5, 12, -34), Focus: new(0, 3, 10),
        () => [Jet(1).Turned(-6, -3, 14), TrainingRing.Build(26).At(-8, 10, 110), TrainingRing.Build(26).At(-34, 12, 330)],
        Archipelago);

    /// <summary>
    /// Keeps the place, speed, actors and scenery of `Launch`, so a change there shows here as
    /// well.
    /// </summary>
    public static readonly Diorama Campaign = Launch with { Name = "Campaign", Eye = new(12, 0, 34), Focus = new(0, -2, 0) };

    /// <summary>
    /// The enemies have negative depths and the camera stands ahead at z 30, so they loom behind
    /// the jet.
    /// </summary>
    public static readonly Diorama Siege = new(
        "Siege", Weather.Sunset, new(0, 900, 0), Heading: 110, Eye: new(-9, 3, 30), Focus: new(0, 2, 0),
        () =>
        [
            Jet(4, Tiger).At(0, -2, 0).Turned(4, -6, 28), Enemy(EnemyKind.Reaper).At(2, 14, -44).Turned(14, 0, -20),
            Enemy(EnemyKind.Raider).At(40, 30, -70).Turned(14, -18, 35),
            Enemy(EnemyKind.Raider).At(20, 40, -110).Turned(14, 0, 10),
        ],
        OpenSky.Scenery);

    /// <summary>
    /// Placed 200 along the first bend, on its middle line and 380 up; the bend is built unmoved,
    /// so its coordinates are the scenery's.
    /// </summary>
    public static readonly Diorama Duel = new(
        "Duel", Weather.Canyon, Reach.Lap[0].At(200, 0, 380), Heading: -18, Eye: new(4, 9, -33), Focus: new(0, 3, 10),
        () =>
        [
            Jet(2).At(0, -1, 0).Turned(-6, -4, -38), Enemy(EnemyKind.Marauder).At(-3, 13, 44).Turned(-18, 14, -55),
            Missile().At(-5, 5, 22).Turned(-18, 3, 0).Scaled(1.5f),
        ],
        Canyon)
    { Roll = -16 };

    public static readonly Diorama Rivals = new(
        "Rivals", Weather.Day, new(0, 1500, 0), Heading: 80, Eye: new(-6, 0, 46), Focus: new(0, -0.5f, 0),
        () =>
        [
            Jet(7, Crimson).At(-1, 9, -4).Turned(-8, 28, 50).Smoking(Colour.Hex(0xFF5040)),
            Jet(9, Patriot).At(1, -3, 8).Turned(6, -38, -40).Smoking(Colour.Hex(0x50A8FF)),
        ],
        OpenSky.Scenery);

    /// <summary>
    /// The second bend is modelled from its own start, so it is moved to the first one's end and
    /// turned by the first one's turn to make the walls meet.
    /// </summary>
    private static SceneObject[] Canyon() =>
    [
        new SceneObject("River").With(new SeaRenderer { Material = Sea.RiverWater() }), FirstBend.Build(),
        SecondBend.Build().At(Reach.OnLap(Reach.Length, 0, 0)).Turned(0, Reach.Lap[0].Turn, 0),
    ];

    private static SceneObject[] Archipelago() =>
    [
        Sea.Patch(), Clouds.Banks(), Island.All[0].Build().At(-1600, 0, 4600), Island.All[1].Build().At(5600, 0, 5200),
    ];
}
