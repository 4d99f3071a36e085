/*
 * Builds the older jet store: stands of models in the hangar, with a screen of panels and buttons
 * in front of them. A JetStoreController is made first, because the buttons call its methods, and
 * it receives the parts to show, hide and fill. The four shelves come next, each a turntable with
 * its own panel, and Counter then lays those panels out on the screen, so it must run after them.
 * Prices, pack sizes and layout are set here.
 */
using Corvane.Older.Game.Hangar;
using static Corvane.Content.Theme.Widgets;
using Ordnance = Corvane.Content.Models.Aircraft.Ordnance.Missiles;

namespace Corvane.Older.Content.Stores;

/// <summary>The older store of jets and missiles, whose goods turn in the hangar one at a time.</summary>
internal static class JetStoreScene
{
    /// <summary>
    /// Multiplied by the jet's place in PlayerJets.Names, so the first jet costs nothing, the
    /// second 2500 and the third 5000.
    /// </summary>
    private const int PricePerJet = 2500;
    private const float PackHeight = 4, PackScale = 2.6f;
    /// <summary>
    /// Half the radius of the dial that is drawn. Dial is four times this across, 600, and its
    /// centre lies 150 and a gap beyond the left edge, so only a slice of 150 less the gap is in
    /// view. The pointer sits at the rim of that slice.
    /// </summary>
    private const float DialRadius = 150;

    /// <summary>
    /// A pack's place is also its grade, which chooses the guided model and how many missiles stand
    /// on the rack. Larger packs cost less by the missile: 80, then 75, then about 67.
    /// </summary>
    private static readonly (int Size, int Price)[] GuidedPacks = [(5, 400), (12, 900), (30, 2000)];
    private static readonly (int Size, int Price)[] MissilePacks = [(10, 250), (25, 550), (60, 1200)];

    private static readonly Mesh Coins = MeshBuilder.Recipe(nameof(Coins), mesh =>
    {
        (float X, float Z, int Count)[] stacks =
            [(0, 0, 12), (2.2f, 0.6f, 8), (-1.9f, 1.1f, 6), (0.4f, 2.3f, 3), (-0.6f, -2.2f, 9)];
        foreach ((float x, float z, int count) in stacks)
            for (int coin = 0; coin < count; coin++)
            {
                // Coins are 0.25 thick but rise by 0.28, which leaves a thin gap between them. The
                // small sideways shift makes the stacks look uneven. It depends on the coin's
                // number alone, so at any height the stacks shift alike and keep their distance
                // from each other.
                var foot = new Vector3(x + 0.09f * MathF.Sin(coin * 2.4f), coin * 0.28f, z + 0.09f * MathF.Cos(coin * 2.4f));
                mesh.Paint(coin % 2 == 0 ? Palette.Amber : Palette.AmberLight)
                    .Cylinder(foot, foot + Vector3.Up * 0.25f, 1, sides: 20);
            }
    });

    public static void Build(Scene scene)
    {
        var store = new JetStoreController { buttonClickSound = InterfaceSounds.Click };
        FrontScenes.AddRules(scene, "StoreController", store);
        // The two drag areas meet at a quarter of the width and do not overlap: the strip over the
        // dial is for tabs, and the area beside it is for items.
        scene.Add(ObjectNames.Older.TabSwipeDetector).With(new Dragging { PercentageOfRect = new(0, 0.15f, 0.25f, 0.7f) });
        scene.Add("ItemSwipes").With(new Dragging { PercentageOfRect = new(0.25f, 0.15f, 0.6f, 0.7f) });
        Sets.Hangar(scene, new(9, 7, 25), new(0, 2.4f, 0));
        scene.Add(CoinPile().Named(ObjectNames.Older.GetCoinsButton).At(11, 0, -4).Scaled(0.5f))
            .With(new SphereCollider { Radius = 4 }, new GObuttons());

        // The null stands for a stock counter: jets are not counted, so their panel has no "In
        // stock" row.
        store.jets = Shelf(scene, "Jets", null, [.. PlayerJets.Names.Select((name, jet) =>
            (new JetStoreItem(Sets.Parked(PlayerJets.Build(jet)), jet * PricePerJet), name))]);
        store.guidedMissiles = Packs(scene, "Guided missiles", GuidedPacks, Ordnance.Guided);
        store.missiles = Packs(scene, "Missiles", MissilePacks, _ => Ordnance.Rocket());
        store.coins = Shelf(scene, "Coins", null, [(new JetStoreItem(CoinPile().Scaled(1.6f)), "+1500")]);
        store.coins.Panel.AddChild(Video(store));
        scene.Add(Counter(store));
        // Counter sets BuyBtn, so this must come after it. The text is looked up by the name of
        // the button's child, which has to stay "Price".
        store.PriceTag = store.BuyBtn.RequireChild(nameof(Price)).Require<Text>();
    }

    /// <summary>
    /// Hands the controller its buttons, texts and notices while it lays them out. The Processing
    /// box shows its waiting sign again each time it opens, so a sign hidden during an earlier
    /// request comes back.
    /// </summary>
    private static SceneObject Counter(JetStoreController store) => Screen("JetStoreScreen", 0,
        Dial().Set<UiRect>(dial => store.rotatorPanel = dial.Transform),
        Icon(Icons.Play, 20, Palette.Amber).Pin(Anchor.Left, DialRadius - 4).Turned(0, 0, 180),
        TopBar("Top", OlderWidgets.PlainBackArrow(store.BackClicked), ScreenTitle("Store"),
            CoinCounter().As(out store.totalCashText)),
        store.jets.Panel, store.guidedMissiles.Panel, store.missiles.Panel, store.coins.Panel,
        Column(IconButton("NextItem", Icons.Up, store.UpwardSelectionBtn, 64),
            IconButton("PreviousItem", Icons.Down, store.DownwardSelectionBtn, 64))
            .Pin(Anchor.Right, Margin),
        Row(BuyButton("BUY", "0", store.BuyWithCoins).Keep(out store.BuyBtn),
                SecondaryButton("SELECT", store.SelectionDone).Keep(out store.SelectBtn),
                Badge("EQUIPPED", Palette.Good, 160).Tall(36).TypeSize(17).Keep(out store.EquippedJets))
            .Pin(Anchor.Bottom, 0, BottomBarHeight + Margin),
        BottomBar("Bottom",
            TileButton("Jets", Icons.Jet, store.JetsSelected),
            TileButton("Guided", Icons.Missile, store.GuidedMissilesSelected),
            TileButton("Missiles", Icons.Rocket, store.MissilesSelected),
            TileButton("Free coins", Icons.Coin, store.CoinsSelected),
            Spring(),
            PrimaryButton("NEXT", store.NextBtn, Icons.Next).Default().Keep(out store.nextBtnGO)),
        OlderWidgets.Passing("Purchased", Icons.Check).Wide(280).Pin(Anchor.Bottom, 0, 192).Keep(out store.PurchasedTexture),
        OlderWidgets.Passing("No video is available right now", Icons.Video).Keep(out store.AdUnavailableGO),
        Covers.NotEnoughCoins(store.GetCoinsClicked, store.cancelClicked).Keep(out store.notEnoughCOins),
        Notices.Box("Processing", Notices.Waiting().Keep(out SceneObject waiting)).With(new WhenShown(waiting.Show))
            .Keep(out store.AdsprocessingRequest),
        OlderWidgets.Loading(out _, out store.LoadingPercentage).Keep(out store.loadingTex));

    // The rules turn it by 40, 20 or 0 degrees, which brings the open tab's icon to the pointer.
    private static SceneObject Dial() =>
        Surface(nameof(Dial), Plates.RoundGlass, Palette.Edge).Sized(4 * DialRadius, 4 * DialRadius)
        .Pin(Anchor.Left).Pivoted(0.5f, 0.5f).Offset(-DialRadius - Gap, 0)
        .Holding(new[] { Icons.Cart, Icons.Missile, Icons.Jet }.Select((icon, step) =>
            Box("Spoke").Turned(0, 0, -20 * step).Holding(Icon(icon, 56).Offset(2 * DialRadius - 56, 0))));

    /// <summary>
    /// One button fills two of the controller's fields, each with the part of it that suits the
    /// field's type.
    /// </summary>
    private static SceneObject Video(JetStoreController store) =>
        VideoButton("Watch Video", store.RewardedVideo_CAll).FullWidth().WordedByCode().As(out store.videoBtn)
            .As(out store.buyCoinsButtonText);

    /// <summary>
    /// Makes a new object on each call, because one pile stands in the hangar and another on the
    /// coins stand. Both share the one mesh.
    /// </summary>
    private static SceneObject CoinPile() =>
        new SceneObject("Coin pile").With(new MeshRenderer(Coins, new Material { Metal = 0.5f, Gloss = 0.6f }));

    /// <summary>
    /// The rack hints at the size of a pack and does not count it out: grades 0, 1 and 2 show 1, 3
    /// and 5 missiles, so the pack of 30 shows five. The name on the panel gives the true number.
    /// </summary>
    private static JetStoreTab Packs(Scene scene, string title, (int Size, int Price)[] packs, Func<int, SceneObject> missile) =>
        Shelf(scene, title, Value(), [.. packs.Select((pack, grade) =>
            (new JetStoreItem(Rack(2 * grade + 1, () => missile(grade)), pack.Price, pack.Size),
                FormattableString.Invariant($"+{pack.Size}")))]);

    /// <summary>
    /// The whole-number division centres odd counts only: five missiles stand at -2.6 to 2.6, but
    /// four would run from -2.6 to 1.3. The missile comes as a function because each slot needs an
    /// object of its own.
    /// </summary>
    private static SceneObject Rack(int count, Func<SceneObject> missile) =>
        new SceneObject(nameof(Rack)).At(0, PackHeight, 0).Turned(-12, 90, 0)
        .Holding(Enumerable.Range(0, count).Select(slot => missile().At(0, 1.3f * (slot - count / 2), 0).Scaled(PackScale)));

    /// <summary>
    /// Carries the same SetBuyDailougeFalse as the passing messages, so like them it hides itself
    /// and only has to be shown.
    /// </summary>
    private static SceneObject PurchaseStar() =>
        Icon(Icons.Star, 24, Palette.AmberLight).Pin(Anchor.Right, 72).With(new PopIn(), new SetBuyDailougeFalse()).Hidden();

    /// <summary>
    /// The stand and its models all start hidden, so the controller must show both the stand and
    /// one model. Without a stock counter, Total and PurchaseEffect are null, and the controller
    /// has to allow for that.
    /// </summary>
    private static JetStoreTab Shelf(Scene scene, string title, SceneObject? stock, (JetStoreItem Item, string Name)[] goods)
    {
        SceneObject panel = Panel(title + " panel", 360, Caption(title), Value("").TypeSize(28).Tall(40).As(out Text name))
            .Spaced(8).Pin(Anchor.TopRight, Margin, TopBarHeight + Margin);
        // Each model writes its own name on the panel whenever it is shown, so the controller
        // changes models without touching the text.
        foreach ((JetStoreItem item, string words) in goods) item.Model.Hidden().Add(new WhenShown(() => name.Value = words));
        SceneObject? star = stock?.AddChild(PurchaseStar());
        if (stock is not null) panel.AddChild(Entry("In stock", stock));
        return new JetStoreTab
        {
            Group = scene.Add(Sets.Turntable(title + " stand", goods.Select(each => each.Item.Model)).Hidden()),
            Panel = panel,
            Items = [.. goods.Select(each => each.Item)],
            Total = stock?.Part<Text>(),
            PurchaseEffect = star,
        };
    }
}
