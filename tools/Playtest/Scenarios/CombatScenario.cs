/*
 * Flies mission 2 against two jets and tries the weapons on them in one run. Play's stages can't
 * change places, since each starts from what the last one left: the first kill leaves a single
 * enemy, which is lured into a chase, sends two missiles and is itself shot down by a guided one.
 * Bait's order to flee isn't replaced until that last stage, so the reload, the rockets and both
 * missiles are tried in flight from the pursuer. roundsFired, raised by a frame handler, joins the
 * stages to the closing check of the stock.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>Mission 2 with every weapon: the cannon and its reload, rockets, flares, and the kill camera.</summary>
internal sealed class CombatScenario() : Scenario("combat")
{
    /// <summary>
    /// Play puts Rockets in the store itself. The other counts must match what the player already
    /// has there, or the check of the stock fails.
    /// </summary>
    private const int Reserve = 2000, Magazine = 50, GuidedMissiles = 10, Flares = 6, Rockets = 4;

    /// <summary>From here a pursuer turns after the player and is allowed its missiles.</summary>
    private const float BaitRange = 3200;

    private TestPilot pilot = null!;
    private int roundsFired;

    protected override void Play()
    {
        Settings.SetInt(Keys.NoOfMissiles, Rockets);
        StartLevel(SceneNames.Sea, level: 2);
        pilot = new TestPilot(this);
        pilot.GetReady();
        Tap(Key.C);
        // The handler has to be in place before the first shot, or the reload and the stock are
        // reckoned from too low a count.
        CountRounds();

        ShootDownWithTheCannon();
        SceneObject pursuer = Enemies.Single();
        Bait(pursuer);
        EmptyTheMagazine();
        FireRockets();
        DecoyAMissile();
        TakeAMissile();
        ShootDownWithAMissile(pursuer);

        Step("the stock");
        // A spent magazine is expected to be replaced at once: 120 rounds make 2 reloads, so 1900
        // are left in reserve and 30 in the gun, while 100 rounds also make 2 and leave a full 50.
        int reloads = roundsFired / Magazine;
        ExpectStored(Keys.NoOfCannons, Reserve - reloads * Magazine);
        ExpectStored(Keys.CurrentLoadedBullets, Magazine - roundsFired % Magazine);
        ExpectStored(Keys.NoOfMissiles, Rockets - 2);
        ExpectStored(Keys.FlareBought, Flares - 1);
        ExpectStored(Keys.NoOfGuidedMissiles, GuidedMissiles - 1);
        ExpectStored(Keys.MSLBought, GuidedMissiles - 1);
    }

    private void CountRounds()
    {
        HashSet<SceneObject> seen = [];
        // A bullet can be in the scene for many frames, so the set lets it count once; the layer
        // keeps out bullets that are not the player's.
        EachFrame += () =>
        {
            foreach (SceneObject shot in SceneObject.AllWithTag(Tags.Bullet))
                if (shot.Layer == Layers.PlayerShots && seen.Add(shot)) roundsFired++;
        };
    }

    private void ShootDownWithTheCannon()
    {
        Step("a kill with the cannon");
        SceneObject raider = Enemies.First(enemy => !Jet.Transform.HasBehind(enemy.Transform));
        pilot.Arms = Arms.None;
        pilot.Keep(() => pilot.Attack(raider));
        WaitUntil(() => RangeOf(raider) < 1500, 120);
        Shot("locked");

        pilot.Arms = Arms.Cannon;
        WaitForText("HIT!");
        Frames(10);
        Shot("hits");
        // The variable is not assigned again, so this comes true when the scene object is
        // destroyed, which == reports as null.
        WaitUntil(() => raider == null);
        ExpectText("DESTROYED!");
        ExpectEqual(1, GameController.enemiesKilled);
        pilot.Hold(Heading, Position.Y);
        Seconds(0.4);
        Shot("kill");
        Seconds(1.2);
        Shot("wreck");
    }

    // Enemy shots hurt only once the crosshair has had an enemy within gun range.
    private void Bait(SceneObject pursuer)
    {
        Step("drawing the second jet into a chase");
        pilot.Arms = Arms.None;
        pilot.Keep(() => pilot.Attack(pursuer));
        WaitUntil(() => RangeOf(pursuer) < BaitRange, 120);
        pilot.Keep(() => Flee(pursuer));
        WaitUntil(() => Jet.Transform.HasBehind(pursuer.Transform));
    }

    private void Flee(SceneObject pursuer)
    {
        pilot.SteerLevel(BearingOf(Position - pursuer.Transform.Position), 1000);
        // Out of range the throttle drops, so that a pursuer left behind can catch up.
        pilot.Throttle = RangeOf(pursuer) < BaitRange ? 0.7f : 0.1f;
    }

    private void EmptyTheMagazine()
    {
        Step("the reload");
        Hold(Key.Space);
        WaitUntil(() => SeesObject(ObjectNames.CannonReloader));
        Frames(1);
        // The count includes the first kill, which must have left part of the magazine: 30 rounds
        // spent there leave 20 to fire here.
        ExpectEqual(Magazine, roundsFired);
        // Space is still down, so a new bullet in this time would mean that the gun fires while it
        // reloads.
        ExpectFor(1, () => roundsFired == Magazine);
        Release(Key.Space);
        WaitUntil(() => !SeesObject(ObjectNames.CannonReloader), 3);
        Tap(Key.Space, 0.5);
        Expect(roundsFired > Magazine, "the cannon to fire again");
    }

    private void FireRockets()
    {
        Step("rockets");
        Tap(Key.R, 0.35);
        Tap(Key.R, 0.1);
        Shot("rockets");
    }

    private void DecoyAMissile()
    {
        Step("a missile, and a flare");
        LookAtObject missile = AwaitMissile();
        WaitUntil(() => RangeOf(missile.Object) < 700, 15);
        Shot("missile alert");
        int health = Health;
        Tap(Key.Q);
        Seconds(0.6);
        Shot("flares");
        WaitUntil(() => missile == null, 5);
        Frames(2);
        // The missile is gone whether it was decoyed or hit, and the unchanged health tells which.
        ExpectEqual(health, Health);
        ExpectNoText("Missile Alert!");
    }

    private void TakeAMissile()
    {
        Step("a missile, and no flare");
        LookAtObject missile = AwaitMissile();
        int health = Health;
        WaitUntil(() => missile == null, 15);
        Frames(14);
        Shot("hit by a missile");
        ExpectBetween(100, 150, health - Health);
    }

    /// <summary>
    /// The callers wait until the missile they get is destroyed, so one is over before the next is
    /// awaited.
    /// </summary>
    private LookAtObject AwaitMissile()
    {
        WaitUntil(() => LookAtObject.instance is not null, 60);
        WaitForText("Missile Alert!", 1);
        return LookAtObject.instance!;
    }

    private void ShootDownWithAMissile(SceneObject last)
    {
        Step("the last kill, on camera");
        float physicsStep = Clock.PhysicsStep;
        pilot.Arms = Arms.Missiles;
        pilot.Keep(() => pilot.Attack(last));
        WaitUntil(() => myActionCam.ActionCamLive, 60);
        Seconds(2);
        Shot("kill camera");
        // The null test goes first, so that a target already destroyed ends the wait and isn't
        // measured.
        WaitUntil(() => last == null || myActionCam.Static!.Transform.DistanceTo(last.Transform) < 260);
        Shot("closing in");
        WaitUntil(() => last == null);
        Seconds(1.2);
        Shot("impact");
        Seconds(2);
        Shot("aftermath");

        WaitUntil(() => !myActionCam.ActionCamLive);
        ExpectEqual(1, Clock.Rate);
        ExpectEqual(physicsStep, Clock.PhysicsStep);
        Expect(!WeaponLauncher.DontFireNow && GameController.isMissionComplete, "a win, with the weapons free again");
    }
}
