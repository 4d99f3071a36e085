namespace Corvane.Game.Hangar.Shop;

/// <summary>Where the player stands with a piece of equipment.</summary>
public enum EquipmentState
{
    ForSale,
    Owned,
    Selected,
}

/// <summary>The card of a cannon, a tank or an engine.</summary>
/// <param name="Button">Buys or selects it, and is greyed while it is selected.</param>
/// <param name="Title">Says the state, in one of the family's <see cref="EquipmentFamily.Titles"/>.</param>
/// <param name="PriceBox">Shown until it is bought.</param>
/// <param name="OwnedLook">Shown once it is bought.</param>
public sealed record EquipmentCard(Button Button, Text Title, SceneObject PriceBox, SceneObject? OwnedLook = null);

/// <summary>Equipment that is bought once, and of which one piece is selected. Its state is all in the settings store.</summary>
public sealed class EquipmentFamily(string keyPrefix, int firstNumber, Func<Offer[]> offers, string[] titles)
{
    private static readonly Colour SelectedTitleColour = Colour.Bytes(126, 126, 126);
    private static readonly string[] UsualTitles = ["Unlock", "SELECT NOW", "SELECTED"];

    // Item 1 of the cannons' and the tanks' tabs is the refill.
    public static readonly EquipmentFamily Cannons = new("Cannon", 2, () => HangarTables.Prices.Cannons, UsualTitles);

    public static readonly EquipmentFamily FuelTanks =
        new("FuelTank", 2, () => HangarTables.Prices.FuelTanks, ["Upgrade", "Equipped", "In Use"]);

    public static readonly EquipmentFamily Engines = new("Engine", 1, () => HangarTables.Prices.Engines, UsualTitles);

    public IReadOnlyList<Offer> Offers => offers();

    /// <summary>The item number of the first offer.</summary>
    public int FirstNumber => firstNumber;

    /// <summary>The English title of each <see cref="EquipmentState"/>.</summary>
    public IReadOnlyList<string> Titles => titles;

    public EquipmentState StateOf(int number) =>
        !Settings.IsTrue(Keys.BoughtKey(keyPrefix, number)) ? EquipmentState.ForSale
        : Settings.IsTrue(Keys.SelectedKey(keyPrefix, number)) ? EquipmentState.Selected
        : EquipmentState.Owned;

    internal void Grant(int number) => Settings.SetFlag(Keys.BoughtKey(keyPrefix, number), true);

    internal void Deselect(int number) => Settings.SetFlag(Keys.SelectedKey(keyPrefix, number), false);

    /// <summary>Selects an item, after buying it if need be, and says whether it could.</summary>
    internal bool Choose(int number)
    {
        if (Offers.ElementAtOrDefault(number - firstNumber) is not { } offer) return false;
        if (StateOf(number) == EquipmentState.ForSale && !Till.Charge(offer.Price)) return false;

        Grant(number);
        foreach (int item in Enumerable.Range(firstNumber, Offers.Count)) Deselect(item);
        Settings.SetFlag(Keys.SelectedKey(keyPrefix, number), true);
        return true;
    }

    internal void Show(EquipmentCard[] cards)
    {
        foreach ((int index, EquipmentCard card) in cards.Index())
        {
            EquipmentState state = StateOf(firstNumber + index);
            card.Button.Interactable = state != EquipmentState.Selected;
            card.Title.ShowKey(titles[(int)state]);
            card.Title.Colour = state == EquipmentState.Selected ? SelectedTitleColour : Colour.White;
            card.PriceBox.SetShown(state == EquipmentState.ForSale);
            card.OwnedLook?.SetShown(state != EquipmentState.ForSale);
        }
    }
}
