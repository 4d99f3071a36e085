/*
 * Builds five supply shelves, each from a line of offer cards and a stock counter, and hands the
 * shop the texts and buttons it works with through out arguments. Refills and numbered packs
 * become cards here, while guns and tanks come from OfferCards.Equipment. A card calls the shop's
 * handler for its shelf with an item number, or with RefillItem for a refill.
 */
using Corvane.Content.Screens.Hangar.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Shop;

/// <summary>The tabs for cannons, pilots, armour, fuel and flares.</summary>
internal static class SupplyShelves
{
    private const float StockWidth = 144;

    /// <summary>
    /// Read anew at each use, so no price list is held from the time this class was initialised.
    /// </summary>
    private static PriceList Prices => HangarTables.Prices;

    public static SceneObject Cannons(JetUpgradeManager shop, TabFace face) => ShopFrame.Shelf(face,
        OfferCards.Line([
            Refill(Prices.RoundsRefill, GoodsArt.Rounds, "+0", shop.OnCannonsItemClick),
            .. OfferCards.Equipment(EquipmentFamily.Cannons, GoodsArt.Cannons, shop.OnCannonsItemClick, out shop.CannonCards),
        ]),
        Stock(face).As(out shop.cannonTxt));

    /// <summary>
    /// The quotes in the amount's format make the percent sign plain text: 25 reads 25%, where a
    /// bare sign would multiply it by 100. The FULL mark shows while the refill button exists and
    /// cannot be pressed, so the shop only has to switch the button.
    /// </summary>
    public static SceneObject Fuel(JetUpgradeManager shop, TabFace face) => ShopFrame.Shelf(face,
        OfferCards.Line([
            Refill(Prices.FuelRefill, GoodsArt.FuelDrum, "0'%'", shop.OnFuelTankItemClick).As(out shop.FuelRefillButton)
                .Holding(OfferCards.SoldOut("FULL").SeenWhile(() => shop.FuelRefillButton is { Interactable: false })),
            .. OfferCards.Equipment(EquipmentFamily.FuelTanks, GoodsArt.Tanks, shop.OnFuelTankItemClick, out shop.FuelTankCards),
        ]),
        Stock(face).As(out shop.Fueltxt));

    public static SceneObject Pilots(JetUpgradeManager shop, TabFace face)
    {
        SceneObject stock = Stock(face).As(out shop.PilotsTxt);
        // The counter's icon is looked up by its texture's name, so the stock must be built first
        // and its icon child must keep that name.
        shop.pilotStatusColor = stock.RequireChild(face.Icon.Name).Require<Image>();
        return ShopFrame.Shelf(face,
            OfferCards.Line([.. Packs("Pilots", Prices.Pilots, CrewArt.Pilots, shop.OnPilotItemClick), FreePilot(shop)]), stock);
    }

    public static SceneObject Armour(JetUpgradeManager shop, TabFace face)
    {
        // The blinking and counting parts go on the text's own object, which is known only once
        // the counter has been built.
        SceneObject stock = Stock(face).As(out shop.Armrtxt);
        shop.Armrtxt.Object.Blinkable().With(new JetStoreTextsIncrementManager());
        return ShopFrame.Shelf(face,
            OfferCards.Line(Packs("Armour", Prices.Armour, CrewArt.Armour, shop.OnArmourItemClick)), stock);
    }

    public static SceneObject Flares(JetUpgradeManager shop, TabFace face) => ShopFrame.Shelf(face,
        OfferCards.Line(Packs("Flares", Prices.Flares, GoodsArt.Flares, shop.OnFlaresItemClick)),
        Stock(face).As(out shop.Flaretxt));

    private static SceneObject Stock(TabFace face) => Counter("Stock", face.Icon, width: StockWidth);

    private static SceneObject Refill(Offer offer, Texture picture, string amountFormat, Action<int> buy) =>
        OfferCards.Pack(offer.Name, offer, picture, () => buy(JetUpgradeManager.RefillItem),
            OfferCards.Name(offer.Name), OfferCards.Amount(offer.Amount, amountFormat));

    /// <summary>
    /// Items count from 1 in the order of the offers, so reordering the price list changes what
    /// each number buys. Pictures repeat when there are fewer of them than offers: with three, the
    /// fourth offer shows the first again. An empty picture list fails on the remainder.
    /// </summary>
    private static SceneObject[] Packs(string kind, Offer[] offers, IReadOnlyList<Texture> pictures, Action<int> buy) =>
    [
        .. offers.Select((offer, index) => OfferCards.Pack($"{kind}{index + 1}", offer, pictures[index % pictures.Count],
            () => buy(index + 1), [
                OfferCards.Name(offer.Name is "" ? kind : offer.Name), OfferCards.Amount(offer.Amount),
                .. OfferCards.Facts(offer),
            ])),
    ];

    /// <summary>
    /// The whole card is the button. Its foot holds both the invitation and the waiting time,
    /// neither hidden here, and the shop receives both along with the text for the time left.
    /// </summary>
    private static SceneObject FreePilot(JetUpgradeManager shop) =>
        OfferCards.Blank("FreePilot", CrewArt.Volunteer, shop.RewardedVideo_CAll,
                [OfferCards.Name("Free pilot"), OfferCards.Amount(1)],
                Box("Foot").Holding(
                    Surface("WatchNow", Plates.Reward).Keep(out shop.watchNowObj)
                        .Holding(Heading("Watch Now").TypeSize(17).Led(Icons.Video).Inset(left: 8, right: 8)),
                    Surface("Wait", Plates.Quiet).Keep(out shop.AvailableAfterObj)
                        .Holding(Value("").Led(Icons.Clock).As(out shop.txtPilotRemTime))))
            .As(out shop.watchVideoBtn);
}
