namespace Corvane.Game.Hangar.Shop;

// Packs are numbered from 1, in the order of the price list.
public sealed partial class JetUpgradeManager
{
    /// <summary>A pack arrives, or flashes, as the balance ends its count.</summary>
    private const float CountSeconds = 2.05f;

    private JetStoreTextsIncrementManager? ArmourFlasher => Armrtxt?.Get<JetStoreTextsIncrementManager>();

    public void OnPilotItemClick(int pilotNo)
    {
        if (Buy(Prices.Pilots, pilotNo) is { } pack) DeliverAfter(0, () => Settings.AddInt(Keys.PilotBought, pack.Amount));
        clickSound();
    }

    public void OnFlaresItemClick(int flareNo)
    {
        if (Buy(Prices.Flares, flareNo) is { } pack)
            DeliverAfter(CountSeconds, () => Settings.AddInt(Keys.FlareBought, pack.Amount));
    }

    public void OnArmourItemClick(int armourNo)
    {
        ArmourFlasher?.EndFlash();
        if (Buy(Prices.Armour, armourNo) is { } pack) DeliverAfter(CountSeconds, () => ArmourTextFlasherEffectManager(pack.Amount));
        clickSound();
    }

    /// <summary>The pack, if there is one of that number and it has been paid for.</summary>
    private static Offer? Buy(Offer[] packs, int number) =>
        packs.ElementAtOrDefault(number - 1) is { } pack && Till.Charge(pack.Price) ? pack : null;

    private void DeliverAfter(float seconds, Action deliver) => CallAfter(seconds, deliveries.Promise(deliver));

    private void ArmourTextFlasherEffectManager(int charges)
    {
        int stock = Settings.AddInt(Keys.ArmourBought, charges);
        ArmourFlasher?.Flash(stock - charges, stock);
    }
}
