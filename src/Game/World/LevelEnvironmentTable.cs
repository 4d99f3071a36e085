namespace Corvane.Game.World;

/// <summary>Each level's weather, places and task, from data/environments.json.</summary>
public static class LevelEnvironmentTable
{
    private static readonly Lazy<LevelEnvironment[]> Rows = new(() => DataTables.Read<LevelEnvironment[]>("environments.json"));

    /// <summary>The level's row. The demonstration and the side modes have none.</summary>
    public static LevelEnvironment? RowOf(int level) => Rows.Value.FirstOrDefault(row => row.Levels.Contains(level));

    public static bool IsNight(int level) => RowOf(level)?.Sky == SKY_TYPE.Night;

    public static bool HasNightVision(int level) => RowOf(level) is { NightVision: true };
}
