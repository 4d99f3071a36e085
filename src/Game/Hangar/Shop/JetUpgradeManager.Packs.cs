namespace Corvane.Game.Hangar.Shop;

// Packs are numbered from 1, in the order of the price list.
public sealed partial class JetUpgradeManager
{
    /// <summary>A pack arrives, or flashes, as the balance ends its count.</summary>
    private const float CountSeconds = 2.05f;

    private JetStoreTextsIncrementManager? ArmourFlasher => Armrtxt?.Get<JetStoreTextsIncrementManager>();

    public void OnPilotItemClick(int pilotNo)
    {
        if (Buy(Prices.Pilots, pilotNo) is { } pack) CallAfter(0, deliveries.Promise(Keys.PilotBought, pack.Amount));
        clickSound();
    }

    public void OnFlaresItemClick(int flareNo)
    {
        if (Buy(Prices.Flares, flareNo) is { } pack)
            CallAfter(CountSeconds, deliveries.Promise(Keys.FlareBought, pack.Amount));
    }

    public void OnArmourItemClick(int armourNo)
    {
        ArmourFlasher?.EndFlash();
        if (Buy(Prices.Armour, armourNo) is { } pack)
        {
            Action delivery = deliveries.Promise(Keys.ArmourBought, pack.Amount, () => ArmourTextFlasherEffectManager(pack.Amount));
            CallAfter(CountSeconds, delivery);
        }

        clickSound();
    }

    /// <summary>The pack, if there is one of that number and it has been paid for.</summary>
    private static Offer? Buy(Offer[] packs, int number) =>
        packs.ElementAtOrDefault(number - 1) is { } pack && Till.Charge(pack.Price) ? pack : null;

    private void ArmourTextFlasherEffectManager(int charges)
    {
        int stock = Settings.GetInt(Keys.ArmourBought);
        ArmourFlasher?.Flash(stock - charges, stock);
    }
}
