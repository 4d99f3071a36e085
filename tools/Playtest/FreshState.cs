using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Playtest;

/// <summary>Puts the game's class-wide fields back to what they are when the program starts, finding them by reflection.</summary>
internal static class FreshState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The rules, live and older, which keep the game's state in class-wide fields.</summary>
    private static readonly string[] Rules = ["Corvane.Game", "Corvane.Older"];

    private static List<Action>? restorers;

    /// <summary>The first call takes note of the initial values, so it must come before the game has run.</summary>
    public static void Reset()
    {
        restorers ??= [.. ClassWideFields().Select(Restorer).OfType<Action>()];
        foreach (Action restore in restorers) restore();
    }

    private static IEnumerable<FieldInfo> ClassWideFields() =>
        Rules.SelectMany(rules => Assembly.Load(rules).GetTypes())
            .Where(type => !type.ContainsGenericParameters && !IsCompilerCache(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);

    private static bool IsCompilerCache(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsCompilerCache(type.DeclaringType));

    private static Action? Restorer(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        Action? refill = ContentsRestorer(initial);
        return field.IsInitOnly ? refill : refill + (() => field.SetValue(null, initial));
    }

    private static Action? ContentsRestorer(object? collection)
    {
        if (collection is Array array)
        {
            var initial = (Array)array.Clone();
            return () => Array.Copy(initial, array, initial.Length);
        }

        // A collection that starts out filled is a table; one that starts out empty is state.
        bool isEmpty = collection is IEnumerable items && !items.Cast<object>().Any();
        return isEmpty && collection!.GetType().GetMethod("Clear", []) is { } clear ? () => clear.Invoke(collection, null) : null;
    }
}
