/*
 * Checks what the aim cast, the cannon's lock and the missile racks pick out, and that the shots
 * they guide strike home. The constructor sets Equip before a test calls Fight, so that the jet is
 * built with its crosshairs. Each test then mounts a launcher, sets out enemies with Ahead, runs
 * frames and reads the outcome, largely from static fields such as
 * WeaponLauncher.isShootWithinRange and GameController.enemiesKilled. A flag set by hand has to be
 * set after Fight and Mount, since both run frames in which the game may change it.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>What the cannon and the missile racks lock on to.</summary>
public sealed class AimTests : CombatTest
{
    public AimTests() => Equip = jet => jet.With(Crosshairs(jet));

    /// <summary>
    /// For a jet the cast turns the flag on at 3000 and off at 5500, but at 1200 it leaves it
    /// alone: both rows with that distance end with the value they began with. A carrier is in
    /// reach at 6500 and out of it at 11,500.
    /// </summary>
    [Theory]
    [InlineData(Tags.EnemyJet, 3000, false, true)]
    [InlineData(Tags.EnemyJet, 5500, true, false)]
    [InlineData(Tags.EnemyJet, 1200, true, true)]
    [InlineData(Tags.EnemyJet, 1200, false, false)]
    [InlineData(Tags.CarrierShipEnemy, 6500, false, true)]
    [InlineData(Tags.CarrierShipEnemy, 8500, true, true)]
    [InlineData(Tags.CarrierShipEnemy, 11_500, true, false)]
    public void TheAimCastDecidesWhetherBulletsHurt(string tag, float distance, bool before, bool after)
    {
        Fight();
        Mount(ObjectNames.Cannon, new WeaponLauncher { Missile = Round });
        WeaponLauncher.isShootWithinRange = before;
        Place(Enemy(tag).At(Ahead(distance)));

        Frames(2);

        Assert.Equal(after, WeaponLauncher.isShootWithinRange);
    }

    /// <summary>The first mission's thin aim too, so that its marker does not read "Out of range!" as the guns reach.</summary>
    [Fact]
    public void TheTrainingAimSaysAJetIsInRangeOnceItComesWithinReach()
    {
        Fight(Levels.FirstMission);
        Mount(ObjectNames.Cannon, new WeaponLauncher { Missile = Round });
        SceneObject enemy = Place(Enemy().At(Ahead(6000)));
        Frames(2);
        Assert.False(CrossHair_Working.instance!.detectedValue);

        // The same enemy is moved, so the mark has to revise its reading of a target that it has
        // already judged too far off.
        enemy.At(Ahead(2500));
        Seconds(0.3);

        Assert.True(CrossHair_Working.instance!.detectedValue);
    }

    /// <summary>
    /// The enemy stands 300 to the side at 2500, about 7 degrees off the nose, so rounds fired
    /// straight ahead would miss it. Each hit takes 20 of its 50 hit points, so three must strike.
    /// </summary>
    [Fact]
    public void TheCannonIsLaidOnAnEnemyBesideTheCrosshairKillsItAndComesBackToCentre()
    {
        Fight();
        Settings.SetInt(Keys.CurrentLoadedBullets, 50);
        WeaponLauncher cannon = Mount(ObjectNames.Cannon, new WeaponLauncher { Missile = Round, Spread = 0 });
        SceneObject enemy = Place(new SceneObject("Roster")).AddChild(Enemy().At(Ahead(2500, right: 300)));

        // The loop must outlast the kill, because the cannon needs frames without a target to
        // swing back to exactly the identity rotation.
        for (int frame = 0; frame < 120; frame++)
        {
            Frames(1);
            cannon.Shoot_NonVR();
        }

        Assert.True(enemy.IsDestroyed);
        Assert.Equal(Quaternion.Identity, cannon.Transform.LocalRotation);
    }

    /// <summary>
    /// VR is chosen before Fight builds the flight. At 2000 ahead, 200 to the right is about 5.7
    /// degrees off the nose and gives no lock, while 50 is about 1.4 degrees and does. TimeToLock
    /// is zero, so two frames are enough.
    /// </summary>
    [Fact]
    public void ACannonLockLetsBulletsHurtWhereNoAimCastRuns()
    {
        ChooseVr(gamepad: false);
        Fight();
        var cannon = new WeaponLauncher { Missile = Round, Seeker = true, TargetTag = Combatants.EnemyTags, TimeToLock = 0 };
        Mount(ObjectNames.Cannon, cannon);
        SceneObject enemy = Place(Enemy().At(Ahead(2000, right: 200)));
        Frames(2);
        Assert.False(WeaponLauncher.isShootWithinRange);

        enemy.At(Ahead(2000, right: 50));
        Frames(2);
        Assert.True(WeaponLauncher.isShootWithinRange);
    }

    [Fact]
    public void ARackHoldsAFarRigWhateverElseIsAboutAndWaitsBeforeItLocksAgain()
    {
        Fight();
        WeaponLauncher rack = Rack();
        rack.TargetTag = [Tags.OilRigEnemy, Tags.EnemyJet];
        SceneObject rig = Place(Enemy(Tags.OilRigEnemy).At(Ahead(6000)));
        // This jet carries a wanted tag and is nearer than the rig, but it is behind the player
        // and must not be chosen.
        Place(Enemy().At(Ahead(-2000)));
        Seconds(2.1);
        Assert.Same(rig, rack.target);

        // One frame at 45 degrees off the nose drops the lock. The rig is straight ahead again at
        // once, yet the wait starts afresh: no target after 1.9 seconds, and a lock by 2.1.
        rig.At(Ahead(3000, right: 3000));
        Frames(1);
        rig.At(Ahead(3000));
        Seconds(1.9);
        Assert.Null(rack.target);
        Seconds(0.2);
        Assert.Same(rig, rack.target);
    }

    [Fact]
    public void AGuidedMissileRidesWithTheJetForASecondAndThenRunsDownACrossingTarget()
    {
        Fight();
        WeaponLauncher rack = Rack();
        SceneObject enemy = Place(Enemy().At(Ahead(2500)));
        Seconds(2.1);
        // The enemy gets its speed only once the rack has locked, so the missile must follow it
        // across the nose. A single hit of 60 is enough against 50 hit points.
        enemy.Require<Body>().Velocity = new(0, 0, 300);

        rack.Shoot_NonVR();
        Seconds(0.9);
        Assert.Same(Jet.Object, SceneObject.FindWithTag(Tags.PlayerMissile)!.Parent);
        Seconds(3);
        Assert.Equal(1, GameController.enemiesKilled);
    }

    [Fact]
    public void TheKillCameraFilmsAMissileThatSinksTheLastShipAlthoughThatSailsOn()
    {
        Fight();
        // Replaces the 99 that Fight sets, so that the first kill is also the last.
        Mission.TotalEnemies = 1;
        Place(new LastEnemyWatch());
        WeaponLauncher rack = Rack();
        rack.ActionCamMissile = new Template("Filmed", () =>
        {
            // Built inside the factory, so each missile spawned has a camera of its own for
            // ChildCam to refer to.
            SceneObject camera = new SceneObject("Camera").At(0, 3, -20).With(new myActionCam());
            return new SceneObject("Filmed", Tags.PlayerMissile).Holding(camera)
                .With(new Body(), new SphereCollider(), new Damage { Damage = 200 })
                .With(new ActionBullet { ChildCam = camera, Enabled = false });
        });
        SceneObject carrier = Place(Enemy(Tags.CarrierShipEnemy).At(Ahead(2500)).Turned(0, 90, 0));
        carrier.Add(new ShipsEnemiesTranslation { isCarrierShip = true });
        Seconds(2.1);

        rack.Shoot_NonVR();
        Seconds(3);
        Assert.True(myActionCam.ActionCamLive);
        Seconds(15);

        Assert.Equal((1, false, false), (GameController.enemiesKilled, myActionCam.ActionCamLive, WeaponLauncher.DontFireNow));
    }

    private static CameraSwitch Crosshairs(SceneObject jet) => new()
    {
        NormalAim = AimMark(jet.AddChild("Crosshair")),
        CockPitCam = jet.AddChild("Eye").With(new Camera { Enabled = false }),
        cockpit_InstObj = new Template("Cockpit", () =>
            new SceneObject("Cockpit").Holding(new SceneObject(ObjectNames.CockpitCrosshair))),
    };

    /// <summary>
    /// The one SpriteRenderer is both attached to the object and handed over as MyAim, so the mark
    /// works on the sprite that is really there.
    /// </summary>
    private static SceneObject AimMark(SceneObject crosshair)
    {
        var sprite = new SpriteRenderer();
        return crosshair.With(sprite, new CrossHair_Working
        {
            MyAim = sprite,
            NormalSprite = new Texture("Reticle", 1, 1, () => new byte[4]),
            NotinRange = new Texture("Too far", 1, 1, () => new byte[4]),
        });
    }

    /// <summary>
    /// The stock is stored before Mount, whose frame starts the launcher.
    /// </summary>
    private WeaponLauncher Rack()
    {
        Settings.SetInt(Keys.NoOfGuidedMissiles, 5);
        var missile = new Template("missile", () => new SceneObject("missile", Tags.PlayerMissile)
            .With(new Body(), new SphereCollider(), new Damage { Damage = 60 })
            .With(new MoverMissile { Speed = 75_000, LifeTime = 8 }));
        var rack = new WeaponLauncher { Missile = missile, Seeker = true, FiniteAmmo = true, TargetTag = Combatants.EnemyTags };
        return Mount(ObjectNames.GuidedRack, rack);
    }
}
