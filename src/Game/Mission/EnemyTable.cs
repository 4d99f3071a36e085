namespace Corvane.Game.Mission;

/// <summary>The figures of every kind of enemy, from data/enemies.json, which holds exactly one row for each kind.</summary>
public static class EnemyTable
{
    private static readonly Lazy<Dictionary<EnemyKind, EnemyFigures>> Rows =
        new(() => DataTables.Read<Sheet>("enemies.json", GameTables.Default).ToDictionary(row => row.Kind));

    public static EnemyFigures Of(EnemyKind kind) => Rows.Value[kind];

    /// <summary>The file's rows, checked together, since a kind may be missing or listed twice.</summary>
    internal sealed class Sheet : List<EnemyFigures>, ISelfChecking
    {
        public IEnumerable<string> Problems() =>
            from kind in Enum.GetValues<EnemyKind>()
            let rows = this.Count(row => row.Kind == kind)
            where rows != 1
            select rows == 0 ? $"There is no row for {kind}." : $"{kind}: there are {rows} rows.";
    }
}
