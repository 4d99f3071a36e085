/*
 * Sells and equips the item on view in the open tab, and keeps buttons, price and totals in step.
 * BuyWithCoins spends first and reaches BuyDone only when the wallet pays; otherwise a refusal
 * shows, which the player can cancel or leave for the coins tab. BuyDone stores the goods in
 * Settings, then SelectionDone refreshes the buttons. The open tab decides what a purchase means:
 * a jet becomes owned and equipped, a missile pack adds to a stock.
 */
namespace Corvane.Older.Game.Hangar;

// What is owned, what is offered, and paying for it.
public sealed partial class JetStoreController
{
    private const int FreeJets = 11;
    private const int FirstGuidedMissiles = 10, FirstMissiles = 15, FirstFlares = 10;

    // At most one of the three shows.
    public SceneObject BuyBtn = null!, SelectBtn = null!, EquippedJets = null!;

    /// <summary>Shown anew at every purchase.</summary>
    public SceneObject? PurchasedTexture;

    public SceneObject notEnoughCOins = null!;
    public SceneObject? fakeEnoughCoinsBlocker;
    public Text PriceTag = null!, totalCashText = null!;

    private int currentJet => jets.Index;

    public void BuyWithCoins()
    {
        if (open == coins) ClickSound();
        else if (Wallet.TrySpend(open.Current.Price)) BuyDone();
        else ShowNotEnoughCoins();
    }

    public void SelectionDone()
    {
        // Ownership is not checked here: the Select button shows only for owned jets, and BuyDone
        // sets the purchase flag before it calls this.
        if (open == jets) Settings.SetInt(Keys.Older.JetSelected, currentJet);
        CheckBuyPurchaseSelectBtn();
    }

    public void ShowNotEnoughCoins() => ShowRefusal(true);

    public void cancelClicked() => ShowRefusal(false);

    public void GetCoinsClicked()
    {
        CoinsSelected();
        ShowRefusal(false);
    }

    public void UpdateCoins() => totalCashText.SetNumber(Wallet.Balance);

    private static void GrantFirstVisit()
    {
        Settings.SetDefault(Keys.TotalCash, Wallet.StartingBalance);
        Settings.SetDefault(Keys.NoOfGuidedMissiles, FirstGuidedMissiles);
        Settings.SetDefault(Keys.NoOfMissiles, FirstMissiles);
        Settings.SetDefault(Keys.FlareBought, FirstFlares);
        // A stored selection means that the jets were granted before. Otherwise jet 0 is equipped
        // and jets 0 to 10 become owned.
        if (Settings.Has(Keys.Older.JetSelected)) return;

        Settings.SetInt(Keys.Older.JetSelected, 0);
        for (int jet = 0; jet < FreeJets; jet++) Settings.SetFlag(Keys.Older.JetPurchased(jet), true);
    }

    private static void Replay(SceneObject? effect)
    {
        // Hidden first, because showing an object still visible from the last purchase would not
        // start it anew.
        effect?.Hide();
        effect?.Show();
    }

    private void BuyDone()
    {
        if (open == jets) Settings.SetFlag(Keys.Older.JetPurchased(currentJet), true);
        else Settings.AddInt(open == missiles ? Keys.NoOfMissiles : Keys.NoOfGuidedMissiles, open.Current.PackSize);
        SelectionDone();
        ShowTotals();
        Replay(PurchasedTexture);
        Replay(open.PurchaseEffect);
        ClickSound();
    }

    private void ShowTotals()
    {
        UpdateCoins();
        guidedMissiles.Total?.SetNumber(Settings.GetInt(Keys.NoOfGuidedMissiles));
        missiles.Total?.SetNumber(Settings.GetInt(Keys.NoOfMissiles));
    }

    private void CheckBuyPurchaseSelectBtn()
    {
        bool isEquipped = open == jets && Settings.GetInt(Keys.Older.JetSelected) == currentJet;
        // An equipped jet counts as owned even without its purchase flag. Missile packs never do,
        // so their Buy button stays; on the coins tab all three are hidden.
        bool isOwned = isEquipped || (open == jets && Settings.IsTrue(Keys.Older.JetPurchased(currentJet)));
        EquippedJets.SetShown(isEquipped);
        SelectBtn.SetShown(isOwned && !isEquipped);
        BuyBtn.SetShown(!isOwned && open != coins);
    }

    private void AdjustPriceTag()
    {
        if (open != coins) PriceTag.SetNumber(open.Current.Price);
    }

    private void ShowRefusal(bool shown)
    {
        notEnoughCOins.SetShown(shown);
        fakeEnoughCoinsBlocker?.SetShown(shown);
        ClickSound();
    }
}
