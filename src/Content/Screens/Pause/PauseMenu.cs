/*
 * Builds the pause menu as a hidden scrim and wires it to the PauseManager both ways: the buttons
 * call its handlers, and the counters, the fuel outline and the scrim itself are stored in its
 * fields. Build picks the stereo form or the flat one, which is a stock bar with the panels under
 * it. The menu has to be built before anything reads those fields, as the coins store does with
 * CashFlasherTopbar.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Pause;

/// <summary>The pause menu: the stock across the top, the ways on at the left, the shop and the controls beside them.</summary>
internal static partial class PauseMenu
{
    private const float MenuWidth = 304;
    /// <summary>
    /// The row of offers needs 4 * 195 + 3 * 12 = 816 between the margins, so a wider or a fifth
    /// offer has to be weighed against ControlsCard.Width.
    /// </summary>
    private const float ShopWidth = ControlsCard.Width + 2 * Margin;
    private const float OfferWidth = 195, OfferHeight = 244;

    /// <summary>
    /// Only the chosen branch runs, so the counter fields that both forms fill are written once.
    /// Nothing here shows the scrim again; that goes through pauseDialouge.
    /// </summary>
    public static SceneObject Build(PauseManager pause) =>
        Scrim(nameof(PauseMenu), ControlScheme.IsVr ? [ForOneEye(pause)] : [StockBar(pause), Panels(pause)])
            .Coloured(Palette.Night.WithAlpha(0.45f)).Keep(out pause.pauseDialouge).Hidden();

    /// <summary>
    /// The shift of half a bar's height centres the row in the space that the stock bar leaves.
    /// </summary>
    private static SceneObject Panels(PauseManager pause) =>
        Row(Ways(pause, MenuWidth).FullHeight(), Column(Shop(pause), Controls())).Offset(0, -TopBarHeight / 2)
            .With(new PopIn { From = 0.97f });

    private static SceneObject StockBar(PauseManager pause) => TopBar(nameof(StockBar),
        Paused(),
        Counter("Rounds", Icons.Cannon, width: 136).As(out pause.BulletsFlasherTopbar),
        Counter("Missiles", Icons.Missile).As(out pause.MissilesFlasherTopbar),
        Counter("Flares", Icons.Flare).As(out pause.FlareFlasherTopbar),
        FuelCounter(pause),
        Coins(pause));

    private static SceneObject Paused() => ScreenTitle("PAUSED").Led(Icons.Pause, Palette.Amber);

    /// <summary>
    /// The click reads coinsStoreScrollView when it happens. That field is filled only after this
    /// menu is built, so its value must not be taken here in advance.
    /// </summary>
    private static SceneObject Coins(PauseManager pause) =>
        CoinBalance.Chip(() => pause.coinsStoreScrollView.Show()).AsCoinTarget().As(out pause.CashFlasherTopbar);

    private static SceneObject FuelCounter(PauseManager pause)
    {
        SceneObject counter = Counter("FuelLeft", Icons.Fuel, width: 128).As(out pause.FuelFlasherTopbar);
        // Both parts are picked by position, so a change in the order of Counter's children would
        // make something else blink as the low fuel sign.
        counter.Children[0].Blinkable();
        pause.lOWfuelTopbarIndicator = counter.Children[1].Blinkable();
        return counter;
    }

    private static SceneObject Ways(PauseManager pause, float width)
    {
        // The orders are read once, while the menu is built, and do not follow a later change of
        // PlayState.Level.
        Briefing orders = Briefing.Of(PlayState.Level);
        return Panel(nameof(Ways), width,
            Emblem.Of(Icons.Wings, 96, Palette.Sky),
            Column(Heading(orders.Title), Paragraph(orders.Objective).TypeSize(16).Aligned(Align.Centre, Align.Start))
                .Spaced(4).FullWidth(),
            Spring(),
            PrimaryButton("RESUME", pause.resumeBtnHandler, Icons.Play).FullWidth().Tall(64).OnBack().Default(),
            SecondaryButton("RESTART", pause.restartBtnHandler, Icons.Restart).FullWidth(),
            SecondaryButton("SETTINGS", pause.settingsBtnHandler, Icons.Gear).FullWidth(),
            QuietButton("MENU", pause.menuBtnHandler, Icons.Home).FullWidth());
    }

    private static SceneObject Shop(PauseManager pause) => Panel(nameof(Shop), ShopWidth,
        Heading("Supplies").Led(Icons.Cart, Palette.Amber).Aligned(Align.Start),
        Row(Offer("BuyRounds", Icons.Cannon, "Cannon rounds", Digits.Gain(PauseManager.RoundsInPack), PauseManager.RoundsPrice,
                pause.btnBulletsPurchasingHandler),
            Offer("BuyMissiles", Icons.Missile, "Guided missiles", Digits.Gain(PauseManager.MissilesInPack),
                PauseManager.MissilesPrice, pause.btnMissilesPurchasingHandler),
            Offer("BuyFlares", Icons.Flare, "Flares", Digits.Gain(PauseManager.FlaresInPack), PauseManager.FlaresPrice,
                pause.btnFlaresPurchasingHandler),
            Offer("BuyFuel", Icons.Fuel, "Fuel", "100%", PauseManager.FuelPrice, pause.btnFuelPurchasingHandler)
                .Holding(LowFuelOutline(pause))).Spaced(12)).Spaced(12).Padded(Margin, 20);

    /// <summary>
    /// The outline starts disabled, so no frame is drawn until something enables it through
    /// FuelHighlighter. Each form hangs this layer on its own fuel offer.
    /// </summary>
    private static SceneObject LowFuelOutline(PauseManager pause) => Layer("LowFuel").Floating()
        .With(new Outline { Colour = Palette.Danger, Width = 3, Enabled = false }).Blinkable().Keep(out pause.FuelHighlighter);

    private static SceneObject Controls() => Panel(nameof(Controls), ShopWidth, ControlsCard.Table()).Padded(Margin, 20);

    private static SceneObject Offer(string name, Texture icon, string goods, string amount, int price, Action buy) =>
        Card(goods, OfferWidth, OfferHeight, null,
            Emblem.Of(icon, 88, Palette.Sky),
            Column(Value(amount).TypeSize(24).Tall(32), Label(goods).Coloured(Palette.Muted)).Spaced(0).FullWidth(),
            Buy(name, price, buy).FullWidth());

    private static SceneObject Buy(string name, int price, Action buy) =>
        PriceButton(name, Digits.Of(price), buy).OnPlate(Plates.Secondary).Set<Text>(coins => coins.Colour = Palette.AmberLight);
}
