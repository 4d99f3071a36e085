namespace Corvane.Game.Core;

/// <summary>The place of each level in the scenes' per-level lists: sea missions, then the tutorial, then land missions.</summary>
/// <remarks>The order comes from the scene that each row of the level table names; the valleys have scenes of their own.</remarks>
public static class MissionSlotTable
{
    private static readonly PlayScene[] SlottedScenes = [PlayScene.Sea, PlayScene.Tutorial, PlayScene.Land];

    private static readonly Lazy<int[]> LevelsBySlot = new(() =>
        [.. SlottedScenes.SelectMany(scene => LevelEnvironmentTable.LevelsIn(scene).Order())]);

    public static IReadOnlyList<int> Slots => LevelsBySlot.Value;

    /// <summary>The level's slot; levels with a scene to themselves have none.</summary>
    public static int? SlotOf(int level) => Array.IndexOf(LevelsBySlot.Value, level) is >= 0 and var slot ? slot : null;
}
