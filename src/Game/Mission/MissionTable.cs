namespace Corvane.Game.Mission;

/// <summary>The campaign's missions, from data/missions.json, which holds exactly one plan for each mission.</summary>
public static class MissionTable
{
    private static readonly Lazy<Sheet> Rows = new(() => DataTables.Read<Sheet>("missions.json", GameTables.Default));

    public static IReadOnlyList<MissionPlan> All => Rows.Value;

    /// <summary>The level's plan. The tutorial and the side modes have none.</summary>
    public static MissionPlan? Of(int level) => Rows.Value.FirstOrDefault(plan => plan.Level == level);

    /// <summary>The file's plans, checked together, since a mission may be missing or planned twice.</summary>
    internal sealed class Sheet : List<MissionPlan>, ISelfChecking
    {
        public IEnumerable<string> Problems() =>
            Enumerable.Range(Levels.FirstMission, Levels.LastMission - Levels.FirstMission + 1)
                .Select(level => (Level: level, Plans: this.Count(plan => plan.Level == level)))
                .Where(mission => mission.Plans != 1)
                .Select(mission => mission.Plans == 0
                    ? $"There is no plan for level {mission.Level}."
                    : $"Level {mission.Level} has {mission.Plans} plans.")
                .Concat(this.Where(plan => !Levels.IsMission(plan.Level))
                    .Select(plan => $"Level {plan.Level} is no mission: the campaign runs from {Levels.FirstMission} to {Levels.LastMission}."));
    }
}
