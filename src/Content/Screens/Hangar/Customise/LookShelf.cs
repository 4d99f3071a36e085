/*
 * Builds the shelf for one kind of look: a scrolling strip of cards, the unlock button and a sign
 * in the same place. The snap is shared by the cards, the focus and the LookCarousel, which is
 * handed to the screen's rules together with the price and the button. A press on a card goes
 * through Choose to those rules.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Customise;

/// <summary>A carousel of looks, under the button that unlocks the one in the middle.</summary>
internal static class LookShelf
{
    private const float CardWidth = 116, CardHeight = 128;
    /// <summary>
    /// From one card's left edge to the next, so the gap between cards is 144 - 116 = 28.
    /// </summary>
    private const float Pitch = 144;
    private const float FadeWidth = 180, FaintestCard = 0.1f;
    private const string PictureName = "Look";

    public static SceneObject Build(CustomizeJetManager screen, LookKind kind, TabFace face)
    {
        var snap = new ScrollRectSnap();
        // Starts hidden with a price of 0. The button and its text go into the LookCarousel below,
        // for the screen's rules to use.
        SceneObject unlock = BuyButton("UNLOCK", "0", () => screen.OnUnlockLookClick(kind)).Tall(48).Hidden();
        Text price = unlock.RequireChild(nameof(Price)).Require<Text>();

        void Choose(int item)
        {
            // Confirming a look that is for sale leads to its button, so that nothing is bought by one press too many.
            if (item == snap.Item) unlock.Require<Button>().Focus();
            // Runs in both cases, so the rules hear of the press even when the focus has just
            // moved to the button.
            screen.OnLookItemClick(kind, item);
        }

        // The price table sets the number of cards: a look beyond its end gets none.
        LookCard[] cards =
        [
            .. LookItems.Of(kind).Take(HangarTables.Prices.Looks[kind].Length)
                .Select((look, item) => Card(look.Name, look.Picture, () => Choose(item))),
        ];
        screen.Carousels[(int)kind] = new LookCarousel(snap, cards, price, unlock);

        // Padding of half the shelf less half a card lets the first and the last card reach the
        // middle. It also makes the whole scroll exactly one pitch for each step between cards.
        SceneObject strip = Row(cards.Select((card, item) => Place(card, snap, item)))
            .Spaced(Pitch - CardWidth).Padded((ShopFrame.ShelfWidth - CardWidth) / 2, 0).FullHeight().Pin(Anchor.Left);
        SceneObject view = Box("Carousel", ShopFrame.ShelfWidth, ShopFrame.GoodsHeight).Holding(strip).With(
            new ScrollView { Content = strip.Rect, Horizontal = true },
            snap,
            new CarouselFocus(snap, [.. cards.Select(card => card.Button.Require<Button>())]));

        return ShopFrame.Shelf(face, view).Holding(
            Surface("Worn", Plates.Toast).Sized(200, 40).Pin(Anchor.Top, 0, 8).SeenWhile(() => !unlock.IsShown)
                .Holding(Heading("SELECTED").TypeSize(17).Led(Icons.Check).Coloured(Palette.Good).FullWidth(Gap)),
            unlock.Pin(Anchor.Top, 0, 4));
    }

    public static Image PictureOn(LookCard card) => card.Button.RequireChild(PictureName).Require<Image>();

    /// <summary>
    /// The padlock is returned beside the button, so that the rules can reach it without searching
    /// the card.
    /// </summary>
    private static LookCard Card(string name, Texture picture, Action choose) => new(
        BareButton(name, Plates.Card, choose).Sized(CardWidth, CardHeight).Holding(
            Icon(ScreenArt.Glow, 120, Palette.Sky.WithAlpha(0.4f)).Offset(0, 12),
            Picture(picture, 88, 88).Named(PictureName).Offset(0, 12),
            Caption(name).TypeSize(13).Coloured(Palette.Text).FullWidth(6).Pin(Anchor.Bottom, 0, 6),
            Icon(Icons.Lock, 18, Palette.Amber).Pin(Anchor.TopRight, 6, 6).Keep(out SceneObject padlock)),
        padlock);

    /// <summary>Frames a card while it is the current one, and fades it out towards the ends of the shelf.</summary>
    private static SceneObject Place(LookCard card, ScrollRectSnap snap, int item)
    {
        var group = new UiGroup();
        card.Button.AddChild(ChosenFrame().SeenWhile(() => snap.Item == item));
        return card.Button.With(group, new Upkeep(() =>
        {
            // The scroll position from 0 to 1 becomes a fractional item number. With 5 screens,
            // 0.5 means item 2 is in the middle, and item 4 is 2 * 144 = 288 away. The ScrollView
            // is looked up here and not earlier, because the snap is attached only after the cards
            // are placed.
            float fromMiddle = MathF.Abs(item - snap.Require<ScrollView>().HorizontalPosition * (snap.screens - 1)) * Pitch;
            // Full strength is reached 180 inside the shelf's end, and the faintest exactly at the
            // end.
            group.Alpha = Calc.Lerp(FaintestCard, 1, (ShopFrame.ShelfWidth / 2 - fromMiddle) / FadeWidth);
        }));
    }
}
