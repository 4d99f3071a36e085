/*
 * Stages a small war over the survival base between automatic guns and incoming drones. Raids
 * spawns a drone on a timer, and a Gunner on every gun looks one up, aims ahead of it and fires
 * through the launcher beside it. The two sides share no references: they meet only through the
 * drone tag, so the template, the controller's target list and the Gunner's search must agree on
 * it.
 */
using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Surface;
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Survival;

/// <summary>The base's own war: its guns against the drones that are sent at it. Neither can hurt the player or a wave.</summary>
internal static class BaseDefence
{
    private const float GunReach = 1200;
    /// <summary>
    /// A shell covers the guns' reach of 1200 in about 1.1 seconds, well inside the 2.2 of its
    /// fuse. The bullet itself is given twice the fuse, so that it does not expire first.
    /// </summary>
    private const float ShellSpeed = 1100, FuseSeconds = 2.2f, BlastRadius = 60;
    private const int ShellDamage = 20;

    private const float DroneSpeed = 170, DroneScale = 14, DroneRadius = 14;
    private const float SecondsBetweenDrones = 11;

    /// <summary>Drones come only while the player is near enough to see them.</summary>
    private const float Audience = 5000;

    private static readonly Vector3[] GunPlaces = [new(-300, 0, -230), new(300, 0, -230), new(-700, 0, -230)];

    // A drone comes in across the runway, and would strike the snow behind the hangars.
    private static readonly Vector3 DroneStart = new(2000, 640, -1300), DroneScatter = new(300, 80, 300);
    /// <summary>
    /// From the unscattered start this is about 3700 away, some 22 seconds at drone speed. With 11
    /// seconds between drones, two can be in the air at once.
    /// </summary>
    private static readonly Vector3 DroneAim = new(-900, 0, 900);

    // Its name spares it when stray shots are cleared between the waves.
    private static readonly Template Shell = new(ObjectNames.Flak, () =>
        Shots.Solid(Tags.Bullet, Layers.PlayerShots, radius: 2, WeaponEffects.Tracer(width: 3))
            .With(Shots.Bullet(ShellSpeed, FuseSeconds * 2), new AIDamage
            {
                Damage = ShellDamage,
                Effect = Bursts.Flak,
                Explosive = true,
                ExplosionRadius = BlastRadius,
                ExplosionForce = 0,
                TimeActive = FuseSeconds,
                RandomTimeActive = true,
            }));

    private static readonly Template DroneWreck =
        new("Drone wreck", () => Remains.Falling(Missiles.Enemy(), scale: 4, fireball: 110));

    private static readonly Template Drone = new(Tags.Drone, () =>
    {
        // One smoke object serves twice: the drone holds it, and the damage manager gets its
        // emitter. A second one here would leave the manager lighting smoke that is not on the
        // drone.
        SceneObject fire = Trails.DamageSmoke(size: 12);
        return new SceneObject(Tags.Drone, Tags.Drone)
            .With(new Body(), new SphereCollider { Radius = DroneRadius }, new AIFlightOnHit())
            .With(new AIDamageManager { Effect = DroneWreck, OnFireParticle = fire.Require<ParticleEmitter>() })
            .Holding(Missiles.Enemy().Scaled(DroneScale), WeaponEffects.MissileExhaust(hostile: true), fire);
    });

    public static SceneObject Build() => new SceneObject("Base defence").With(new Raids()).Holding(GunPlaces.Select(Gun));

    private static SceneObject Gun(Vector3 place)
    {
        TargetModel model = Emplacements.AntiAircraftGun();
        Turret head = model.Turrets[0];
        head.Pivot.With(new AIWeaponLauncher
        {
            Missile = Shell,
            MissileOuter = [head.Muzzle.Transform],
            Muzzle = Bursts.TurretFlash,
            FireRate = 0.16f,
            Spread = 5,
            Ammo = 6,
            AmmoMax = 6,
            ReloadTime = 2,
            ShowHUD = false,
        });
        // These sit on the pivot with the launcher because the Gunner turns its own transform and
        // requires the controller on its own object.
        head.Pivot.With(new AIWeaponController { TargetTag = [Tags.Drone] }, new Gunner());
        return model.Root.At(place);
    }

    /// <summary>Keeps its gun on the oldest drone, and fires while that is within reach.</summary>
    private sealed class Gunner : Component
    {
        protected override void Update()
        {
            // A frame in which no time passes is skipped, so the gun neither turns nor fires while
            // the clock stands still.
            if (Clock.Delta == 0 || SceneObject.FindWithTag(Tags.Drone) is not { } drone) return;

            float range = Transform.DistanceTo(drone.Transform);
            // Leads the target by the shell's flight time over the present range. At a range of
            // 1100 that is one second, so a drone at 170 is aimed at 170 ahead of where it is.
            Vector3 meeting = drone.Transform.Position + drone.Require<Body>().Velocity * range / ShellSpeed;
            Transform.Rotation = Quaternion.Looking(meeting - Transform.Position);
            if (range < GunReach) Require<AIWeaponController>().LaunchWeapon();
        }
    }

    /// <summary>Sends one drone after another.</summary>
    private sealed class Raids : Component
    {
        protected override void Start() => Send();

        private void Send()
        {
            // The next call is booked before the checks below. Booked after them, the first raid
            // skipped for a missing or distant player would end the raids for good.
            CallAfter(SecondsBetweenDrones, Send);
            if (Combatants.Player is not { } player || Transform.DistanceTo(player.Transform) > Audience) return;

            Vector3 start = DroneStart + Rng.InCube * DroneScatter, course = (DroneAim - start).Normalized;
            Drone.Spawn(start, Quaternion.Looking(course)).Require<Body>().Velocity = course * DroneSpeed;
        }
    }
}
