namespace Corvane.Game.Hangar.Shop;

/// <summary>The hangar's two tables, which its rules charge by and its screens are laid out from.</summary>
public static class HangarTables
{
    private static readonly Lazy<PriceList> PriceTable = new(() => DataTables.Read<PriceList>("prices.json", GameTables.Default));
    private static readonly Lazy<JetsCharacteristicsValues[]> JetTable =
        new(() => DataTables.Read<JetsCharacteristicsValues[]>("jets.json", GameTables.Default));

    public static PriceList Prices => PriceTable.Value;

    /// <summary>The jets, in the order of the hangar's models.</summary>
    public static IReadOnlyList<JetsCharacteristicsValues> Jets => JetTable.Value;
}
