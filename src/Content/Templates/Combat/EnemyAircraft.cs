/*
 * Builds enemy jets and helicopters as scene objects, from a group's orders and the figures and
 * look of its kind. Jet and Gunship wrap the work in templates, and both go through Hull and
 * MakeTarget, which supply the body, health, map marks and wreck before pilots and weapons are
 * added. The result is nested as root, airframe, model: the root carries what others aim at, while
 * weaving and rolling belong to the levels below. Later steps find those levels by position, so
 * the airframe must stay the first child.
 */
namespace Corvane.Content.Templates.Combat;

/// <summary>The enemy's jets and helicopters, armed and ready for a roster.</summary>
internal static class EnemyAircraft
{
    /// <summary>
    /// Also sets how far ahead of a jet its gun is hung.
    /// </summary>
    private const float HitRadius = 42;
    private const float TrainingHitRadius = 320;
    private const float GunRange = 2300;
    private const float GunCone = 0.93f;
    private const float WreckScale = 4;
    private const float WeaveWidth = 14;

    public static Template Jet(EnemyGroup group) => new(ObjectNames.EnemyFighter, () =>
    {
        EnemyFigures figures = EnemyTable.Of(group.Kind);
        SceneObject jet = Fighter(group.Kind)
            .With(new RotateMe { rotYspeed = group.Heading }, new Cruise { Speed = group.Speed ?? figures.Speed })
            .With(new FlightSystem(), Pilot(group));
        // The first child is the airframe and its first child is the model, as Hull nests them.
        // Anything put in ahead of either would be made to weave or roll instead.
        Weave(jet.Children[0], jet.Children[0].Children[0]);
        Arm(jet, group.Firepower, figures.RoundsPerSecond, group.Missiles);
        if (group.Flares > 0) Flares.FitToEnemy(jet, group.Flares);

        // The training aim is a thin ray, and needs something large to find.
        if (PlayState.Row is { TrainingAim: true })
            jet.AddChild(Volume("AimHalo", Layers.Enemies, new SphereCollider { Radius = TrainingHitRadius, IsTrigger = true }));
        return jet;
    });

    /// <summary>
    /// A gunship has no AIController or WeaponController. Its movement components fly it, and its
    /// two door gunners do the shooting.
    /// </summary>
    public static Template Gunship(EnemyGroup group) => new(ObjectNames.Helicopter, () =>
    {
        EnemyFigures figures = EnemyTable.Of(group.Kind);
        AircraftLook look = EnemyLooks.AircraftOf(group.Kind);
        SceneObject gunship = Hull(Tags.EnemyHeli, look.Build(), look.Wreck, figures.Blast)
            .With(new HeliLookAt(), new ShipsEnemiesTranslation(), new HeliMovement())
            .Holding(DoorGunner(ObjectNames.LeftGunner, -1, group), DoorGunner(ObjectNames.RightGunner, 1, group))
            .Sounding(EngineSounds.Helicopter, reach: 220, loop: true);
        // The health component is made inside Hull, so its figure can only be set afterwards. A
        // group's own health wins over that of its kind.
        gunship.Require<DamageManager>().HP = group.Health ?? figures.Health;
        return gunship;
    });

    /// <summary>A jet's hull with its engine running, for a pilot and weapons to be added to.</summary>
    public static SceneObject Fighter(EnemyKind kind)
    {
        AircraftLook look = EnemyLooks.AircraftOf(kind);
        EnemyAircraftModel model = look.Build();
        // Half the model's length behind its centre is the tail. As a child of the model, the
        // trail turns with it.
        model.Root.AddChild("Contrail").At(0, 0, -model.Size.Z / 2).With(Trails.Contrail());
        return Hull(Tags.EnemyJet, model, look.Wreck, EnemyTable.Of(kind).Blast)
            .Sounding(EngineSounds.Jets[^1], reach: 130, loop: true);
    }

    /// <summary>What makes an aircraft a target, without a pilot or weapons. Its first child holds the model.</summary>
    /// <param name="blast">The width of the fireball that it goes up in.</param>
    public static SceneObject Hull(string tag, EnemyAircraftModel model, Func<SceneObject> hulk, float blast)
    {
        SceneObject smoke = model.Root.AddChild(Trails.DamageSmoke(size: 3.2f).At(0, 0, -4).Hidden());
        // The extra level keeps two motions apart: EnemyJetAI sits on the airframe, and the rolls
        // turn the model inside it.
        SceneObject airframe = new SceneObject("Airframe").Holding(model.Root.With(new Magnified()));
        return MakeTarget(new SceneObject(model.Root.Name, tag).Holding(airframe), model.Size, smoke, hulk, blast);
    }

    /// <summary>Gives an aircraft its body, hit box, health, marks on the map and wreck.</summary>
    public static SceneObject MakeTarget(
        SceneObject aircraft, Vector3 size, SceneObject smoke, Func<SceneObject> hulk, float blast)
    {
        var health = new DamageManager
        {
            HitSound = [.. ImpactSounds.MetalHits],
            Effect = new Template("Wreck", () => Remains.Falling(hulk(), WreckScale, blast)),
        };

        aircraft.Layer = Layers.Enemies;
        // The body is kinematic, so physics forces and gravity do not move it. The box follows the
        // model's size, while the hit sphere is a child on its own layer with one radius for all
        // aircraft.
        return aircraft
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = size * Magnified.Nearest })
            .With(health, new smokeActivator { DamageSmoke = smoke }, new MinimapItem { Colour = Palette.Danger })
            .Holding(
                MapMarks.Enemy(Icons.Pointer),
                Volume("HitBox", Layers.HitBoxes, new SphereCollider { Radius = HitRadius }));
    }

    /// <summary>
    /// The caller decides whether the shape is a trigger. The aim halo is one, and the hit box
    /// keeps the collider's default.
    /// </summary>
    public static SceneObject Volume(string name, int layer, Collider shape) =>
        new SceneObject(name) { Layer = layer }.With(shape);

    /// <summary>
    /// A group with no alertness set gets an unlimited lock distance. Zero is a set value and
    /// stands as zero.
    /// </summary>
    private static AIController Pilot(EnemyGroup group) => new()
    {
        DistanceLock = group.Alertness ?? float.MaxValue,
        DistanceAttack = GunRange,
        AttackDirection = GunCone,
        AttackRate = 50,
        SecondThoughtsSeconds = 1.2f,
    };

    // The box is small, since markers, locks and shots all go by the root.
    private static void Weave(SceneObject airframe, SceneObject model)
    {
        const float RollSeconds = 0.75f;
        // The roll eases in and out over one full turn, with 180 degrees at the halfway point. It
        // ends on a multiple of 360, so the model is level again without a jump.
        Clip Roll(int way) => new(RollSeconds, t => model.Turned(0, 0, 360 * way * Calc.SmoothStep(0, 1, t)));

        Animator rolls = model.Add(new Animator()
            .On(EnemyJetAI.RollRight, true, Roll(-1)).On(EnemyJetAI.RollLeft, true, Roll(1)));
        airframe.Add(new EnemyJetAI
        {
            jet = rolls,
            LowerX = -WeaveWidth,
            UpperX = WeaveWidth,
            LowerY = -WeaveWidth / 2,
            UpperY = WeaveWidth / 2,
        });
    }

    /// <summary>
    /// Each launcher has to be both mounted on the jet and listed in the controller, as the same
    /// object. Firepower scales the damage and not the rate. The rate must be above zero, since Gun
    /// divides by it: 5 rounds a second become a FireRate of 0.1.
    /// </summary>
    public static void Arm(SceneObject jet, float firepower, float roundsPerSecond, bool hasMissiles)
    {
        WeaponLauncher gun = EnemyWeapons.Gun(firepower, Bursts.JetGunFlash, roundsPerSecond);
        WeaponLauncher rack = EnemyWeapons.Rack(firepower);

        // This is the rim of the jet's own hit sphere, so the gun is not inside it.
        jet.AddChild(EnemyWeapons.Mounted(ObjectNames.EnemyMinigun, gun)).At(0, 0, HitRadius);
        if (hasMissiles) jet.AddChild(EnemyWeapons.Mounted(ObjectNames.EnemyMissileRack, rack)).At(0, -6, 0);
        jet.Add(new WeaponController { WeaponLists = hasMissiles ? [gun, rack] : [gun] });
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the mount, giving an x of -6 or 6. The gunner's FireRate
    /// spaces bursts, while the launcher's own spaces rounds. Without an alertness from the group,
    /// the range falls back to the kind's figure, not to an unlimited one as for jets.
    /// </summary>
    private static SceneObject DoorGunner(string name, int side, EnemyGroup group)
    {
        EnemyFigures figures = EnemyTable.Of(group.Kind);
        var gunner = new turretLookAt { FireRate = figures.BurstSeconds };
        return EnemyWeapons.Mounted(name, EnemyWeapons.Gun(group.Firepower, Bursts.JetGunFlash, figures.RoundsPerSecond))
            .At(6 * side, -3, 6).Hidden()
            .With(gunner, new FiringRange { Gunner = gunner, Range = group.Alertness ?? figures.Alertness });
    }
}
