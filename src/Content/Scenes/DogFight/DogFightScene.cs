using Corvane.Content.Models.Canyon;
using Corvane.Content.Screens.Flight;

namespace Corvane.Content.Scenes.DogFight;

/// <summary>The dog fight: a chase at full throttle through an endless canyon, after three jets that keep coming back.</summary>
internal static class DogFightScene
{
    /// <summary>The fight is a close one, so the map and the radar cover this share of their usual reach.</summary>
    public const float MapScale = 0.2f;

    /// <summary>Enough to last into the third lap, when the enemy begins to fall in behind the player.</summary>
    private const int KillsToWin = 15;

    /// <summary>With it, the first bend points the way that the rules turn the jet as the intro ends.</summary>
    private const int FirstHeading = 42;

    // The player cruises along the middle, and the three jets come past from behind.
    private const float IntroFrom = 1000, IntroLength = 1600, IntroHeight = 315, IntroSpeed = 150;
    private const int IntroWaypoints = 5, FirstChaseWaypoint = 1;
    private const float IntroFieldOfView = 44;

    private const float AutopilotLead = 500;

    /// <summary>The clouds on the horizon are lifted clear of the rim.</summary>
    private const float CloudLift = 1300;

    private static readonly Vector3 IntroViewpoint = new(-12, -3, 84);

    public static void Build(Scene scene)
    {
        var corridor = new EnvoirnomentManager { Envoirnoments_ = [.. Corridor.Patches], EnemyJetPrefabs_ = [.. ChaseJets.All] };
        BrakeControl.Add(PlayRig.Build(scene, parts => Furnish(parts, corridor)), corridor);
    }

    private static void Furnish(PlayParts parts, EnvoirnomentManager corridor)
    {
        Scene scene = parts.Scene;
        scene.Add(ObjectNames.CorridorManager).With(corridor);
        corridor.StartingPos_ = scene.Add("StartingPos").At(0, Corridor.WaterLevel, 0).Turned(0, FirstHeading, 0).Transform;
        scene.Add("River").At(0, Corridor.WaterLevel, 0).With(new SeaRenderer { Material = Sea.RiverWater() });
        scene.Add(ArtAhead.Of(Corridor.Patches.Select(patch => patch.Build())));
        scene.Add(Corridor.LeadingTo(corridor.StartingPos_));
        scene.Add("Autopilot route").With(new AutoPilotRoute(place => Corridor.Ahead(place, AutopilotLead, IntroHeight)));
        SetSky(parts);
        AddIntro(parts, corridor.StartingPos_);

        corridor.allEnimies_ =
            [.. ChaseJets.All.Zip(ChaseJets.Starts, (jet, start) => AddChaseJet(scene, jet, corridor.StartingPos_, start))];
        parts.Mission.MinimapCamera_!.Add<CloseMap>();
        parts.Mission.TotalEnemies = KillsToWin;
        parts.Mission.BGMusicGO!.Object.Add<dogfightVolumeMnager>();
    }

    private static void SetSky(PlayParts parts)
    {
        Weather.Canyon.ApplyTo(parts.Scene, parts.Environment.envColorAttributes.EnvironmentLight);

        // The layers that a mission flies through would lie in the rock.
        SceneObject clouds = parts.Scene.Roots.First(root => root.Name == ObjectNames.CloudsManager).At(0, CloudLift, 0);
        clouds.Require<CloudsActivator>().Enabled = false;
    }

    private static void AddIntro(PlayParts parts, Transform lap)
    {
        Vector3[] points = [.. Enumerable.Range(0, IntroWaypoints).Select(point =>
            lap.TransformPoint(Reach.OnLap(IntroFrom + IntroLength * point / (IntroWaypoints - 1), 0, IntroHeight)))];
        WaypointPath path = parts.Scene.Add(WaypointPath.Through("Intro path", points)).Require<WaypointPath>();

        // From dead ahead and with a wide lens, so that the enemy is seen coming.
        SceneObject camera = IntroCamera(parts.Scene);
        camera.Require<StartsBesideJet>().Offset = IntroViewpoint;
        camera.Require<Camera>().FieldOfView = camera.Require<TargetFieldOfView>().zoom_limit = IntroFieldOfView;

        parts.StartInTheAir(new(points[0], FirstHeading + Reach.Lap[0].HeadingAt(IntroFrom)));
        parts.Manager.ToInstantiateJets =
            [.. parts.Manager.ToInstantiateJets.Select(jet => new Template(jet.Name, () => OnRails(jet.Build(), path)))];
    }

    private static SceneObject OnRails(SceneObject jet, WaypointPath intro)
    {
        (JetController flight, JetFireScript weapons) = (jet.Require<JetController>(), jet.Require<JetFireScript>());
        (flight.weapon1_, flight.weapon2_) = (weapons.jetGunWeaponLauncher, weapons.jetGuidedMissileWeaponLauncher);
        flight.aim_ = flight.Aim_Non_VR;
        jet.Require<RadarSystem>().Range *= MapScale;
        jet.RequireChild(ObjectNames.MapDot).Require<SpriteRenderer>().Size *= MapScale;
        return jet.With(new PathFollower { Path = intro, Speed = IntroSpeed })
            .With(new MyPlayerScript(), new DeleteDogFightModeThings(), new LapOfHonour());
    }

    private static RepeatWayPoint AddChaseJet(Scene scene, Template template, Transform lap, Vector3 start)
    {
        SceneObject jet = scene.Add(template.Build().Named(template.Name));
        (RepeatWayPoint pacing, PathFollower follower) = (jet.Require<RepeatWayPoint>(), jet.Require<PathFollower>());
        pacing.RotAngle_ = FirstHeading;
        SceneObject path = pacing.path_.Build().At(lap.TransformPoint(start)).Turned(0, FirstHeading, 0);
        follower.Path = scene.Add(path).Require<WaypointPath>();
        follower.FirstWaypoint = FirstChaseWaypoint;
        follower.Begin();
        jet.Require<EnemyJetCutScene>().Camera_ = IntroCamera(scene);
        return pacing;
    }

    private static SceneObject IntroCamera(Scene scene) => scene.Roots.First(root => root.Get<CutSceneJetMovement>() is not null);

    /// <summary>Zooms the map's camera in, after the rule beside it has chosen the usual size.</summary>
    private sealed class CloseMap : Component
    {
        public override int Order => 1;

        protected override void Start() => Require<Camera>().OrthographicSize *= MapScale;
    }
}
