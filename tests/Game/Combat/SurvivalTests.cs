/*
 * Runs survival on the multiplayer scene and compares whole seconds of simulated play with exact
 * outcomes. Survive opens the fight, then each test places its own raiders or spawner, lets time
 * pass and reads positions or the player's health. The last two tests use Fight directly, because
 * helicopters and the second weapon family do not need the survival scene. Distances from Ahead
 * are relative to the player, so a negative one lies behind.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>Survival's waves and their weapons.</summary>
public sealed class SurvivalTests : CombatTest
{
    /// <summary>
    /// Equip is assigned in the constructor so that it is in place before a test opens a fight.
    /// </summary>
    public SurvivalTests() => Equip = jet => jet.Add<FindingAngleBetweenObjects>();

    [Fact]
    public void WavesGrowToFiveJetsEachAfterThePlayerHasReachedItsIntrusion()
    {
        Survive();
        SceneObject marker = Place(new SceneObject("Marker").Hidden());
        AIEnemySpawner spawner = Jet.Object.AddChild("Spawner").Add(new AIEnemySpawner
        {
            Objectman = [new Template("Raider", () => Enemy())],
            intrusionPt = marker,
            intruPts = [.. Enumerable.Range(1, 6).Select(i => new SceneObject("Point").At(i * 20_000, 0, 0).Transform)],
            landing_obj = Place(new SceneObject("Airbase")),
        });

        // X is divided by the spacing of the points, so it reads as the number of the point: wave
        // 6 brings five jets at point 6, and wave 7 returns to point 1.
        List<(int Jets, float X)> waves = [];
        for (int wave = 0; wave < 7; wave++)
        {
            Seconds(4.2);
            Assert.Equal((true, SpawnerTask.IntrusionPlaced), (marker.IsShown, spawner.task_));
            // The wave comes only after the player is near the marker, so the jet is moved to 900
            // units from it. ClearEnemy then empties the field, or the next count would include
            // this wave.
            Jet.Transform.Position = marker.Transform.Position + Vector3.Left * 900;
            Seconds(3.2);
            waves.Add((SceneObject.AllWithTag(Tags.EnemyJet).Length, marker.Transform.Position.X / 20_000));
            spawner.ClearEnemy();
        }

        Assert.Equal([(1, 1), (2, 2), (3, 3), (4, 4), (5, 5), (5, 6), (5, 1)], waves);
    }

    [Fact]
    public void AWaveJetFliesOnAfterAPause()
    {
        Survive();
        Transform raider = Place(Raider(Ahead(9000)).With(new AIFlightSystem())).Transform;
        Seconds(0.5);

        Mission.calliberatePanel = new SceneObject("Ready");
        Mission.TogglePause();
        Seconds(0.5);
        Assert.True(GameController.isPause);
        // Taken during the pause, so the distance below covers only the second after play resumes.
        Vector3 held = raider.Position;
        Mission.TogglePause();
        Seconds(1);

        Assert.InRange(held.X - raider.Position.X, 20, 500);
    }

    /// <summary>
    /// Two raiders are in front, yet the loss is 6 and not 12: a second jet adds nothing to a tick.
    /// </summary>
    [Fact]
    public void JetsInFrontShareOneTickOfDamage()
    {
        Survive();
        Place(Raider(Ahead(2000)));
        Place(Raider(Ahead(3000)));

        Seconds(8);

        Assert.Equal(3 * 2, Health.StartingHealth - Health.HP);
    }

    [Fact]
    public void AJetThatStaysBehindStartsToHurtLateAndStopsOnceItIsInFront()
    {
        Survive();
        SceneObject raider = Place(Raider(Ahead(-6000)));

        // Nothing is lost by 38 seconds and 6 points by 51. Moving the raider to the front then
        // has to stop the loss for another 30 seconds.
        Seconds(38);
        Assert.Equal(Health.StartingHealth, Health.HP);
        Seconds(13);
        Assert.Equal(3 * 2, Health.StartingHealth - Health.HP);

        raider.At(Ahead(6000));
        Seconds(30);
        Assert.Equal(3 * 2, Health.StartingHealth - Health.HP);
    }

    [Fact]
    public void HelicoptersOnBothSidesOfThePlayerTurnAboutOnceAtATime()
    {
        Fight(LevelEnvironmentTable.LevelsWhere(row => row.HelicoptersTurnAbout).First());
        Transform ahead = Place(new HeliUniqueIdentifier()).Object.At(Ahead(2000)).Transform;
        Place(new HeliUniqueIdentifier()).Object.At(Ahead(-2000));

        int turns = 0;
        for (int frame = 0; frame < 9 * Engine.FramesPerSecond; frame++)
        {
            Vector3 before = ahead.Forward;
            Frames(1);
            // A negative dot product means that the heading swung by more than 90 degrees within
            // one frame, so a gradual turn is not counted.
            if (Vector3.Dot(before, ahead.Forward) < 0) turns++;
        }

        Assert.Equal(1, turns);
    }

    [Fact]
    public void TheSecondWeaponFamilyLocksReloadsAndKillsItsOwnHoldersButNoOthers()
    {
        Fight();
        var shell = new Template("shell", () => new SceneObject("shell", Tags.Bullet).With(new Body(), new SphereCollider())
            .With(new MoverBullet { Speed = 2000 }, new AIDamage { Damage = 30, Explosive = true, ExplosionRadius = 100 }));
        var launcher = new AIWeaponLauncher { Missile = shell, Seeker = true, DistanceLock = 1000, TimeToLock = 0, Ammo = 2 };
        var list = new AIWeaponController();
        Place(new SceneObject("Turret").With(list, launcher));
        var holder = new AIDamageManager();
        Place(new SceneObject("Drone", Tags.Enemy).At(200, 0, 600).With(new SphereCollider { Radius = 20 }, holder));
        // Only 60 units from the drone and so inside the blast radius of 100, but its health is a
        // DamageManager, which this family's shells must leave alone.
        DamageManager bystander = Place(Enemy().At(200, 60, 600)).Require<DamageManager>();

        for (int frame = 0; frame < 4 * Engine.FramesPerSecond; frame++)
        {
            Frames(1);
            if (launcher.target is not null) list.LaunchWeapon();
        }

        Assert.Equal((true, -20), (holder.IsDestroyed, holder.HP));
        Assert.Equal(bystander.StartingHealth, bystander.HP);
    }

    private static SceneObject Raider(Vector3 position) =>
        Enemy().At(position).Turned(0, -90, 0).With(new AIControllerForArcade());

    private void Survive()
    {
        // Stored before the fight opens, so that bought armour cannot alter the health figures.
        Settings.SetInt(Keys.ArmourBought, 0);
        Fight(Levels.MultiPlayer, sceneName: SceneNames.MultiPlayer);
    }
}
