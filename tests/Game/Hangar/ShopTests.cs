/*
 * Tests the shop and the bar that sells jets. A click charges the wallet at once while packs
 * arrive in stock a little later, so the tests wait, or close the shop with Reopen, before they
 * read the stock. Equipment and jets are kept as settings flags, which decide whether a click buys
 * or only selects. Every test works on the one shop that the constructor places in the base
 * class's menu.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>What the shop charges, and that what is paid for arrives once.</summary>
public sealed class ShopTests : HangarTest
{
    private readonly JetUpgradeManager shop;

    public ShopTests() => shop = Place(new JetUpgradeManager
    {
        Tabs = TabRow(Enum.GetValues<ShopTab>().Length),
        MissileSlots = [new(Label(), Label()), new(Label(), Label()), new(Label(), Label())],
        CannonCards = CardsOf(EquipmentFamily.Cannons),
        FuelTankCards = CardsOf(EquipmentFamily.FuelTanks),
        AdsprocessingRequest = Box(),
        processingRequest = Box(),
        AdUnavailableGO = Box(),
        watchVideoBtn = Place(new Button()),
        txtPilotRemTime = Label(),
    });

    [Fact]
    public void EveryPackIsRefusedOneCoinShortAndSoldAtItsExactPrice()
    {
        Menu.TurnJetIndexOn(3);
        (Action<int> Click, int Number, Offer Pack, string Stock)[] cases =
        [
            (shop.OnMissilesItemClick, 2, Prices.MissilePacks[1], Keys.ALMBought),
            (shop.OnMissilesItemClick, 3, Prices.MissilePacks[2], Keys.NoOfGuidedMissiles),
            (shop.OnMissilesItemClick, 4, Prices.MissilePacks[3], Keys.MSLBought),
            (shop.OnCannonsItemClick, 1, Prices.RoundsRefill, Keys.NoOfCannons),
            (shop.OnPilotItemClick, 2, Prices.Pilots[1], Keys.PilotBought),
            (shop.OnArmourItemClick, 3, Prices.Armour[2], Keys.ArmourBought),
            (shop.OnFlaresItemClick, 1, Prices.Flares[0], Keys.FlareBought),
        ];
        foreach ((Action<int> click, int number, Offer pack, string stock) in cases)
        {
            int before = Settings.GetInt(stock);
            // An earlier refusal leaves the dialog up, so it is hidden first to make sure that
            // this click raised it.
            Menu.BuyDailouge!.Hide();
            Coins = pack.Price - 1;
            click(number);
            Assert.True(Menu.BuyDailouge.IsShown);

            // Brings the balance to the exact price, so the purchase must leave zero.
            Coins++;
            click(number);
            // Waits out the delay between payment and delivery.
            Seconds(2.1);
            Assert.Equal((0, before + pack.Amount), (Coins, Settings.GetInt(stock)));
        }
    }

    /// <summary>
    /// Closing at 0 catches every delivery still on its way; closing at 3 comes after they have
    /// arrived and would show one being made twice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void PurchasesInQuickSuccessionEachArriveOnceWheneverTheShopCloses(double closesAfter)
    {
        int flares = Settings.GetInt(Keys.FlareBought);
        shop.OnArmourItemClick(1);
        // Two different packs of armour, and below two of flares, go into the same stock. If the
        // second purchase replaced the first one's delivery, the sums at the end would fall short.
        shop.OnArmourItemClick(3);
        shop.OnMissilesItemClick(2);
        shop.OnFlaresItemClick(2);
        shop.OnFlaresItemClick(1);
        // Claims the free pilot, the one pilot added to those of the first run.
        shop.RewardUpdate();
        Seconds(closesAfter);
        Reopen();
        Seconds(3);

        Assert.Equal(Prices.Armour[0].Amount + Prices.Armour[2].Amount, Settings.GetInt(Keys.ArmourBought));
        Assert.Equal(flares + Prices.Flares[0].Amount + Prices.Flares[1].Amount, Settings.GetInt(Keys.FlareBought));
        Assert.Equal(FirstRun.Pilots + 1, Settings.GetInt(Keys.PilotBought));
    }

    [Fact]
    public void ARefillIsPaidOnceAndLastsUntilItIsFlown()
    {
        // One price only, although the refill is clicked twice: a full tank is not charged again,
        // even after the shop has been reopened.
        int expected = Coins - Prices.FuelRefill.Price;
        shop.OnFuelTankItemClick(JetUpgradeManager.RefillItem);
        Reopen();
        shop.OnFuelTankItemClick(JetUpgradeManager.RefillItem);
        Assert.Equal((100, expected), (Settings.GetInt(Keys.FuelTankBought), Coins));

        // Stands for a refill partly used up in flight. Opening the shop then puts the tank back
        // to the free amount of the first run.
        Settings.SetInt(Keys.FuelTankBought, 12);
        Reopen();
        Assert.Equal(FirstRun.FuelPercent, Settings.GetInt(Keys.FuelTankBought));
    }

    [Fact]
    public void EquipmentIsBoughtOnceAndChosenAgainForNothingWhateverItsLabelSays()
    {
        // Item 1 on the cannon tab is the refill, so item 3 is the second cannon, at index 1 of
        // both the prices and the cards.
        int expected = Coins - Prices.Cannons[1].Price;
        shop.OnCannonsItemClick(3);
        Reopen();
        Assert.Equal(["SELECT NOW", "SELECTED", "Unlock"], shop.CannonCards.Take(3).Select(card => card.Title.Value));

        // A translated label must not matter: whether the cannon is owned is read from the
        // settings, not from the words on the card.
        shop.CannonCards[0].Title.Value = "AUSWÄHLEN";
        shop.OnCannonsItemClick(2);
        // The flags carry the item number, so Cannon2 is the card at index 0. The unchanged
        // balance shows that choosing an owned cannon costs nothing.
        Assert.Equal((true, true, expected), (Settings.IsTrue("Cannon2Selected"), Settings.IsFalse("Cannon3Selected"), Coins));
    }

    [Fact]
    public void TheFreePilotWaitsAnHourOfTheDevicesClock()
    {
        shop.RewardUpdate();
        Frames(1);
        // A frame after the claim the hour has begun to run down, so the label is already below 60
        // minutes.
        Assert.Equal("59 : 59", shop.txtPilotRemTime.Value);

        LetTimePass(TimeSpan.FromMinutes(50));
        Frames(1);
        Assert.Equal(("09 : 59", false), (shop.txtPilotRemTime.Value, shop.watchVideoBtn.Interactable));

        LetTimePass(TimeSpan.FromMinutes(10));
        Frames(2);
        Assert.True(shop.watchVideoBtn.Interactable);
    }

    [Fact]
    public void OnePressBuysAndSelectsAJetAndGoingBackIsFree()
    {
        var bar = Place(new JetsCharacteristics { UnlockNowBtn = Box(), UnlockNowTxt = Label(), priceTxt = Label() });
        // Exactly the price of the last jet, so that the purchase empties the wallet and anything
        // charged later could not be paid.
        Coins = HangarTables.Jets[9].jetPrice;
        // From the first jet, going back wraps round to the last of the ten, index 9.
        Menu.PreviousJetItem();
        Assert.Equal(("UNLOCK", true), (bar.UnlockNowTxt.Value, bar.priceTxt.Object.IsShown));

        bar.OnUnlockNowBtnClick();
        Assert.Equal((9, 0, false), (Menu.FlownJet, Coins, bar.UnlockNowBtn.IsShown));

        // Wraps forward from 9 to 0. The jet there is owned already, so the same button selects it
        // with no coins left.
        Menu.NextJetItem();
        bar.OnUnlockNowBtnClick();
        Assert.Equal((0, true), (Menu.FlownJet, Settings.IsTrue("Jet9Bought")));
    }

    /// <summary>
    /// Closes and opens the shop as a player would, which settles what is still on its way and
    /// refreshes the labels.
    /// </summary>
    private void Reopen()
    {
        shop.Object.Hide();
        shop.Object.Show();
    }
}
