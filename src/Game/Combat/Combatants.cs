namespace Corvane.Game.Combat;

/// <summary>Finds the parties to a fight.</summary>
public static class Combatants
{
    /// <summary>The tags of everything that counts as a kill.</summary>
    public static IReadOnlyList<string> EnemyTags { get; } =
        [Tags.EnemyJet, Tags.Enemy, Tags.EnemyHeli, Tags.CarrierShipEnemy, Tags.OilRigEnemy];

    public static SceneObject? Player => ImpFunctions.instance?.ActiveJet.OrNull();

    public static bool AnyEnemyJet => SceneObject.AllWithTag(Tags.EnemyJet).Length > 0;

    public static bool LastEnemyIsDown => GameController.instance is { AllEnemiesKilled: true };

    /// <summary>Whether enemies may act: the mission is neither paused nor decided.</summary>
    public static bool BattleIsOn => !GameController.isPause && !GameController.IsOver;

    /// <summary>The health holder that answers for an object: its root's, or the nearest one above it.</summary>
    public static DamageManager? HolderOf(SceneObject part) =>
        part.Root.Get<DamageManager>() ?? part.GetInParents<DamageManager>();

    /// <summary>The jet, ship or building that an object is part of. A roster's enemies all share one root.</summary>
    public static SceneObject CraftOf(SceneObject part) =>
        HolderOf(part)?.Object ?? part.GetInParents<AIDamageManager>()?.Object ?? part.Root;

    /// <summary>Hurts the player's jet without any shot having hit it.</summary>
    public static void HurtPlayer(int damage, SceneObject killer) => Player?.Get<DamageManager>()?.ApplyDamage(damage, killer);

    /// <summary>Names the enemy that the kill camera will film, once that camera is allowed.</summary>
    public static void OfferToKillCamera(SceneObject part)
    {
        if (ImpFunctions.instance is { ActionCamAllow: true }) GameController.instance?.LastEnemy = CraftOf(part);
    }
}
