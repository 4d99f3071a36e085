/*
 * Sends bullets and missiles at enemies, a bunker and the player, and checks the damage, the alert
 * and the flares. Shots at enemies mostly come from Drop, which spawns them above the victim and
 * waits for the impact. Homing missiles come from Launch, which starts them behind the player and
 * runs a frame. Whether a bullet hurts can depend on the static WeaponLauncher.isShootWithinRange,
 * so tests that need it set it after Fight.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>What shots, missiles and flares do on their way and when they arrive.</summary>
public sealed class ImpactTests : CombatTest
{
    private static readonly Template Homing = new(ObjectNames.EnemyMissile, () => new SceneObject("", Tags.Missile)
        .With(new Body(), new SphereCollider(), new Damage(), new LookAtObject())
        .With(new MoverMissile { Speed = 25_000, LifeTime = 20, Noise = default }));

    /// <summary>
    /// Only bullets depend on the range flag here, and a carrier loses 6 to one where a jet loses
    /// 20. An explosive missile of the player's still takes 20 once, and one from the enemy's own
    /// side takes nothing.
    /// </summary>
    [Theory]
    [InlineData(Tags.Bullet, false, Tags.EnemyJet, true, 20)]
    [InlineData(Tags.Bullet, false, Tags.EnemyJet, false, 0)]
    [InlineData(Tags.Bullet, false, Tags.CarrierShipEnemy, true, 6)]
    [InlineData(Tags.Missile, true, Tags.EnemyJet, true, 0)]
    [InlineData(Tags.PlayerMissile, false, Tags.EnemyJet, false, 20)]
    [InlineData(Tags.PlayerMissile, true, Tags.EnemyJet, false, 20)]
    [InlineData(Tags.PlayerMissile, true, Tags.EnemyHeli, false, 20)]
    [InlineData(Tags.PlayerMissile, true, Tags.OilRigEnemy, false, 20)]
    public void AHitTakesItsHitPointsOnce(string shot, bool explosive, string tag, bool inRange, int taken)
    {
        Fight();
        SceneObject enemy = Enemy(tag).At(Ahead(900));
        // A second collider around the enemy's own sphere, so that one shot can touch both and
        // must still count once.
        enemy.AddChild("Hull").With(new BoxCollider { Size = new(28) });
        Place(new SceneObject("Roster")).AddChild(enemy);
        WeaponLauncher.isShootWithinRange = inRange;

        Drop(Shot("shot", shot, explosive: explosive), enemy);

        DamageManager holder = enemy.Require<DamageManager>();
        Assert.Equal(taken, holder.StartingHealth - holder.HP);
    }

    [Theory]
    [InlineData(900, true)]
    [InlineData(5000, false)]
    public void ThePlayersRoundsHurtAtPointBlankWhateverTheAimRestsOn(float range, bool hurts)
    {
        Fight();
        SceneObject enemy = Place(Enemy(Tags.EnemyJet).At(Ahead(range)));
        WeaponLauncher.isShootWithinRange = false;

        // FiredBy makes the difference: a dropped bullet without a shooter does nothing at 900
        // while the flag is false, but one fired by the jet does. At 5000 from the jet the shooter
        // no longer helps, although the round starts only 200 short of its target.
        Shot("round", Tags.Bullet).Spawn(Ahead(range - 200), Jet.Transform.Rotation)
            .Require<Damage>().FiredBy(Jet.Transform.Object);
        Seconds(0.2f);

        DamageManager holder = enemy.Require<DamageManager>();
        Assert.Equal(hurts, holder.HP < holder.StartingHealth);
    }

    /// <summary>
    /// Each bullet takes the bunker's DamageFactor_ and not its own damage: 50 - 25 - 25 = 0. At 20
    /// a hit, 10 would remain.
    /// </summary>
    [Fact]
    public void BulletsWearABunkerDownAndItIsNoKill()
    {
        Fight();
        SceneObject bunker = new SceneObject("Bunker", Tags.Bunker).At(Ahead(900)).With(new BoxCollider { Size = new(30) });
        Place(bunker.With(new CanonScript { bullet = Round, BulletInst_Point = bunker.Transform, HP_ = 50, DamageFactor_ = 25 }));

        Drop(Round, bunker);
        Assert.False(bunker.IsDestroyed);
        Drop(Round, bunker);

        Assert.Equal((true, 0), (bunker.IsDestroyed, GameController.enemiesKilled));
    }

    [Fact]
    public void TheMissileAlertLastsExactlyAsLongAsSomeMissileFlies()
    {
        Fight();
        SceneObject older = Launch(9000), newer = Launch(9000);
        // An unrelated round bursting on a rock must not clear the alert.
        Drop(Round, Place(Solid("Cliff", Tags.Rock, Ahead(900), new(30))));
        Assert.Equal("Missile Alert!", Warning);

        // The newer goes first, so LookAtObject.instance has to fall back to the older missile.
        newer.Destroy();
        Frames(2);
        Assert.Equal("Missile Alert!", Warning);
        Assert.Same(older, LookAtObject.instance?.Object);

        older.Destroy();
        Frames(2);
        Assert.Equal("", Warning);
    }

    /// <summary>
    /// Thrown at 600 the flare saves all 800 points. At 300 the missile still hits and takes 20,
    /// and in both rows it is gone afterwards.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(300, 780)]
    public void AFlareDrawsAMissileOffUnlessItComesTooLate(float thrownAt, int health)
    {
        Fight();
        WeaponLauncher.isShootWithinRange = true;
        Place(new SceneObject(ObjectNames.FlareDecoy).At(Ahead(-200, right: 400)));
        SceneObject missile = Launch(3000);

        while (missile.Transform.DistanceTo(Jet.Transform) > thrownAt) Frames(1);
        LookAtObject.instance!.changeFlareRef();
        Seconds(3);

        Assert.Equal((true, health), (missile.IsDestroyed, Health.HP));
    }

    [Fact]
    public void AHomingMissileKillsAJetAtLowHealthOutright()
    {
        Fight();
        SceneObject jet = Jet.Object;
        // An ordinary hit takes 20 and would leave 60, so the jet's destruction shows that low
        // health is treated differently.
        Health.HP = 80;

        Launch(2000);
        Seconds(8);

        Assert.Equal((true, false), (jet.IsDestroyed, Damage.isMissileHit));
    }

    private SceneObject Launch(float distance)
    {
        SceneObject missile = Homing.Spawn(Ahead(-distance), Jet.Transform.Rotation);
        Frames(1);
        return missile;
    }
}
