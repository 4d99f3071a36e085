namespace Corvane.Platform.Services;

/// <summary>The outside pages and service identifiers of data/services.json, by name.</summary>
public static class Links
{
    private static readonly Lazy<ServiceTable> Table = new(() => DataTables.Read<ServiceTable>("services.json", PlatformTables.Default));

    /// <summary>Whether the page has an address. The button of one that has none is not shown.</summary>
    public static bool Has(string name) => Address(name).Length > 0;

    public static string Address(string name) => Table.Value.Links.GetValueOrDefault(name, "");

    public static string Identifier(string name) => Table.Value.Identifiers.GetValueOrDefault(name, "");

    /// <summary>Opens the page in the browser, if it has an address.</summary>
    public static bool Open(string name) => App.OpenLink(Address(name));

    /// <summary>The contents of the file.</summary>
    internal sealed record ServiceTable(Dictionary<string, string> Links, Dictionary<string, string> Identifiers) : ISelfChecking
    {
        public IEnumerable<string> Problems() => Links
            .Where(link => link.Value.Length > 0 && !App.IsWebAddress(link.Value, out _))
            .Select(link => $"The link \"{link.Key}\" is not an http or https address.");
    }
}
