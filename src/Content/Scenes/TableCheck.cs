using Corvane.Content.Models.Aircraft.Airframes;
using Corvane.Content.Scenes.Play;
using Corvane.Platform.Services;

namespace Corvane.Content.Scenes;

/// <summary>
/// Reads every table of data/ before the first screen, so that a designer's slip is told at launch, by file, row and column,
/// and not where a scene that needs the table first opens.
/// </summary>
public static class TableCheck
{
    private const string Jets = "jets.json";

    /// <summary>Each file, and a step that reads it whole; a table is read once, and kept.</summary>
    private static readonly (string File, Func<IEnumerable<string>> Read)[] Tables =
    [
        ("services.json", () => Nothing(Links.Has(""))),
        ("prices.json", () => Nothing(HangarTables.Prices)),
        (Jets, JetRows),
        ("enemies.json", () => Nothing(Enum.GetValues<EnemyKind>().Select(EnemyTable.Of).ToArray())),
        ("environments.json", () => Nothing(LevelEnvironmentTable.RowOf(Levels.Tutorial))),
        ("missions.json", () => Nothing(MissionTable.All)),
        ("places.json", () => Nothing(Places.All)),
        ("languages", LanguageFiles.Problems),
    ];

    /// <summary>One line for each fault of any table; none when every table is sound.</summary>
    public static IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        foreach ((string file, Func<IEnumerable<string>> read) in Tables)
        {
            try
            {
                problems.AddRange(read());
            }
            catch (InvalidDataException fault)
            {
                // A table that checks itself against another reports the other's faults too; they are told once.
                problems.AddRange(fault.Message.Split('\n'));
            }
            catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
            {
                problems.Add(DataTables.Problem(file, "", "The file is missing."));
            }
            catch (IOException fault)
            {
                problems.Add(DataTables.Problem(file, "", fault.Message));
            }
        }
        return [.. problems.Distinct()];
    }

    private static IEnumerable<string> JetRows() => JetRowProblems([.. HangarTables.Jets.Select(jet => jet.FirstName)]);

    /// <summary>The hangar's jets are drawn from the airframes, in the same order: one row each, by the airframe's name.</summary>
    internal static IEnumerable<string> JetRowProblems(string[] rows)
    {
        string[] airframes = [.. PlayerAirframes.All.Select(airframe => airframe.Name)];
        foreach (string missing in airframes.Except(rows)) yield return DataTables.Problem(Jets, "", $"There is no row for {missing}.");
        foreach (string stray in rows.Except(airframes)) yield return DataTables.Problem(Jets, stray, "No airframe has that name.");
        if (rows.Length == airframes.Length && !rows.SequenceEqual(airframes))
            yield return DataTables.Problem(Jets, "", $"The rows must follow the hangar's order: {string.Join(", ", airframes)}.");
    }

    private static IEnumerable<string> Nothing(object? _) => [];
}
