using Corvane.Content.Models.Surface;

namespace Corvane.Content.Templates.Combat;

/// <summary>The enemy's ships, rigs, buildings and guns. Each stands where it is put, with its origin at its aim point.</summary>
internal static class SurfaceTargets
{
    private const float ArtilleryReach = 4500;
    private const float GunReach = 2600;
    private const float MissileReach = 4200;

    public static Template Ship(EnemyGroup group) => new(ObjectNames.Warship, () => Target(group, Tags.Enemy, sinks: true).With(
        group.Kind.Boards ? Boarder(group, EnemyTable.Of(group.Kind)) : new ShipsEnemiesTranslation()));

    public static Template Rig(EnemyGroup group) => new(ObjectNames.OilRig, () =>
        Target(group, Tags.OilRigEnemy, sinks: false).With(new RotateMe { rotYspeed = group.Heading }));

    /// <summary>Tagged as a rig is, so that it is marked, locked on to from afar, and counted.</summary>
    public static SceneObject Building(EnemyGroup group) =>
        Target(group, Tags.OilRigEnemy, sinks: false).Named(ObjectNames.EnemyBuilding);

    /// <summary>The level table turns it, and sends it to its own left or astern: the bow is turned to match.</summary>
    public static SceneObject Carrier(EnemyGroup group, bool sailsLengthwise) =>
        Target(group, Tags.CarrierShipEnemy, sinks: true, bow: sailsLengthwise ? 180 : -90).Named(ObjectNames.EnemyCarrier)
            .With(new RotateMe(), new ShipsEnemiesTranslation { isCarrierShip = true });

    public static SceneObject FlakGun(EnemyGroup group)
    {
        EnemyFigures figures = EnemyTable.Of(group.Kind);
        return GroundCannon(EnemyLooks.TargetOf(group.Kind).Build(), figures, group.Alertness ?? figures.Alertness);
    }

    /// <summary>The aim help would lose a real target behind it, so it stays off the enemies' layer.</summary>
    /// <param name="figures">Those of a gun: its rate of fire, health, hit radius and blast.</param>
    public static SceneObject GroundCannon(TargetModel model, EnemyFigures figures, float reach)
    {
        Turret head = model.Turrets[0];
        Man(head, new turretLookAt(), reach);

        return Body(model, Layers.Ground, bow: 0).Named("FlakGun" + ObjectNames.EnemyBuilding).Tagged(Tags.Bunker)
            .Holding(EnemyAircraft.Volume("HitBox", Layers.HitBoxes, new SphereCollider { Radius = figures.HitRadius }))
            .With(new MinimapItem { Colour = Palette.Amber, Scale = 0.7f, StaysOnRim = false }, new CanonScript
            {
                bullet = EnemyWeapons.FlakRound,
                BulletInst_Point = head.Muzzle.Transform,
                Muzzle = Bursts.TurretFlash,
                DestroyEffect_ = Remains.Of(model, size: figures.Blast, sinks: false),
                FiringDistance_ = reach,
                FireRate = figures.SecondsBetweenRounds,
                HP_ = figures.Health,
            });
    }

    private static PirateShipAI Boarder(EnemyGroup group, EnemyFigures figures) =>
        new() { speed = group.Speed ?? figures.Speed, stopAtDistance = figures.BoardingRange };

    private static SceneObject Target(EnemyGroup group, string tag, bool sinks, float bow = 0)
    {
        EnemyFigures figures = EnemyTable.Of(group.Kind);
        TargetLook look = EnemyLooks.TargetOf(group.Kind);
        TargetModel model = look.Build();
        foreach ((Turret turret, Mount mount) in model.Turrets.Zip(look.Mounts)) Arm(turret, mount, group);

        model.Root.Add(new Looming(figures.Blast));
        SceneObject target = Body(model, Layers.Enemies, bow).Tagged(tag);
        target.AddChild(MapMarks.Enemy(Icons.Target));
        SceneObject fire = model.Root.AddChild(Trails.Burning(figures.Blast / 10).At(model.AimPoint).Hidden());
        return target.With(new smokeActivator { DamageSmoke = fire })
            .With(new MinimapItem { Colour = Palette.Danger, Scale = 1.4f })
            .With(new DamageManager
            {
                // Jets and warships have none of their own, and are given the level's as they start.
                HP = group.Health ?? figures.Health,
                HitSound = [.. ImpactSounds.MetalHits],
                Effect = Remains.Of(model, figures.Blast, sinks, bow, looms: true),
            });
    }

    private static SceneObject Body(TargetModel model, int layer, float bow)
    {
        foreach (SolidBox box in model.Solids)
            model.Root.AddChild(EnemyAircraft.Volume("Solid", layer, new BoxCollider { Centre = box.Centre, Size = box.Size }));
        return Remains.Placed(model.Root, model.AimPoint, bow)
            .With(new Body { IsKinematic = true }, new Raised(model.AimPoint.Y));
    }

    private static void Arm(Turret turret, Mount mount, EnemyGroup group)
    {
        WeaponLauncher Fitted(WeaponLauncher launcher)
        {
            launcher.MissileOuter = [turret.Muzzle.Transform];
            return turret.Pivot.Tagged(Tags.EnemyGuns).Add(launcher);
        }

        if (mount == Mount.Gun)
        {
            WeaponLauncher gun = Fitted(EnemyWeapons.Gun(group.Firepower, Bursts.TurretFlash, roundsPerSecond: 10));
            Man(turret, new Turretfire { weapon = gun, Range = int.MaxValue, delay = 0.35f }, group.Alertness ?? GunReach);
        }
        else if (mount == Mount.Artillery)
        {
            Fitted(EnemyWeapons.Artillery(group.Firepower));
            Man(turret, new turretLookAt(), group.Alertness ?? ArtilleryReach);
        }
        else if (group.Missiles || group.Kind == EnemyKind.MissileBattery)
        {
            // Only the second launcher of a list keeps the truces that make missiles fair, so the rack has a gun before it.
            WeaponLauncher[] launchers =
                [Fitted(EnemyWeapons.Artillery(group.Firepower)), Fitted(EnemyWeapons.Rack(group.Firepower))];
            turret.Pivot.Add(new WeaponController { WeaponLists = launchers });
            Man(turret, new AILook { TargetTag = [Tags.Player] }, group.Alertness ?? MissileReach);
        }
    }

    private static void Man(Turret turret, Component gunner, float reach) =>
        turret.Pivot.With(gunner, new FiringRange { Gunner = gunner, Range = reach });

    /// <summary>Lifts a target that was put down by its origin, so that it stands on its foot instead.</summary>
    private sealed class Raised(float height) : Component
    {
        protected override void Start() => Transform.Move(Vector3.Up * height);
    }
}
