/*
 * Builds the infantry store's screen and connects it to a StoreController, which holds the rules.
 * The controller is made first, because tabs, cards and buttons take its methods as callbacks, and
 * the finished parts are then written into its fields. Shelf and AddCard turn each table of goods
 * into a row of cards, and a click passes the card's place in its table to a Buy method.
 */
using Corvane.Content.Screens.Hangar.Art;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hangar;
using Corvane.Older.Game.Hud;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Stores;

/// <summary>The infantry store: shelves of cards under a row of tabs.</summary>
internal static class InfantryStoreScene
{
    private const int ReturnToStartMenu = 1;
    /// <summary>
    /// Shared by both fades, so it is also how long the screen takes to go dark before
    /// NextSceneLoad runs.
    /// </summary>
    private const float FadeSeconds = 0.6f;

    /// <summary>
    /// A gun's place here is the number that BuyGun receives, 0 for the handgun and 2 for all
    /// weapons. Reordering the table changes what a click asks for, and the other tables work the
    /// same way.
    /// </summary>
    private static readonly Goods[] Guns =
    [
        new("Handgun", OlderArt.Pistol, 800),
        new("Submachine gun", OlderArt.SubmachineGun, 2500),
        new("All weapons", OlderArt.Rifle, 6000),
    ];

    private static readonly Goods[] Armours =
    [
        new("Light armour", CrewArt.Armour[0], 400),
        new("Field armour", CrewArt.Armour[1], 1200),
        new("Heavy armour", CrewArt.Armour[2], 3000),
    ];

    /// <summary>
    /// The last number is how many kits one purchase gives. Larger packs are cheaper by the kit:
    /// 100, then 80, then 75.
    /// </summary>
    private static readonly Goods[] HealthKits =
    [
        new("Health kit", Icons.Health, 100, 1),
        new("Medic's bag", Icons.Health, 400, 5),
        new("Supply crate", Icons.Health, 900, 12),
    ];

    private static readonly Goods[] Ammunition =
    [
        new("Handgun", GoodsArt.Rounds, 60, 14), new("Submachine gun", GoodsArt.Rounds, 120, 30),
        new("Sniper rifle", GoodsArt.Rounds, 200, 10), new("Grenades", OlderArt.Grenade, 300, 3),
    ];

    /// <summary>
    /// The calls to As and Keep fill the controller's fields while the screen is being put
    /// together, so nothing may read those fields before this method has reached its end.
    /// </summary>
    public static void Build(Scene scene)
    {
        // No screen that is left says where the store returns to.
        Settings.SetDefault(Keys.Older.StoreReturn, ReturnToStartMenu);
        var store = new StoreController
        {
            buttonClick = InterfaceSounds.Click,
            Buttons_BG_Selected = OlderArt.OpenTab,
            equipSprite = OlderArt.Owned,
        };
        FrontScenes.AddRules(scene, "InfantryStore", store);
        // Each assignment does two jobs: it gives the controller its shelf and puts the same shelf
        // in the array, whose order is the order of the tabs.
        StoreShelf[] shelves =
        [
            store.weapons = Shelf("WEAPONS", Icons.Target, store.WeaponsClicked, Guns, store.BuyGun),
            store.armour = Shelf("ARMOUR", Icons.Armour, store.ArmourClicked, Armours, store.BuyArmour),
            store.healthKits = Shelf("HEALTH", Icons.Health, store.HealthKitClicked, HealthKits, store.BuyHealthKit),
            store.bullets = Shelf("AMMUNITION", Icons.Cannon, store.BulletsClicked, Ammunition, store.BuyBullets),
            store.coins = Shelf("COINS", Icons.Coin, store.CoinsClicked, [], _ => { }),
        ];
        // The coins shelf has no goods, so its one card is added by hand. It is not among the
        // shelf's Items, and clicking it loads the jet store instead of buying.
        store.coins.Content.AddChild(FreeCoins());
        // The fades come last so that they lie over everything else. The first clears the screen
        // on entry, while the second waits hidden, and showing it is what leads to NextSceneLoad.
        scene.Add(Screen("InfantryScreen", 0,
            Picture(ScreenArt.Chart, 0, 0).Stretch(),
            TopBar("Top", OlderWidgets.PlainBackArrow(store.BackSceneClicked), ScreenTitle("Armoury"),
                Counter("HealthKits", Icons.Health).As(out store.accountHealthKits)
                    .Holding(Flasher(Palette.Good, out store.healthkitFlasher)),
                CoinCounter().As(out store.totalCashText).Holding(Flasher(Palette.Danger, out store.cashFlasher))),
            Row(shelves.Select(shelf => shelf.Tab.Object)).Pin(Anchor.Top, 0, TopBarHeight + Margin),
            Layer("Shelves", shelves.Select(shelf => shelf.Content)),
            Progress(store),
            Covers.NotEnoughCoins(store.CoinsClicked, store.cancelClicked).Keep(out store.buyDialogue),
            Toast("Locked", "", Icons.Lock).Wide(800).WordedByCode().As(out store.gunPurchaseWarningText)
                .With(new SetMeFalseCoroutine()).Keep(out store.gunPurchaseWarningDlg),
            Fade(from: 1, null).Keep(out store.fadeIngameobject),
            Fade(from: 0, store.NextSceneLoad).Blocking().Hidden().Keep(out store.fadeOutgameobject)
                .Holding(ProgressBar(out store.loadingBarFG).Wide(480).Pin(Anchor.Bottom, 0, BottomBarHeight))));
        store.WarningSnd = scene.Add(Speakers.Once("Warning", InterfaceSounds.Refused));
    }

    /// <summary>
    /// Shows levels cleared, not loading, whose bar sits on the outgoing fade. The bar and the
    /// number are left for the controller to fill.
    /// </summary>
    private static SceneObject Progress(StoreController store) => BottomBar("Bottom",
        Label("Levels cleared").Wide(160).Aligned(Align.Start),
        ProgressBar(out store.LevelNumBar).Wide(280),
        Value().Wide(40).As(out store.LevelNumTxt),
        Spring(),
        PrimaryButton("PLAY", store.NextSceneClicked, Icons.Play).Default()
            .Holding(ChosenFrame().With(new Pulse(), new ButtonsAlphaFader()).Hidden().Keep(out store.SelectionEffectPlayBtn)));

    // This store sells no coins, but the jet store pays some for a video.
    private static SceneObject FreeCoins() => Card("Free coins", 280, 368, () => SceneLoader.Load(SceneNames.Older.JetStore),
        OlderWidgets.Lit(Icons.Coin, 200), Heading("Free coins"), Caption("In the jet store"));

    /// <summary>
    /// Runs from the given alpha to its opposite: 1 goes to 0 and uncovers the screen, 0 goes to 1
    /// and covers it. Only those two values make a full fade, as 0.25 would stop at 0.75. A null
    /// action means that nothing follows.
    /// </summary>
    private static SceneObject Fade(float from, Action? then)
    {
        SceneObject veil = Covers.Shade(from).As(out Image shade);
        return veil.With(
            new Animator(new Clip(FadeSeconds, time => shade.Alpha = Calc.Lerp(from, 1 - from, time)) { Finished = then }));
    }

    /// <summary>
    /// The pill and its number go to the controller as a pair, so that it can write the amount and
    /// show the pill together.
    /// </summary>
    private static SceneObject Flasher(Colour colour, out StoreFlasher flasher)
    {
        var hiding = new DeactivateOnEnable { EndsCount = StoreController.EndCounts };
        SceneObject pill = Surface(nameof(Flasher), Plates.Toast).With(hiding).Hidden()
            .Holding(Value().Coloured(colour).As(out Text number));
        flasher = new(pill, number);
        return pill;
    }

    /// <summary>
    /// Each card captures its own index, so the second card under ARMOUR calls BuyArmour(1). The
    /// row starts hidden, and no shelf is seen until the controller opens one.
    /// </summary>
    private static StoreShelf Shelf(string title, Texture icon, Action open, Goods[] goods, Action<int> buy)
    {
        SceneObject cards = Row().Named(title + " shelf").Offset(0, -Margin).Hidden();
        return new StoreShelf
        {
            Tab = Tab(title, icon, open).Wide(208).Require<Image>(),
            Content = cards,
            Items = [.. goods.Select((item, index) => AddCard(cards, item, () => buy(index)))],
        };
    }

    private static StoreItem AddCard(SceneObject cards, Goods goods, Action buy)
    {
        // The label is put on the card even when it stays blank, so cards with and without an
        // amount are laid out alike.
        SceneObject amount = Value("").Coloured(Palette.Sky);
        SceneObject card = cards.AddChild(Card(goods.Name, 280, 368, buy,
            OlderWidgets.Lit(goods.Picture, 200, goods.Picture == Icons.Health ? Palette.Good : null),
            Heading(goods.Name),
            amount,
            Value().TypeSize(24).Tall(40).Coloured(Palette.AmberLight).As(out Text price)
                .Holding(Icon(Icons.Coin, 28).Offset(-56, 0).Keep(out SceneObject badge))));
        // A null AmountTag marks goods that are bought only once, so the controller must check it
        // before writing an amount.
        return new StoreItem
        {
            Price = goods.Price,
            PriceTag = price,
            Amount = goods.Amount,
            AmountTag = goods.Amount > 0 ? amount.Require<Text>() : null,
            Background = card.Require<Image>(),
            Badge = badge,
        };
    }

    /// <summary>One card of a shelf. What is bought only once has no amount.</summary>
    private sealed record Goods(string Name, Texture Picture, int Price, int Amount = 0);
}
