using Corvane.Content.Screens.Front.Menu;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Hangar;

/// <summary>What a tab is called, the sentence that says what it sells, and its icon.</summary>
internal sealed record TabFace(string Caption, Texture Icon, string Blurb);

/// <summary>What both shops look like: tabs along the top, a shelf of goods along the bottom, and the jet between them.</summary>
internal static class ShopFrame
{
    public const float ShelfWidth = 1232;
    public const float GoodsHeight = 168;

    private const float HeaderHeight = 56;
    private const float FloorHeight = 360;
    private const float TabHeight = 60;

    private static readonly Shortcut PreviousTab = new(Key.Q, PadButton.LeftBumper), NextTab = new(Key.E, PadButton.RightBumper);

    private static readonly Plate TabPlate = new()
    {
        Corner = 4,
        From = Palette.Steel.WithAlpha(0.16f),
        To = Palette.Steel.WithAlpha(0.36f),
    };

    /// <summary>The top bar, and with it the tabs that the rules switch between.</summary>
    /// <param name="shelves">One for each face.</param>
    public static SceneObject TabBar(
        TabFace[] faces, SceneObject[] shelves, Action<int> open, Func<int> opened, Action back, out HangarTab[] tabs)
    {
        tabs = [.. shelves.Select(shelf => new HangarTab(Highlight(), shelf))];
        SceneObject[] buttons =
        [
            .. tabs.Select((tab, index) => TabButton(faces[index], tab.Highlight, () =>
            {
                // A shelf takes the focus as it appears, and so must the one that is open already.
                tab.ItemBar.Hide();
                open(index);
            })),
        ];
        return TopBar("TopBar",
            BackArrow(back),
            Row([
                Stepper("PreviousTab", PreviousTab, () => open((opened() + faces.Length - 1) % faces.Length)),
                .. buttons,
                Stepper("NextTab", NextTab, () => open((opened() + 1) % faces.Length)),
            ]).Spaced(4).Grow(),
            CoinBalance.Chip(() => MenuManager.Instance?.OnTotalCoinsBtnClick()).With(new TillSound()));
    }

    /// <summary>A tab's goods, under a line with its name and, at the right, the player's stock. It starts hidden.</summary>
    public static SceneObject Shelf(TabFace face, SceneObject goods, params IEnumerable<SceneObject> stock) =>
        Shelf(face.Caption, goods,
            Row([
                Column(Heading(face.Caption).Aligned(Align.Start).Shadowed(),
                    Paragraph(face.Blurb, 1).TypeSize(15).Tall(22).Aligned(Align.Start).Shadowed()).Spaced(0).Grow(),
                .. stock,
            ]).Spaced(8));

    public static SceneObject Shelf(string name, SceneObject goods, SceneObject header) =>
        Box(name + " shelf", ShelfWidth, GoodsHeight + HeaderHeight + 8).Pin(Anchor.Bottom, 0, Margin)
            .With(new PopIn { From = 0.98f })
            .Holding(header.FullWidth().Tall(HeaderHeight).Pin(Anchor.Top), goods.Pin(Anchor.Bottom)).Hidden();

    /// <summary>Puts a shop's bar and shelves on a hidden layer, which they slide in and out of.</summary>
    public static SceneObject Assemble(string name, SceneObject tabBar, SceneObject[] shelves, out MenuPanel panel)
    {
        SceneObject goods = Layer("Shelves",
            [Surface("Floor", Plates.FadeUp, Palette.Night.WithAlpha(0.9f)).Tall(FloorHeight).Pin(Anchor.Bottom), .. shelves]);
        SceneObject layer = Layer(name, goods, tabBar).Hidden();
        panel = new MenuPanel(layer) { Bars = [MenuParts.SlidingDown(goods), MenuParts.SlidingUp(tabBar)] };
        return layer;
    }

    private static SceneObject TabButton(TabFace face, SceneObject highlight, Action open) =>
        BareButton(face.Caption, TabPlate, open).Sized(0, TabHeight).Grow().Holding(
            highlight,
            Icon(face.Icon, 26).Pin(Anchor.Top, 0, 7),
            Caption(face.Caption).TypeSize(13).Coloured(Palette.Text).FullWidth(4).Pin(Anchor.Bottom, 0, 5));

    private static SceneObject Highlight() => Surface("Open", Plates.FadeUp, Palette.Amber.WithAlpha(0.45f))
        .Holding(Surface("Line", null, Palette.Amber).Tall(3).Pin(Anchor.Bottom)).Hidden();

    private static SceneObject Stepper(string name, Shortcut keys, Action step) =>
        ClickArea(name, step).OnKey(keys).Sized(36, TabHeight).Holding(KeyCap(keys));

    /// <summary>Rings when coins are spent.</summary>
    private sealed class TillSound : Component
    {
        private int balance;

        protected override void OnEnable() => balance = Wallet.Balance;

        protected override void LateUpdate()
        {
            if (Wallet.Balance < balance && Options.SoundOn) Sound.Play(InterfaceSounds.Purchase);
            balance = Wallet.Balance;
        }
    }
}
