/*
 * Checks the weather table by itself and then in use. The first two tests read rows without a
 * scene: the shipped table must cover the levels and agree with the other rules, and faulty rows
 * must be refused with a message that leads to the fault. The others choose a level, open a small
 * scene and read what the level did to the mission, the carrier, the sun and the deck lamps. Play
 * builds that scene around the three fields, which the test can still inspect once it is open.
 */
namespace Corvane.Tests.Game.World;

/// <summary>The table of weather and places, and how a level applies its row.</summary>
public sealed class LevelEnvironmentTests : EngineTest
{
    /// <summary>
    /// These are starting values that a level must leave alone where its row is silent. Three
    /// enemies in the air after Play therefore means unchanged, as for level 5.
    /// </summary>
    private readonly GameController mission = new() { TotalEnemies = 3, InAirMission = true };
    private readonly SceneObject carrier = new("Carrier");
    private readonly SceneObject sun = new SceneObject(ObjectNames.Sun).With(new Light());

    [Fact]
    public void EveryLevelHasOneRowThatAgreesWithTheRestOfTheRules()
    {
        int[] listed = [.. DataTables.Read<LevelEnvironment[]>("environments.json", GameTables.Default).SelectMany(row => row.Levels).Order()];
        // Equality with the sorted list rules out a missing level and a level listed twice at
        // once. It also relies on the tutorial's number being below 1.
        Assert.Equal([Levels.Tutorial, .. Enumerable.Range(1, Levels.LastMission)], listed);
        Assert.All(listed, level =>
        {
            LevelEnvironment row = LevelEnvironmentTable.RowOf(level)!;
            Assert.Equal(row.StartsWithTakeOff, row.OnCarrier);
            // Landing may be null, and the comparison with true counts that as no landing.
            Assert.Equal(row.IsRoundTrip || row.IsLandingPractice, row.Landing == true);
            Assert.Equal(MissionSceneTable.SceneOf(level) == SceneNames.Sea, row.Sea);
        });
    }

    // Each row is sound but for one column, and the last table holds a level twice.
    [Theory]
    [InlineData("""{ "levels": [3], "sky": "Shine", "onCarrier": false, "scene": "Land", "playerHitPoints": 0 }""",
        "level 3: playerHitPoints:")]
    [InlineData("""{ "levels": [12], "sky": "Shine", "onCarrier": true, "scene": "Land", "mostJets": 0 }""",
        "level 12: mostJets:")]
    [InlineData("""{ "levels": [9], "sky": "Shine", "onCarrier": true, "sea": true, "guidedMissileDamage": -5 }""",
        "level 9: guidedMissileDamage:")]
    [InlineData("""{ "levels": [7], "sky": "Shine", "onCarrier": true, "sea": true, "light": "FFFFQ3" }""", "level 7: light:")]
    [InlineData("""{ "levels": [17], "sky": "Sunset", "onCarrier": true, "sea": true, "nightVision": true }""",
        "level 17: nightVision:")]
    [InlineData("""{ "levels": [2], "sky": "Shine", "onCarrier": false, "scene": "Land", "sea": true }""", "level 2: sea:")]
    [InlineData("""{ "levels": [2], "sky": "Shine", "onCarrier": false, "sea": true, "landPatch": "Large" }""",
        "level 2: landPatch:")]
    [InlineData("""{ "levels": [6], "sky": "Shine", "onCarrier": false, "scene": "Land", "closeUpIcons": true }""",
        "level 6: closeUpIcons:")]
    [InlineData("""{ "levels": [2], "sky": "Shine", "onCarrier": false, "sea": true, "help": ["TakeOff"] }""", "level 2: help:")]
    [InlineData("""{ "levels": [4], "sky": "Night", "onCarrier": true, "sea": true, "guidedDeckApproach": true }""",
        "level 4: guidedDeckApproach:")]
    [InlineData("""
        { "levels": [12], "sky": "Shine", "onCarrier": true, "landing": true, "runway": "Runway14", "scene": "Land",
          "guidedDeckApproach": true }
        """, "level 12: guidedDeckApproach:")]
    [InlineData("""{ "levels": [9], "sky": "Shine", "onCarrier": true, "landing": true, "sea": true, "gearAlreadyDown": true }""",
        "level 9: gearAlreadyDown:")]
    [InlineData("""
        { "levels": [9], "sky": "Shine", "onCarrier": true, "landing": true, "sea": true, "autopilotApproach": { "height": 500 } }
        """, "level 9: autopilotApproach:")]
    [InlineData("""{ "levels": [3], "sky": "Shine", "onCarrier": false, "scene": "Land", "help": ["Landing"] }""",
        "level 3, help, row 1: \"Landing\" is not one of")]
    [InlineData("""{ "levels": [16], "sky": "Shine", "onCarrier": true, "sea": true, "ambsuh": true }""", "level 16: there is no column \"ambsuh\"; did you mean \"ambush\"?")]
    [InlineData("""{ "levels": [6], "sky": "Shine", "onCarrier": false, "scene": "Land", "autopilotApproach": { "x": 10 } }""",
        "level 6, autopilotApproach: the column \"height\" is missing.")]
    [InlineData("""
        { "levels": [5], "sky": "Shine", "onCarrier": false, "scene": "Level5" },
        { "levels": [5, 8], "sky": "Shine", "onCarrier": false, "scene": "Level8" }
        """, "Level 5 has two rows.")]
    public void AFaultyRowIsNamedByItsLevelAndColumn(string rows, string place)
    {
        // The brackets are added here so that one case can hold two rows, as the last one does.
        // Parse and Index both run inside the check, since a fault may come from either: a
        // misspelt column such as "ambsuh", or level 5 listed in two rows. Some columns are sound
        // alone and refused only beside others, such as the "TakeOff" help in a row that is not on
        // the carrier.
        string message = Assert.Throws<InvalidDataException>(() =>
            LevelEnvironmentTable.Index(DataTables.Parse<LevelEnvironment[]>($"[{rows}]", "environments.json", GameTables.Default))).Message;

        // The message must lead with the file, whatever the fault, and then name the level and
        // column.
        Assert.StartsWith("data/environments.json", message);
        Assert.Contains(place, message);
    }

    /// <summary>
    /// The columns are the level, the enemies, whether the mission is in the air, the carrier's x
    /// and whether the sun is on. For x, 100 and 200 are the two places that Play sets up, 0 is a
    /// carrier left where it was, and null is a hidden one.
    /// </summary>
    [Theory]
    [InlineData(Levels.DogFight, 3, true, 0, true)]
    [InlineData(5, 3, true, null, true)]
    [InlineData(4, 2, false, 100, false)]
    [InlineData(19, 9, false, 200, true)]
    public void ALevelWritesOnlyWhatItsRowNames(int level, int enemies, bool inAir, int? carrierX, bool sunShines)
    {
        Play(level);

        Assert.Equal((enemies, inAir, sunShines), (mission.TotalEnemies, mission.InAirMission, sun.IsActive));
        // The null for a hidden carrier keeps it apart from one that is shown at x = 0.
        Assert.Equal(carrierX, carrier.IsActive ? (int)carrier.Transform.Position.X : null);
        // The enemy ship starts hidden in Play, so it is visible only if the level has shown it.
        // Level 19 must also turn it by 90 degrees.
        Assert.Equal(level == 19, mission.CarrierShipEnemy!.IsActive);
        Assert.Equal(level == 19 ? 90 : 0, mission.CarrierShipEnemy.Transform.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// Plays the same level twice in one run. A count or a delay that outlived the first scene
    /// would light the second scene's lamps too early or too late.
    /// </summary>
    [Fact]
    public void TheDeckLightsComeOnAsPromptlyInAReplay()
    {
        PlayState.ChooseLevel(17);
        foreach (string play in new[] { "First", "Second" })
        {
            // New lamps for each play, hidden, so that a lit one was lit by this scene.
            SceneObject[] lamps = [new SceneObject("Lamp").Hidden(), new SceneObject("Lamp").Hidden()];
            Open(play, scene => scene.Add("Deck").Holding(lamps)
                .With([.. lamps.Select(lamp => new LightingEnabling { LightObj = lamp })]));
            Seconds(1.5);
            // After 1.5 seconds the first lamp is on and the second still waits: they come on in
            // turn, not together.
            Assert.Equal([true, false], lamps.Select(lamp => lamp.IsActive));
        }
    }

    private void Play(int level)
    {
        // The level is chosen before the scene opens, so that whatever reads it on starting finds
        // the new one.
        PlayState.ChooseLevel(level);
        Open("Level", scene =>
        {
            scene.Add("Environment").With(new EnvironmentProperties
            {
                envColorAttributes = new() { EnvironmentLight = scene.Add(sun).Require<Light>() },
                envTerrainAttributes = new()
                {
                    CarrierObj = scene.Add(carrier),
                    CarrierObjPos1 = scene.Add("First place").At(100, 0, 0),
                    CarrierObjPos2 = scene.Add("Second place").At(200, 0, 0),
                },
            });
            // The ship must be in the mission before the controller joins the scene, and it is
            // read again by the test afterwards.
            mission.CarrierShipEnemy = scene.Add("Enemy").With(new RotateMe(), new ShipsEnemiesTranslation()).Hidden();
            scene.Add(ObjectNames.GameController).With(mission);
        });
    }
}
