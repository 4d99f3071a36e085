/*
 * Checks that the shipped enemy table covers every kind and that a spoiled row is reported by
 * name. The fault test reads the shipped rows, damages one in memory, and passes the resulting
 * text to the same parser type, so the file on disk is not touched.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Tests.Game.Mission;

/// <summary>The table of enemy figures, and how it names a faulty row.</summary>
public sealed class EnemyTableTests
{
    /// <summary>
    /// Walks the enum itself, so a kind added without a row fails here.
    /// </summary>
    [Fact]
    public void EveryKindHasItsRow() =>
        Assert.All(Enum.GetValues<EnemyKind>(), kind => Assert.Equal(kind, EnemyTable.Of(kind).Kind));

    /// <summary>Each case spoils one row of the shipped table.</summary>
    /// <param name="field">The field to change, or none to take the whole row out.</param>
    /// <param name="value">The field's new value, or none to take the field out.</param>
    [Theory]
    [InlineData("Reaper", null, null, "There is no row for Reaper.")]
    [InlineData("FlakGun", "kind", "\"Raider\"", "Raider: there are 2 rows.")]
    [InlineData("Gunship", "health", "-5", "Gunship: \"health\" is -5, and must be above 0.")]
    [InlineData("Raider", "speed", null, "Raider: \"speed\" must be given")]
    [InlineData("FlakGun", "hitRadius", "0", "FlakGun: \"hitRadius\" must be given")]
    [InlineData("Pirate", "boardingRange", null, "Pirate: \"boardingRange\" must be given")]
    [InlineData("Reaper", "waveRoundsPerSecond", "-1", "Reaper: \"waveRoundsPerSecond\" is -1")]
    [InlineData("Destroyer", "speed", "30", "Destroyer: \"speed\" is of no use to it.")]
    [InlineData("Cruiser", "health", "900", "Cruiser: \"health\" is of no use to it.")]
    [InlineData("Depot", "kind", "4", "kind 4, kind: 4 is not one of Raider,")]
    [InlineData("Depot", "kind", "\"Silo\"", "Silo, kind: \"Silo\" is not one of Raider,")]
    [InlineData("Pirate", "sped", "45", "Pirate: there is no column \"sped\"; did you mean \"speed\"?")]
    public void AFaultyRowIsNamedWithItsField(string kind, string? field, string? value, string problem)
    {
        // Read anew for each case, so the damage of one case cannot reach the next.
        JsonArray rows = ShippedRows();
        // Single also demands that the shipped table has exactly one row of this kind before it is
        // spoiled.
        JsonObject row = rows.Select(row => row!.AsObject()).Single(row => (string?)row["kind"] == kind);
        // The value is parsed as JSON text, so a string needs its own quotes: "\"Raider\"" becomes
        // a name and "4" a number. Renaming FlakGun to Raider in this way leaves two Raider rows.
        if (field is null) rows.Remove(row);
        else if (value is null) row.Remove(field);
        else row[field] = JsonNode.Parse(value);

        string message = Assert.Throws<InvalidDataException>(
            () => DataTables.Parse<EnemyTable.Sheet>(rows.ToJsonString(), "enemies.json", GameTables.Default)).Message;

        // The message must open with the file's path, and the expected problem may stand anywhere
        // after it.
        Assert.StartsWith("data/enemies.json", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// The file may hold comments, which the JSON parser rejects unless told to skip them.
    /// </summary>
    private static JsonArray ShippedRows() => JsonNode.Parse(
        File.ReadAllText(DataTables.PathOf("enemies.json")),
        documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsArray();
}
