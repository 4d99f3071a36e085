/*
 * Holds the offers and missile types that the shop charges by, and checks them against what the
 * shop's code expects. Array order matters, because item numbers and slots are turned into
 * indexes. Problems yields messages and leaves it to the caller to act on them.
 */
namespace Corvane.Game.Hangar.Shop;

/// <summary>Everything that the hangar sells but the jets: data/prices.json.</summary>
public sealed class PriceList : ISelfChecking
{
    /// <summary>
    /// The shop's click handler knows packs 1 to 4: 1 and 4 fill slot 0, 2 fills slot 1 and 3 fills
    /// slot 2.
    /// </summary>
    private const int MissilePackCount = 4;

    // A look's number is stored as two digits.
    private const int FewestLooks = 2, MostLooks = 100;

    public required Offer[] MissilePacks { get; init; }

    /// <summary>The first is the basic type, which every jet carries.</summary>
    public required MissileType[] MissileTypes { get; init; }

    public required Offer RoundsRefill { get; init; }
    public required Offer[] Cannons { get; init; }
    public required Offer FuelRefill { get; init; }
    public required Offer[] FuelTanks { get; init; }
    public required Offer[] Pilots { get; init; }
    public required Offer[] Armour { get; init; }
    public required Offer[] Flares { get; init; }
    public required Offer[] Engines { get; init; }
    public required Dictionary<LookKind, int[]> Looks { get; init; }

    /// <summary>The place of a type in <see cref="MissileTypes"/>, or -1.</summary>
    public int IndexOfMissile(string name)
    {
        for (int i = 0; i < MissileTypes.Length; i++)
            if (MissileTypes[i].Name == name) return i;
        return -1;
    }

    public IEnumerable<string> Problems()
    {
        Offer[][] lists = [MissilePacks, [RoundsRefill], Cannons, [FuelRefill], FuelTanks, Pilots, Armour, Flares, Engines];
        if (lists.Any(list => list is [])) yield return "A list of offers is empty.";
        if (MissilePacks.Length != MissilePackCount) yield return $"There must be {MissilePackCount} missile packs.";
        // Both sides are sorted, so the types may be listed in another order than the firing one,
        // but a missing, extra or repeated key fails.
        if (!MissileTypes.Select(type => type.StockKey).Order().SequenceEqual(MissileTypeStock.FiringOrder.Order()))
            yield return "The missile types must be those that the launcher fires.";

        foreach (LookKind kind in Enum.GetValues<LookKind>())
        {
            // A missing kind or a wrong length stops here, so prices has a first element below.
            // [0, 500] passes, [0] is too short and [100, 500] has no free first look.
            if (Looks.GetValueOrDefault(kind) is not { Length: >= FewestLooks and <= MostLooks } prices)
                yield return $"{kind} needs {FewestLooks} to {MostLooks} prices.";
            else if (prices[0] != 0 || prices.Min() < 0)
                yield return $"The first {kind} must be free, and no price negative.";
        }
    }
}
