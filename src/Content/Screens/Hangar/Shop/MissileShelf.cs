/*
 * Builds the missile shelf in two passes over one array, shop.MissileSlots. The first pass makes a
 * stock chip for each slot and starts its record with the heading and stock texts. The second
 * makes a card for each pack and adds the card's picture and texts to the records of slots 1 and
 * 2. The passes must keep this order, since the second copies what the first stored.
 */
using Corvane.Content.Screens.Hangar.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Shop;

/// <summary>The missiles' tab: two packs of the basic type, and one of each type of the jet on display.</summary>
internal static class MissileShelf
{
    /// <summary>The slot that each pack fills.</summary>
    private static readonly int[] SlotOfPack = [0, 1, 2, 0];

    public static SceneObject Build(JetUpgradeManager shop, TabFace face)
    {
        shop.missileIcons = GoodsArt.Missiles;
        shop.MissileSlots = new MissileSlot[SlotOfPack.Max() + 1];
        // The highest entry in SlotOfPack is 2, so three chips serve four packs.
        SceneObject[] stocks =
            [.. Enumerable.Range(0, shop.MissileSlots.Length).Select(slot => Stock(out shop.MissileSlots[slot]))];
        SceneObject[] cards = [.. Enumerable.Range(0, SlotOfPack.Length).Select(pack => Card(shop, pack))];
        return ShopFrame.Shelf(face, OfferCards.Line(cards),
            [.. stocks, Counter("Stock", face.Icon).As(out shop.Missilestxt)]);
    }

    private static SceneObject Stock(out MissileSlot slot)
    {
        SceneObject chip = Surface("Slot", Plates.Chip).Sized(128, 40).Holding(
            Value("").TypeSize(15).Coloured(Palette.Sky).Aligned(Align.Start).Inset(left: Gap, right: 64).As(out Text heading),
            Value().Inset(left: 64, right: 12).Blinkable().With(new JetStoreTextsIncrementManager()).As(out Text stock));
        slot = new MissileSlot(heading, stock);
        return chip;
    }

    private static SceneObject Card(JetUpgradeManager shop, int pack)
    {
        (Offer offer, MissileType basic, int slot) =
            (HangarTables.Prices.MissilePacks[pack], HangarTables.Prices.MissileTypes[0], SlotOfPack[pack]);
        // Item numbers start at 1: the last pack, index 3, becomes Missiles4, buys item 4 and
        // counts towards slot 0.
        SceneObject card = OfferCards.Pack($"Missiles{pack + 1}", offer, GoodsArt.Missiles[0],
            () => shop.OnMissilesItemClick(pack + 1),
            Value(basic.Name).TypeSize(18).Aligned(Align.Start).As(out Text name),
            OfferCards.Amount(offer.Amount),
            OfferCards.Fact(Rating.Range, basic.Range, out Text range),
            OfferCards.Fact(Rating.Damage, basic.Damage, out Text damage));
        // Slot 0 has two cards but one record, so neither card is recorded in it.
        if (slot == 0) return card;

        // The copy keeps the heading and stock texts that Stock put in the record.
        shop.MissileSlots[slot] = shop.MissileSlots[slot] with
        {
            Icon = OfferCards.PictureOn(card),
            Title = name,
            Range = range,
            Damage = damage,
        };
        return card;
    }
}
