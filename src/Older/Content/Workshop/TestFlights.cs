/*
 * Builds two flights for trying out components, both on top of Fly, which lays the sea and islands
 * and starts the jet in the air at Height. Tuning passes its extras through Fit, which replaces
 * the manager's jet templates, so they reach a jet when it is built from that list. Pursuit leaves
 * the jet as it is and surrounds it with other aircraft, pointers, sounds and a second camera. The
 * private methods at the end are mostly factories that the components call for clouds, recorded
 * points and waypoints.
 */
using Corvane.Content.Templates;
using Corvane.Content.Templates.Combat;
using Corvane.Older.Content.Missions;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Workshop;

/// <summary>The tools and prototypes that need the player's jet, in a flight that is neither won nor lost.</summary>
internal static class TestFlights
{
    public const float Height = 1000;
    private const int Waypoints = 30;
    private const float WaypointSpacing = 200;
    private const float FastestAcceleration = 400;

    public static void Tuning(Scene scene)
    {
        PlayParts parts = Fly(scene);
        // The Engine button below is bound to this instance while the scene is being built. Its jc
        // is filled in later, when a template builds the jet.
        var engine = new EngineController { slider = parts.Manager.Throttle.Object };
        var acceleration = new FlightAcceleration { for_jet = true };
        var landing = new brakeLanding();
        // The recorder on the jet gets this object as wp_, and the note among the controls counts
        // its children.
        SceneObject path = scene.Add("Recorded path");
        Fit(parts, jet =>
        {
            engine.jc = jet.Require<JetController>();
            jet.With(engine, new OnMyPlayerScript(),
                new PlaceWayPoints { my_plane = true, wp_ = path, obj_ = new("Point", Point) });
        });
        CloudsManager clouds = scene.Add("Clouds").Add(new CloudsManager { Box = new("Cloud", Cloud), RotationFactors = 4 });
        parts.Manager.RainEffectOnCamera = scene.Add(Screen("Mist", 0, Surface("Drops", null, Palette.Muted.WithAlpha(0.7f))
            .Set<Image>(image => image.Sprite = ScreenArt.Vignette))).Hidden();

        // The gauge writes its slider and text straight into the fields of acceleration through
        // the out arguments. The components used by the buttons are made beforehand and attached
        // to the finished controls by the last With. The compass picture shows 0.3 of the tape's
        // width at a time.
        Bench.Controls(scene,
            Bench.Gauge("Acceleration", FastestAcceleration, () => { }, out acceleration.accel_, out acceleration.text_),
            Bench.Press("Engine", engine.Engine),
            Bench.Press("Gear", landing.LandingMechanism),
            Bench.Press("Radar off", scene.Add("Jammer").With(new RadarDisable(), new DeadTime()).Hidden().Show),
            Bench.Press("Shift clouds", () => ShiftAtRandom(clouds)),
            Bench.Starter("Start again", () => new ResetingLevel()),
            Picture(ScreenArt.CompassTape, 260, 32).As(out Image tape)
                .Set<Image>(image => image.UvRect = Rect.Unit with { Width = 0.3f })
                .With(new Tarsk_Compass { compassImage = tape }, new checkPauseStatus()),
            Bench.Note().As(out Text recorded)
                .With(new Upkeep(() => recorded.SetNumber(path.Children.Count, " points recorded"))))
            .With(acceleration, landing);
        // Must follow the gauge, which is what sets accel_. The slider starts halfway, at 200 of
        // 400.
        acceleration.accel_.Value = FastestAcceleration / 2;
    }

    public static void Pursuit(Scene scene)
    {
        PlayParts parts = Fly(scene);
        // Starts at the same place as the origin of Course, 700 ahead of the jet. If one is moved,
        // move the other too.
        SceneObject leader = scene.Add(EnemyAircraft.Fighter(EnemyKind.Marauder).Named("Leader").At(0, Height, 700))
            .With(new MoveOnWaypointsMine { Waypoints_ = new("Waypoints", Course) },
                new pointer2 { icon = HudArt.EdgeArrow, iconSize = 16 })
            .With(new FlaresActivation());
        // DistanceFromPlayer looks for a sphere on its own object, so both sit on this child. It
        // switches the sphere off below 4000, as at the start of this flight; at 5400 the radius
        // would be 5400 / 18 = 300.
        leader.AddChild(EnemyAircraft.Volume("AimHalo", Layers.Enemies, new SphereCollider { IsTrigger = true }))
            .With(new DistanceFromPlayer());

        // Kept in a local because it has two users: the pursuer carries it in its turret, and the
        // "Take a hit" button fires it directly.
        WeaponLauncher gun = EnemyWeapons.Gun(firepower: 1, Bursts.JetGunFlash, roundsPerSecond: 1);
        // Begins about 2660 from where the jet starts, far beyond the default rotationDistance of
        // 65, so its turning begins to slacken at the first check that finds a player.
        SceneObject pursuer =
            scene.Add(EnemyAircraft.Fighter(EnemyKind.Raider).Named("Pursuer").At(900, Height + 60, 2500).Turned(0, 270, 0))
            .With(new Another { linearVelocity = 220 })
            .Holding(EnemyWeapons.Mounted("Turret", gun).With(new bulletLookAt(), new myenemyDamageToPlayer()));
        pursuer.Holding(MapMarks.Enemy(Icons.Ring).With(new scalingRuntime { changedScale = new(2) }));
        var escort = new TestScript { Turret = leader.Transform };
        scene.Add(EnemyLooks.AircraftOf(EnemyKind.Raider).Build().Root.At(300, Height + 120, 900))
            .With(escort, new Upkeep(escort.RotationFunction));
        scene.Add("Shadow").With(new IamFollowingPlayer()).AddChild("Arrow").At(0, 2, 0)
            .With(new SpriteRenderer { Sprite = Icons.ArrowUp, Size = new(200) }, new RotateTowardsIntrusionLocation());
        scene.Add("Wind").With(new AudioSource { Clip = EngineSounds.Wind, Loop = true, Level = 0.3f }, new checkSoundStatus());
        scene.Add("Seeker").With(new AudioSource { Clip = CockpitSounds.Seeking, Loop = true, Level = 0.1f }, new BeeperSound());
        scene.Add("Pointer").With(new pointer1 { enemyTarget = pursuer, targetArrow = Icons.Skull });

        // This texture joins the two halves of the overhead view: the camera renders into it, and
        // the picture among the controls displays it.
        Texture overhead = Camera.NewTarget("Overhead", 192, 192);
        scene.Add("Overhead camera").At(0, Height + 600, 0)
            .With(new RadarCam(), new Camera { Target = overhead, FieldOfView = 12, LayerMask = PlayCameras.WorldLayers });
        Bench.Controls(scene,
            Picture(overhead, 160, 160).Holding(Box("Needles")
                .With(new pointer_OnScreenOffScreen { arrowPrefeb = new("Needle", () => Icon(HudArt.EdgeArrow, 32)) })),
            Bench.Press("Take a hit", gun.Shoot));
        AddHealthBar(scene, leader);

        SceneObject cleared =
            scene.Add(Screen("Cleared", 0, HudBanner("Banner", "Sky cleared", Palette.Hud).Offset(0, 120))).Hidden();
        scene.Add("Watch").With(new ActiveLandingObjects { activateObjs = cleared });
        // Counts the leader and the pursuer. The third aircraft is built from EnemyLooks as a
        // model and is left out.
        parts.Mission.TotalEnemies = 2;
    }

    /// <summary>A flight over the sea, under today's display.</summary>
    public static PlayParts Fly(Scene scene) => OlderRig.Build(scene, parts =>
    {
        scene.Add(Grounds.EndlessSea().Holding(Grounds.HomeIslands()));
        parts.StartInTheAir(new(new(0, Height, 0), Heading: 0));
    });

    /// <summary>
    /// Each new template keeps the name of the one it wraps. The extras run inside the factory, so
    /// they are applied whenever a jet is built, before the caller receives it.
    /// </summary>
    private static void Fit(PlayParts parts, Action<SceneObject> extras) => parts.Manager.ToInstantiateJets =
    [
        .. PlayerJet.All.Select(template => new Template(template.Name, () =>
        {
            SceneObject jet = template.Build();
            extras(jet);
            return jet;
        })),
    ];

    private static void AddHealthBar(Scene scene, SceneObject enemy)
    {
        // A pivot of -4 lies four bar heights, or 40 units, outside the bar, which holds it clear
        // of the point it is placed on. The flat and VR fields share one fill image.
        SceneObject bar = ProgressBar(out Image fill, 1, Palette.Danger).Sized(96, 10).Pivoted(0.5f, -4);
        SceneObject screen = scene.Add(Screen("Health bar", 0, bar));
        screen.Add(new EnemyHealthBarOnScreen
        {
            EnemyGO = enemy,
            EnemyHealthFG = fill,
            EnemyHealthFG_VR = fill,
            canvas = screen.Require<Canvas>(),
        });
    }

    /// <summary>
    /// The clouds are arranged before one of eight shifts is picked. The numbers of a diagonal are
    /// those of its two sides joined: left (2, 7, 8) and forward (3, 5, 7) give 2, 3, 5, 7, 8. A
    /// change to one side must be carried into its diagonals.
    /// </summary>
    private static void ShiftAtRandom(CloudsManager clouds)
    {
        clouds.ArrangePositionAndRotationsnew();
        Action[] shifts =
        [
            () => clouds.forwardDir(3, 5, 7), () => clouds.backwardDir(4, 6, 8),
            () => clouds.leftDir(2, 7, 8), () => clouds.RightDir(1, 5, 6),
            () => clouds.leftForwardDir(2, 3, 5, 7, 8), () => clouds.leftBackwardDir(2, 4, 6, 7, 8),
            () => clouds.rightForwardDir(1, 3, 5, 6, 7), () => clouds.rightBackwardDir(1, 4, 5, 6, 8),
        ];
        Rng.Pick(shifts)();
    }

    private static SceneObject Point() => new SceneObject(nameof(Point)).Holding(Glows.Spot(Palette.Sky, 6).At(0, -6, 0));

    /// <summary>
    /// The trigger box and the mist zone have the same size, so that both components react to the
    /// same space. Change the two together.
    /// </summary>
    private static SceneObject Cloud() => new SceneObject("Cloud", Tags.Airport).OnLayer(Layers.Zones)
        .With(new BoxCollider { Size = new(500, 200, 500), IsTrigger = true }, new IamHittingClouds())
        .Holding(Clouds.Tile(1500), Volumes.Zone("Mist", new(Vector3.Zero, new(500, 200, 500)), new TriggeringClouds()));

    // Each lap is laid from the last point of the one before, so only the first is lifted off the sea.
    private static SceneObject Course() => new SceneObject(nameof(Course)).At(0, Height, 700).Holding(
        Enumerable.Range(1, Waypoints).Select(point =>
            new SceneObject("Waypoint").At(150 * float.SinPi(4f * point / Waypoints), 0, WaypointSpacing * point)));
}
