using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>Each kind of enemy by itself: it is left to fight for a while, and then destroyed.</summary>
internal sealed class TargetsScenario() : Scenario("targets")
{
    private const float Distance = 8000;
    private const float West = 270;

    private TestPilot pilot = null!;
    private bool hasFlown;

    private static EnemyGroup Ahead(EnemyKind kind, float z = 0) => new(kind, Distance, z) { Heading = West };

    protected override void Play()
    {
        Warship();
        Pirate();
        Rig();
        Helicopter();
        FlaresOfAJet();
        GunAndBuildings();
        Carrier();
    }

    private void Warship()
    {
        SceneObject ship = Meet("a warship's barrage", level: 7, Ahead(EnemyKind.Cruiser) with { Heading = 200 });
        ExpectToBeHurt("cruiser");
        Kill(ship, Arms.Cannon, "cruiser");
        ExpectText("1/1");
    }

    private void Pirate()
    {
        Meet("a pirate that reaches the carrier", level: 9, Ahead(EnemyKind.Pirate) with { X = 3000 });
        pilot.Hold(heading: 0, height: 1500);
        WaitUntil(() => GameController.isMissionFail, 90);
        Expect(PirateShipAI.enemiesReached, "the pirate to have lost the mission");
    }

    private void Rig()
    {
        SceneObject rig = Meet("a rig, and the jet that it holds back", level: 13,
            Ahead(EnemyKind.OilRig), Ahead(EnemyKind.Raider));
        ExpectEqual(1, Enemies.Count());
        ExpectToBeHurt("rig");
        Kill(rig, Arms.Missiles, "rig");
        ExpectEqual(Tags.EnemyJet, Enemies.Single().Tag);
    }

    private void Helicopter()
    {
        SceneObject gunship = Meet("a gunship", level: 11, Ahead(EnemyKind.Gunship) with { Height = 400 });
        ExpectToBeHurt("gunship");
        Kill(gunship, Arms.Cannon, "gunship");
    }

    private void FlaresOfAJet()
    {
        SceneObject jet = Meet("a jet that draws one missile off", level: 7,
            Ahead(EnemyKind.Reaper) with { Flares = 1, Speed = 60 });
        pilot.Arms = Arms.Missiles;
        WaitUntil(() => SceneObject.FindWithTag(Tags.PlayerMissile) is not null, 60);
        pilot.Arms = Arms.None;
        Seconds(1.4);
        Shot("missile away");
        WaitUntil(() => SceneObject.FindWithTag(Tags.DecoyedMissile) is not null, 3);
        Seconds(0.7);
        Shot("enemy flares");
        WaitUntil(() => SceneObject.FindWithTag(Tags.DecoyedMissile) is null);
        ExpectEqual(StartingHitPoints.OfJetOrShip, jet.Require<DamageManager>().HP);
        Kill(jet, Arms.Missiles, "jet");
    }

    private void GunAndBuildings()
    {
        // The gun hurts only while a jet is up; this one is too far away to do anything else.
        EnemyGroup spotter = new(EnemyKind.Raider, 0, 60_000) { Alertness = 1 };
        EnemyGroup[] site =
        [
            // The buildings stand well away, or the aim help would take the cannon off the gun and lay it on them.
            new(EnemyKind.FlakGun, 16_000, -300), new(EnemyKind.Factory, 32_500, 200),
            new(EnemyKind.MissileBattery, 33_000, -500),
        ];
        Meet("a ground gun", level: 14, [spotter, .. site.Select(group => group with { Firepower = 0 })]);
        SceneObject gun = SceneObject.FindWithTag(Tags.Bunker)!;
        pilot.Keep(() => pilot.Attack(gun));
        WaitUntil(() => Health < StartingHitPoints.OfPlayer, 90, "fire from the gun to hurt");
        Kill(gun, Arms.Cannon, "gun");
        ExpectEqual(0, GameController.enemiesKilled);

        Step("buildings");
        Kill(Enemies.First(), Arms.Cannon | Arms.Flares, "first building");
        Kill(Enemies.First(), Arms.All, "second building");
        ExpectText("2/2");
    }

    private void Carrier()
    {
        Meet("the enemy carrier", level: 15,
            Ahead(EnemyKind.Carrier) with { X = 5000 }, Ahead(EnemyKind.Destroyer, z: -5000) with { Count = 3 });
        SceneObject carrier = SceneObject.FindWithTag(Tags.CarrierShipEnemy)!;
        DamageManager hull = carrier.Require<DamageManager>();
        pilot.Keep(() => pilot.Attack(carrier));
        ExpectToBeHurt("carrier");
        Expect(carrier.Transform.Position.X > 6000, "the carrier to sail east");

        pilot.Arms = Arms.Cannon;
        WaitUntil(() => hull.HP < hull.StartingHealth, 60);
        ExpectEqual(0, (hull.StartingHealth - hull.HP) % 6);
        while (Enemies.FirstOrDefault(enemy => enemy != carrier) is { } escort) pilot.Destroy(escort);

        pilot.Arms = Arms.Missiles;
        pilot.Keep(() => pilot.Attack(carrier));
        WaitUntil(() => myActionCam.ActionCamLive, 120);
        WaitUntil(() => carrier == null, 10, "the filmed missile to be the last one needed");
        Seconds(1.5);
        Shot("carrier on camera");
        Seconds(2);
        Shot("carrier breaking up");
    }

    /// <summary>Takes off into a level with these enemies alone, and makes for the nearest with the weapons safe.</summary>
    private SceneObject Meet(string what, int level, params EnemyGroup[] groups)
    {
        Step(what);
        if (hasFlown)
        {
            pilot.LetGo();
            Quit();
            Launch();
        }

        hasFlown = true;
        Settings.SetInt(Keys.NoOfGuidedMissiles, 10);
        MissionTable.TryOut(level, groups);
        StartLevel(MissionSceneTable.SceneOf(level), level);
        pilot = new TestPilot(this) { Arms = Arms.None };
        pilot.GetReady();
        pilot.TakeOff();
        pilot.Engage();
        return Enemies.First();
    }

    private void ExpectToBeHurt(string name)
    {
        int health = Health;
        WaitUntil(() => RangeOf(Enemies.First()) < 1300, 90);
        Shot($"{name} firing");
        WaitUntil(() => Health < health, 90, $"fire from the {name} to hurt");
    }

    private void Kill(SceneObject target, Arms arms, string name)
    {
        pilot.Arms = arms;
        pilot.Destroy(target);
        Expect(target == null, $"the {name} to be destroyed");
        Seconds(0.7);
        Shot($"{name} destroyed");
    }
}
