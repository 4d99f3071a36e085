using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Platform.Storage;

/// <summary>A row of a data table that can tell what is wrong with it.</summary>
public interface ISelfChecking
{
    /// <summary>One sentence for each thing a designer must correct; none when the row is sound.</summary>
    IEnumerable<string> Problems();
}

/// <summary>Reads the files under data/ into records. A misspelt, missing or unsound value fails with the file's name.</summary>
public static class DataTables
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,

        // A number is refused where a name belongs: a switch that names every member would know no other value.
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The full path of a file or folder under data/.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "data", name);

    public static T Read<T>(string name) => Parse<T>(File.ReadAllText(PathOf(name)), name);

    internal static T Parse<T>(string json, string name)
    {
        T table;
        try
        {
            table = JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The table is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"data/{name}: {error.Message}{PlaceOf(error)}", error);
        }

        string[] problems = [.. ProblemsOf(table)];
        return problems.Length == 0 ? table : throw new InvalidDataException($"data/{name}: {string.Join(' ', problems)}");
    }

    /// <summary>The row and column where the reader stopped, for the messages that do not say so themselves.</summary>
    private static string PlaceOf(JsonException error) =>
        error.Path is { } path && !error.Message.Contains("Path:", StringComparison.Ordinal) ? $" Path: {path}." : "";

    private static IEnumerable<string> ProblemsOf(object table) => table switch
    {
        ISelfChecking whole => whole.Problems(),
        IEnumerable<ISelfChecking> rows => rows.SelectMany((row, i) => row.Problems().Select(text => $"Row {i + 1}: {text}")),
        _ => [],
    };
}
