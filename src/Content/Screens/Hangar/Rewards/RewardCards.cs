/*
 * Builds the two reward cards, adds them to the main panel and builds the wheel's screen as well.
 * The objects that run the waits are made first, so that the card builders can write their texts
 * and buttons into them, and are attached to the scene last. The gate is shared: its status text
 * belongs to the wheel's card, and the wheel's screen copies it.
 */
using Corvane.Content.Screens.Front.Menu;
using Corvane.Content.Screens.Hangar.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar.Rewards;

/// <summary>The main menu's two free rewards, the lucky wheel and coins for an advert, each with its wait.</summary>
internal static class RewardCards
{
    private const float Width = 248, Height = 68;
    private const float PictureSize = 52;

    public static void AddTo(MenuParts parts)
    {
        var video = new VideoManager();
        var cooldown = new TimeManager();
        var gate = new OnOffSpecificThings();
        SceneObject cards = Column(Wheel(parts.Menu, cooldown, gate), FreeCoins(video))
            .Named("Rewards").Spaced(8).Pin(Anchor.TopRight, Margin, TopBarHeight + Gap);
        parts.MainPanel.AddChild(cards);
        // Makes a new array of the old bars and one more, so the cards slide with the rest of the
        // main menu.
        parts.Menu.MainMenuPanel.Bars = [.. parts.Menu.MainMenuPanel.Bars, new(cards, new Vector2(375, 0), Ease.OutExpo)];
        // Comes after Wheel has set the gate's status text, which this screen reads while it runs.
        parts.Panels.AddChild(WheelPanel.Build(parts.Menu, gate));

        // Outside the menu's root, since both waits run on whatever shows.
        parts.Scene.Add(spin.CooldownName).With(cooldown, gate);
        parts.Scene.Add("FreeCoinsOffer").With(video);
    }

    private static SceneObject Wheel(MenuManager menu, TimeManager cooldown, OnOffSpecificThings gate)
    {
        // Only the disc has a Spin, so it turns inside a rim that stands still. The 3 keeps its
        // edge under the rim.
        SceneObject picture = Box("Wheel").Holding(
            Picture(WheelArt.Disc, 0, 0).Stretch(3).With(new Spin { DegreesPerSecond = 30 }),
            Picture(WheelArt.Rim, 0, 0).Stretch());
        SceneObject card = Card("LuckyWheel", picture, menu.OnLuckyWheelBtnClick,
            Caption("LUCKY WHEEL"), Value("").As(out gate.txtStatus));
        // One text is given to both the cooldown and the gate, so whatever either writes is what
        // the card shows. The card above must be made first, as it fills gate.txtStatus.
        Text status = cooldown.txtRemTime = gate.txtStatus;
        // The colour follows the time left, not the wording: at 0 or below it turns amber.
        return card.With(new Upkeep(() => status.Colour = StatusColour(cooldown.remTime <= 0)));
    }

    /// <summary>
    /// The video manager owns both lines of text and the button. They are created empty here and
    /// handed to it, and only the colour is decided on this side.
    /// </summary>
    private static SceneObject FreeCoins(VideoManager video)
    {
        SceneObject picture = Box("Coins").Holding(
            Icon(Icons.Coin, 30).Offset(-11, 12), Icon(Icons.Coin, 36).Offset(8, 9),
            Surface("Amount", Plates.Reward with { Cut = 5 }).Sized(PictureSize, 20).Pin(Anchor.Bottom)
                .Holding(Value(Digits.Gain(VideoManager.FreeCoins)).TypeSize(14)));
        // The button is kept because its Interactable state is what tells the colouring whether
        // the reward is ready.
        return Card("FreeCoins", picture, video.RewardedVideo_CAll_FreeCoins,
                Caption("").WordedByCode().As(out video.FreeCoinsButtonText),
                Heading("").WordedByCode().As(out video.priceTxt))
            .As(out video.VideoButtonFreeCoins)
            .With(new Upkeep(() => video.priceTxt.Colour = StatusColour(video.VideoButtonFreeCoins.Interactable)));
    }

    private static Colour StatusColour(bool isReady) => isReady ? Palette.AmberLight : Palette.Muted;

    /// <summary>
    /// The button comes first and fills the card, with the picture and the texts laid over it as
    /// siblings. The name goes to the button, not to the card.
    /// </summary>
    private static SceneObject Card(string name, SceneObject picture, Action onClick, SceneObject caption, SceneObject status) =>
        Surface("Card", Plates.Card).Blocking().Sized(Width, Height).Holding(
            BareButton(name, Plates.Card, onClick),
            picture.Sized(PictureSize, PictureSize).Pin(Anchor.Left, 12),
            Column(caption.Coloured(Palette.Sky).Aligned(Align.Start), status.Named("Status").TypeSize(18).Aligned(Align.Start))
                .Spaced(0).Gathered(Align.Centre).Inset(left: PictureSize + Margin, right: 12));
}
