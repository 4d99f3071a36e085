namespace Corvane.Game.Core;

/// <summary>The place of each level in the scenes' per-level lists: sea missions, then the tutorial, then land missions.</summary>
public static class MissionSlotTable
{
    private static readonly int[] LevelsBySlot = [2, 4, 7, 9, 10, 11, 13, 15, 16, 17, 18, 19, Levels.Tutorial, 1, 3, 6, 12, 14];

    public static IReadOnlyList<int> Slots => LevelsBySlot;

    /// <summary>The level's slot; levels with a scene to themselves have none.</summary>
    public static int? SlotOf(int level) => Array.IndexOf(LevelsBySlot, level) is >= 0 and var slot ? slot : null;
}
