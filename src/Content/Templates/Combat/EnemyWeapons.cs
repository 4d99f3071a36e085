using Corvane.Content.Models.Aircraft.Ordnance;

namespace Corvane.Content.Templates.Combat;

/// <summary>The enemy's guns and racks, and their shots. None leads its target: a jet that keeps turning is safe.</summary>
internal static class EnemyWeapons
{
    private const int RoundDamage = 9;
    private const float RoundSpeed = 1300;
    private const float RoundSeconds = 2.6f;
    private const int MissileDamage = 110;

    /// <summary>Not much faster than the player's jet, which leaves time to hear the warning and throw a flare.</summary>
    private const float MissileSpeed = 560;

    private const float MissileSeconds = 15;
    private const float SecondsBetweenMissiles = 16;
    private const float FlashSeconds = 0.7f;

    private static readonly Template Round = new("bullet_normal_Enemy", () => Tracer(width: 1.1f, RoundSeconds));

    // Its fuse is set by guesswork, which fills the approach with black puffs.
    private static readonly Template Shell = new(ObjectNames.ShipShell, () =>
        Tracer(width: 2.4f, Rng.Range(1f, 3.2f)).With(new BurstsAtItsEnd(Bursts.Flak)));

    private static readonly Template Missile = new(ObjectNames.EnemyMissile, () =>
        Shots.Solid(Tags.Missile, Layers.EnemyShots, radius: 3, Missiles.Enemy(), WeaponEffects.MissileExhaust(hostile: true))
            .With(Shots.Motor(MissileSpeed, MissileSeconds), new LookAtObject())
            .With(new Damage { Effect = Bursts.MissileOnPlayer, ExplosionForce = 0 })
            .With(new BurstsAtItsEnd(Bursts.SmallWarhead), new MinimapItem { Colour = Colour.Yellow, Scale = 0.6f })
            .Holding(MapMarks.Enemy(Icons.Rocket).Scaled(0.6f))
            .Signalling(CockpitSounds.MissileWarning, loop: true));

    /// <summary>A ground gun's round is for show. It gets a fixed impulse, so its mass sets its speed.</summary>
    public static readonly Template FlakRound = new("bullet_normal_Flak", () => new SceneObject("Shot", Tags.Bullet)
        .With(new Body { Mass = 3.5f }, new DestroyMeAfter { DestroyTimer = RoundSeconds })
        .Holding(WeaponEffects.Tracer(hostile: true, width: 2)));

    /// <summary>A gun whose rounds hurt when they hit.</summary>
    public static WeaponLauncher Gun(float firepower, Template flash, float roundsPerSecond) =>
        Launcher(Round, flash, 1 / roundsPerSecond, spread: 1.3f, damage: RoundDamage * firepower);

    /// <summary>A heavy gun. Its barrage wears the player down a little, hit or miss.</summary>
    public static WeaponLauncher Artillery(float firepower) =>
        Launcher(Shell, Bursts.TurretFlash, 0.3f / MathF.Max(firepower, 0.1f), spread: 3.5f, damage: 0);

    public static WeaponLauncher Rack(float firepower) =>
        Launcher(Missile, Bursts.TurretFlash, SecondsBetweenMissiles, spread: 0, damage: MissileDamage * firepower);

    /// <summary>An object that carries one launcher.</summary>
    public static SceneObject Mounted(string name, WeaponLauncher launcher) =>
        new SceneObject(name, Tags.EnemyGuns).With(launcher);

    private static SceneObject Tracer(float width, float seconds) =>
        Shots.Solid(Tags.Bullet, Layers.EnemyShots, radius: 2, WeaponEffects.Tracer(hostile: true, width))
            .With(Shots.Bullet(RoundSpeed, seconds))
            .With(new Damage { Effect = Bursts.RoundOnPlayer, MountainHitEffect_ = Bursts.Dust });

    private static WeaponLauncher Launcher(Template shot, Template flash, float secondsApart, float spread, float damage) => new()
    {
        Missile = shot,
        Muzzle = flash,
        MuzzleLifeTime = FlashSeconds,
        FireRate = secondsApart / 2,
        Spread = spread,
        ShotDamage = Calc.RoundToInt(damage),
        InfinityAmmo = true,
        ShowHUD = false,
    };
}
