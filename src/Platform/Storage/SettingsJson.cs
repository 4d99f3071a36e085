using System.Text.Json;

namespace Corvane.Platform.Storage;

/// <summary>The settings file's format: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class SettingsJson
{
    public const string Ints = "ints";
    public const string Floats = "floats";
    public const string Strings = "strings";

    /// <summary>Every section, in the order a save writes them.</summary>
    public static readonly string[] Sections = [Ints, Floats, Strings];

    /// <summary>What the given sections hold of a value; null when they hold none of it.</summary>
    public static SettingValue? PartIn(IReadOnlyCollection<string> sections, SettingValue value)
    {
        var part = new SettingValue(
            sections.Contains(Ints) ? value.AsInt : null,
            sections.Contains(Floats) ? value.AsFloat : null,
            sections.Contains(Strings) ? value.AsString : null);
        return part == default ? null : part;
    }

    /// <summary>A value with one section's part taken from another value.</summary>
    public static SettingValue With(SettingValue value, string section, SettingValue part) => section switch
    {
        Ints => value with { AsInt = part.AsInt },
        Floats => value with { AsFloat = part.AsFloat },
        _ => value with { AsString = part.AsString },
    };

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, SettingValue>> values)
    {
        KeyValuePair<string, SettingValue>[] sorted = [.. values.OrderBy(entry => entry.Key, StringComparer.Ordinal)];
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection(Ints, value => value.AsInt is not null, value => json.WriteNumberValue(value.AsInt!.Value));
        // JSON has no word for an infinite number, and one stray value must not cost the whole save.
        WriteSection(Floats, value => value.AsFloat is { } number && float.IsFinite(number),
            value => json.WriteNumberValue(value.AsFloat!.Value));
        WriteSection(Strings, value => value.AsString is not null, value => json.WriteStringValue(value.AsString));
        json.WriteEndObject();

        void WriteSection(string name, Func<SettingValue, bool> belongs, Action<SettingValue> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, SettingValue value) in sorted.Where(entry => belongs(entry.Value)))
            {
                json.WritePropertyName(key);
                write(value);
            }

            json.WriteEndObject();
        }
    }
}
