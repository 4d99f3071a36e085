/*
 * Furnishes the shared play scene for survival: snow, an airbase with its defences, the jet's
 * start on the runway and the wave spawner. Build passes Furnish to PlayRig, which calls it back
 * midway, and adds the survival display once the rig is complete. The landing detector and the
 * mode handler run through all of these steps and are filled in along the way.
 */
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Screens.Flight;
using Corvane.Content.Sounds.Music;
using Corvane.Content.Templates;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Survival;

/// <summary>The shared scene as survival has it: a base in the snow, and six places about it where the enemy comes in.</summary>
internal static class SurvivalForm
{
    // The rules hold a rolling jet's origin at these heights.
    private const float RollingHeight = 3.63f, TallRollingHeight = 8.11f;

    /// <summary>The ground lies as far under the runway as it does in a mission.</summary>
    private const float GroundHeight = RollingHeight - HomeAirbase.MissionRollingHeight;

    private const float SecondsToWave = 2;

    /// <summary>The first lies along the climb from the runway. Each is some twenty seconds from the one before.</summary>
    private static readonly Vector2[] Intrusions =
        [new(6500, 900), new(4500, 6000), new(-2500, 6500), new(-7000, 1500), new(-4000, -5500), new(3500, -6000)];

    public static PlayParts Build(Scene scene, ModHandler mode)
    {
        // Made before the rig because the airbase, Furnish and the display must all work on this
        // one detector.
        var pit = new LandingDetectorSurvival();
        PlayParts parts = PlayRig.Build(scene, rig => Furnish(rig, mode, pit));
        SurvivalHud.Add(parts, mode, pit);
        return parts;
    }

    /// <summary>
    /// Runs inside PlayRig.Build: the rules, sky, cameras and sounds exist by now, but the
    /// battlefield, the display and the help do not, so parts.Hud is still null here.
    /// </summary>
    private static void Furnish(PlayParts parts, ModHandler mode, LandingDetectorSurvival pit)
    {
        Scene scene = parts.Scene;
        // Takes over the light that Skies.AddTo made for the fine day, rather than adding a second
        // sun.
        Weather.Frost.ApplyTo(scene, parts.Environment.envColorAttributes.EnvironmentLight);
        scene.Add(Grounds.EndlessLand(Land.Arctic).At(0, GroundHeight, 0));
        scene.Add("Battle centre").At(0, Beacons.IntrusionHeight, 0).With(new BattleCenter());
        scene.Add("Autopilot route").With(new AutoPilotRoute(Patrol.MarkFrom));

        var airbase = HomeAirbase.Build(Climate.Snow, RollingHeight, pit, new LandingUIactivatorSurvival());
        airbase.Strip.KeepOpen();
        scene.Add(airbase.Root);
        scene.Add(BaseDefence.Build());
        scene.Add(ArtAhead.Of(WaveJets.All.Select(jet => jet.Build())));
        parts.Use(airbase.Strip);

        bool isTall = PlayerJet.IsTall(Settings.GetInt(Keys.SelectedJet));
        // The start must match the height at which the rules hold the chosen jet: 8.11 for a tall
        // one, 3.63 for the others.
        StartPlace launch = HomeAirbase.LaunchAt(Vector3.Zero, isTall ? TallRollingHeight : RollingHeight);
        // Sets the manager's JetInstantiatePlace, which the handler below copies into jet_pos, so
        // it has to come first.
        parts.StartAt(launch);
        parts.Mission.InAirMission = false;
        // A second mark at the same place, separate from the one where the jet is created.
        pit.flight_pos = scene.Add(launch.Mark());

        mode.survival_handler = scene.Add(nameof(ArcadeHandler)).Hidden().With(new ArcadeHandler
        {
            game_controller = parts.Mission,
            impFunc_obj = parts.Manager.Object,
            jet_pos = parts.Manager.JetInstantiatePlace,
            landing_pos = pit.flight_pos.Transform,
            spawner_ = scene.Add("Wave spawner").Hidden().With(Spawner(parts, airbase.Strip)),
        });
    }

    /// <summary>
    /// The second number of an intrusion place is its z, so (6500, 900) becomes x 6500, y 0, z 900.
    /// The six places are plain marks, while the beacon is a single hidden object apart from them.
    /// </summary>
    private static AIEnemySpawner Spawner(PlayParts parts, Airstrip strip) => new()
    {
        Objectman = [.. WaveJets.All],
        timeSpawn = SecondsToWave,
        intruPts = [.. Intrusions.Select(place => parts.Scene.Add("Intrusion place").At(place.X, 0, place.Y).Transform)],
        intrusionPt = parts.Scene.Add(Beacons.Intrusion().Holding(MapMarks.Place(Icons.Warning, Palette.Amber)).Hidden()
            .With(new MinimapItem { Colour = Palette.Amber, Icon = Icons.Dot, Scale = 1.3f })),
        landing_obj = strip.Root.AddChild("Refuel point"),
        LandingPtIndicator = strip.Landing,
        refuelingTower = strip.Root.AddChild(Beacons.Homing().Hidden())
            .With(new MinimapItem { Colour = Palette.Hud, Icon = Icons.Dot, Scale = 1.3f }),
        musicObj = Music(parts.Mission.BGMusicGO!),
    };

    /// <summary>
    /// Reuses the mission's own music source, which PlaySounds has already made, so its loop, its
    /// level and the player's music option carry over and only the clip changes.
    /// </summary>
    private static SceneObject Music(AudioSource source)
    {
        source.Clip = Themes.SurvivalCalm;
        return source.Object.With(new survivalModeMusicSettings
        {
            musicGameplay = Themes.SurvivalCalm,
            EnemiesTimeaudioclipgameplay = Themes.SurvivalAttack,
        });
    }
}
