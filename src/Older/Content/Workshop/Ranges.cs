/*
 * Holds two scenes, one for firing weapons and one for blowing up parked jets. Gunnery builds
 * three launchers over the Round, Missile and Bomb templates, hands them to their controllers and
 * sets out a wall, crates and a bomber. Raid parks a row of jets whose DamageManager is given
 * Wreck as its effect, and passes the row to a JetExplosionManager. Tags tie the pieces together:
 * a missile looks up its target by the tag that the wall's cubes carry.
 */
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Templates.Combat;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;
using Ordnance = Corvane.Content.Models.Aircraft.Ordnance.Missiles;

namespace Corvane.Older.Content.Workshop;

/// <summary>The prototype weapons, and the wreck effects.</summary>
internal static class Ranges
{
    private const int RaidedJets = 11;
    private const float ShotSpeed = 260;

    private static readonly Template Sparks = new("Sparks", () => Explosions.HitSparks(size: 14));
    private static readonly Template Blast = new("Blast", () => Bursts.Blast(size: 22));

    /// <summary>
    /// Set adjusts the collider that Shot has already put on, so it has to come after it. As a
    /// trigger, the sphere reports a touch without being stopped by it.
    /// </summary>
    private static readonly Template Round = new("Round", () => Shot(WeaponEffects.Tracer(width: 0.8f, seconds: 0.1f))
        .Set<SphereCollider>(sphere => sphere.IsTrigger = true)
        .With(Shots.Bullet(ShotSpeed, seconds: 5), new Bullet { miniExplosion = Sparks })
        .With(new CollisionCashChecker(), new HittexOn { mis = Icons.Cross }));

    /// <summary>
    /// The target is looked up inside the factory, so each missile searches when it is built, by
    /// which time the wall can exist. A lookup in a static field would run once for all of them.
    /// </summary>
    private static readonly Template Missile = new("Missile", () =>
    {
        MoverMissile motor = Shots.Motor(ShotSpeed / 2, seconds: 5);
        // Switched off before it is attached, so the missile does not move under its motor from
        // the moment it appears.
        motor.Enabled = false;
        return Shot(Ordnance.Guided(), WeaponEffects.RocketExhaust()).With(motor, new EnableMissileMover(),
            new missile { maxExplosion = Blast },
            new Enemy_Seeker_Missile { SeekerOn = true, TargetGO = SceneObject.FindWithTag(Tags.Older.Cube) });
    });

    private static readonly Template Bomb = new("Bomb", () =>
        Shot(Ordnance.Rocket().Scaled(2)).With(Shots.Bullet(speed: 50, seconds: 5), new missile { maxExplosion = Blast }));

    public static void Gunnery(Scene scene)
    {
        Bench.Field(scene);
        Sets.Viewpoint(scene, new(-34, 30, -64), new(6, 16, 60));
        WeaponLauncher gun = Launcher(Round, 0.08f), rack = Launcher(Missile, 0.4f), bay = Launcher(Bomb, 0.5f);
        (gun.SoundGun, rack.SoundGun) = ([WeaponSounds.Cannon], [WeaponSounds.MissileLaunch]);
        // The gun launcher is shared by tttt and FireControllerBullet, while the launchers
        // themselves sit on child objects that place the muzzles.
        scene.Add("Carriage")
            .With(new BasicController(), new tttt { wp = gun })
            .With(new FireControllerBullet { launcher = gun }, new FireControllerASM { launcher = rack })
            .Holding(Emplacements.AntiAircraftGun().Root.Scaled(0.4f),
                new SceneObject("Gun").At(0, 6, 8).With(gun), new SceneObject("Rack").At(5, 12, 0).With(rack));

        scene.Add("Wall").At(-20, 6, 110).With(new GridGenerator
        {
            m_PrefabToSpawn = new("Target", () => Solid(Bench.Cube()).Tagged(Tags.Older.Cube)),
            m_GridSize = new(5, 3, 2),
        });
        scene.Add("Crates").At(-70, 20, 150).With(new Spawner
        {
            Objectman = new("Crate",
                () => new SceneObject("Crate", Tags.Enemy).With(new Body { UseGravity = true, GravityScale = 3 })
                .Holding(Solid(Bench.Cube(Paints.Olive)).Scaled(0.4f))),
            enemyCount = 6,
            timeSpawnMax = 40,
            radiun = 30,
        });
        scene.Add(Solid(Bench.Cube(Paints.Concrete)).Tagged(Tags.Ground).At(90, -7, 150).Scaled(2));
        // A quarter turn about x points the sight, and so its launcher, at the ground. The
        // concrete block lies below at the same x and z.
        scene.Add("Bomber").At(90, 56, 150).Holding(Helicopters.Gunship().Root.Turned(0, -70, 0),
            new SceneObject("Bomb sight").At(0, -4, 0).Turned(90, 0, 0).With(bay, new bombing { bbb = bay }));
        // Only the Image is switched off; the object that holds the tag and HitTexof stays active.
        scene.Add(Screen("Verdict", 0, Icon(Icons.Cross, 56, Palette.Danger).Tagged(Tags.MissMarker).Pin(Anchor.Top, 0, 48)
            .Set<Image>(mark => mark.Enabled = false).With(new HitTexof())));
    }

    public static void Raid(Scene scene)
    {
        Bench.Field(scene);
        Sets.Viewpoint(scene, new(-150, 34, -90), new(-20, 6, 0));
        // The jets stand from x -110 to x 130 in steps of 24. The remainder starts the models
        // again when there are fewer than eleven.
        SceneObject[] jets = [.. Enumerable.Range(0, RaidedJets).Select(place => scene.Add("Parked jet", Tags.EnemyJet)
            .At(24 * place - 110, 0, 0).Turned(0, 200, 0).Holding(Sets.Parked(PlayerJets.Build(place % PlayerJets.Count)))
            .With(new DamageManager { Effect = new("Wreck", Wreck) }))];
        scene.Add("Raid").With(new JetExplosionManager { jets_ = jets });
        scene.Add("Siren").With(new AudioSource(), new SoundPlayTime_Flare { sound01 = CockpitSounds.Caution, waitTime = 9 });
        Bench.Controls(scene, Bench.Note("Strike in"), Value().TypeSize(40).Tall(56).As(out Text seconds))
            .With(new CountDownTimerManager { timeText = seconds });
    }

    /// <summary>
    /// The effects start hidden, and each is both held as a child and handed to the component that
    /// deals with it: the blasts to AlterHitEffects, the fire to activateMySmoke and the flare to
    /// FlareController.
    /// </summary>
    private static SceneObject Wreck()
    {
        SceneObject[] blasts = [Explosions.Small(24).Hidden(), Explosions.Large(34).Hidden()];
        SceneObject fire = Trails.Burning(5).Hidden(), flare = WeaponEffects.Flare().At(0, 6, 0).Hidden().With(new DeadTime());
        return new SceneObject(nameof(Wreck))
            .Holding([.. blasts, fire, flare, EnemyLooks.AircraftOf(EnemyKind.Raider).Wreck().At(0, 1.5f, 0)])
            .Holding(new SceneObject("Flash").At(0, 5, 0).With(
                new SpriteRenderer { Sprite = ScreenArt.Glow, Size = new(60), Billboard = true, Colour = Palette.AmberLight },
                new TwoDSpriteFading()))
            .With(new AlterHitEffects { OtherEffect = blasts }, new activateMySmoke { particle = fire })
            .With(new Explosion { Sounds = [.. ImpactSounds.Explosions] })
            .With(new AudioSource { Clip = WeaponSounds.Flare, Enabled = false },
                new FlareController { MyFlare = flare, TurnOnTimer = 1 })
            .With(new ExplosionObject { Debris = new("Debris", Debris), Num = 8, Force = new(1500), Scale = 0 });
    }

    private static SceneObject Debris() =>
        Bench.Cube(Paints.Soot).Scaled(0.15f).With(new Body { UseGravity = true, GravityScale = 3 }, new destroyedShipEffect());

    /// <summary>
    /// The collider has the cube's own unscaled side, so a scale put on the object afterwards
    /// changes both alike.
    /// </summary>
    private static SceneObject Solid(SceneObject cube) => cube.With(new BoxCollider { Size = new(Bench.CubeSide) });

    private static SceneObject Shot(params SceneObject[] looks) => Shots.Solid(Tags.Older.Arms, Layers.Default, radius: 1, looks);

    private static WeaponLauncher Launcher(Template shot, float rate) =>
        new() { Missile = shot, FireRate = rate, InfinityAmmo = true };
}
