using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Corvane.Platform.Storage;

/// <summary>How a place in a table is told to a designer: by the names of its rows and columns, as the file spells them.</summary>
internal static partial class TablePlaces
{
    private const int LongestShownValue = 40;

    /// <summary>A place further in: "level 4" and "groups" make "level 4, groups".</summary>
    public static string Within(string place, string part) => place.Length == 0 ? part : $"{place}, {part}";

    /// <summary>The row's name: by the column that its kind is named by, or else by its place in the list, from 1.</summary>
    public static string NameOf(JsonNode? row, Type kind, int index)
    {
        string? column = kind.GetCustomAttribute<NamedByAttribute>()?.Column;
        JsonNode? name = column is null ? null : (row as JsonObject)?[column];
        return name switch
        {
            JsonValue text when text.GetValueKind() == JsonValueKind.String => (string)text!,
            JsonValue number when number.GetValueKind() == JsonValueKind.Number => $"{Singular(column!)} {number.ToJsonString()}",
            JsonArray { Count: > 0 } numbers when numbers.All(item => item?.GetValueKind() == JsonValueKind.Number) =>
                $"{Singular(column!)} {string.Join(", ", numbers.Select(number => number!.ToJsonString()))}",
            _ => string.Create(CultureInfo.InvariantCulture, $"row {index + 1}"),
        };
    }

    /// <summary>A value as the file writes it, cut short if it is long.</summary>
    public static string Shown(JsonNode? value)
    {
        string text = value?.ToJsonString() ?? "null";
        return text.Length <= LongestShownValue ? text : $"{text[..LongestShownValue]}...";
    }

    /// <summary>
    /// The place that a reader's path such as <c>$[2].groups[0].kind</c> points at, told by names: "level 3, groups, Raider,
    /// kind".
    /// </summary>
    public static string At(JsonNode? table, JsonTypeInfo info, string? path)
    {
        string place = "";
        JsonNode? node = table;
        foreach (Match step in Steps().Matches(path ?? ""))
        {
            if (step.Groups["index"].Success)
            {
                int index = int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture);
                if (info.ElementType is not { } kind || node is not JsonArray rows || index >= rows.Count) break;
                node = rows[index];
                place = Within(place, NameOf(node, kind, index));
                info = info.Options.GetTypeInfo(kind);
                continue;
            }

            string column = step.Groups["column"].Success ? step.Groups["column"].Value : step.Groups["quoted"].Value;
            place = Within(place, column);
            node = (node as JsonObject)?[column];
            Type? next = info.Kind == JsonTypeInfoKind.Dictionary
                ? info.ElementType
                : info.Properties.FirstOrDefault(property => Is(property, column))?.PropertyType;
            if (next is null) break;
            info = info.Options.GetTypeInfo(next);
        }
        return place;
    }

    /// <summary>The number of letters to add, take out or change to make one name of the other, whatever their case.</summary>
    public static int Distance(string from, string to)
    {
        from = from.ToUpperInvariant();
        to = to.ToUpperInvariant();
        int[] previous = [.. Enumerable.Range(0, to.Length + 1)], current = new int[to.Length + 1];
        for (int i = 1; i <= from.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= to.Length; j++)
                current[j] = Math.Min(Math.Min(current[j - 1], previous[j]) + 1, previous[j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1));
            (previous, current) = (current, previous);
        }
        return previous[to.Length];
    }

    public static bool Is(JsonPropertyInfo property, string column) =>
        property.Name.Equals(column, StringComparison.OrdinalIgnoreCase);

    private static string Singular(string column) => column.EndsWith('s') ? column[..^1] : column;

    [GeneratedRegex(@"\[(?<index>\d+)\]|\.(?<column>[^.\[]+)|\['(?<quoted>[^']*)'\]")]
    private static partial Regex Steps();
}
