/*
 * Handles clicks on the cannon and tank tabs, where item 1 tops up a consumable and the higher
 * numbers go to the EquipmentFamily. A click changes Settings first and then redraws the cards
 * from Settings, so a refused purchase leaves them as they were.
 */
namespace Corvane.Game.Hangar.Shop;

public sealed partial class JetUpgradeManager
{
    /// <summary>The number of the refill on the cannons' and the tanks' tabs. The equipment follows it.</summary>
    public const int RefillItem = 1;

    /// <summary>One for each offer of the <see cref="EquipmentFamily"/>.</summary>
    public EquipmentCard[] CannonCards = null!, FuelTankCards = null!;

    /// <summary>Greyed while the tank is full.</summary>
    public Button? FuelRefillButton;

    private static bool IsTankFull => Settings.GetInt(Keys.FuelTankBought) == Prices.FuelRefill.Amount;

    public void OnCannonsItemClick(int cannonNo)
    {
        if (cannonNo != RefillItem)
        {
            // Choose clears the flags from item 2 on, where the cannons' numbering starts, so the
            // flag of item 1 is cleared here.
            if (EquipmentFamily.Cannons.Choose(cannonNo)) EquipmentFamily.Cannons.Deselect(RefillItem);
        }
        else if (Till.Charge(Prices.RoundsRefill.Price))
        {
            Settings.AddInt(Keys.NoOfCannons, Prices.RoundsRefill.Amount);
            CannonStock.ForgetLastBurst();
        }

        CheckForUnlockCannons();
        clickSound();
    }

    public void OnFuelTankItemClick(int fuelTankNo)
    {
        // The tank is checked before the till, so a full one costs nothing. A refill sets the
        // level and does not add to it.
        if (fuelTankNo != RefillItem)
            EquipmentFamily.FuelTanks.Choose(fuelTankNo);
        else if (!IsTankFull && Till.Charge(Prices.FuelRefill.Price))
            Settings.SetInt(Keys.FuelTankBought, Prices.FuelRefill.Amount);

        CheckForUnlockFuel();
        clickSound();
    }

    private void CheckForUnlockCannons() => EquipmentFamily.Cannons.Show(CannonCards);

    private void CheckForUnlockFuel()
    {
        EquipmentFamily.FuelTanks.Show(FuelTankCards);
        FuelRefillButton?.Interactable = !IsTankFull;
    }
}
