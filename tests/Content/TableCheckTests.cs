/*
 * Checks that the shipped tables have no faults, and that a table spoiled in one place is refused
 * with a message naming that place. For a JSON table, Find picks the row, the test changes it in
 * the parsed tree, the file's entry in Readers reads the result, and Told looks through the lines
 * of the error. Language files are spoiled as text and go to LanguageFiles.ProblemsOf instead. A
 * further test compares the compiled readers with a reflecting one. All changes are made in
 * memory, so no case touches the shipped files or another case.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Platform.Services;

namespace Corvane.Tests.Content;

/// <summary>The tables of data/, read at launch: each fault is told by its file, its row's name and its column.</summary>
public sealed class TableCheckTests
{
    /// <summary>How each file is read, as the game reads it, from the text given.</summary>
    private static readonly Dictionary<string, Action<string>> Readers = new()
    {
        ["environments.json"] = text => LevelEnvironmentTable.Index(DataTables.Parse<LevelEnvironment[]>(text, "environments.json", GameTables.Default)),
        ["missions.json"] = text => DataTables.Parse<MissionTable.Sheet>(text, "missions.json", GameTables.Default),
        ["enemies.json"] = text => DataTables.Parse<EnemyTable.Sheet>(text, "enemies.json", GameTables.Default),
        ["jets.json"] = text =>
        {
            // Parsing alone doesn't tell that a jet is absent, so the names are checked as well.
            // The pattern matches only when there is at least one problem; they are then thrown as
            // one exception with a line for each, as the test expects of every reader.
            string[] rows = [.. DataTables.Parse<JetsCharacteristicsValues[]>(text, "jets.json", GameTables.Default).Select(jet => jet.FirstName)];
            if (TableCheck.JetRowProblems(rows).ToArray() is [_, ..] problems)
                throw new InvalidDataException(string.Join('\n', problems));
        },
        ["places.json"] = text => DataTables.Parse<Places>(text, "places.json", ContentTables.Default),
        ["prices.json"] = text => DataTables.Parse<PriceList>(text, "prices.json", GameTables.Default),
        ["services.json"] = text => DataTables.Parse<Links.ServiceTable>(text, "services.json", PlatformTables.Default),
    };

    /// <summary>
    /// The spoiled cases start from these same tables, so when this fails, look here first: theirs
    /// may be failing for the same reason.
    /// </summary>
    [Fact]
    public void TheShippedTablesAreSound() => Assert.Empty(TableCheck.Problems());

    /// <summary>
    /// A reader generated when the game is compiled gives zero or null for a column that a row leaves out, where an
    /// initialiser would have given something else: each shipped table must come out as a reader that looks its types up
    /// as it runs reads it.
    /// </summary>
    [Theory]
    [InlineData("environments.json", typeof(LevelEnvironment[]))]
    [InlineData("missions.json", typeof(MissionTable.Sheet))]
    [InlineData("enemies.json", typeof(EnemyTable.Sheet))]
    [InlineData("jets.json", typeof(JetsCharacteristicsValues[]))]
    [InlineData("places.json", typeof(Places))]
    [InlineData("prices.json", typeof(PriceList))]
    [InlineData("services.json", typeof(Links.ServiceTable))]
    public void TheCompiledReadersReadTheShippedTablesAsTheReflectingReaderDoes(string file, Type table)
    {
        // The resolver is chosen by the assembly that declares the table's type: Places goes to
        // ContentTables, Links.ServiceTable to PlatformTables and the rest to GameTables. The
        // choice must agree with the one in Readers, and a table from yet another assembly would
        // need its own arm.
        IJsonTypeInfoResolver compiled = table.Assembly == typeof(Places).Assembly ? ContentTables.Default
            : table.Assembly == typeof(Links).Assembly ? PlatformTables.Default : GameTables.Default;
        JsonNode rows = ShippedTable(file);
        var reflecting = new DefaultJsonTypeInfoResolver();

        // Both reads take the same tree and the same options but for the resolver, so a difference
        // in the results comes from the reader.
        object? Read(IJsonTypeInfoResolver reader) => rows.Deserialize(table, Options(reader));
        // The objects are compared as text, which needs no Equals on the table types. The
        // reflecting resolver writes both, so the writing can't differ: if a left-out column came
        // out as 1 from one reader and 0 from the other, the two texts would show it.
        string Written(object? value) => JsonSerializer.Serialize(value, table, Options(reflecting));

        Assert.Equal(Written(Read(reflecting)), Written(Read(compiled)));
    }

    /// <summary>Each case spoils one row of a shipped table: an unknown, a missing or a wrong column, or the whole row.</summary>
    /// <param name="row">The row's list in the file, or none for the file's own; the column that names the row, and its value.</param>
    /// <param name="change">"-" takes the column out, "=&gt;name" renames it, and anything else is its new value.</param>
    /// <param name="column">The column to change, or none to take the whole row out.</param>
    [Theory]
    [InlineData("environments.json", "/levels/2", "startsInCockpit", "=>startInCockpit",
        "data/environments.json, level 2: there is no column \"startInCockpit\"; did you mean \"startsInCockpit\"?")]
    [InlineData("environments.json", "/levels/4", "sky", "-", "data/environments.json, level 4: the column \"sky\" is missing.")]
    [InlineData("environments.json", "/levels/7", "sky", "\"Dusk\"",
        "data/environments.json, level 7, sky: \"Dusk\" is not one of Shine")]
    [InlineData("environments.json", "/levels/16", "help", "[\"Landing\"]",
        "data/environments.json, level 16, help, row 1: \"Landing\" is not one of")]
    [InlineData("environments.json", "/levels/9", null, null, "data/environments.json: There is no row for level 9.")]
    [InlineData("missions.json", "/level/3", "briefing", "=>breifing",
        "data/missions.json, level 3: there is no column \"breifing\"; did you mean \"briefing\"?")]
    [InlineData("missions.json", "/level/5", "title", "-", "data/missions.json, level 5: the column \"title\" is missing.")]
    [InlineData("missions.json", "/level/12", "title", "12", "data/missions.json, level 12, title: 12 should be a text in quotes.")]
    [InlineData("missions.json", "/level/19", null, null, "data/missions.json: There is no plan for level 19.")]
    [InlineData("enemies.json", "/kind/Pirate", "speed", "=>sped",
        "data/enemies.json, Pirate: there is no column \"sped\"; did you mean \"speed\"?")]
    [InlineData("enemies.json", "/kind/Raider", "speed", "-", "data/enemies.json, Raider: \"speed\" must be given, and above 0.")]
    [InlineData("enemies.json", "/kind/Reaper", "blast", "\"big\"", "data/enemies.json, Reaper, blast: \"big\" should be a number.")]
    [InlineData("enemies.json", "/kind/Reaper", null, null, "data/enemies.json: There is no row for Reaper.")]
    [InlineData("jets.json", "/firstName/Tarrow", "stealth", "=>stelth",
        "data/jets.json, Tarrow: there is no column \"stelth\"; did you mean \"stealth\"?")]
    [InlineData("jets.json", "/firstName/Vandrel", "armour", "-", "data/jets.json, Vandrel: the column \"armour\" is missing.")]
    [InlineData("jets.json", "/firstName/Halcyr", "speed", "2300.5",
        "data/jets.json, Halcyr, speed: 2300.5 should be a whole number.")]
    [InlineData("jets.json", "/firstName/Nyxar", null, null, "data/jets.json: There is no row for Nyxar.")]
    [InlineData("places.json", "airStarts/level/6", "heading", "=>headin",
        "data/places.json, airStarts, level 6: there is no column \"headin\"; did you mean \"heading\"?")]
    [InlineData("places.json", "airfields/levels/6", "runway", "-",
        "data/places.json, airfields, level 6: the column \"runway\" is missing.")]
    [InlineData("places.json", "airfields/levels/12", "climate", "\"Arctic\"",
        "data/places.json, airfields, level 12, climate: \"Arctic\" is not one of")]
    [InlineData("places.json", "airStarts/level/2", null, null, "data/places.json: Level 2 starts in the air, but has no place there.")]
    [InlineData("prices.json", "cannons/name/20 mm", "price", "=>prise",
        "data/prices.json, cannons, 20 mm: there is no column \"prise\"; did you mean \"price\"?")]
    [InlineData("prices.json", "missileTypes/name/AAM", "range", "-", "data/prices.json, missileTypes, AAM: the column \"range\" is missing.")]
    [InlineData("prices.json", "missileTypes/name/AAM", "damage", "true",
        "data/prices.json, missileTypes, AAM, damage: true should be a whole number.")]
    [InlineData("prices.json", "missilePacks/amount/50", null, null, "data/prices.json: There must be 4 missile packs.")]
    [InlineData("services.json", "", "links", "=>link", "data/services.json: there is no column \"link\"; did you mean \"links\"?")]
    [InlineData("services.json", "", "identifiers", "-", "data/services.json: the column \"identifiers\" is missing.")]
    [InlineData("services.json", "", "links", "{ \"storePage\": 7 }", "data/services.json, links, storePage: 7 should be a text")]
    public void AFaultIsToldByItsFileRowAndColumn(string file, string row, string? column, string? change, string problem)
    {
        // Parsed anew for each case, so a change ends with the case that made it.
        JsonNode table = ShippedTable(file);
        (JsonNode target, JsonArray? list) = Find(table, row);
        // Find gives no list for the empty row, so a case that leaves out the column must name a
        // row. A row that serves several levels goes as a whole, and the other levels may then be
        // reported too.
        if (column is null) list!.Remove(target);
        else if (change == "-") target.AsObject().Remove(column);
        else if (change!.StartsWith("=>", StringComparison.Ordinal))
        {
            // A JSON node can have only one parent, so the value must leave its old column before
            // it is put under the new name; the other way round throws. The slice drops the arrow:
            // "=>sped" becomes "sped".
            JsonNode? value = target[column];
            target.AsObject().Remove(column);
            target[change[2..]] = value;
        }
        else target[column] = JsonNode.Parse(change);

        // The tree is turned back into text because the readers take a file's text. A reader that
        // accepts the spoiled table fails here, as nothing is thrown.
        string message = Assert.Throws<InvalidDataException>(() => Readers[file](table.ToJsonString())).Message;

        Told(problem, message.Split('\n'));
    }

    /// <summary>Each case spoils the French file; English, the key language, stays as it is.</summary>
    [Theory]
    [InlineData("<Text key=\"SKIN\">", "<Text kye=\"SKIN\">",
        "data/languages/French.xml, line 4: there is no column \"kye\"; did you mean \"key\"?")]
    [InlineData("<Text key=\"SKIN\">", "<Text key=\"SKIN\" lang=\"fr\">", "data/languages/French.xml, line 4: there is no column \"lang\"")]
    [InlineData("<Language ID=\"4\"", "<Language", "data/languages/French.xml: the column \"ID\" is missing.")]
    [InlineData("<Language ID=\"4\"", "<Language ID=\"four\"",
        "data/languages/French.xml: the column \"ID\": \"four\" should be a whole number.")]
    [InlineData("<Language ID=\"4\"", "<Language ID=\"5\"", "data/languages/German.xml: French.xml has the number 5 already.")]
    [InlineData("<Text key=\"SKIN\">LIVRÉE</Text>", "", "data/languages/French.xml: there is no text for \"SKIN\".")]
    [InlineData("<Text key=\"Blue\">", "<Text key=\"White\">", "data/languages/French.xml, line 17: the text \"White\" is there twice.")]
    [InlineData("</Language>", "", "data/languages/French.xml, line ")]
    public void AFaultOfALanguageIsToldByItsFileAndLine(string find, string replace, string problem)
    {
        // All the languages are loaded though only French is spoiled, since some faults show only
        // between files: giving French the number 5 is reported against German.xml.
        Dictionary<string, string> files = Directory.GetFiles(DataTables.PathOf("languages"))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
        // If the shipped file no longer held this text, Replace would change nothing and the case
        // would fail for a misleading reason. This says so at once.
        Assert.Contains(find, files["French.xml"]);
        files["French.xml"] = files["French.xml"].Replace(find, replace, StringComparison.Ordinal);

        Told(problem, [.. LanguageFiles.ProblemsOf(files)]);
    }

    /// <summary>
    /// One line that starts with the expected text is enough, and other lines are allowed. A case
    /// can therefore stop before a long list, as in "is not one of", or before a line number it
    /// doesn't fix. On failure all the lines are shown.
    /// </summary>
    private static void Told(string problem, string[] lines) => Assert.True(
        lines.Any(line => line.StartsWith(problem, StringComparison.Ordinal)),
        $"No line starts with {problem}\n{string.Join('\n', lines)}");

    /// <summary>
    /// Used for reading and for writing alike. Ignoring case lets a column such as "firstName" fill
    /// FirstName, and including fields lets a difference in a public field show up in the
    /// comparison.
    /// </summary>
    private static JsonSerializerOptions Options(IJsonTypeInfoResolver reader) =>
        new() { PropertyNameCaseInsensitive = true, IncludeFields = true, TypeInfoResolver = reader };

    /// <summary>
    /// Parse refuses comments and trailing commas unless told otherwise, so both are allowed here.
    /// Column names are matched without regard to case, which also holds for the lookups and
    /// removals that the tests make in the tree.
    /// </summary>
    private static JsonNode ShippedTable(string file) => JsonNode.Parse(File.ReadAllText(DataTables.PathOf(file)),
        new JsonNodeOptions { PropertyNameCaseInsensitive = true },
        new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;

    /// <summary>The row "list/column/value" of the table, and the list that holds it; "" is the table itself.</summary>
    private static (JsonNode Row, JsonArray? List) Find(JsonNode table, string row)
    {
        if (row.Length == 0) return (table, null);
        // The first part is empty when the file is itself the list: "/levels/2" splits into "",
        // "levels" and "2", while "airStarts/level/6" looks in the list airStarts.
        string[] parts = row.Split('/');
        JsonArray list = (parts[0].Length == 0 ? table : table[parts[0]])!.AsArray();
        // Single throws when no row or more than one fits, so a mistyped case can't spoil the
        // wrong row. A column that holds a list fits if any entry does: levels [6, 12] is found by
        // 6 or by 12. Entries there are compared as JSON, which suits numbers, as a text would
        // keep its quotes; a plain value is compared without them, so Pirate fits as it stands.
        JsonNode found = list.Single(item => item![parts[1]] switch
        {
            JsonArray values => values.Any(value => value!.ToJsonString() == parts[2]),
            JsonValue value => value.ToString() == parts[2],
            _ => false,
        })!;
        return (found, list);
    }
}
