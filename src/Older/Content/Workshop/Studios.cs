/*
 * Sets up three scenes for staged filming and placing. FilmCrew runs on a test flight and adds
 * roadside cameras, a flare director and two filmed missiles, which can be hung only once the
 * player's jet exists. StereoRig puts a left and a right camera on one flight object, with a mark
 * for each eye. Placement lays out an airbase, starting points and a jet for the components that
 * position them, and an intruder far short of a carrier.
 */
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Templates.Combat;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using static Corvane.Content.Theme.Widgets;
using Ordnance = Corvane.Content.Models.Aircraft.Ordnance.Missiles;

namespace Corvane.Older.Content.Workshop;

/// <summary>The cameras and stagehands of scripted flights that are no longer flown.</summary>
internal static class Studios
{
    private const float DroneLead = 1500, DroneSpeed = 260;
    private const float EyeSeparation = 0.3f;

    public static void FilmCrew(Scene scene)
    {
        PlayParts parts = TestFlights.Fly(scene);
        var director = new FlareCamHandler
        {
            Cameras = [parts.Mission.MainCameraGO!, scene.Add(Roadside(new(40, 10, 700), depth: 2))],
            flare_cam = scene.Add(Roadside(new(-50, -10, 600), depth: 3)),
            canvas_ = parts.Hud.Root,
        };
        var rails = new DemoMissileHAndler();

        // The jet is made only as the scene opens.
        scene.Add("Stagehand").With(new Later(0, () =>
        {
            // The missiles are hung on the jet as children, so it has to be found first. The
            // director joins the scene last, with its flare_ already set.
            SceneObject jet = Combatants.Player!.With(rails);
            (rails.missile_1, rails.missile_2) = (HangMissile(jet, -1), HangMissile(jet, 1));
            director.flare_ = jet.Part<FlareShoot>();
            scene.Add("Director").With(director);
        }));

        // Counted up before use, so presses ask for missiles 1, 2 and on. When Numbered returns
        // null, the null check skips Shoot and its argument too, so no drone is launched.
        int fired = 0;
        Bench.Controls(scene,
            Bench.Press("Staged flares", director.SwitchCam),
            Bench.Press("Flares at full throttle", director.ShowFlareCam),
            Bench.Press("Missile with a camera", () => rails.Numbered(++fired)?.Shoot(LaunchDrone(scene))));
    }

    public static void StereoRig(Scene scene)
    {
        Bench.Field(scene);
        SceneObject flight = scene.Add("Flight").At(0, 400, 0).With(new hfhhf()).Holding(Actors.Jet(4).Turned(0, 30, 20));
        // This eye takes the right half of the picture, starting at 0.5 and 0.5 wide. It is made
        // first because MakeVRcamera on the left eye holds it.
        var right = new Camera { Viewport = new(0.5f, 0, 0.5f, 1) };
        flight.AddChild("Left eye", Camera.MainTag).At(0, 5, -34).With(new Camera(), new MakeVRcamera { RightCam = right })
            .Holding(new SceneObject("Right eye").At(EyeSeparation, 0, 0).With(right).Hidden());

        SceneObject Mark(Eye eye) =>
            scene.Add(EyeScreen($"{eye} mark", 0, eye, Icon(HudArt.TargetBrackets, 96, Palette.Hud)).Hidden());
        flight.Add(new ActivatePointerPanel { pointerPanel_L = Mark(Eye.Left), pointerPanel_R = Mark(Eye.Right) });
    }

    public static void Placement(Scene scene)
    {
        // Laid out as the first level on the green airbase's runway.
        PlayState.ChooseLevel(LevelEnvironmentTable.LevelsWhere(row => row.Runway == RunwayChoice.Runway3).Min());
        Bench.Field(scene);
        Sets.Viewpoint(scene, new(-1350, 24, -46), new(-1250, 8, 10));
        SceneObject airbase = scene.Add(Airbase.Build(Climate.Green).Root.Named("Placed airbase").Hidden());
        SceneObject jet = scene.Add("Placed jet").Holding(Sets.Parked(PlayerJets.Build(6)));
        // One start for each slot, on a slant: level 1 stands at x -1296, z -32, and each further
        // level lies 4 on in x and 2 in z.
        Transform[] starts = [.. MissionSlotTable.Slots.Select(level =>
            scene.Add("Start").At(-1300 + 4 * level, Airbase.PavementHeight, -34 + 2 * level).Turned(0, 88, 0).Transform)];
        scene.Add("Placer").With(
            new AirbasePositioningHandler
            {
                airbaseEnvObj = airbase,
                positionAirbase = [Vector3.Zero, Vector3.Zero, Vector3.Zero],
            },
            new PlayerProperties { envTransformsAttributes = new(jet.Transform, starts) });

        // It is put away as it comes within reach of the carrier, which lies beyond the hills.
        scene.Add(ObjectNames.Carrier).At(-1250, 0, 4040);
        // The carrier shares its x of -1250, so the intruder begins about 4040 units away along z.
        scene.Add(Actors.Enemy(EnemyKind.Raider).Named("Intruder").At(-1250, 26, 0))
            .With(new hfhhf(), new DistanceCalculator());
    }

    /// <summary>A camera that is left standing ahead of the jet, and turns after it.</summary>
    private static SceneObject Roadside(Vector3 ahead, float depth) => new SceneObject("Roadside camera").With(
        new Camera { Enabled = false, Depth = depth, FieldOfView = 24, LayerMask = PlayCameras.WorldLayers },
        new CamSnapToPosition { cam_500m = true, pos_ = ahead },
        new bulletLookAt());

    /// <summary>
    /// The side is -1 or 1 and mirrors both the hanging point and the camera: for 1, the missile
    /// hangs at x 4 with its camera 2 further out.
    /// </summary>
    private static DemoMissile HangMissile(SceneObject jet, int side)
    {
        var missile = new DemoMissile
        {
            cam_ = new Camera { Enabled = false, Depth = PlayCameras.IntroDepth, LayerMask = PlayCameras.WorldLayers },
            exhaust = WeaponEffects.RocketExhaust().Hidden(),
        };
        jet.AddChild(new SceneObject("Filmed missile") { Layer = Layers.PlayerShots }.At(4 * side, -1.2f, 0)
            .With(missile, new Body { IsKinematic = true }, new SphereCollider { Radius = 2, IsTrigger = true })
            .Holding(Ordnance.Guided(), missile.exhaust, new SceneObject("Camera").At(2 * side, 2, -9).With(missile.cam_)));
        return missile;
    }

    /// <summary>
    /// The jet is read when this is called, so the drone starts 1500 units ahead of where the jet
    /// then is, and a player must exist. Only the heading is copied, which leaves the drone level
    /// even if the jet is banked or climbing.
    /// </summary>
    private static SceneObject LaunchDrone(Scene scene)
    {
        Transform jet = Combatants.Player!.Transform;
        SceneObject drone = EnemyAircraft.Fighter(EnemyKind.Raider).With(new Cruise { Speed = DroneSpeed })
            .At(jet.Position + jet.Forward * DroneLead).Turned(0, jet.EulerAngles.Y, 0);
        DamageManager health = drone.Require<DamageManager>();
        // Held in a local variable before Effect is replaced. If the new factory read
        // health.Effect instead, it would find itself and call Build without end.
        Template wreck = health.Effect!;
        health.Effect = new(wreck.Name, () => wreck.Build().With(new MakePlayerFindOtherEnemy()));
        return scene.Add(drone);
    }
}
