/*
 * Feeds small JSON tables to DataTables.Parse and compares the text of the InvalidDataException it
 * throws. Row is the element type: its parameters give the columns, NamedBy the value that names a
 * row in a message, and Problems a check on values that parsed well. Tables supplies the
 * serializer metadata that Parse is given along with the text and the file name.
 */
using System.Text.Json.Serialization;

namespace Corvane.Tests.Platform.Storage;

/// <summary>How a faulty table is reported: a line for each fault, naming the file, the row and the column.</summary>
public sealed partial class DataTablesTests
{
    [Theory]
    [InlineData("[{\"name\": \"Kite\"}]", "data/jets.json, Kite: the column \"price\" is missing.")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1, \"prise\": 2}]",
        "data/jets.json, Kite: there is no column \"prise\"; did you mean \"price\"?")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1}, {\"name\": \"Lark\", \"price\": -1}]",
        "data/jets.json, Lark: Lark costs less than nothing.")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1}, {\"price\": \"free\"}]",
        "data/jets.json, row 2, price: \"free\" should be a whole number.")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1}, {\"name\": \"Lark\", \"price\": null}]",
        "data/jets.json, Lark, price: null is no value here.")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1},\n {\"name\": Lark}]", "data/jets.json, line 2: ")]
    [InlineData("{\"name\": \"Kite\", \"price\": 1}", "data/jets.json: {\"name\":\"Kite\",\"price\":1} should be a list in brackets.")]
    public void AMistakeIsReportedWithItsFileAndPlace(string json, string line)
    {
        string message = Assert.Throws<InvalidDataException>(() => DataTables.Parse<Row[]>(json, "jets.json", Tables.Default)).Message;

        Assert.StartsWith(line, message);
    }

    [Fact]
    public void EachFaultHasALineOfItsOwn()
    {
        string message = Assert.Throws<InvalidDataException>(() =>
            DataTables.Parse<Row[]>("[{\"name\": \"Kite\", \"prise\": 1}, {\"name\": \"Lark\", \"price\": 1.5}]", "jets.json", Tables.Default)).Message;

        // Two faulty rows give three lines: Kite has two faults, and neither keeps Lark from being
        // read. The order counts too, with the unknown column before the missing one.
        Assert.Equal(
        [
            "data/jets.json, Kite: there is no column \"prise\"; did you mean \"price\"?",
            "data/jets.json, Kite: the column \"price\" is missing.",
            "data/jets.json, Lark, price: 1.5 should be a whole number.",
        ], message.Split('\n'));
    }

    [JsonSerializable(typeof(Row[]))]
    private sealed partial class Tables : JsonSerializerContext;

    [NamedBy("name")]
    private sealed record Row(string Name, int Price) : ISelfChecking
    {
        /// <summary>
        /// A price of 0 passes; -1 gives one sentence, which the report puts after the file and the
        /// row.
        /// </summary>
        public IEnumerable<string> Problems() => Price < 0 ? [$"{Name} costs less than nothing."] : [];
    }
}
