/*
 * Checks what the two older stores charge, refuse and hand out. JetStore and InfantryStore each
 * build a controller with a few priced items, and Show furnishes its remaining empty fields and
 * opens it in a scene. Tests press the store's methods as its buttons would, then compare the
 * wallet, the stored counts and the visible panels. The flash test opens the full infantry scene
 * instead, because it depends on components that the small build lacks.
 */
using Corvane.Older.Content.Stores;
using Corvane.Older.Game.Hangar;

namespace Corvane.Tests.Game.Legacy;

public sealed class OlderStoreTests : OlderScreenTest
{
    [Fact]
    public void APackCostsExactlyItsPriceAndARefusalChangesNothing()
    {
        JetStoreController store = JetStore();
        store.GuidedMissilesSelected();
        // With two packs in the tab, three presses end on the large one whether the selection
        // wraps round or stops at the end. Its price of 500 empties the wallet.
        for (int i = 0; i < 3; i++) store.UpwardSelectionBtn();
        store.BuyWithCoins();
        Assert.Equal((0, 30), (Wallet.Balance, Settings.GetInt(Keys.NoOfGuidedMissiles)));

        // The same pack again with no coins left: the notice shows and the count stays at 30.
        store.BuyWithCoins();
        Assert.Equal((true, 30), (store.notEnoughCOins.IsShown, Settings.GetInt(Keys.NoOfGuidedMissiles)));
    }

    [Fact]
    public void AnOwnedJetCanStillBeSelectedAfterAVisitToAnotherTab()
    {
        JetStoreController store = JetStore();
        store.UpwardSelectionBtn();
        store.MissilesSelected();
        store.JetsSelected();

        // An owned jet that is not equipped offers Select alone, so all three states are checked
        // together.
        Assert.True(store.SelectBtn.IsShown && !store.EquippedJets.IsShown && !store.BuyBtn.IsShown);
    }

    [Fact]
    public void TheVideoRequestEndsInANoticeOrARewardWithItsCooldown()
    {
        JetStoreController store = JetStore();
        // No time passes before the check, so the request must already have ended in the notice.
        store.RewardedVideo_CAll();
        Assert.True(store.AdUnavailableGO!.IsShown && !store.AdsprocessingRequest!.IsShown);

        // Called directly, as if an advert had been watched to its end.
        store.RewardUpdate();
        Seconds(1);
        Assert.Equal((2000, " 01 : 59", false), (Wallet.Balance, store.buyCoinsButtonText.Value, store.videoBtn.Interactable));
        // Only the end is checked: 239 seconds after the reward the button must be usable again,
        // with its first caption back.
        Seconds(238);
        Assert.Equal(("Watch Video", true), (store.buyCoinsButtonText.Value, store.videoBtn.Interactable));
    }

    [Fact]
    public void GunsWaitForTheirLevelAndTheThirdBringsTheOthers()
    {
        StoreController store = InfantryStore();
        // Refused while the levels are not cleared, so the 500 coins stay whole.
        store.BuyGun(2);
        Assert.Equal((true, 500), (store.gunPurchaseWarningDlg.IsShown, Wallet.Balance));

        Settings.SetInt("level4Clear", 1);
        Settings.SetInt("level7Clear", 1);
        store.BuyGun(2);
        // The third gun already brought this one, so the call only equips it: 500 - 100 = 400
        // covers both calls. The stored GunEquipped of 2 is not the shelf index, since the tag
        // that reads EQUIPPED is that of item 0.
        store.BuyGun(0);
        Assert.Equal((400, 2, 5), (Wallet.Balance, Settings.GetInt("GunEquipped"), Settings.GetInt("Total_Grenade")));
        Assert.Equal("EQUIPPED", store.weapons.Items[0].PriceTag.Value);
    }

    [Fact]
    public void SuppliesCanBeBoughtUntilTheCoinsRunOut()
    {
        StoreController store = InfantryStore();
        store.BuyArmour(1);
        store.BuyArmour(1);
        store.BuyHealthKit(0);
        store.BuyHealthKit(0);
        // Seven purchases at 100 each are tried with 500 coins, so two cannot be paid and the
        // dialogue must appear. The two health kit purchases bring 3 each, hence 6.
        for (int i = 0; i < 3; i++) store.BuyBullets(0);

        Assert.Equal((0, true), (Wallet.Balance, store.buyDialogue.IsShown));
        Assert.Equal(10, Settings.GetInt("BodyArmour1Bought"));
        Assert.Equal((6, 28), (Settings.GetInt("TotalHealthKits"), Settings.GetInt("M1911_Bullets")));
    }

    /// <summary>The store's own numbers count only while their flashes show, which the live flash component ends.</summary>
    [Fact]
    public void EachFlashOfTheInfantryStoreEndsItsCountAsItHides()
    {
        Open(SceneNames.Older.InfantryStore, InfantryStoreScene.Build);
        // The static instance is read only after Open, once the scene has its controller.
        StoreController store = StoreController.instance!;
        store.BuyHealthKit(0);
        store.BuyBullets(0);
        Frames(1);
        Assert.Equal([true, true], Flashes().Select(flash => flash.IsShown));
        Assert.True(StoreController.cashCounterBool && StoreController.healthCounterBool);

        Seconds(3);
        Assert.Equal([false, false], Flashes().Select(flash => flash.IsShown));
        Assert.False(StoreController.cashCounterBool || StoreController.healthCounterBool);
    }

    /// <summary>
    /// Hidden objects have to be included, or the list would be empty after the flashes hide
    /// instead of holding two false values.
    /// </summary>
    private static IEnumerable<SceneObject> Flashes() =>
        SceneLoader.Active.Roots.SelectMany(root => root.GetAllInChildren<DeactivateOnEnable>(includeHidden: true))
            .Select(flash => flash.Object);

    /// <summary>
    /// Tab is called once per field, so no two tabs share a panel or an item. Each offers 5 for 200
    /// coins or 20 for 500.
    /// </summary>
    private JetStoreController JetStore() => Show(scene =>
    {
        JetStoreTab Tab() => new()
        {
            Group = scene.Add("Group"),
            Panel = scene.Add("Panel"),
            Items = [new(scene.Add("Small"), 200, 5), new(scene.Add("Large"), 500, 20)],
        };

        return new JetStoreController { jets = Tab(), guidedMissiles = Tab(), missiles = Tab(), coins = Tab() };
    });

    private StoreController InfantryStore() => Show(scene =>
    {
        // The price tag is made here because Furnished fills only the controller's own fields, not
        // those of items inside a shelf. The index is ignored: all items cost 100 and bring 3.
        StoreItem Item(int _) => new() { Price = 100, Amount = 3, PriceTag = scene.Add("Price").Add(new Text()) };
        StoreShelf Shelf() => new()
        {
            Tab = scene.Add("Tab").Add(new Image()),
            Content = scene.Add("Shelf"),
            Items = [.. Enumerable.Range(0, 3).Select(Item)],
        };

        return new StoreController { weapons = Shelf(), armour = Shelf(), healthKits = Shelf(), bullets = Shelf() };
    }, "NEWStore");
}
