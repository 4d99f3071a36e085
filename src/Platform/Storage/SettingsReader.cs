using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Corvane.Platform.Storage;

/// <summary>Reads a settings file value by value, so that a damaged value costs that value alone.</summary>
/// <remarks>
/// A value of another kind than its section's is left out. A whole number too large for an int becomes the largest one,
/// for the game's repairs to bring into range. A string with bytes that are not UTF-8 keeps the rest of its text. After
/// a stretch that is not JSON at all, reading goes on at the next entry; a file that ends early keeps what came before.
/// Each key whose value was mended, left out or given twice is noted, as is each name with bad bytes in it, so that a
/// previous save can stand in for them. The file is read once from end to end, however much of it is damaged, and
/// damage is found by looking, not by a reader's complaint, which would cost far more than the byte it is about.
/// </remarks>
internal sealed class SettingsReader
{
    private static readonly SearchValues<byte> HexDigits = SearchValues.Create("0123456789abcdefABCDEF"u8);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly byte[] file;
    private readonly SettingsReading reading = new();
    private readonly HashSet<string> sectionsSeen = [];

    /// <summary>Where reading has got to.</summary>
    private int at;

    private SettingsReader(byte[] file) => this.file = file;

    /// <summary>How a part of the file turned out.</summary>
    private enum Outcome
    {
        /// <summary>Read as a save writes it.</summary>
        Read,

        /// <summary>Not as any save writes it.</summary>
        Damaged,

        /// <summary>The file ends in it.</summary>
        CutOff,

        /// <summary>The object it is in ends there.</summary>
        End,
    }

    public static SettingsReading Read(byte[] file)
    {
        var reader = new SettingsReader(file);
        reader.ReadAll();
        return reader.reading;
    }

    private void ReadAll()
    {
        at = file.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        SkipSpace();
        if (at < file.Length && file[at] == '{')
        {
            at++;
            ReadRoot();
        }

        if (!SettingsJson.Sections.All(reading.WholeSections.Contains)) reading.IsDamaged = true;
    }

    /// <summary>Reads the entries of the outermost object, up to its end or the file's.</summary>
    private void ReadRoot()
    {
        while (true)
        {
            int start = at;
            Outcome entry = EntryName(out Range name);
            if (entry is Outcome.End or Outcome.CutOff) return;

            string? section = entry == Outcome.Read ? SectionNamed(name) : null;
            if (section is null || file[at] != '{')
            {
                // Someone else's entry is passed over, and a section of the wrong type is as good as missing.
                reading.IsDamaged |= entry == Outcome.Damaged || section is not null;
                if (!GoOnAfter(start, section: null)) return;
                continue;
            }

            if (!sectionsSeen.Add(section)) reading.IsDamaged = true;
            at++;
            if (!ReadSection(section)) return;

            reading.WholeSections.Add(section);
            int end = at;
            switch (AfterValue())
            {
                case Outcome.End or Outcome.CutOff:
                    return;
                case Outcome.Damaged when !GoOnAfter(end, section: null):
                    return;
            }
        }
    }

    /// <summary>Reads a section's entries up to its end; false when the file ends first.</summary>
    private bool ReadSection(string section)
    {
        while (true)
        {
            int start = at;
            switch (EntryName(out Range name))
            {
                case Outcome.End:
                    return true;
                case Outcome.CutOff:
                    return false;
                case Outcome.Damaged:
                    if (!GoOnAfter(start, section)) return false;
                    continue;
            }

            Outcome read = ValueOf(section, out SettingValue? value, out bool wasMended);
            if (read == Outcome.CutOff) return false;
            if (read == Outcome.Damaged)
            {
                if (!GoOnAfter(start, section)) return false;
                continue;
            }

            string key = TextOf(name, out _);
            if (IsDamagedName(key)) NoteDamaged(section, key);
            else
            {
                if (value is { } kept) Keep(key, section, kept);
                if (value is null || wasMended) NoteDamaged(section, key);
            }

            int end = at;
            switch (AfterValue())
            {
                case Outcome.End:
                    return true;
                case Outcome.CutOff:
                    return false;
                case Outcome.Damaged when !GoOnAfter(end, section):
                    return false;
            }
        }
    }

    /// <summary>Reads an entry's name and its colon, or the end of the object.</summary>
    private Outcome EntryName(out Range name)
    {
        name = default;
        SkipSpace();
        if (at >= file.Length) return Outcome.CutOff;
        if (file[at] == '}')
        {
            at++;
            return Outcome.End;
        }

        if (file[at] != '"') return Outcome.Damaged;

        int start = at;
        Outcome text = SkipString();
        if (text != Outcome.Read) return text;

        name = (start + 1)..(at - 1);
        SkipSpace();
        if (at >= file.Length) return Outcome.CutOff;
        if (file[at] != ':') return Outcome.Damaged;

        at++;
        SkipSpace();
        return at < file.Length ? Outcome.Read : Outcome.CutOff;
    }

    /// <summary>Reads a value as its section holds it. A value of another kind is read as none.</summary>
    private Outcome ValueOf(string section, out SettingValue? value, out bool wasMended)
    {
        (value, wasMended) = (null, false);
        int start = at;
        switch ((char)file[at])
        {
            case '"':
                Outcome text = SkipString();
                if (text == Outcome.Read && section == SettingsJson.Strings)
                    value = new(AsString: TextOf((start + 1)..(at - 1), out wasMended));
                return text;
            case '-' or (>= '0' and <= '9'):
                Outcome number = SkipNumber();
                if (number == Outcome.Read) value = NumberIn(section, file.AsSpan(start..at), out wasMended);
                return number;
            case 't':
                return SkipWord("true"u8);
            case 'f':
                return SkipWord("false"u8);
            case 'n':
                return SkipWord("null"u8);
            default:
                // A list or an object is of no section's kind: it is passed over as damage is.
                return Outcome.Damaged;
        }
    }

    private static SettingValue? NumberIn(string section, ReadOnlySpan<byte> text, out bool wasMended)
    {
        wasMended = false;
        switch (section)
        {
            case SettingsJson.Ints:
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                    return new(AsInt: number);
                if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double wide)
                    || !(double.IsInteger(wide) || double.IsInfinity(wide))) return null;

                wasMended = true;
                return new(AsInt: int.CreateSaturating(wide));
            case SettingsJson.Floats:
                return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float single)
                    && float.IsFinite(single) ? new(AsFloat: single) : null;
            default:
                return null;
        }
    }

    /// <summary>Reads what follows a value: a comma, or the end of the object.</summary>
    private Outcome AfterValue()
    {
        SkipSpace();
        if (at >= file.Length) return Outcome.CutOff;

        switch (file[at])
        {
            case (byte)',':
                at++;
                return Outcome.Read;
            case (byte)'}':
                at++;
                return Outcome.End;
            default:
                return Outcome.Damaged;
        }
    }

    /// <summary>Passes over a string from its opening quote to past its closing one.</summary>
    private Outcome SkipString()
    {
        for (at++; at < file.Length; at++)
        {
            switch (file[at])
            {
                case (byte)'"':
                    at++;
                    return Outcome.Read;
                case < 0x20:
                    return Outcome.Damaged;
                case (byte)'\\':
                    at++;
                    if (at >= file.Length) return Outcome.CutOff;
                    if (file[at] == 'u')
                    {
                        if (at + 4 >= file.Length) return Outcome.CutOff;
                        if (file.AsSpan(at + 1, 4).ContainsAnyExcept(HexDigits)) return Outcome.Damaged;
                        at += 4;
                    }
                    else if (!"\"\\/bfnrt"u8.Contains(file[at])) return Outcome.Damaged;

                    break;
            }
        }

        return Outcome.CutOff;
    }

    /// <summary>Passes over a number as JSON spells one. One that the file ends in might have gone on.</summary>
    private Outcome SkipNumber()
    {
        if (file[at] == '-') at++;
        int whole = at;
        if (!SkipDigits(out Outcome failure)) return failure;
        if (file[whole] == '0' && at - whole > 1) return Outcome.Damaged;

        if (file[at] == '.')
        {
            at++;
            if (!SkipDigits(out failure)) return failure;
        }

        if (file[at] is (byte)'e' or (byte)'E')
        {
            at++;
            if (at < file.Length && file[at] is (byte)'+' or (byte)'-') at++;
            if (!SkipDigits(out failure)) return failure;
        }

        return EndsAValue();
    }

    /// <summary>Passes over one digit or more. False when there are none, or when the file ends in them.</summary>
    private bool SkipDigits(out Outcome failure)
    {
        int start = at;
        while (at < file.Length && char.IsAsciiDigit((char)file[at])) at++;
        failure = at >= file.Length ? Outcome.CutOff : Outcome.Damaged;
        return at < file.Length && at > start;
    }

    private Outcome SkipWord(ReadOnlySpan<byte> word)
    {
        int left = file.Length - at;
        if (left < word.Length) return word.StartsWith(file.AsSpan(at)) ? Outcome.CutOff : Outcome.Damaged;
        if (!file.AsSpan(at, word.Length).SequenceEqual(word)) return Outcome.Damaged;

        at += word.Length;
        return EndsAValue();
    }

    /// <summary>Whether a value has ended where reading has got to, rather than running on into something else.</summary>
    private Outcome EndsAValue()
    {
        if (at >= file.Length) return Outcome.CutOff;
        return file[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r' or (byte)',' or (byte)'}' or (byte)']'
            ? Outcome.Read : Outcome.Damaged;
    }

    private void SkipSpace()
    {
        while (at < file.Length && file[at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') at++;
    }

    private string? SectionNamed(Range name)
    {
        string text = TextOf(name, out _);
        return Array.Find(SettingsJson.Sections, section => section == text);
    }

    /// <summary>The text between a string's quotes, in which each byte that is not UTF-8 stands as a replacement character.</summary>
    private string TextOf(Range range, out bool wasMended)
    {
        ReadOnlySpan<byte> raw = file.AsSpan(range);
        wasMended = !Utf8.IsValid(raw);
        string text = Encoding.UTF8.GetString(raw);
        if (!raw.Contains((byte)'\\')) return text;

        // The escapes are plain ASCII and come through the mending unharmed: the text is read once more, escapes and all.
        var json = new Utf8JsonReader(Encoding.UTF8.GetBytes($"\"{text}\""));
        try
        {
            if (json.Read()) return json.GetString() ?? text;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // An escape for half of a character: the text stands as the file spells it.
        }

        wasMended = true;
        return text;
    }

    /// <summary>Whether a name holds what no save writes in one: a control character, or bytes that are not UTF-8.</summary>
    private static bool IsDamagedName(string name) => name.AsSpan().ContainsAny(DamagedNames.BadCharacters);

    private void NoteDamaged(string section, string key)
    {
        reading.IsDamaged = true;
        if (IsDamagedName(key)) reading.DamagedNames.Add((section, key));
        else reading.DamagedKeys.Add((section, key));
    }

    private void Keep(string key, string section, SettingValue value)
    {
        SettingValue held = reading.Values.GetValueOrDefault(key);
        if (SettingsJson.PartIn([section], held) is not null) NoteDamaged(section, key);
        reading.Values[key] = SettingsJson.With(held, section, value);
    }

    /// <summary>
    /// Goes on at the entry after one that starts here and is damaged or no setting, noting the damaged entry's name in
    /// its section. False when the file ends first.
    /// </summary>
    private bool GoOnAfter(int start, string? section)
    {
        var (next, name) = AfterDamagedEntry(start);
        if (section is not null && name is { } range) NoteDamaged(section, TextOf(range, out _));

        if (next is not { } resumed || resumed <= start) return false;

        at = resumed;
        return true;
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
        int from = AfterSpace(start);
        if (from < file.Length && file[from] == ',') from = AfterSpace(from + 1);

        Range? name = null;
        if (from < file.Length && file[from] == '"')
        {
            int end = EndOfString(from);
            if (IsName(end)) name = (from + 1)..end;
            from = end + 1;
        }

        for (int braces = 0, brackets = 0; from < file.Length; from++)
        {
            switch ((char)file[from])
            {
                case '"' when braces == 0 && IsName(EndOfString(from)):
                    return (from, name);
                case '"':
                    from = EndOfString(from);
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
                    return (from, name);
                case ']' when brackets > 0:
                    brackets--;
                    break;
                case ',' when braces == 0 && brackets == 0:
                    return (from + 1, name);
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

    private int AfterSpace(int from)
    {
        while (from < file.Length && file[from] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r') from++;
        return from;
    }

    /// <summary>Where the string that opens at this quote closes, whatever bytes it holds on the way.</summary>
    private int EndOfString(int quote)
    {
        int end = quote + 1;
        for (; end < file.Length && file[end] != '"'; end++)
        {
            if (file[end] == '\\') end++;
        }

        return Math.Min(end, file.Length);
    }
}
