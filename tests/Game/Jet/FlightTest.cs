/*
 * Builds a small play scene around one jet and gives the flight tests their shared controls. A
 * test sets Spawn, StartsInAir, Equip and the control scheme first, then calls Fly, which opens
 * the scene, ends the intro and leaves the jet ready. The manager makes the jet from a template
 * that calls BuildJet. Mission, Manager and Jet read static instances, so they serve only after
 * Fly.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>The least that a play scene needs to fly a jet: the controller, the manager, and a hull on one tyre.</summary>
public abstract class FlightTest : EngineTest
{
    /// <summary>
    /// Distance from the jet's origin to the bottom of its tyre: the tyre's centre is at -4.9 with
    /// a radius of 1, which reaches -5.9.
    /// </summary>
    private const float GearHeight = 5.9f;

    private int flights;

    protected FlightTest(Host? host = null) : base(host)
    {
        // The defaults are written first so that the values below have the last word.
        FirstRun.WriteMenuDefaults();
        Settings.SetFloat(Keys.SensitivityOfControl, 1);
        Settings.SetInt(Keys.NoOfCannons, 500);
        ControlScheme.ChooseFlat(tilt: false);
    }

    protected static GameController Mission => GameController.instance!;
    protected static ImpFunctions Manager => ImpFunctions.instance!;
    protected static JetController Jet => JetController.instance!;

    /// <summary>Where the next flight begins, heading along the world's x axis.</summary>
    protected Vector3 Spawn { get; set; } = new(0, 500, 0);

    protected bool StartsInAir { get; set; } = true;

    /// <summary>Adds to the jet before it enters the scene.</summary>
    protected Action<SceneObject>? Equip { get; set; }

    protected static SceneObject Solid(string name, string tag, Vector3 centre, Vector3 size) =>
        new SceneObject(name, tag).At(centre).With(new BoxCollider { Size = size });

    /// <summary>
    /// A trigger collider lets the jet pass through while the rule reacts to it; the tag is Airport
    /// whatever the rule.
    /// </summary>
    protected static SceneObject Zone(Component rule, Vector3 centre, Vector3 size) =>
        new SceneObject(rule.GetType().Name, Tags.Airport).At(centre)
            .With(new BoxCollider { Size = size, IsTrigger = true }, rule);

    protected static void ChooseVr(bool gamepad)
    {
        VR_nonVRSelector.isVR_Control = true;
        VR_Non_VR_Manager.PlayWithSwipeControls = false;
        ControlScheme.ChooseStereo(gamepad);
    }

    /// <summary>Opens a level with its intro over and, in the air, the spawn zone left behind.</summary>
    protected void Fly(int level, Action<Scene, GameController>? furnish = null, string? sceneName = null)
    {
        PlayState.ChooseLevel(level);
        // The counter gives each flight of a test its own scene name unless the caller needs a
        // particular one.
        Open(sceneName ?? $"Flight {++flights}", scene =>
        {
            var mission = new GameController { InAirMission = StartsInAir, TotalTimer = 1200, TotalEnemies = 1 };
            scene.Add(ObjectNames.GameController).With(mission);
            scene.Add("Manager").With(BuildManager(scene), new AccelerometerCalibrator());
            scene.Add("Intro").With(new StartCutSceneCamController());
            // This comes last in the build, so a test can override the mission's fields, such as
            // TotalEnemies, and add objects beside the standard ones.
            furnish?.Invoke(scene, mission);
        });
        StartCutSceneCamController.instance!.CutSceneDone();
        // A jet in the air counts as already clear of the landing area, while one on the ground
        // starts inside it.
        Jet.InLandingPremesis = !StartsInAir;
    }

    /// <summary>Counts kills, as the enemies' deaths do, until the mission's count reaches a number.</summary>
    protected static void KillsReach(int kills)
    {
        while (GameController.enemiesKilled < kills) GameController.CountKill();
    }

    protected void Hold(Key key, double seconds)
    {
        Engine.Input.PostKey(key, isDown: true);
        Seconds(seconds);
        Engine.Input.PostKey(key, isDown: false);
    }

    /// <summary>
    /// Spawn is read here, while the scene is built, so changing it after Fly does not move the
    /// jet. The quarter turn points the jet along the x axis.
    /// </summary>
    private ImpFunctions BuildManager(Scene scene) => new()
    {
        ToInstantiateJets = [new Template("Jet", BuildJet)],
        JetInstantiatePlace = scene.Add("Spawn").At(Spawn).Turned(0, 90, 0).Transform,
        Throttle = scene.Add("Throttle").Add(new Slider()),
        gamePlayPanel = scene.Add("Controls"),
        calliberatePanel = scene.Add("Ready"),
        HealthBarFG = scene.Add("Health").Add(new Image()),
        FuelImage = scene.Add("Fuel").Add(new Image()),
        EjectBtnObj = scene.Add("Eject").Hidden(),
    };

    private SceneObject BuildJet()
    {
        SceneObject jet = new SceneObject("Jet", Tags.Player)
            .With(new Body(), new JetController(), new AutoPilotController { Enabled = false })
            .With(new FuelDecreaser(), new FlightOnHit1(), new DamageManager());
        jet.AddChild(ObjectNames.PlayerColliders, Tags.Player).With(new SphereCollider { Radius = 2 });
        jet.AddChild("Tyre", Tags.Tires).At(0, 1 - GearHeight, 0).With(new SphereCollider { Radius = 1 });
        // Equip runs once the standard components are on, so a test can look them up, as the gear
        // test does with JetController.
        Equip?.Invoke(jet);
        return jet;
    }
}
