namespace Corvane.Game.World;

/// <summary>The level table: each level's weather, places, task and rules, from data/environments.json.</summary>
public static class LevelEnvironmentTable
{
    private const string FileName = "environments.json";

    private static readonly Lazy<IReadOnlyDictionary<int, LevelEnvironment>> Rows =
        new(() => Index(DataTables.Read<LevelEnvironment[]>(FileName)));

    /// <summary>The level's row. The demonstration, the side modes and the older flights have none.</summary>
    public static LevelEnvironment? RowOf(int level) => Rows.Value.GetValueOrDefault(level);

    /// <summary>The levels whose rows choose the scene.</summary>
    public static IEnumerable<int> LevelsIn(PlayScene scene) => LevelsWhere(row => row.Scene == scene);

    public static IEnumerable<int> LevelsWhere(Func<LevelEnvironment, bool> test) =>
        Rows.Value.Where(pair => test(pair.Value)).Select(pair => pair.Key);

    public static bool IsNight(int level) => RowOf(level)?.Sky == SKY_TYPE.Night;

    public static bool HasNightVision(int level) => RowOf(level) is { NightVision: true };

    /// <summary>Files the rows by level. Each level may have one row only.</summary>
    internal static IReadOnlyDictionary<int, LevelEnvironment> Index(LevelEnvironment[] rows)
    {
        var byLevel = new Dictionary<int, LevelEnvironment>();
        var problems = new List<string>();
        foreach ((int index, LevelEnvironment row) in rows.Index())
            foreach (int level in row.Levels)
                if (!byLevel.TryAdd(level, row)) problems.Add($"Row {index + 1}: level {level} has a row already.");

        return problems.Count == 0 ? byLevel : throw new InvalidDataException($"data/{FileName}: {string.Join(' ', problems)}");
    }
}
