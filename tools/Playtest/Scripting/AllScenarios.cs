using System.Reflection;

namespace Corvane.Playtest.Scripting;

/// <summary>
/// Finds the scenarios: every scenario class that is made without arguments, and every static property that holds a table
/// of scenarios.
/// </summary>
internal static class AllScenarios
{
    public static IEnumerable<Scenario> Find() =>
        typeof(Scenario).Assembly.GetTypes().SelectMany(type => Single(type).Concat(Tables(type)))
            .OrderBy(scenario => scenario.Name.TrimEnd("0123456789".ToCharArray()), StringComparer.Ordinal)
            .ThenBy(scenario => scenario.Name.Length)
            .ThenBy(scenario => scenario.Name, StringComparer.Ordinal);

    private static IEnumerable<Scenario> Single(Type type) =>
        type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract && type.GetConstructor([]) is { } constructor
            ? [(Scenario)constructor.Invoke([])]
            : [];

    private static IEnumerable<Scenario> Tables(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IEnumerable<Scenario>)))
            .SelectMany(property => (IEnumerable<Scenario>)property.GetValue(null)!);
}
