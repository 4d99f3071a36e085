namespace Corvane.Game.Hangar.Shop;

/// <summary>A row of data/jets.json: a jet's names, its price, its special missiles and the figures on the wall.</summary>
[NamedBy("firstName")]
public sealed record JetsCharacteristicsValues(
    string FirstName, string LastName, int jetPrice, string Slot2, string Slot3,
    int Speed, int Stealth, int FireRate, int Weapons, int Armour, int Manoeuvrability) : ISelfChecking
{
    public IEnumerable<string> Problems()
    {
        if (FirstName is "") yield return "The jet has no name.";
        if (jetPrice < 0) yield return "The price is negative.";
        if (Slot2 == Slot3) yield return "The two missile slots hold the same type.";
        foreach (string slot in new[] { Slot2, Slot3 }.Where(slot => HangarTables.Prices.IndexOfMissile(slot) < 1))
            yield return $"{slot} is no special missile type.";
    }
}
