namespace Corvane.Game.Mission;

/// <summary>The campaign's missions, from data/missions.json.</summary>
public static class MissionTable
{
    private static readonly Lazy<MissionPlan[]> Rows = new(() => DataTables.Read<MissionPlan[]>("missions.json"));

    public static IReadOnlyList<MissionPlan> All => Rows.Value;

    /// <summary>The level's plan. The tutorial and the side modes have none.</summary>
    public static MissionPlan? Of(int level) => Rows.Value.FirstOrDefault(plan => plan.Level == level);
}
