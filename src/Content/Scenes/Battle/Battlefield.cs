using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Battle;

/// <summary>Readies a play scene for a fight, and brings on the enemies of the level's plan if it has one.</summary>
internal static class Battlefield
{
    private const int Splashes = 3;
    private const int SmallSplashes = 14;

    /// <summary>The only layers that each of the fighting layers can touch.</summary>
    private static readonly (int Layer, int[] Touches)[] Contacts =
    [
        (Layers.PlayerShots, [Layers.Default, Layers.Ground, Layers.Enemies, Layers.HitBoxes]),
        (Layers.EnemyShots, [Layers.Default, Layers.Ground, Layers.Player, Layers.Decoys]),
        (Layers.Enemies, [Layers.Player, Layers.PlayerShots]),
        (Layers.HitBoxes, [Layers.PlayerShots]),
        (Layers.Decoys, [Layers.EnemyShots]),
        (Layers.Debris, [Layers.Default, Layers.Ground]),
    ];

    public static void Build(Scene scene, PlayParts parts)
    {
        SeparateLayers();
        AddEffects(scene, parts.Mission, parts.Manager);
        Ejection.AddSounds(scene, parts.Manager);
        if (MissionTable.Of(PlayState.Level) is { } plan) Roster.Build(scene, parts, ControlScheme.IsGyro ? Eager(plan) : plan);
    }

    /// <summary>The autopilot is too slow to run a jet down, so for it they all turn to fight, however far away.</summary>
    private static MissionPlan Eager(MissionPlan plan) => plan with
    {
        Groups = [.. plan.Groups.Select(group => group.Class == EnemyClass.Jet ? group with { Alertness = null } : group)],
    };

    public static void SeparateLayers()
    {
        foreach ((int layer, int[] touches) in Contacts)
            foreach (int other in Enumerable.Range(0, Layers.Count).Except(touches))
                PhysicsWorld.IgnoreLayers(layer, other);
    }

    private static void AddEffects(Scene scene, GameController mission, ImpFunctions manager)
    {
        manager.enemyDestroyEffectInstObj = Bursts.PooledKill;
        manager.enemyDestroyWithMissileEffectInstObj = Bursts.PooledStrike;
        manager.playerDestroyWithMissileEffectInstObj = Bursts.PooledDecoyHit;
        manager.playerShoootMissileEffectInstObj = Bursts.PooledMissileHit;

        SceneObject spray = scene.Add("Splashes");
        List<SceneObject> Pool(Template splash, int size) =>
            [.. Enumerable.Range(0, size).Select(_ => spray.AddChild(splash.Build().Hidden()))];

        mission.waterSplashEffect = Pool(Bursts.PooledSplash, Splashes);
        mission.SmallWaterSplashEffect = Pool(Bursts.PooledSmallSplash, SmallSplashes);
        (mission.PlayerMetalHitSound, mission.PlayerGlassHitSound) = (ImpactSounds.MetalHit, ImpactSounds.GlassHit);
    }
}
