using Corvane.Content.Scenes.Battle;

namespace Corvane.Content.Scenes.Demo;

/// <summary>The demonstration: the autopilot takes off from the carrier, shoots three jets down and comes home.</summary>
internal static class DemoScene
{
    /// <summary>The radio is played at five times this.</summary>
    private const float RadioLevel = 0.2f;

    /// <summary>South of the origin, so that the fight ends some way off and leaves room for an approach.</summary>
    private static readonly Vector3 CarrierSite = new(0, 0, -4000);

    /// <summary>
    /// The first meets the jet head-on as the radio calls it. The others come down the course that the autopilot has
    /// after coming about, which is when the rules move the third 700 east and 2000 south.
    /// </summary>
    private static readonly MissionPlan Fight = new(Levels.VrDemo, "", "", "",
    [
        Bandit(EnemyKind.Raider, 8200, -4000, heading: 270),
        Bandit(EnemyKind.Marauder, -660, 6500, heading: 160),
        Bandit(EnemyKind.Reaper, -2260, 11_000, heading: 160),
    ]);

    public static void Build(Scene scene)
    {
        PlayParts parts = PlayRig.Build(scene, parts =>
        {
            scene.Add(Grounds.EndlessSea());
            scene.Roots.First(root => root.Name == ObjectNames.CloudsManager).AddChild(Grounds.HomeIslands().At(CarrierSite));
            AddCarrier(parts);
            Roster.Build(scene, parts, Fight);
            scene.Add(Flypast.Over(CarrierSite));
            scene.Add("Radio").With(
                new AudioSource { Level = RadioLevel }, new VR_Demo_Sounds { vr_demo_sounds = [.. RadioSounds.DemoLines] });
            scene.Add(ObjectNames.DemoManager).With(new DemoManager());
        });
        DemoCameras.AddTo(parts, CarrierSite, scene.Add(ObjectNames.DemoClock).Add(new ShowTime()));
    }

    private static EnemyGroup Bandit(EnemyKind kind, float x, float z, float heading) =>
        new(kind, x, z) { Heading = heading, Height = 150, Speed = 140, Alertness = 3000 };

    // For the landing the autopilot puts the ship at its station and turns it to face the jet. So the anchorage is laid where
    // that leaves the ship in its place, and the ship lies stern first in the object that is turned.
    private static void AddCarrier(PlayParts parts)
    {
        var carrier = HomeCarrier.Build(isNight: false);
        SceneObject berth = new SceneObject(ObjectNames.Carrier).At(AutoPilotController.CarrierStation).Turned(0, 270, 0)
            .Holding(carrier.Root.Named("Hull").Turned(0, 180, 0));
        parts.Scene.Add("Anchorage").At(CarrierSite - AutoPilotController.CarrierStation).Holding(berth);

        StartPlace launch = HomeCarrier.LaunchAt(CarrierSite);
        parts.Use(carrier.Strip);
        parts.StartAt(launch);
        parts.Mission.OnCarrierMission = true;

        // The rules raise the listed points for a tall jet.
        parts.Manager.JetInstantiatePositions = [parts.Manager.JetInstantiatePlace];
    }
}
