/*
 * Assembles a playable mission from today's flight rig and the older rules. Build has the rig call
 * Furnish for weather, ground and start, swaps in the re-armed jets and places the enemies, then
 * creates the rules and lets MissionDisplay and MissionPanels fill their fields before they join
 * the referee object. The jet itself comes later, and JetHandover connects it. Where a command
 * tower is the goal, its fall sets off CallHome.
 */
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Templates;
using Corvane.Content.Templates.Combat;
using Corvane.Older.Game.Hud;
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Mission;
using Corvane.Older.Game.World;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Older.Content.Missions;

/// <summary>The scene of an older mission: today's jet, world and enemies under the older display and its referee.</summary>
internal static class MissionScene
{
    public const float StartHeight = 1500;
    private const float RunwayHeight = 6.05f, TallRunwayHeight = 10.5f;
    private const int LentMissiles = 2;
    private const int BoostLunge = 12;
    private const int ClosingViewLead = 34;
    private const float OutOfReach = -100_000;

    public static void Build(Scene scene, OlderMission mission)
    {
        int jet = Calc.Clamp(Settings.GetInt(Keys.Older.JetSelected), 0, PlayerJet.All.Count - 1);
        // Today's rig goes by its own key, so the older choice is copied there. The list of
        // re-armed jets below keeps the order of PlayerJet.All, so the same index still finds the
        // same jet.
        Settings.SetInt(Keys.SelectedJet, jet);
        PlayParts parts = OlderRig.Build(scene, parts => Furnish(parts, mission, PlayerJet.IsTall(jet)));
        parts.Manager.ToInstantiateJets = [.. PlayerJet.All.Select(OlderJet.From)];
        AddEnemies(parts, mission);

        // The chains differ in their rules: the lettered one lends two guided missiles, the plain
        // one has a booster. JetHandover also tells them apart by the hud's type.
        OlderHud hud = mission.IsLettered ? new gui1 { guidedMissileNum = LentMissiles } : new gui();
        var rules = new MissionRules(hud, new Timer { gameTime = mission.Seconds }, new FireController(),
            mission.IsLettered ? null : new Booster { forwardLimit = BoostLunge });
        var closingView = new SmoothFollowBB1 { distance = ClosingViewLead };
        // Hidden until the closing sequence needs it. Its target is still unset here, and
        // JetHandover supplies the jet when the scene starts.
        hud.finalCam = scene.Add("Closing camera").Hidden()
            .With(closingView, new Camera { Depth = PlayCameras.IntroDepth, LayerMask = PlayCameras.WorldLayers });
        scene.Add("Closing sequence", Tags.Older.ClosingSequence);

        MissionDisplay.AddTo(parts, rules);
        MissionPanels.AddTo(scene, rules, mission);
        SceneObject referee = scene.Add("Referee").With(new JetHandover(rules, closingView), hud, rules.Timer, rules.Fire);
        if (rules.Booster is { } booster) referee.Add(booster);
    }

    private static void Furnish(PlayParts parts, OlderMission mission, bool isTall)
    {
        mission.Weather.ApplyTo(parts.Scene, parts.Environment.envColorAttributes.EnvironmentLight);
        parts.Scene.Add(mission.Land is { } land
            ? Grounds.EndlessLand(land)
            : Grounds.EndlessSea().Holding(Grounds.HomeIslands()));
        // Without an airbase there is no strip to roll from, so the jet begins at a height of 1500
        // and the rest is skipped.
        if (!mission.UsesAirbase)
        {
            parts.StartInTheAir(new(new(0, StartHeight, 0), Heading: 0));
            return;
        }

        var airbase = HomeAirbase.Build(mission.Terrain == Terrain.Desert ? Climate.Desert : Climate.Green);
        parts.Scene.Add(airbase.Root);
        parts.Use(airbase.Strip);
        // Tall jets need a higher start, 10.5 in place of 6.05, to stand on the runway instead of
        // in it.
        parts.StartAt(HomeAirbase.LaunchAt(Vector3.Zero, isTall ? TallRunwayHeight : RunwayHeight));
    }

    private static void AddEnemies(PlayParts parts, OlderMission mission)
    {
        foreach (EnemyGroup group in mission.Enemies)
            foreach (Vector3 place in group.Places())
            {
                // Flying enemies keep the height of their place. The others are set on the land at
                // that X and Z, or at 0 where the mission has only sea.
                SceneObject enemy = parts.Scene.Add(Enemy(group))
                    .At(group.Flies ? place : place with { Y = mission.Land?.HeightAt(place.X, place.Z) ?? 0 });
                if (group.Kind == EnemyKind.CommandTower) MakeTheGoal(enemy, parts);
            }
    }

    private static SceneObject Enemy(EnemyGroup group) => group.Class switch
    {
        EnemyClass.Jet => EnemyAircraft.Jet(group).Build().With(new enemyUniqueIdentifier()),
        EnemyClass.Gun => SurfaceTargets.FlakGun(group),
        _ => SurfaceTargets.Building(group),
    };

    private static void MakeTheGoal(SceneObject tower, PlayParts parts)
    {
        tower.AddChild("Command post", Tags.Older.EnemyBase);
        // The tower's replacement is a hidden object whose Later waits for it to be shown. When
        // the tower dies it appears and CallHome runs without further delay.
        tower.Add(new ActiveOnDeath { MyReplacement = parts.Scene.Add("Way home").With(new Later(0, CallHome)).Hidden() });

        // An empty sky would win at once, and silence the guns of both sides.
        parts.Scene.Add("Air cover", Tags.EnemyJet).At(0, OutOfReach, 0);
        parts.Hud.PutAway($"{Tags.EnemyJet}Markers");
    }

    // The runway catches only a jet that has no kills left to make.
    private static void CallHome()
    {
        // The count is cleared before the landing is announced and the jet told to be ready. The
        // jet may already be lost when the tower falls, so its call is conditional.
        GameController.instance!.TotalEnemies = 0;
        GameController.instance.GiveLandingMessage();
        JetController.instance?.UponReadyToLand();
    }
}

/// <summary>The components that share the referee's object. Only the plain chain has a booster.</summary>
internal sealed record MissionRules(OlderHud Hud, Timer Timer, FireController Fire, Booster? Booster);
