/*
 * Assembles the overlay around one PauseManager and one CoinsStoreManager, and adds it to the
 * scene as a single screen. The parts are tied together through fields of those two objects, so
 * they are built in order of need: the burst layer, the result panels that use it, the settings,
 * then the menu and the dialogs. Both managers are attached to the screen last, when their fields
 * have been filled.
 */
using Corvane.Content.Screens.Results;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Pause;

/// <summary>The scene that lies on top of every play scene: pause menu, shop, settings, coins store and results.</summary>
internal static class PauseOverlay
{
    public static void Build(Scene scene)
    {
        var pause = new PauseManager();
        var store = new CoinsStoreManager();
        SceneObject bursts = CoinBurst.Layer();
        var results = new ResultPanels(bursts.Require<CoinsInstantiator>());
        pause.complete = results.Complete();
        // The store has to exist by now, because Failed writes the double coins button and its
        // burst into it. The win gets no store and so no such offer.
        pause.failed = results.Failed(store);
        pause.settings = SettingsDialog.Build(pause);

        SceneObject screen = ControlScheme.IsVr
            ? EyeScreen(nameof(PauseOverlay), ScreenOrder.PauseAndResults, Eye.Both)
            : Screen(nameof(PauseOverlay), ScreenOrder.PauseAndResults);
        // Arguments run from left to right, and this order matters: PauseMenu.Build fills
        // CashFlasherTopbar, which Store then reads. With Store first, the coins store would be
        // left without its total.
        scene.Add(screen.Holding(
                PauseMenu.Build(pause), pause.settings.settingsDialouge, NotEnoughCoins(pause), Store(pause, store),
                pause.complete.Announcement, pause.complete.Details, pause.failed.Announcement, pause.failed.Details,
                OutOfPilots(pause), CoinsStore.RequestBox(store), bursts, Sounds(pause))
            .With(pause, store));
    }

    private static SceneObject NotEnoughCoins(PauseManager pause) => Dialog("BuyCoins", "Not enough coins",
            Message(Emblem.Of(Icons.Cart, 96, Palette.Amber),
                "Win missions to earn more coins, or pick some up in the coins store."),
            Row(BackButton("Cancel", pause.BuyDialougeCancelBtn),
                PrimaryButton("Get coins", pause.BuyDialougeGetCoinsBtn, Icons.Cart).Default()))
        .Keep(out pause.buyCoinsDialouge);

    // It leaves the top bar uncovered, so that the coins are seen to arrive there.
    private static SceneObject Store(PauseManager pause, CoinsStoreManager store)
    {
        store.totalCashText = pause.CashFlasherTopbar!;
        // The close button looks the dialog up at the click, since Keep fills coinsStoreScrollView
        // only at the end of this chain. The stereo view has no top bar, hence no inset there.
        return Dialog("CoinsStoreDialog", "Coins store",
                CoinsStore.Offer(store), CloseButton(() => pause.coinsStoreScrollView.Hide()))
            .Inset(top: ControlScheme.IsVr ? 0 : TopBarHeight).With(new pauseChecking()).Keep(out pause.coinsStoreScrollView);
    }

    private static SceneObject OutOfPilots(PauseManager pause) => Dialog(nameof(OutOfPilots), "Out of pilots",
            Message(Emblem.Of(Icons.Pilot, 96, Palette.Danger), "Nobody is left to fly. Go back to the menu and hire a pilot."),
            Row(BackButton("Close", () => pause.outOfPilotDlg.Hide()),
                PrimaryButton("MENU", pause.menuBtnHandler, Icons.Home).Default()))
        .Keep(out pause.outOfPilotDlg);

    private static SceneObject Message(SceneObject picture, string words) =>
        Row(picture, Paragraph(words, 3).Aligned(Align.Start)).Spaced(Margin).FullWidth();

    private static SceneObject Sounds(PauseManager pause)
    {
        // With PlayOnEnable off, the purchase sound stays silent when the overlay is enabled and
        // waits to be played.
        pause.inappItemsGivenSnd = new AudioSource { Clip = InterfaceSounds.Purchase, PlayOnEnable = false };
        return new SceneObject(nameof(Sounds)).With(pause.inappItemsGivenSnd).Holding(
            Speakers.Once("ClickSound", InterfaceSounds.Click).Keep(out pause.buttonClickSound),
            Speakers.Looping("CounterSound", InterfaceSounds.CoinCounter).Keep(out pause.soundCounterObj));
    }
}
