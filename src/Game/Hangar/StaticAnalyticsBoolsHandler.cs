namespace Corvane.Game.Hangar;

/// <summary>What can happen to a level, as far as analytics care.</summary>
public enum LevelEvent
{
    Start,
    Complete,
    Failed,
}

/// <summary>Which events of which levels have been reported in this run. Level 0 is the tutorial.</summary>
public static class StaticAnalyticsBoolsHandler
{
    private static readonly HashSet<(LevelEvent, int)> Reported = [];

    /// <summary>Notes an event as reported, and tells whether it was new.</summary>
    public static bool Mark(LevelEvent happened, int level) => Reported.Add((happened, level));
}
