/*
 * Feeds the settings store damaged files and checks three things: the values it reads, the copies
 * it sets aside under numbered names, and what the previous save holds after further saves. Cases
 * pairs each damaged text with those expectations, and one theory runs them all by name. A second
 * theory puts a folder, link or pipe where the file belongs. The last test calls SettingsReader
 * directly to see how its time grows with the damage. Every test instance works in its own
 * temporary folder.
 */
using System.Diagnostics;
using System.Text;

namespace Corvane.Tests.Platform.Storage;

/// <summary>What the store keeps of a damaged settings file, what it sets aside, and what stays the previous save.</summary>
public sealed class DamagedSettingsTests : EngineTest
{
    /// <summary>
    /// PreviousValues spells out the same five entries. Change both together, as many cases expect
    /// values taken from here.
    /// </summary>
    private const string GoodPrevious =
        """{"ints": {"coins": 100, "level": 3}, "floats": {"volume": 0.5}, "strings": {"consent": "True", "name": "Ace"}}""";

    private static readonly (string, SettingValue)[] PreviousValues =
        [Int("coins", 100), Int("level", 3), Float("volume", 0.5f), Text("consent", "True"), Text("name", "Ace")];

    /// <summary>
    /// Where a key's value can't be read, the previous save's value stands in, and without one the
    /// key is dropped: "level": "five" reads as 3, while "stars": 2.5 disappears. A key absent from
    /// an intact section counts as deleted, but one lost with a missing section or a cut-off end is
    /// restored. With no previous save, whole numbers too large are held to the limits of int, so
    /// 99999999999 becomes int.MaxValue, and a float out of range is dropped.
    /// </summary>
    private static readonly Dictionary<string, Damage> Cases = new()
    {
        ["no section, beside a previous save"] = new("{}", GoodPrevious, PreviousValues, Aside.File, After.Unchanged),
        ["no section, alone"] = new("{}", null, [], Aside.File, After.Rotated),
        ["not one readable key"] = new("""{"ints": {"coins": "many"}, "floats": {}, "strings": {}}""", GoodPrevious,
            PreviousValues, Aside.File, After.Unchanged),
        ["sections that hold nothing"] = new("""{"ints": {}, "floats": {}, "strings": {}}""", GoodPrevious,
            PreviousValues, Aside.None, After.Unchanged),
        ["a missing section is taken from the previous save"] = new(
            """{"ints": {"coins": 8000, "level": 5}, "floats": {"volume": 0.25}}""", GoodPrevious,
            [Int("coins", 8000), Int("level", 5), Float("volume", 0.25f), Text("consent", "True"), Text("name", "Ace")],
            Aside.File, After.Unchanged),
        ["a missing section, alone"] = new("""{"ints": {"coins": 8000, "level": 5}, "floats": {"volume": 0.25}}""", null,
            [Int("coins", 8000), Int("level", 5), Float("volume", 0.25f)], Aside.File, After.Rotated),
        ["a section of the wrong type"] = new(
            """{"ints": [8000, 5], "floats": {"volume": 0.25}, "strings": {"name": "Maverick"}}""", GoodPrevious,
            [Int("coins", 100), Int("level", 3), Float("volume", 0.25f), Text("name", "Maverick")],
            Aside.File, After.Unchanged),
        ["values of the wrong kind, each taken from the previous save where it has one"] = new(
            """
            {"ints": {"coins": 8000, "level": "five", "stars": 2.5, "wins": [1]}, "floats": {"volume": "loud", "zoom": 2},
             "strings": {"consent": "True", "name": 7, "pilot": null, "team": "Red"}}
            """, GoodPrevious,
            [Int("coins", 8000), Int("level", 3), Float("volume", 0.5f), Float("zoom", 2), Text("consent", "True"),
                Text("name", "Ace"), Text("team", "Red")], Aside.File, After.Unchanged),
        ["numbers beyond any type take the previous save's value, and a key the file lacks stays deleted"] = new(
            """{"ints": {"coins": 1e400, "level": 5}, "floats": {"volume": -1e400}, "strings": {"consent": "True"}}""",
            GoodPrevious, [Int("coins", 100), Int("level", 5), Float("volume", 0.5f), Text("consent", "True")],
            Aside.File, After.Unchanged),
        ["numbers beyond their type"] = new(
            """
            {"ints": {"coins": 99999999999, "debt": -1e40, "level": 5, "round": 12.0},
             "floats": {"volume": 1e300, "zoom": 2}, "strings": {"consent": "True"}}
            """, null,
            [Int("coins", int.MaxValue), Int("debt", int.MinValue), Int("level", 5), Int("round", 12), Float("zoom", 2),
                Text("consent", "True")], Aside.File, After.Rotated),
        ["a literal that JSON does not know"] = new(
            """{"ints": {"coins": 8000}, "floats": {"volume": NaN, "zoom": 2}, "strings": {"consent": "True"}}""",
            GoodPrevious, [Int("coins", 8000), Float("volume", 0.5f), Float("zoom", 2), Text("consent", "True")],
            Aside.File, After.Unchanged),
        ["bytes that are not UTF-8 in strings"] = new(
            "{\"ints\": {\"coins\": 8000}, \"floats\": {}, \"strings\": {\"consent\": \"True\", \"name\": \"Mav\u00FFrick\","
            + " \"rank\": \"\\u00c9lite\u00FF\", \"wing\u00FF\": \"Red\"}}", GoodPrevious,
            [Int("coins", 8000), Text("consent", "True"), Text("name", "Ace"), Text("rank", "\u00C9lite\uFFFD")],
            Aside.File, After.Unchanged),
        ["names with bad bytes in them stand for the keys of the previous save that they fit"] = new(
            "{\"ints\": {\"coins\": 8000, \"le\0vel\": 5}, \"floats\": {\"vol\u00FFme\": 0.25},"
            + " \"strings\": {\"consent\": \"True\", \"na\\u0000me\": \"Maverick\"}}", GoodPrevious,
            [Int("coins", 8000), Int("level", 3), Float("volume", 0.5f), Text("consent", "True"), Text("name", "Ace")],
            Aside.File, After.Unchanged),
        ["a damaged name stands for the one key that fits it and that the file lacks, and for none where several do"] = new(
            "{\"ints\": {\"wing1\": 5, \"wing\0\": 7, \"fin\0\": 3}, \"floats\": {}, \"strings\": {}}",
            """{"ints": {"wing1": 1, "wing2": 2, "fin1": 1, "fin2": 2}, "floats": {}, "strings": {}}""",
            [Int("wing1", 5), Int("wing2", 2)], Aside.File, After.Unchanged),
        ["a key given twice takes the previous save's value"] = new(
            """{"ints": {"coins": 5, "coins": 8000, "level": 5, "level": "x"}, "floats": {}, "strings": {}}""", GoodPrevious,
            [Int("coins", 100), Int("level", 3)], Aside.File, After.Unchanged),
        ["a key given twice keeps its last readable value, alone"] = new(
            """{"ints": {"coins": 5, "coins": 8000, "level": 5, "level": "x"}, "floats": {}, "strings": {}}""", null,
            [Int("coins", 8000), Int("level", 5)], Aside.File, After.Rotated),
        ["runs of brackets left open before the keys"] = new(
            "{" + new string('[', 10_000) + "\"ints\": {\"coins\": 8000, \"junk\": " + new string('[', 10_000)
            + ", \"level\": 5}, \"floats\": {\"volume\": 0.25}, \"strings\": {\"consent\": \"True\"}}", null,
            [Int("coins", 8000), Int("level", 5), Float("volume", 0.25f), Text("consent", "True")], Aside.File, After.Rotated),
        ["cut off in a name"] = new(
            """{"ints": {"coins": 8000}, "floats": {"volume": 0.25}, "strings": {"consent": "True", "na""", GoodPrevious,
            [Int("coins", 8000), Float("volume", 0.25f), Text("consent", "True"), Text("name", "Ace")],
            Aside.File, After.Unchanged),
        ["cut off in a number, which might have gone on"] = new("""{"ints": {"level": 5, "coins": 80""", GoodPrevious,
            [Int("coins", 100), Int("level", 5), Float("volume", 0.5f), Text("consent", "True"), Text("name", "Ace")],
            Aside.File, After.Unchanged),
        ["a comma missing between sections"] = new(
            """{"ints": {"coins": 8000} "floats": {"volume": 0.25}, "strings": {"consent": "True"}}""", GoodPrevious,
            [Int("coins", 8000), Float("volume", 0.5f), Text("consent", "True")], Aside.File, After.Unchanged),
        ["the previous save damaged too"] = new("{}",
            """{"ints": {"coins": 100, "level": "x"}, "floats": {}, "strings": {"consent": "True"}}""",
            [Int("coins", 100), Text("consent", "True")], Aside.FileAndPrevious, After.Rotated),
        ["a damaged previous save beside a good file"] = new(GoodPrevious, """{"ints": {"coins": 9""",
            [Int("coins", 100), Int("level", 3), Float("volume", 0.5f), Text("consent", "True"), Text("name", "Ace")],
            Aside.Previous, After.Rotated),
        ["a key in two sections and an entry of someone else's are no damage"] = new(
            """{"ints": {"coins": 8000}, "floats": {}, "strings": {"coins": "many"}, "version": [2]}""", GoodPrevious,
            [("coins", new(AsInt: 8000, AsString: "many"))], Aside.None, After.Rotated),
    };

    /// <summary>What may stand in the file's place and is no plain file, made there given the path of a good save.</summary>
    private static readonly Dictionary<string, Action<string, string>> NoPlainFiles = new()
    {
        ["a folder"] = (path, _) => Directory.CreateDirectory(path),
        ["a link to a save"] = (path, save) => File.CreateSymbolicLink(path, save),
        ["a link to nowhere"] = (path, save) => File.CreateSymbolicLink(path, save + ".gone"),
        ["a pipe that nobody writes to"] = (path, _) => Process.Start("mkfifo", [path]).WaitForExit(),
    };

    /// <summary>How many more bad entries the longer of two files holds.</summary>
    private const int Growth = 16;

    /// <summary>
    /// The shorter file has 4000 bad entries and the longer 64,000, enough for reading time to
    /// outweigh the noise of the clock.
    /// </summary>
    private const int BadEntries = 4000, Tries = 5;

    /// <summary>
    /// xUnit makes a new instance for every case, so no case sees another's files.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-damaged-");

    /// <summary>Which files end up set aside as damaged copies, in the order they are numbered.</summary>
    public enum Aside
    {
        /// <summary>
        /// Also the value for files that look odd but count as undamaged, such as one with empty
        /// sections.
        /// </summary>
        None,
        File,
        Previous,
        FileAndPrevious,
    }

    /// <summary>What the previous save holds once two more saves are made.</summary>
    public enum After
    {
        /// <summary>The previous save as it was.</summary>
        Unchanged,

        /// <summary>The saves went round as usual, there being no good previous save to keep: the one before the last.</summary>
        Rotated,
    }

    /// <summary>
    /// The theory passes names and looks the case up itself, since a public method can't take the
    /// private Damage type as a parameter.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public static TheoryData<string> NoPlainFileNames => [.. NoPlainFiles.Keys];

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryReadableKeyIsKeptAndNoDamagePushesOutTheLastGoodSave(string name)
    {
        Damage damage = Cases[name];
        byte[] file = Encoding.Latin1.GetBytes(damage.File);
        File.WriteAllBytes(FilePath, file);
        // A null previous save means that no such file exists, which is not the same as an empty
        // one.
        if (damage.Previous is not null) File.WriteAllText(FilePath + ".previous", damage.Previous);

        var store = new SettingsStore(FilePath);
        // Both sides are sorted because the order of the keys is not what this checks.
        Assert.Equal(damage.Reads.OrderBy(entry => entry.Item1, StringComparer.Ordinal),
            store.Keys.Select(key => (key, store[key])).OrderBy(entry => entry.Item1, StringComparer.Ordinal));
        // Taken before "touched" is added, and in the store's own order, because the rotated
        // previous save is later compared as exact text.
        KeyValuePair<string, SettingValue>[] read = [.. store.Keys.Select(key => KeyValuePair.Create(key, store[key]))];

        // The first flush comes before any change; the two after it each save a new value. That is
        // enough for a usual rotation to push out the save that was there at the start, which is
        // what the Unchanged cases must withstand.
        store.Flush();
        store["touched"] = new(AsInt: 1);
        store.Flush();
        store["touched"] = new(AsInt: 2);
        store.Flush();

        // Looks for three numbers although no case expects more than two copies, so a surplus one
        // makes the test fail. The contents are compared byte for byte.
        Assert.Equal(SetAside(damage, file), Enumerable.Range(1, 3).Select(n => FilePath + $".damaged-{n}")
            .Where(File.Exists).Select(File.ReadAllBytes));
        Assert.Equal(PreviousAfter(damage, read), Previous());
    }

    /// <summary>The thing is moved aside as it is, a link as a link, and never read if reading could wait forever.</summary>
    [Theory]
    [MemberData(nameof(NoPlainFileNames))]
    public void WhatStandsInTheFilesPlaceAndIsNoPlainFileIsSetAsideAsItIs(string name)
    {
        const string Save = """{"ints": {"coins": 8000}, "floats": {}, "strings": {}}""";
        string save = Path.Combine(folder.FullName, "elsewhere.json");
        // Lies outside the store's own file names, so that the link cases have a target whose
        // contents can be checked afterwards.
        File.WriteAllText(save, Save);
        File.WriteAllText(FilePath + ".previous", GoodPrevious);
        NoPlainFiles[name](FilePath, save);
        // Read before the store moves anything, and null when the thing is no link.
        string? link = new FileInfo(FilePath).LinkTarget;

        var store = new SettingsStore(FilePath);
        store.Flush();

        (string, SettingValue)[] reads = name == "a link to a save" ? [Int("coins", 8000)] : PreviousValues;
        // A link to a save is followed for reading and gives 8000 coins. Behind the others there
        // is nothing to read, so the previous save supplies the values.
        Assert.Equal(reads.OrderBy(entry => entry.Item1, StringComparer.Ordinal),
            store.Keys.Select(key => (key, store[key])).OrderBy(entry => entry.Item1, StringComparer.Ordinal));
        string aside = FilePath + ".damaged-1";
        // The copy must be the same kind of thing: a link with the same target, or a folder only
        // in the folder's case.
        Assert.True(Path.Exists(aside) && new FileInfo(aside).LinkTarget == link && Directory.Exists(aside) == (name == "a folder"));
        // Flushing has put a plain file in the place that was cleared.
        Assert.True(File.Exists(FilePath) && new FileInfo(FilePath).LinkTarget is null);
        // Had the store saved through the link, the file elsewhere would have changed. The
        // previous save must also survive.
        Assert.Equal((Save, GoodPrevious), (File.ReadAllText(save), Previous()));
    }

    /// <summary>Sixteen times the bad entries take about sixteen times as long to read, and not two hundred and fifty-six.</summary>
    [Fact]
    public void ReadingGrowsWithTheDamageAndNotWithItsSquare()
    {
        byte[] few = ManyBadEntries(BadEntries), many = ManyBadEntries(BadEntries * Growth);

        TimeSpan fewTake = Fastest(few), manyTake = Fastest(many);

        // Linear reading would take 16 times as long and quadratic reading 256 times. The limit of
        // 16 * 4 = 64 lies between them, with room for a busy machine.
        Assert.True(manyTake < fewTake * Growth * 4, $"{BadEntries} bad entries took {fewTake}, {Growth} times as many {manyTake}.");
        // Speed must not come from giving up early: the last key of the section and the section
        // after it are still read, and the bad entries yield no keys.
        Assert.Equal([Int("coins", 8000), Int("level", 5), Text("name", "Ace")],
            SettingsReader.Read(many).Values.Select(entry => (entry.Key, entry.Value)).OrderBy(entry => entry.Key, StringComparer.Ordinal));

        // Takes the shortest of five runs, the one least held up by compilation or other work.
        static TimeSpan Fastest(byte[] file) => Enumerable.Range(0, Tries).Min(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            SettingsReader.Read(file);
            return Stopwatch.GetElapsedTime(start);
        });
    }

    /// <summary>A save in which the same few bad entries come again and again between its keys.</summary>
    private static byte[] ManyBadEntries(int count)
    {
        // Starts with a good key and leaves the section open for the bad entries that follow.
        var text = new StringBuilder("""{"ints": {"coins": 8000, """);
        // Alternates an unknown literal with an array that lacks its comma. As the two names
        // repeat, the entries are duplicates as well as unreadable.
        for (int n = 0; n < count; n++) text.Append(n % 2 == 0 ? "\"junk\": nope, " : "\"wing\": [1 2], ");
        // The good "level" comes after all the damage, so the reader has to find its way back to
        // it.
        text.Append("""  "level": 5}, "floats": {}, "strings": {"name": "Ace"}}""");
        return Encoding.Latin1.GetBytes(text.ToString());
    }

    /// <summary>
    /// Lists the contents in the order of the copies' numbers, the file before the previous save.
    /// The previous save was written as UTF-8 but is encoded as Latin-1 here, which gives the same
    /// bytes only while its text is plain ASCII.
    /// </summary>
    private static IEnumerable<byte[]> SetAside(Damage damage, byte[] file) => damage.Aside switch
    {
        Aside.File => [file],
        Aside.Previous => [Encoding.Latin1.GetBytes(damage.Previous!)],
        Aside.FileAndPrevious => [file, Encoding.Latin1.GetBytes(damage.Previous!)],
        _ => [],
    };

    /// <summary>
    /// For Rotated, the last save holds "touched" as 2, so the one before it holds everything read
    /// plus "touched" as 1, added at the end. A case marked Unchanged must come with a previous
    /// save, or there is nothing to compare.
    /// </summary>
    private static string PreviousAfter(Damage damage, KeyValuePair<string, SettingValue>[] read) =>
        damage.After switch
        {
            After.Unchanged => damage.Previous!,
            _ => Written([.. read, KeyValuePair.Create("touched", new SettingValue(AsInt: 1))]),
        };

    private string Previous() => File.ReadAllText(FilePath + ".previous");

    /// <summary>
    /// Uses the program's own writer, so the comparison depends on keys, values and their order and
    /// not on a layout repeated here.
    /// </summary>
    private static string Written(KeyValuePair<string, SettingValue>[] values)
    {
        using var stream = new MemoryStream();
        SettingsJson.Write(stream, values);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Sets only the whole-number part. A key present in two sections carries two parts, so its
    /// case builds the value directly.
    /// </summary>
    private static (string, SettingValue) Int(string key, int value) => (key, new(AsInt: value));

    private static (string, SettingValue) Float(string key, float value) => (key, new(AsFloat: value));

    private static (string, SettingValue) Text(string key, string value) => (key, new(AsString: value));

    /// <summary>A file as found on disk, each character standing for one byte, and what is expected of it.</summary>
    private sealed record Damage(string File, string? Previous, (string, SettingValue)[] Reads, Aside Aside, After After);
}
