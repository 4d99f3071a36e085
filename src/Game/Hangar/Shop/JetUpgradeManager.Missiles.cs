namespace Corvane.Game.Hangar.Shop;

public sealed partial class JetUpgradeManager
{
    /// <summary>The basic type, then the two special types of the jet on display. Packs 1 and 4 fill the first.</summary>
    public MissileSlot[] MissileSlots = null!;

    /// <summary>One for each missile type of the price list.</summary>
    public IReadOnlyList<Texture> missileIcons = [];

    /// <summary>Shows the types that the jet on display carries, and their stocks.</summary>
    public void JetsMissileInfoManager()
    {
        for (int slot = 0; slot < MissileSlots.Length; slot++)
        {
            int type = TypeIn(slot);
            MissileSlots[slot].Show(Prices.MissileTypes[type], missileIcons.ElementAtOrDefault(type));
        }
    }

    /// <summary>Buys pack 1 to 4.</summary>
    public void OnMissilesItemClick(int missileNo)
    {
        clickSound();
        foreach (MissileSlot shown in MissileSlots) shown.Flasher?.EndFlash();
        if (Buy(Prices.MissilePacks, missileNo) is not { } pack) return;

        int slot = missileNo is 2 or 3 ? missileNo - 1 : 0;
        Settings.AddInt(Prices.MissileTypes[TypeIn(slot)].StockKey, pack.Amount);
        Settings.AddInt(Keys.NoOfGuidedMissiles, pack.Amount);
        CallAfter(CountSeconds, () => missilesTextFlasherEffectManager(slot));
    }

    private static int TypeIn(int slot)
    {
        JetsCharacteristicsValues jet = HangarTables.Jets[Menu?.SelectedJet ?? 0];
        return slot == 0 ? 0 : Prices.IndexOfMissile(slot == 1 ? jet.Slot2 : jet.Slot3);
    }

    private void missilesTextFlasherEffectManager(int slot)
    {
        int stock = Settings.GetInt(Prices.MissileTypes[TypeIn(slot)].StockKey);
        MissileSlots[slot].Flasher?.Flash(stock, stock);
    }
}
