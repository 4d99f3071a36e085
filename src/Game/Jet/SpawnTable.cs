namespace Corvane.Game.Jet;

/// <summary>Which of a scene's spawn points each level starts from: one for each slot, then the tall jets' on the runway.</summary>
public static class SpawnTable
{
    public static int PointCount => LateModelRunwayPoint + 1;

    private static int LateModelRunwayPoint => MissionSlotTable.Slots.Count;

    /// <summary>The level's point; none where the scene's own place serves.</summary>
    public static int? PointOf(int level, bool lateModel)
    {
        if (lateModel && LevelEnvironmentTable.RowOf(level) is { IsAirfieldMission: true }) return LateModelRunwayPoint;

        // The demonstration has the tutorial's slot; the tutorial's scene has a place of its own.
        if (level == Levels.Tutorial) return null;
        return MissionSlotTable.SlotOf(level == Levels.VrDemo ? Levels.Tutorial : level);
    }

    /// <summary>The levels that do not start on a deck, so that a taller jet needs no lifting.</summary>
    public static bool KeepsSceneHeights(int level) => LevelEnvironmentTable.RowOf(level) is { StartsOnDeck: false };
}
