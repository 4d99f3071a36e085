namespace Corvane.Game.Mission;

/// <summary>One row of data/missions.json: what a mission is called, what the pilot is told, and who waits out there.</summary>
/// <param name="Objective">The task in a few words.</param>
/// <param name="Groups">Jets take to the air in this order, three or four at a time.</param>
[NamedBy("level")]
public sealed record MissionPlan(int Level, string Title, string Objective, string Briefing, EnemyGroup[] Groups) : ISelfChecking
{
    /// <summary>How many kills win it.</summary>
    public int Kills => Groups.Where(group => group.Class != EnemyClass.Gun).Sum(group => group.Count);

    public int CountOf(EnemyClass kind) => Groups.Where(group => group.Class == kind).Sum(group => group.Count);

    public IEnumerable<string> Problems() => ProblemsWithTheLevel(LevelEnvironmentTable.RowOf(Level))
        .Concat(ProblemsWithTheCounters());

    private IEnumerable<string> ProblemsWithTheLevel(LevelEnvironment? setting)
    {
        if (new[] { Title, Objective, Briefing }.Any(string.IsNullOrWhiteSpace)) yield return "A text is empty.";
        if (setting?.Enemies is { } wanted && wanted != Kills) yield return $"The level asks for {wanted} kills, not {Kills}.";
        if (setting?.Enemies is null && Kills == 0) yield return "With nothing to destroy it would be won at once.";

        int carriers = setting?.EnemyCarrierTurn is null ? 0 : 1;
        if (CountOf(EnemyClass.Carrier) != carriers) yield return $"The level has {carriers} enemy carriers.";
        if (CountOf(EnemyClass.Jet) > EnemyManager.MostJetsOn(Level)) yield return "The level does not field so many jets.";
    }

    // The display has two counters: aircraft or vessels in the first, vessels or structures in the second.
    private IEnumerable<string> ProblemsWithTheCounters()
    {
        bool Has(EnemyClass kind) => CountOf(kind) > 0;

        if (Has(EnemyClass.Helicopter) && (Has(EnemyClass.Jet) || !Has(EnemyClass.Ship)))
            yield return "Helicopters are counted beside ships, and never together with jets.";
        if ((Has(EnemyClass.Rig) || Has(EnemyClass.Building))
            && (Has(EnemyClass.Ship) || (Has(EnemyClass.Carrier) && Has(EnemyClass.Jet))))
            yield return "Rigs and buildings would share their counter with the ships.";
    }
}
