/*
 * Builds the coins store as a hidden panel of the main menu, with the offers in a window and the
 * balance in a bar above. A new CoinsStoreManager collects the controls and is attached to the
 * panel at the end, once they are filled in.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>The main menu's coins store.</summary>
internal static class CoinsPanel
{
    public static SceneObject Build(MenuManager menu)
    {
        var store = new CoinsStoreManager();
        // Has to run before the next line, which takes the caption from the video button that it
        // creates.
        SceneObject offer = CoinsStore.Offer(store);
        menu.videoCaption = store.videoBtn.Object.Part<Text>();

        // The button's own caption counts the wait down here.
        store.waitText = null;
        SceneObject window = Window("Coins store", 640, offer,
            Well(Caption("MORE WAYS TO EARN").Coloured(Palette.Sky).Aligned(Align.Start),
                Way(Icons.Flag, "Clear missions and destroy targets."),
                Way(Icons.Calendar, "Collect your reward every day."))).Offset(0, -TopBarHeight / 2);
        SceneObject panel = Layer("CoinsStore", Covers.Shade(0.35f), window,
            TopBar("TopBar", BackArrow(menu.OnCoinsStoreBackBtnClick), ScreenTitle("Coins"),
                CoinBalance.Chip().As(out store.totalCashText).AsCoinTarget()),
            CoinsStore.RequestBox(store));
        // Only the window slides, 400 to the right; the shade and the top bar are not listed as
        // bars.
        menu.CoinsStorePanel = new MenuPanel(panel) { Bars = [new SlidingBar(window, new Vector2(400, 0))] };
        return panel.With(store).Hidden();
    }

    private static SceneObject Way(Texture icon, string words) => Label(words).Led(icon, Palette.Amber).Aligned(Align.Start);
}
