using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Platform.Storage;

/// <summary>A row of a data table that can tell what is wrong with it.</summary>
public interface ISelfChecking
{
    /// <summary>One sentence for each thing a designer must correct; none when the row is sound.</summary>
    IEnumerable<string> Problems();
}

/// <summary>
/// Reads the files under data/ into records. A misspelt, missing or unsound column fails with one line for each fault, which
/// names the file, the row by its name and the column.
/// </summary>
public static class DataTables
{
    private static readonly ConcurrentDictionary<IJsonTypeInfoResolver, JsonSerializerOptions> OptionsOf = [];

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = true };

    private static readonly JsonDocumentOptions FileOptions =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The full path of a file or folder under data/.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "data", name);

    /// <summary>How a file of data/ is named to a designer.</summary>
    public static string Shown(string name) => $"data/{name}";

    /// <summary>A fault of a table, told by its file and its place in it.</summary>
    public static string Problem(string name, string place, string problem) =>
        place.Length == 0 ? $"{Shown(name)}: {problem}" : $"{Shown(name)}, {place}: {problem}";

    /// <summary>The known name nearest to a misspelt one, by the fewest letters added, taken out or changed.</summary>
    public static string Nearest(string name, IEnumerable<string> known) =>
        known.MinBy(candidate => TablePlaces.Distance(name, candidate)) ?? "";

    /// <summary>
    /// Reads a table whose types <paramref name="tables"/> describes: the reader of their assembly, made when it was
    /// compiled, since a game compiled ahead of time cannot look them up as it runs.
    /// </summary>
    public static T Read<T>(string name, IJsonTypeInfoResolver tables) => Parse<T>(File.ReadAllText(PathOf(name)), name, tables);

    internal static T Parse<T>(string json, string name, IJsonTypeInfoResolver tables)
    {
        JsonSerializerOptions options = OptionsOf.GetOrAdd(tables, ReaderOptions);
        JsonNode? file;
        try
        {
            file = JsonNode.Parse(json, NodeOptions, FileOptions);
        }
        catch (JsonException error)
        {
            throw Fault(name, [($"line {error.LineNumber + 1}", WithoutPosition(error.Message))]);
        }

        JsonTypeInfo info = options.GetTypeInfo(typeof(T));
        if (file is null) throw Fault(name, [("", "The table is empty.")]);
        if (TableShape.ProblemsOf(file, info) is { Count: > 0 } faults) throw Fault(name, faults);

        T table;
        try
        {
            table = file.Deserialize((JsonTypeInfo<T>)info)!;
        }
        catch (JsonException error)
        {
            throw Fault(name, [(TablePlaces.At(file, info, error.Path), WithoutPosition(error.Message))]);
        }

        (string, string)[] problems = [.. ProblemsOf(table, file, info, "")];
        return problems.Length == 0 ? table : throw Fault(name, problems);
    }

    private static JsonSerializerOptions ReaderOptions(IJsonTypeInfoResolver tables)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            IncludeFields = true,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = tables,
        };
        options.MakeReadOnly();
        return options;
    }

    private static InvalidDataException Fault(string name, IEnumerable<(string Place, string Problem)> faults) =>
        new(string.Join('\n', faults.Select(fault => Problem(name, fault.Place, fault.Problem))));

    /// <summary>The reader's message without the line and path, which the place of the fault already tells better.</summary>
    private static string WithoutPosition(string message)
    {
        int end = new[] { " LineNumber:", " Path:" }.Select(mark => message.IndexOf(mark, StringComparison.Ordinal))
            .Where(at => at >= 0).DefaultIfEmpty(message.Length).Min();
        return message[..end];
    }

    /// <summary>What each self-checking part of the table says of itself, found where the file wrote it.</summary>
    private static IEnumerable<(string Place, string Problem)> ProblemsOf(object? value, JsonNode? node, JsonTypeInfo info, string place)
    {
        if (value is ISelfChecking part)
            foreach (string problem in part.Problems()) yield return (place, problem);

        IEnumerable<(object? Value, JsonNode? Node, JsonTypeInfo Info, string Place)> inner = (info.Kind, value, node) switch
        {
            (JsonTypeInfoKind.Object, not null, JsonObject row) =>
                from pair in row
                let column = info.Properties.FirstOrDefault(column => column.Get is not null && TablePlaces.Is(column, pair.Key))
                where column is not null
                select (column.Get!(value), pair.Value, info.Options.GetTypeInfo(column.PropertyType), TablePlaces.Within(place, pair.Key)),
            (JsonTypeInfoKind.Enumerable, IEnumerable items, JsonArray rows) =>
                items.Cast<object?>().Zip(rows).Select((item, index) => (item.First, item.Second,
                    info.Options.GetTypeInfo(info.ElementType!),
                    TablePlaces.Within(place, TablePlaces.NameOf(item.Second, info.ElementType!, index)))),
            _ => [],
        };

        foreach (var (innerValue, innerNode, innerInfo, innerPlace) in inner)
            foreach (var problem in ProblemsOf(innerValue, innerNode, innerInfo, innerPlace)) yield return problem;
    }
}

/// <summary>
/// Reads an enumeration of a table by its members' names. A number is refused where a name belongs: a switch that names
/// every member would know no other value.
/// </summary>
public sealed class NamedMembers<TEnum>() : JsonStringEnumConverter<TEnum>(allowIntegerValues: false)
    where TEnum : struct, Enum;
