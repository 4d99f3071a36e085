using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Platform.Storage;

/// <summary>
/// Compares a table as its file holds it with the records that it is read into, before any is made: each column must be one
/// that the row knows, each column that it cannot do without must be given, and each value must be of its column's kind.
/// </summary>
/// <remarks>The reader would stop at the first fault, and name it by the record's type and the row's index.</remarks>
internal sealed class TableShape
{
    private readonly List<(string Place, string Problem)> problems = [];

    private TableShape()
    {
    }

    /// <summary>Each fault with its place, as <see cref="TablePlaces"/> tells it; none when the table has the right shape.</summary>
    public static IReadOnlyList<(string Place, string Problem)> ProblemsOf(JsonNode? table, JsonTypeInfo info)
    {
        var shape = new TableShape();
        shape.Check(table, info, "");
        return shape.problems;
    }

    private void Check(JsonNode? node, JsonTypeInfo info, string place)
    {
        if (node is not null && Nullable.GetUnderlyingType(info.Type) is { } given) info = info.Options.GetTypeInfo(given);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when node is JsonObject row:
                CheckColumns(row, info, place);
                break;
            case JsonTypeInfoKind.Enumerable when node is JsonArray rows:
                JsonTypeInfo kind = info.Options.GetTypeInfo(info.ElementType!);
                foreach ((int index, JsonNode? item) in rows.Index())
                    Check(item, kind, TablePlaces.Within(place, TablePlaces.NameOf(item, kind.Type, index)));
                break;
            case JsonTypeInfoKind.Dictionary when node is JsonObject pairs:
                JsonTypeInfo values = info.Options.GetTypeInfo(info.ElementType!);
                foreach ((string key, JsonNode? value) in pairs)
                {
                    if (info.KeyType is { IsEnum: true } keys && !IsNameIn(keys, key))
                        Add(place, $"\"{key}\" is not one of {string.Join(", ", Enum.GetNames(keys))}.");
                    else Check(value, values, TablePlaces.Within(place, key));
                }
                break;
            case JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary:
                Add(place, $"{TablePlaces.Shown(node)} should be columns in braces.");
                break;
            case JsonTypeInfoKind.Enumerable:
                Add(place, $"{TablePlaces.Shown(node)} should be a list in brackets.");
                break;
            default:
                CheckValue(node, info.Type, place);
                break;
        }
    }

    private void CheckColumns(JsonObject row, JsonTypeInfo info, string place)
    {
        JsonPropertyInfo[] columns = [.. info.Properties.Where(IsColumn)];
        foreach ((string name, JsonNode? value) in row)
        {
            JsonPropertyInfo? column = columns.FirstOrDefault(column => TablePlaces.Is(column, name));
            if (column is null) Add(place, $"there is no column \"{name}\"{Suggestion(name, columns)}");
            else if (value is null && !MayBeNull(column)) Add(TablePlaces.Within(place, name), "null is no value here.");
            else if (value is not null) Check(value, info.Options.GetTypeInfo(column.PropertyType), TablePlaces.Within(place, name));
        }

        foreach (JsonPropertyInfo column in columns.Where(IsRequired).Where(column => !row.ContainsKey(column.Name)))
            Add(place, $"the column \"{ColumnName(column)}\" is missing.");
    }

    private void CheckValue(JsonNode? node, Type type, string place)
    {
        Type plain = Nullable.GetUnderlyingType(type) ?? type;
        if (node is null)
        {
            if (plain == type && type.IsValueType) Add(place, "null is no value here.");
            return;
        }

        JsonValueKind kind = node.GetValueKind();
        string? wrong = plain switch
        {
            { IsEnum: true } when kind != JsonValueKind.String || !IsNameIn(plain, (string)node!) =>
                $"is not one of {string.Join(", ", Enum.GetNames(plain))}",
            _ when plain == typeof(bool) && kind is not (JsonValueKind.True or JsonValueKind.False) => "should be true or false",
            _ when plain == typeof(string) && kind != JsonValueKind.String => "should be a text in quotes",
            _ when plain == typeof(int) && (kind != JsonValueKind.Number || !node.AsValue().TryGetValue(out int _)) =>
                "should be a whole number",
            _ when (plain == typeof(float) || plain == typeof(double)) && kind != JsonValueKind.Number => "should be a number",
            _ => null,
        };
        if (wrong is not null) Add(place, $"{TablePlaces.Shown(node)} {wrong}.");
    }

    private void Add(string place, string problem) => problems.Add((place, problem));

    /// <summary>A member that the reader fills: a parameter of the record's constructor, or a property that can be set.</summary>
    private static bool IsColumn(JsonPropertyInfo property) => property.Set is not null || property.AssociatedParameter is not null;

    /// <summary>
    /// A property marked required, or a parameter of the constructor without a default. A property that can only be set
    /// as the record is made counts as a parameter to a reader compiled ahead, but not as one of the constructor's.
    /// </summary>
    private static bool IsRequired(JsonPropertyInfo column) =>
        column.IsRequired || column.AssociatedParameter is { HasDefaultValue: false, AttributeProvider: ParameterInfo };

    private static bool MayBeNull(JsonPropertyInfo column) => column.AssociatedParameter?.IsNullable ?? column.IsSetNullable;

    private static bool IsNameIn(Type kind, string name) =>
        Enum.GetNames(kind).Contains(name, StringComparer.OrdinalIgnoreCase);

    private static string ColumnName(JsonPropertyInfo column) => JsonNamingPolicy.CamelCase.ConvertName(column.Name);

    private static string Suggestion(string name, JsonPropertyInfo[] columns) =>
        columns.Length == 0 ? "." : $"; did you mean \"{DataTables.Nearest(name, columns.Select(ColumnName))}\"?";
}
