using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Corvane.Platform.Storage;

/// <summary>Reads a settings file value by value, so that a damaged value costs that value alone.</summary>
/// <remarks>
/// A value of another kind than its section's is left out. A whole number too large for an int becomes the largest one,
/// for the game's repairs to bring into range. A string with bytes that are not UTF-8 keeps the rest of its text. After
/// a stretch that is not JSON at all, reading goes on at the next entry; a file that ends early keeps what came before.
/// Each key whose value was mended, left out or given twice is noted, as is each name with bad bytes in it, so that a
/// previous save can stand in for them. Every byte is looked at a bounded number of times, however much of it is damaged.
/// </remarks>
internal sealed class SettingsReader
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly byte[] file;
    private readonly SettingsReading reading = new();
    private readonly HashSet<string> sectionsSeen = [];
    private readonly Dictionary<string, byte[]> openings = [];

    /// <summary>Where the text now being read starts in the file, less the opening put before it.</summary>
    private int shift;

    /// <summary>Where in the file the entry now being read starts.</summary>
    private int entryStart;

    private bool isInsideRoot;
    private string? section;
    private string? reopened;

    /// <summary>Whether the value just read had to be mended to be read at all.</summary>
    private bool wasMended;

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
                if (!isInsideRoot) break;

                var (next, name) = AfterDamagedEntry(entryStart);
                if (section is not null && name is { } range) NoteDamaged(section, NameIn(range));
                if (next is not { } at || at <= from) break;

                (from, opening, reopened) = (at, Reopening(section), section);
            }
        }

        if (!SettingsJson.Sections.All(reading.WholeSections.Contains)) reading.IsDamaged = true;
    }

    /// <summary>A reader cannot start in the middle of an object, so it is handed the object's beginning again.</summary>
    private byte[] Reopening(string? name)
    {
        string key = name ?? "";
        if (!openings.TryGetValue(key, out byte[]? opening))
        {
            opening = Encoding.UTF8.GetBytes(name is null ? "{" : $"{{\"{name}\":{{");
            openings[key] = opening;
        }

        return opening;
    }

    private void ReadFrom(int from, byte[] opening)
    {
        shift = from - opening.Length;
        // Not the final block: a number that the file breaks off in might have gone on, and is not taken as it stands.
        var json = new Utf8JsonReader(Joined(opening, from), isFinalBlock: false, state: default);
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

    /// <summary>The opening and the rest of the file as one text, without copying the file.</summary>
    private ReadOnlySequence<byte> Joined(byte[] opening, int from)
    {
        if (opening.Length == 0) return new(file, from, file.Length - from);

        var first = new Piece(opening, 0);
        Piece rest = first.Then(file.AsMemory(from));
        return new(first, 0, rest, rest.Memory.Length);
    }

    /// <summary>Reads a section's entries up to its end; false when the file ends first.</summary>
    private bool ReadSection(ref Utf8JsonReader json, string name)
    {
        while (true)
        {
            if (!ReadEntry(ref json)) return false;
            if (json.TokenType == JsonTokenType.EndObject) return true;

            string? key = TolerantText(ref json);
            if (!json.Read()) return false;
            if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && !json.TrySkip()) return false;

            if (key is null) reading.IsDamaged = true;
            else if (IsDamagedName(key)) NoteDamaged(name, key);
            else
            {
                SettingValue? value = ValueOf(ref json, name);
                if (value is { } read) Keep(key, name, read);
                if (value is null || wasMended) NoteDamaged(name, key);
            }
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

    private SettingValue? ValueOf(ref Utf8JsonReader json, string name)
    {
        wasMended = false;
        return (name, json.TokenType) switch
        {
            (SettingsJson.Ints, JsonTokenType.Number) => WholeNumber(ref json) is { } number ? new(AsInt: number) : null,
            (SettingsJson.Floats, JsonTokenType.Number) => json.TryGetSingle(out float number) && float.IsFinite(number)
                ? new(AsFloat: number) : null,
            (SettingsJson.Strings, JsonTokenType.String) => TolerantText(ref json) is { } text ? new(AsString: text) : null,
            _ => null,
        };
    }

    private int? WholeNumber(ref Utf8JsonReader json)
    {
        if (json.TryGetInt32(out int number)) return number;
        if (!json.TryGetDouble(out double wide) || !(double.IsInteger(wide) || double.IsInfinity(wide))) return null;

        wasMended = true;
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

        wasMended = true;
        byte[] raw = json.HasValueSequence ? json.ValueSequence.ToArray() : json.ValueSpan.ToArray();
        string mended = Encoding.UTF8.GetString(raw);
        if (!json.ValueIsEscaped) return mended;

        // The escapes are plain ASCII and came through unharmed: the string is read once more, now as UTF-8.
        var again = new Utf8JsonReader(Encoding.UTF8.GetBytes($"\"{mended}\""));
        return again.Read() ? StrictText(ref again) : null;
    }

    /// <summary>Whether a name holds what no save writes in one: a control character, or bytes that are not UTF-8.</summary>
    private static bool IsDamagedName(string name) => name.AsSpan().ContainsAny(DamagedNames.BadCharacters);

    private void NoteDamaged(string name, string key)
    {
        reading.IsDamaged = true;
        if (IsDamagedName(key)) reading.DamagedNames.Add((name, key));
        else reading.DamagedKeys.Add((name, key));
    }

    private void Keep(string key, string name, SettingValue value)
    {
        SettingValue held = reading.Values.GetValueOrDefault(key);
        if (SettingsJson.PartIn([name], held) is not null) NoteDamaged(name, key);
        reading.Values[key] = SettingsJson.With(held, name, value);
    }

    /// <summary>
    /// Where the entry after a damaged one that starts here begins, or the end of the object it is in; and the damaged
    /// entry's own name, if it has one.
    /// </summary>
    /// <remarks>
    /// A name can stand only in an object, never straight in a list: a name at the entry's depth of braces begins the
    /// next entry, however many brackets were left open before it.
    /// </remarks>
    private (int? Next, Range? Name) AfterDamagedEntry(int start)
    {
        int at = AfterSpace(start);
        if (at < file.Length && file[at] == ',') at = AfterSpace(at + 1);

        Range? name = null;
        if (at < file.Length && file[at] == '"')
        {
            int end = EndOfString(at);
            if (IsName(end)) name = (at + 1)..end;
            at = end + 1;
        }

        for (int braces = 0, brackets = 0; at < file.Length; at++)
        {
            switch ((char)file[at])
            {
                case '"' when braces == 0 && IsName(EndOfString(at)):
                    return (at, name);
                case '"':
                    at = EndOfString(at);
                    break;
                case '{':
                    braces++;
                    break;
                case '[':
                    brackets++;
                    break;
                case '}' when braces > 0:
                    braces--;
                    break;
                case '}':
                    return (at, name);
                case ']' when brackets > 0:
                    brackets--;
                    break;
                case ',' when braces == 0 && brackets == 0:
                    return (at + 1, name);
            }
        }

        return (null, name);
    }

    /// <summary>Whether the string that ends at this quote is followed by a colon, which makes it a name.</summary>
    private bool IsName(int endQuote)
    {
        if (endQuote >= file.Length) return false;

        int after = AfterSpace(endQuote + 1);
        return after < file.Length && file[after] == ':';
    }

    private int AfterSpace(int at)
    {
        while (at < file.Length && file[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') at++;
        return at;
    }

    private int EndOfString(int quote)
    {
        int at = quote + 1;
        for (; at < file.Length && file[at] != '"'; at++)
        {
            if (file[at] == '\\') at++;
        }

        return Math.Min(at, file.Length);
    }

    /// <summary>A name as the file spells it between its quotes, escapes read where they can be.</summary>
    private string NameIn(Range range)
    {
        ReadOnlySpan<byte> raw = file.AsSpan(range);
        byte[] quoted = [(byte)'"', .. raw, (byte)'"'];
        var json = new Utf8JsonReader(quoted);
        try
        {
            if (json.Read() && StrictText(ref json) is { } text) return text;
        }
        catch (JsonException)
        {
            // Bytes that no string may hold as they are, such as a NUL: the name is taken byte for byte.
        }

        return Encoding.UTF8.GetString(raw);
    }

    /// <summary>One piece of a text that is read as a whole.</summary>
    private sealed class Piece : ReadOnlySequenceSegment<byte>
    {
        public Piece(ReadOnlyMemory<byte> memory, long runningIndex)
        {
            Memory = memory;
            RunningIndex = runningIndex;
        }

        public Piece Then(ReadOnlyMemory<byte> memory)
        {
            var next = new Piece(memory, RunningIndex + Memory.Length);
            Next = next;
            return next;
        }
    }
}
