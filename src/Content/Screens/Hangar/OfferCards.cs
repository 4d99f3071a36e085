using System.Globalization;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar;

/// <summary>The cards on the shelves. The whole of a card is its button.</summary>
internal static class OfferCards
{
    private const float WidestContents = 288;
    private const float FootHeight = 36;
    private const float Edge = 8;
    private const float PictureSize = 116;
    private const string ContentsName = "Contents", PictureName = "Goods";

    private static readonly Plate Foot = Plates.Primary with { Halo = 0, Cut = 8 };
    private static readonly Plate DarkFoot = Plates.Quiet with { Cut = 8, From = Palette.Night, To = Palette.Night };

    /// <summary>Cards side by side across the shelf. The first takes the focus.</summary>
    public static SceneObject Line(params SceneObject[] cards)
    {
        foreach (SceneObject part in cards[0].Children) part.Get<Button>()?.IsDefault = true;
        float width = MathF.Floor((ShopFrame.ShelfWidth + Gap) / cards.Length) - Gap;
        foreach (SceneObject card in cards) card.Wide(width).RequireChild(ContentsName).Wide(MathF.Min(width, WidestContents));
        return Row(cards);
    }

    /// <summary>Something that is used up, with its price on an amber foot.</summary>
    public static SceneObject Pack(string name, Offer offer, Texture picture, Action buy, params SceneObject[] facts) =>
        Blank(name, picture, buy, facts,
            Surface("Foot", Foot).Holding(Price(Digits.Of(offer.Price)).Coloured(Palette.OnAmber)));

    /// <summary>A card for each piece of a family, handed to the rules in <paramref name="cards"/>.</summary>
    public static SceneObject[] Equipment(
        EquipmentFamily family, IReadOnlyList<Texture> pictures, Action<int> choose, out EquipmentCard[] cards)
    {
        cards = new EquipmentCard[family.Offers.Count];
        var widgets = new SceneObject[cards.Length];
        foreach ((int index, Offer offer) in family.Offers.Index())
        {
            Texture picture = pictures[index % pictures.Count];
            widgets[index] = Piece(offer, picture, () => choose(family.FirstNumber + index), out cards[index]);
        }

        return widgets;
    }

    /// <remarks>Its face lies over its button and not in it, so that it can still be read while the button is greyed.</remarks>
    public static SceneObject Blank(string name, Texture picture, Action onClick, SceneObject[] facts, SceneObject foot) =>
        Surface("Card", Plates.Card).Blocking().Tall(ShopFrame.GoodsHeight).Holding(
            BareButton(name, Plates.Card, onClick),
            Box(ContentsName, 0, PictureSize).Pin(Anchor.Top, 0, 4).Holding(
                Icon(ScreenArt.Glow, PictureSize + 2 * Gap, Palette.Sky.WithAlpha(0.4f)).Pin(Anchor.Left, 4 - Gap),
                Picture(picture, PictureSize, PictureSize).Named(PictureName).Pin(Anchor.Left, 4),
                Column(facts).Spaced(0).Gathered(Align.Centre).Inset(left: PictureSize + Edge, right: 12)),
            AtFoot(foot));

    /// <summary>Lies over the price of a pack that there is no room for.</summary>
    public static SceneObject SoldOut(string words) =>
        AtFoot(Surface(nameof(SoldOut), DarkFoot).Holding(Caption(words).TypeSize(15).Led(Icons.Check).Coloured(Palette.Good)));

    public static Image PictureOn(SceneObject card) => card.RequireChild(ContentsName).RequireChild(PictureName).Require<Image>();

    public static SceneObject Name(string name) => Heading(name).TypeSize(18).Aligned(Align.Start);

    public static SceneObject Amount(int amount, string format = "+0") =>
        Value(amount.ToString(format, CultureInfo.InvariantCulture)).TypeSize(28).Tall(38).Coloured(Palette.AmberLight)
            .Aligned(Align.Start);

    /// <summary>A small line of a card's table.</summary>
    public static SceneObject Fact(Rating figure, int value, out Text shown) => Row(
            Label(figure.ToString()).TypeSize(13).Tall(20).Coloured(Palette.Muted).Aligned(Align.Start),
            Value(Digits.Of(value)).TypeSize(13).Sized(38, 20).Aligned(Align.End).As(out shown))
        .Spaced(0).FullWidth();

    public static IEnumerable<SceneObject> Facts(Offer offer) =>
        offer.Figures.Select(figure => Fact(figure.Key, figure.Value, out _));

    private static SceneObject Piece(Offer offer, Texture picture, Action choose, out EquipmentCard card)
    {
        SceneObject foot = Surface("Foot", DarkFoot).Holding(
            Row(Caption("").TypeSize(15).WordedByCode().As(out Text title),
                    Surface("PriceBox", Foot).Sized(108, FootHeight).Keep(out SceneObject price)
                        .Holding(Price(Digits.Of(offer.Price)).Coloured(Palette.OnAmber)))
                .Spaced(0).Stretch());
        SceneObject face = Blank(offer.Name, picture, choose, [Name(offer.Name), .. Facts(offer)], foot).As(out Button button)
            .Holding(Icon(Icons.Check, 18, Palette.Good).Pin(Anchor.TopLeft, 12, 10).Keep(out SceneObject owned));
        card = new EquipmentCard(button, title, price, owned);

        // The frame keeps the focus on a piece that has been chosen; otherwise a second press would buy its neighbour.
        var frame = new Button();
        button.Clicked += frame.Focus;
        return face.Holding(ChosenFrame().With(frame).SeenWhile(() => !button.Interactable));
    }

    private static SceneObject AtFoot(SceneObject foot) => foot.Tall(FootHeight).FullWidth(Edge).Pin(Anchor.Bottom, 0, Edge);
}
