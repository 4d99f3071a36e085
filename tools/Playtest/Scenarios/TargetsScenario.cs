/*
 * Flies six missions, each chosen for the enemy it contains, and checks how that enemy fights and
 * dies. A stage begins with TakeOff, which restarts the game after the first flight and makes a
 * new pilot. Most stages then use Provoke, which lets the target hurt the jet while the pilot's
 * weapons are safe, and Kill, which arms the pilot and destroys it. Targets are found by tag
 * through Nearest, so what has been destroyed drops out of the next search.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Missions;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>Each kind of enemy, in a mission that has it: it is left to fight for a while, and then destroyed.</summary>
internal sealed class TargetsScenario() : Scenario("targets")
{
    private const int GunBurst = 20, RoundOnCarrier = 6;

    private TestPilot pilot = null!;
    /// <summary>
    /// Tells TakeOff whether an earlier mission is still running and has to be quit.
    /// </summary>
    private bool hasFlown;

    protected override void Play()
    {
        Warship();
        Pirates();
        Rigs();
        Helicopter();
        GunAndBuildings();
        Carrier();
    }

    /// <summary>
    /// MinBy gives null when no object has the tag, which is what ends the loops that destroy one
    /// enemy after another.
    /// </summary>
    private static SceneObject? Nearest(string tag) => SceneObject.AllWithTag(tag).ToArray().MinBy(RangeOf);

    private void Warship()
    {
        TakeOff("a warship's barrage", level: 4);
        Kill(Provoke(Tags.Enemy, "destroyer"), Arms.Cannon, "destroyer");
        ExpectText("1/2");
    }

    private void Pirates()
    {
        TakeOff("a pirate that reaches the carrier", level: 9);
        pilot.Arms = Arms.Cannon | Arms.Flares;
        while (Nearest(Tags.EnemyJet) is { } jet) pilot.Destroy(jet);
        // With the jets gone, the pilot only holds its course, so the pirates sail on unhindered
        // until one arrives.
        pilot.Hold(heading: 0, height: 1500);
        WaitUntil(() => GameController.isMissionFail, 400);
        // A mission can fail in other ways, so the cause is checked as well.
        Expect(PirateShipAI.enemiesReached, "a pirate to have lost the mission");
    }

    private void Rigs()
    {
        TakeOff("rigs, and the jets that they hold back", level: 13);
        Kill(Provoke(Tags.OilRigEnemy, "rig"), Arms.Missiles, "rig");
        // The jets depend on the number of rigs lost: none after the first, two after the second.
        Expect(Nearest(Tags.EnemyJet) is null, "the jets to wait for a second kill");
        Kill(Nearest(Tags.OilRigEnemy)!, Arms.All, "second rig");
        ExpectEqual(2, SceneObject.AllWithTag(Tags.EnemyJet).Length);
    }

    private void Helicopter()
    {
        TakeOff("a gunship", level: 11);
        Kill(Provoke(Tags.EnemyHeli, "gunship"), Arms.Cannon, "gunship");
    }

    private void GunAndBuildings()
    {
        TakeOff("a jet that draws a missile off", level: 14);
        pilot.Arms = Arms.Cannon | Arms.Flares;
        // The one jet that carries countermeasures is spared while its escorts are shot down, so
        // that it is alone for the missile test and still up for the gun's.
        SceneObject ace = SceneObject.FindComponent<Countermeasures>()!.Object;
        while (Enemies.FirstOrDefault(enemy => enemy.Tag == Tags.EnemyJet && enemy != ace) is { } escort) pilot.Destroy(escort);
        WasteAMissileOn(ace);

        // A gun hurts only while an enemy jet is up.
        Step("a ground gun");
        SceneObject gun = Nearest(Tags.Bunker)!;
        pilot.Keep(() => pilot.Attack(gun));
        WaitUntil(() => RangeOf(gun) < 1400 && SeesObject("GunWarning" + Template.CopySuffix), 120, "a warning over the gun");
        Shot("gun firing");
        int health = Health;
        // The left side is read before the assignment, so this is the health lost since the last
        // check: 100 falling to 80 gives 20 and matches. A loss of another size is stored and the
        // wait goes on.
        WaitUntil(() => health - (health = Health) == GunBurst, 90, "a burst from the gun to hurt");
        // The ace may die only after the burst has told, as the gun does no harm without it.
        Kill(ace, Arms.All, "jet");
        Kill(gun, Arms.Cannon, "gun");

        Step("buildings, which count as kills where the gun does not");
        while (Enemies.FirstOrDefault() is { } building) Kill(building, Arms.All, "building");
        // The gun is already destroyed, so the totals agree only if it was not counted.
        ExpectEqual(GameController.instance!.TotalEnemies, GameController.enemiesKilled);
    }

    private void WasteAMissileOn(SceneObject jet)
    {
        // With flares alone, the pilot cannot hurt the jet by gunfire and spoil the comparison of
        // its health.
        pilot.Arms = Arms.Flares;
        pilot.Keep(() => pilot.Attack(jet));
        // The lock has to be on this very jet, and from beyond 1800 units, so that the missile is
        // still on its way when the pictures are taken.
        WaitUntil(() => Jet.Require<JetFireScript>().jetGuidedMissileWeaponLauncher.target == jet && RangeOf(jet) > 1800, 120);
        int health = jet.Require<DamageManager>().HP;
        Tap(Key.E);
        Seconds(1.2);
        Shot("missile away");
        WaitUntil(() => SceneObject.FindWithTag(Tags.DecoyedMissile) is not null, 3);
        Seconds(0.7);
        Shot("enemy flares");
        // Health is compared only once the decoyed missile is gone, since until then it could
        // still strike.
        WaitUntil(() => SceneObject.FindWithTag(Tags.DecoyedMissile) is null);
        ExpectEqual(health, jet.Require<DamageManager>().HP);
    }

    private void Carrier()
    {
        TakeOff("the enemy carrier", level: 15);
        // Read before the escorts are fought, which gives the carrier time to sail the 1000 units
        // checked below.
        float berth = Nearest(Tags.CarrierShipEnemy)!.Transform.Position.X;
        pilot.Arms = Arms.All;
        while (Nearest(Tags.Enemy) is { } escort) pilot.Destroy(escort);

        SceneObject carrier = Provoke(Tags.CarrierShipEnemy, "carrier");
        Expect(carrier.Transform.Position.X > berth + 1000, "the carrier to sail east");
        DamageManager hull = carrier.Require<DamageManager>();
        int health = hull.HP;
        pilot.Arms = Arms.Cannon;
        WaitUntil(() => hull.HP < health, 60);
        // The loss must be a whole number of rounds, however many struck between two checks: three
        // take 18, which leaves no remainder.
        ExpectEqual(0, (health - hull.HP) % RoundOnCarrier);

        pilot.Arms = Arms.Missiles;
        WaitUntil(() => myActionCam.ActionCamLive, 180);
        // The camera going live is taken to mean that the finishing missile is in the air, so the
        // carrier has ten seconds to go.
        WaitUntil(() => carrier == null, 10, "the filmed missile to be the last one needed");
        Seconds(1.5);
        Shot("carrier on camera");
        Seconds(2);
        Shot("carrier breaking up");
    }

    private void TakeOff(string what, int level)
    {
        Step(what);
        if (hasFlown)
        {
            // The old pilot's orders are dropped before the game it flies in is quit and launched
            // again.
            pilot.LetGo();
            Quit();
            Launch();
        }

        hasFlown = true;
        Kit.For(level).Arrange();
        StartLevel(MissionSceneTable.SceneOf(level), level);
        pilot = new TestPilot(this);
        pilot.GetReady();
        pilot.TakeOff();
    }

    /// <summary>Makes passes at the nearest enemy of a kind, with the weapons safe, until its fire has told.</summary>
    private SceneObject Provoke(string tag, string name)
    {
        SceneObject target = Nearest(tag)!;
        pilot.Arms = Arms.Flares;
        pilot.Keep(() => pilot.Attack(target));
        // Taken before the approach, so a hit on the way in counts as well.
        int health = Health;
        WaitUntil(() => RangeOf(target) < 1300, 120);
        Shot($"{name} firing");
        WaitUntil(() => Health < health, 90, $"fire from the {name} to hurt");
        return target;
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
