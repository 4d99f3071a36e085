namespace Corvane.Tests.Platform.Storage;

/// <summary>How a faulty table is reported.</summary>
public sealed class DataTablesTests
{
    [Theory]
    [InlineData("[{\"name\": \"Kite\"}]", "Price")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1, \"prise\": 2}]", "prise")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1}, {\"name\": \"Lark\", \"price\": -1}]", "Row 2: Lark")]
    [InlineData("[{\"name\": \"Kite\", \"price\": 1}, {\"name\": \"Lark\", \"price\": 1, \"prise\": 2}]", "$[1].prise")]
    public void AMistakeIsReportedWithItsFileAndPlace(string json, string place)
    {
        string message = Assert.Throws<InvalidDataException>(() => DataTables.Parse<Row[]>(json, "jets.json")).Message;

        Assert.Contains("data/jets.json", message);
        Assert.Contains(place, message);
    }

    private sealed record Row(string Name, int Price) : ISelfChecking
    {
        public IEnumerable<string> Problems() => Price < 0 ? [$"{Name} costs less than nothing."] : [];
    }
}
