namespace Corvane.Game.World;

/// <summary>The level table: each level's weather, places, task and rules, from data/environments.json.</summary>
public static class LevelEnvironmentTable
{
    private const string FileName = "environments.json";

    private static readonly Lazy<IReadOnlyDictionary<int, LevelEnvironment>> Rows =
        new(() => Index(DataTables.Read<LevelEnvironment[]>(FileName, GameTables.Default)));

    /// <summary>The level's row. The demonstration, the side modes and the older flights have none.</summary>
    public static LevelEnvironment? RowOf(int level) => Rows.Value.GetValueOrDefault(level);

    /// <summary>The levels whose rows choose the scene.</summary>
    public static IEnumerable<int> LevelsIn(PlayScene scene) => LevelsWhere(row => row.Scene == scene);

    public static IEnumerable<int> LevelsWhere(Func<LevelEnvironment, bool> test) =>
        Rows.Value.Where(pair => test(pair.Value)).Select(pair => pair.Key);

    public static bool IsNight(int level) => RowOf(level)?.Sky == SKY_TYPE.Night;

    public static bool HasNightVision(int level) => RowOf(level) is { NightVision: true };

    /// <summary>Files the rows by level: the tutorial and each mission have one row, and no other level has any.</summary>
    internal static IReadOnlyDictionary<int, LevelEnvironment> Index(LevelEnvironment[] rows)
    {
        var byLevel = new Dictionary<int, LevelEnvironment>();
        var problems = new List<string>();
        foreach (LevelEnvironment row in rows)
            foreach (int level in row.Levels)
                if (!byLevel.TryAdd(level, row)) problems.Add($"Level {level} has two rows.");

        int[] wanted = [Levels.Tutorial, .. Enumerable.Range(Levels.FirstMission, Levels.LastMission - Levels.FirstMission + 1)];
        problems.AddRange(wanted.Where(level => !byLevel.ContainsKey(level)).Select(level => $"There is no row for level {level}."));
        problems.AddRange(byLevel.Keys.Except(wanted).Select(level =>
            $"Level {level} is neither the tutorial nor a mission: the campaign runs from {Levels.FirstMission} to {Levels.LastMission}."));

        return problems.Count == 0
            ? byLevel
            : throw new InvalidDataException(string.Join('\n', problems.Select(problem => DataTables.Problem(FileName, "", problem))));
    }
}
