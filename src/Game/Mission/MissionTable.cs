namespace Corvane.Game.Mission;

/// <summary>The campaign's missions, from data/missions.json.</summary>
public static class MissionTable
{
    private static readonly Lazy<MissionPlan[]> Rows = new(() => DataTables.Read<MissionPlan[]>("missions.json"));

    private static MissionPlan? trial;

    public static IReadOnlyList<MissionPlan> All => Rows.Value;

    /// <summary>The level's plan. The tutorial and the side modes have none.</summary>
    public static MissionPlan? Of(int level) =>
        trial?.Level == level ? trial : Rows.Value.FirstOrDefault(plan => plan.Level == level);

    /// <summary>Puts other enemies into a level until the program ends, so that an encounter can be tried by itself.</summary>
    public static void TryOut(int level, params EnemyGroup[] groups) => trial = Of(level)! with { Groups = groups };
}
