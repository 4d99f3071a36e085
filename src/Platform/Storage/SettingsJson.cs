using System.Text.Json;

namespace Corvane.Platform.Storage;

/// <summary>The settings file's format: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class SettingsJson
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <exception cref="JsonException">The stream holds anything else.</exception>
    public static Dictionary<string, SettingValue> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var values = new Dictionary<string, SettingValue>();
        try
        {
            ReadSection(Ints, json => new SettingValue(AsInt: json.GetInt32()));
            ReadSection(Floats, json => new SettingValue(AsFloat: Finite(json.GetSingle())));
            ReadSection(Strings, json => new SettingValue(AsString: json.GetString() ?? ""));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException("A value is not of its section's type.", error);
        }

        return values;

        void ReadSection(string name, Func<JsonElement, SettingValue> convert)
        {
            if (!document.RootElement.TryGetProperty(name, out JsonElement section)) return;

            foreach (JsonProperty entry in section.EnumerateObject()) values[entry.Name] = convert(entry.Value);
        }
    }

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

    private static float Finite(float number) => float.IsFinite(number) ? number : throw new FormatException();
}
