/*
 * Sets up two flights at height 500. Free joins a Character, a Controller and two cameras around
 * one player jet, with rings and a distant goal ahead. ByMouse adds the craft that Fighter
 * assembles from flight, weapon and damage components, then score objects and a spawner of drones.
 * The tag EnemyJet links the two sides there: the spawner is given it as SpawnTag and the
 * launchers as TargetTag.
 */
using Corvane.Content.Models.Surface;
using Corvane.Content.Scenes.Battle;
using Corvane.Content.Screens.Front.Art;
using Corvane.Content.Templates.Combat;
using Corvane.Older.Game.Combat;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;

namespace Corvane.Older.Content.Workshop;

/// <summary>The two sample craft, which fly without the play rig.</summary>
internal static class SampleFlights
{
    private const float Height = 500;
    private const float RingSpacing = 300;

    public static void Free(Scene scene)
    {
        Bench.Field(scene);
        JetModel model = PlayerJets.Build(0);
        model.Gear.Hide();
        // Made first because the chase camera, the Controller and the dodge buttons all hold this
        // same object.
        var craft = new Character
        {
            m_MovementSpeed = 90,
            m_DodgeRollSpeed = 300,
            m_DodgeMovementSpeed = 40,
            m_YawSensibilityOnRoll = 1,
        };
        var behind = new TPSCamera { m_Character = craft, m_CharacterOffset = new(0, 7, -18) };
        var inside = new FPSCamera();
        scene.Add("Chase camera", Camera.MainTag).At(0, Height, -30).With(new Camera(), behind);
        SceneObject goal =
            scene.Add("Goal").At(0, Height, 3000).With(new Wheel { Axis = new(0, 40, 0) }).Holding(TrainingRing.Build(120));

        // The nose camera stands one model length ahead of the craft's origin, so the airframe
        // lies behind it. Both cameras carry the main tag, and the Controller is given the view
        // component of each.
        scene.Add("Craft").At(0, Height, 0)
            .Holding(model.Root, new SceneObject("Nose camera", Camera.MainTag).At(0, 0, model.Size.Z).With(new Camera(), inside))
            .With(craft, new Controller { m_TPSCamera = behind, m_FPSCamera = inside, target_ = goal.Transform, accel_ = 30 })
            .With(new FighterSurfacesControl
            {
                leftElevator = model.Stabilisers.Left,
                rightElevator = model.Stabilisers.Right,
                flaps = model.Ailerons.Both,
                rudders = [.. model.Rudders],
            });
        scene.Add("Rings").At(-RingSpacing, Height, 600).With(new GridGenerator
        {
            m_PrefabToSpawn = new("Ring", () => new SceneObject("Ring").Holding(TrainingRing.Build(40))),
            m_GridSize = new(3, 2, 4),
            m_SpaceBetweenObjects = RingSpacing,
        });
        Bench.Controls(scene, Bench.Press("Dodge left", () => craft.Dodge(-1)), Bench.Press("Dodge right", () => craft.Dodge(1)));
    }

    public static void ByMouse(Scene scene)
    {
        Bench.Field(scene);
        Battlefield.SeparateLayers();
        scene.Add("Follow camera", Camera.MainTag).At(0, Height, -40)
            .With(new Camera { LayerMask = PlayCameras.WorldLayers }, new FlightView { Offset = new(60, 0.3f, 22) });
        scene.Add(Fighter().At(0, Height, 0));
        scene.Add("Score").With(
            new GameManager(), new GameUI { Logo = Logo.Crest, WeaponIcons = [Icons.Cannon, Icons.Rocket] }, new Reset());
        scene.Add("Drones").At(0, Height, 1800).With(new EnemySpawner
        {
            Objectman = [new("Drone",
                () => EnemyAircraft.Fighter(EnemyKind.Raider).With(new EnemyDead(), new Cruise { Speed = 30 }))],
            SpawnTag = Tags.EnemyJet,
            enemyCount = 5,
            timeSpawn = 1,
            radius = 250,
        });
    }

    /// <summary>
    /// The parts are made first and kept in variables because others refer to them: FlyOn reads the
    /// flight and the pilot, WeaponController lists both launchers, and Indicator holds the cockpit
    /// camera.
    /// </summary>
    private static SceneObject Fighter()
    {
        var flight = new FlightSystem
        {
            Speed = 70,
            SpeedMax = 160,
            MoveSpeed = 70,
            RotationSpeed = 4,
            SimpleControl = true,
            FixedZ = true,
        };
        var pilot = new PlayerController();
        // Its camera is disabled at the start, so the follow camera gives the picture until
        // something enables this one.
        SceneObject cockpit = new SceneObject("Cockpit camera").At(0, 1, 11)
            .With(new Camera { Enabled = false, LayerMask = PlayCameras.WorldLayers });
        WeaponLauncher gun = Launcher(PlayerShots.Round, WeaponSounds.Cannon, 0.05f);
        WeaponLauncher rack = Launcher(PlayerShots.Rocket, WeaponSounds.RocketLaunch, 0.6f);

        // The flight body only turns its craft.
        void FlyOn() => flight.Transform.MoveLocal(Vector3.Forward * (pilot.Active ? flight.MoveSpeed : 0) * Clock.Delta);
        // Upkeep calls FlyOn, which moves the craft along its own forward axis by speed times the
        // frame's time: at MoveSpeed 70, a frame of 0.02 seconds gives 1.4 units. While the pilot
        // is not active the speed counts as 0.
        return new SceneObject(ObjectNames.Older.TestPilot, Tags.Player)
            .Holding(Actors.Jet(2), cockpit,
                EnemyWeapons.Mounted("Gun", gun).At(0, 0, 12),
                EnemyWeapons.Mounted(ObjectNames.EnemyMissileRack, rack).At(0, -2, 12))
            .With(new Body(), new SphereCollider { Radius = 5 }, flight, pilot, new Upkeep(FlyOn))
            .With(new WeaponController { WeaponLists = [gun, rack] }, new DamageManager(), new FlightOnHit { Damage = 2000 })
            .With(new PlayerManager(), new PlayerDead(), new Indicator { CockpitCamera = cockpit }).OnLayer(Layers.Player);
    }

    /// <summary>
    /// Both weapons start with a full load, since Ammo equals AmmoMax, and differ only in shot,
    /// sound and rate.
    /// </summary>
    private static WeaponLauncher Launcher(Template shot, AudioClip report, float rate) => new()
    {
        Missile = shot,
        SoundGun = [report],
        FireRate = rate,
        Ammo = 60,
        AmmoMax = 60,
        Seeker = true,
        TimeToLock = 0,
        TargetTag = [Tags.EnemyJet],
        TargetLockedTexture = LockMarks.Cannon,
    };
}
