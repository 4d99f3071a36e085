using System.Text;
using System.Text.Json;

namespace Corvane.Platform.Storage;

/// <summary>Reads a settings file value by value, so that a damaged value costs that value alone.</summary>
/// <remarks>
/// A value of another kind than its section's is left out. A whole number too large for an int becomes the largest one,
/// for the game's repairs to bring into range. A string with bytes that are not UTF-8 keeps the rest of its text. After
/// a stretch that is not JSON at all, reading goes on at the next entry; a file that ends early keeps what came before.
/// </remarks>
internal sealed class SettingsReader
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly byte[] file;
    private readonly SettingsReading reading = new();
    private readonly HashSet<string> sectionsSeen = [];

    /// <summary>Where the text now being read starts in the file, less the opening put before it.</summary>
    private int shift;

    /// <summary>Where in the file the entry now being read starts.</summary>
    private int entryStart;

    private bool isInsideRoot;
    private string? section;
    private string? reopened;

    private SettingsReader(byte[] file) => this.file = file;

    public static SettingsReading Read(byte[] file)
    {
        var reader = new SettingsReader(file);
        reader.ReadAll();
        return reader.reading;
    }

    private void ReadAll()
    {
        int from = file.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        byte[] opening = [];
        while (true)
        {
            try
            {
                ReadFrom(from, opening);
                break;
            }
            catch (JsonException)
            {
                reading.IsDamaged = true;
                if (!isInsideRoot || StartOfNextEntry(entryStart) is not { } next || next <= from) break;

                (from, opening, reopened) = (next, Reopening(section), section);
            }
        }

        if (!SettingsJson.Sections.All(reading.WholeSections.Contains)) reading.IsDamaged = true;
    }

    /// <summary>A reader cannot start in the middle of an object, so it is handed the object's beginning again.</summary>
    private static byte[] Reopening(string? section) =>
        Encoding.UTF8.GetBytes(section is null ? "{" : $"{{\"{section}\":{{");

    private void ReadFrom(int from, byte[] opening)
    {
        shift = from - opening.Length;
        // Not the final block: a number that the file breaks off in might have gone on, and is not taken as it stands.
        var json = new Utf8JsonReader([.. opening, .. file.AsSpan(from)], isFinalBlock: false, state: default);
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject) return;

        isInsideRoot = true;
        while (true)
        {
            section = null;
            if (!ReadEntry(ref json) || json.TokenType == JsonTokenType.EndObject) return;

            string? name = SectionNamed(ref json);
            if (!json.Read()) return;

            // Someone else's entry is passed over, and a section of the wrong type is as good as missing.
            if (name is null || json.TokenType != JsonTokenType.StartObject)
            {
                reading.IsDamaged |= name is not null;
                if (!json.TrySkip()) return;
                continue;
            }

            if (!sectionsSeen.Add(name) && name != reopened) reading.IsDamaged = true;
            reopened = null;
            section = name;
            if (!ReadSection(ref json, name)) return;
            reading.WholeSections.Add(name);
        }
    }

    /// <summary>Reads a section's entries up to its end; false when the file ends first.</summary>
    private bool ReadSection(ref Utf8JsonReader json, string name)
    {
        while (true)
        {
            if (!ReadEntry(ref json)) return false;
            if (json.TokenType == JsonTokenType.EndObject) return true;

            string? key = StrictText(ref json);
            if (!json.Read()) return false;
            if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && !json.TrySkip()) return false;

            if (key is not null && ValueOf(ref json, name) is { } value) Keep(key, name, value);
            else reading.IsDamaged = true;
        }
    }

    /// <summary>Reads an entry's first token, noting where it starts.</summary>
    private bool ReadEntry(ref Utf8JsonReader json)
    {
        entryStart = Math.Max(0, shift + (int)json.BytesConsumed);
        return json.Read();
    }

    private static string? SectionNamed(ref Utf8JsonReader json)
    {
        foreach (string name in SettingsJson.Sections)
        {
            if (json.ValueTextEquals(name)) return name;
        }

        return null;
    }

    private SettingValue? ValueOf(ref Utf8JsonReader json, string name) => (name, json.TokenType) switch
    {
        (SettingsJson.Ints, JsonTokenType.Number) => WholeNumber(ref json) is { } number ? new(AsInt: number) : null,
        (SettingsJson.Floats, JsonTokenType.Number) => json.TryGetSingle(out float number) && float.IsFinite(number)
            ? new(AsFloat: number) : null,
        (SettingsJson.Strings, JsonTokenType.String) => TolerantText(ref json) is { } text ? new(AsString: text) : null,
        _ => null,
    };

    private int? WholeNumber(ref Utf8JsonReader json)
    {
        if (json.TryGetInt32(out int number)) return number;
        if (!json.TryGetDouble(out double wide) || !(double.IsInteger(wide) || double.IsInfinity(wide))) return null;

        reading.IsDamaged = true;
        return int.CreateSaturating(wide);
    }

    private static string? StrictText(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The text of a string, in which each byte that is not UTF-8 stands as a replacement character.</summary>
    private string? TolerantText(ref Utf8JsonReader json)
    {
        if (StrictText(ref json) is { } text) return text;

        reading.IsDamaged = true;
        string mended = Encoding.UTF8.GetString(json.ValueSpan);
        if (!json.ValueIsEscaped) return mended;

        // The escapes are plain ASCII and came through unharmed: the string is read once more, now as UTF-8.
        var again = new Utf8JsonReader(Encoding.UTF8.GetBytes($"\"{mended}\""));
        return again.Read() ? StrictText(ref again) : null;
    }

    private void Keep(string key, string name, SettingValue value)
    {
        SettingValue held = reading.Values.GetValueOrDefault(key);
        if (SettingsJson.PartIn([name], held) is not null) reading.IsDamaged = true;
        reading.Values[key] = name switch
        {
            SettingsJson.Ints => held with { AsInt = value.AsInt },
            SettingsJson.Floats => held with { AsFloat = value.AsFloat },
            _ => held with { AsString = value.AsString },
        };
    }

    /// <summary>Where the entry after the one starting here begins, or the end of the object it is in.</summary>
    private int? StartOfNextEntry(int start)
    {
        int depth = 0;
        for (int at = start; at < file.Length; at++)
        {
            switch ((char)file[at])
            {
                case '"':
                    at = EndOfString(at);
                    break;
                case '{' or '[':
                    depth++;
                    break;
                case '}' or ']' when depth > 0:
                    depth--;
                    break;
                case '}':
                    return at;
                case ',' when depth == 0:
                    return at + 1;
            }
        }

        return null;
    }

    private int EndOfString(int quote)
    {
        int at = quote + 1;
        for (; at < file.Length && file[at] != '"'; at++)
        {
            if (file[at] == '\\') at++;
        }

        return at;
    }
}
