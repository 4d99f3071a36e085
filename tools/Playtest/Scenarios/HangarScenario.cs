/*
 * Buys from both shops with mouse, keys or pad, then relaunches and checks that the jet in flight
 * wears what was bought. Buy is the core: it enters the shop through Enter once with a coin too
 * few and once with the exact price, and each Enter relaunches the game with that balance.
 * Purchases persist between launches, so the steps in Play build on one another. MenuHand turns
 * each choice into the input of the one tool, while TurnCarousel and the drag choose theirs here.
 */
using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Sounds;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Both shops, worked with one tool alone, and the next flight. Each price is met by a fresh launch.</summary>
internal sealed class HangarScenario : Scenario
{
    private const int BoughtJet = 2;
    private const string Upgrade = "UPGRADE", Customise = "CUSTOMISE";

    /// <summary>
    /// Each number serves both as a table index and as the count of carousel steps from item 0, so
    /// skin 5 is reached by five steps and priced by entry 5 of its kind.
    /// </summary>
    private static readonly JetLookCode BoughtLook = new(Skin: 5, TailDecal: 3, WingDecal: 2, SmokeColour: 4, EngineSound: 2);

    private readonly MenuHand hand;
    private readonly Tool tool;

    public HangarScenario(string name, Tool tool) : base(name) => (hand, this.tool) = (new MenuHand(this, tool), tool);

    public static IEnumerable<Scenario> Table =>
    [
        new HangarScenario("hangar", Tool.Mouse), new HangarScenario("hangar-keys", Tool.Keys),
        new HangarScenario("hangar-pad", Tool.Pad),
    ];

    private static PriceList Prices => HangarTables.Prices;
    /// <summary>
    /// Looked up anew on each use, because every Enter relaunches the game and a reference kept
    /// from before would point into the old scene.
    /// </summary>
    private static SceneObject ParkedJet => MenuManager.Instance!.CurrentActiveJet;
    private static JetSkinMaterialChanger Painter => ParkedJet.GetInChildren<JetSkinMaterialChanger>()!;
    private static JetLookCode StoredLook => JetLookCode.Load(PlayerJets.Names[BoughtJet]);

    protected override void Play()
    {
        // Each tool also brings its own window shape: 4:3 for the keys, 16:9 for the pad, and the
        // size left as it is for the mouse.
        if (tool == Tool.Keys) Resize(1024, 768);
        if (tool == Tool.Pad) Resize(1920, 1080);
        HeadStart.GrantFirstRun();

        // The jet comes first, because the missile stock and the stored look are read for that
        // jet. The looks must be bought before the last two steps, which compare against
        // BoughtLook.
        BuyJet();
        BuySupplies();
        BuyTwiceAndLeave();
        BuyAndQuit();
        BuyLooks();
        TryOnAndLeave();
        FlyAfterRestart();
    }

    private void BuyJet()
    {
        JetsCharacteristicsValues jet = HangarTables.Jets[BoughtJet];
        // Two presses of NextJet lead from jet 0 to jet 2, and the name is compared before any
        // coin is spent. Delivery is read from the stored selection, so buying the jet must also
        // select it.
        Buy(Upgrade, "JETS", "UnlockJet", jet.jetPrice, () => Settings.GetInt(Keys.SelectedJet) == BoughtJet, browse: () =>
        {
            for (int step = 0; step < BoughtJet; step++) hand.Choose("NextJet");
            ExpectEqual(jet.FirstName, Read("JetName"));
        });
        ExpectText("IN SERVICE");
    }

    /// <summary>
    /// The number in a card's name is one more than its index in the price list: Missiles2 is
    /// MissilePacks[1], Armour3 is Armour[2].
    /// </summary>
    private void BuySupplies()
    {
        (string Tab, string Card, Offer Offer, string Stock)[] packs =
        [
            ("MISSILES", "Missiles2", Prices.MissilePacks[1], HangarTables.Jets[BoughtJet].Slot2 + Keys.BoughtSuffix),
            ("PILOTS", "Pilots2", Prices.Pilots[1], Keys.PilotBought),
            ("ARMOUR", "Armour3", Prices.Armour[2], Keys.ArmourBought),
            ("FLARES", "Flares1", Prices.Flares[0], Keys.FlareBought),
        ];
        foreach ((string tab, string card, Offer offer, string stock) in packs)
        {
            // Read once, ahead of both launches in Buy, so the refused try must leave this count
            // alone and the paid one must add exactly one pack.
            int before = Settings.GetInt(stock);
            Buy(Upgrade, tab, card, offer.Price, () => Settings.GetInt(stock) == before + offer.Amount);
        }

        BuyEquipment(Upgrade, "CANNONS", EquipmentFamily.Cannons);
        BuyEquipment(Upgrade, "FUEL TANK", EquipmentFamily.FuelTanks);
    }

    private void BuyEquipment(string shop, string tab, EquipmentFamily family)
    {
        Offer second = family.Offers[1], third = family.Offers[2];
        // Equipment is numbered on from FirstNumber, so Offers[1] has the number FirstNumber + 1.
        // It must end up selected, not merely owned.
        Buy(shop, tab, second.Name, second.Price, () => family.StateOf(family.FirstNumber + 1) == EquipmentState.Selected);

        // The balance covers the whole family, so a second charge could show. With three offers at
        // 1, 2 and 3 coins, the player enters with 6, and after the third offer and the extra
        // Enter must still have 3.
        int savings = family.Offers.Sum(offer => offer.Price);
        Enter(shop, tab, savings);
        hand.Choose(third.Name);
        Tap(Key.Enter);
        ExpectEqual(savings - third.Price, Wallet.Balance, "the balance after one press too many");
    }

    private void BuyTwiceAndLeave()
    {
        Step("Two packs in a hurry");
        // The coins cover both packs exactly, so the final balance of 0 shows that each was
        // charged once. The tab entered is the one before the flares, which lets the next-tab
        // shortcut be tried as well.
        Enter(Upgrade, "FUEL TANK", Prices.Flares[0].Price + Prices.Flares[1].Price);
        hand.Press("NextTab", new Shortcut(Key.E, PadButton.RightBumper));
        int flares = Settings.GetInt(Keys.FlareBought);
        hand.Choose("Flares1");
        hand.Choose("Flares2");
        // Back follows the second choice without waiting for either delivery; both packs must
        // still reach the stock.
        hand.Press("Back", Shortcut.Back);
        Locate("PLAY");
        ExpectStored(Keys.FlareBought, flares + Prices.Flares[0].Amount + Prices.Flares[1].Amount);
        ExpectStored(Keys.TotalCash, 0);
    }

    private void BuyAndQuit()
    {
        Step("A pack that is on its way as the program ends");
        Enter(Upgrade, "ARMOUR", Prices.Armour[0].Price);
        int armour = Settings.GetInt(Keys.ArmourBought);
        hand.Choose("Armour1");
        // This must follow the choice at once: it shows that the pack is not yet delivered when
        // the restart comes. With a wait in between, the pack could arrive first and the restart
        // would prove nothing.
        ExpectStored(Keys.ArmourBought, armour);
        Restart(SceneNames.MainMenu);
        ExpectStored(Keys.ArmourBought, armour + Prices.Armour[0].Amount);
        ExpectStored(Keys.TotalCash, 0);
    }

    private void BuyLooks()
    {
        // StoredLook is read inside the lambdas, so WaitUntil sees each new save instead of a
        // value fixed before the purchase.
        BuyLook("SKIN", LookKind.Skin, BoughtLook.Skin, () => StoredLook.Skin);
        BuyLook("TAIL DECAL", LookKind.TailDecal, BoughtLook.TailDecal, () => StoredLook.TailDecal);
        BuyLook("WING DECAL", LookKind.WingDecal, BoughtLook.WingDecal, () => StoredLook.WingDecal);
        BuyLook("SMOKE COLOUR", LookKind.SmokeColour, BoughtLook.SmokeColour, () => StoredLook.SmokeColour);
        Expect(Painter.SmokeLineMenu!.GetInChildren<ParticleEmitter>() is { Count: > 0 }, "smoke from the wing tips");
        BuyLook("ENGINE SOUND", LookKind.EngineSound, BoughtLook.EngineSound, () => StoredLook.EngineSound);
        var engine = ParkedJet.Require<AudioSource>();
        WaitUntil(() => engine.IsPlaying && engine.Clip == EngineSounds.Jets[BoughtLook.EngineSound]);
        // Leaving the sound tab must silence the engine and hide the smoke, both of which were
        // seen running just before.
        Open("ENGINE POWER");
        Expect(!engine.IsPlaying && !Painter.SmokeLineMenu.IsShown, "the previews to have stopped");
        BuyEquipment(Customise, "ENGINE POWER", EquipmentFamily.Engines);
    }

    private void BuyLook(string tab, LookKind kind, int item, Func<int> stored) =>
        Buy(Customise, tab, "UNLOCK", Prices.Looks[kind][item], () => stored() == item, browse: () => TurnCarousel(item));

    private void TryOnAndLeave()
    {
        // There is no Enter here: this goes on in the Customise shop that BuyEquipment left open,
        // so it must stay right after BuyLooks.
        Open("TAIL DECAL");
        if (tool == Tool.Mouse) Drag(At(0.6f, 0.15f), At(0.38f, 0.15f));
        else TurnCarousel(2);
        // The carousel starts at the worn decal, so two steps from 3 show decal 5. The mouse must
        // cover the same two items with a single drag.
        ExpectEqual(Decals.Tail[BoughtLook.TailDecal + 2], Painter.TailDecalSpriteRenderer[0].Sprite);
        hand.Press("Back", Shortcut.Back);
        Locate("PLAY");
        // Leaving without paying must put the bought decal back on the parked jet and leave the
        // stored look untouched.
        ExpectEqual(Decals.Tail[BoughtLook.TailDecal], Painter.TailDecalSpriteRenderer[0].Sprite);
        ExpectEqual(BoughtLook, StoredLook);
    }

    private void FlyAfterRestart()
    {
        Step("The next flight");
        // A full quit and launch means that the look in flight can come only from what was stored.
        Quit();
        Launch();
        StartLevel(SceneNames.Land, 3);
        hand.Choose("READY");
        Seconds(2);
        Shot("flight");
        SceneObject jet = ImpFunctions.instance!.ActiveJet!;
        var worn = jet.GetInChildren<JetSkinMaterialChanger>()!;
        ExpectEqual(PlayerJets.Names[BoughtJet], jet.GetInChildren<JetSerializedData>()!.nodes.JetName);
        // The saved look is compared as a whole first; the checks after it show that the jet's
        // renderers really wear it.
        ExpectEqual(BoughtLook, jet.GetInChildren<JetSerializedData>()!.nodes.Look);
        ExpectEqual(Skins.Atlas, worn.Require<Renderer>().Material.Texture);
        ExpectEqual(Decals.Tail[BoughtLook.TailDecal], worn.TailDecalSpriteRenderer[0].Sprite);
        ExpectEqual(Decals.Wing[BoughtLook.WingDecal], worn.WingDecalSpriteRenderer[0].Sprite);
        ExpectEqual(JetSkinMaterialChanger.SmokeColours[BoughtLook.SmokeColour], worn.SmokeColorTrailRenderer[0].Material.Colour);
    }

    private void Enter(string shop, string tab, int coins)
    {
        RestartWith(coins, SceneNames.MainMenu);
        // The pad is plugged in after each relaunch and before the first choice, which needs it.
        if (tool == Tool.Pad) PlugInPad();
        hand.Choose(shop);
        Open(tab);
    }

    private void Open(string tab)
    {
        hand.Choose($"TopBar/{tab}");
        Seconds(0.5);
    }

    private void TurnCarousel(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            if (tool == Tool.Keys) Tap(Key.Right);
            else if (tool == Tool.Pad) Tap(PadButton.DpadRight);
            else Click(At(0.61f, 0.15f));
            // Every step gets its own pause, so that quick presses are not lost while the carousel
            // is still turning; five steps take at least two seconds.
            Seconds(0.4);
        }
    }

    /// <summary>It is refused one coin short, and sold at its price.</summary>
    private void Buy(string shop, string tab, string control, int price, Func<bool> isDelivered, Action? browse = null)
    {
        Step($"{tab}: {control}");
        Enter(shop, tab, price - 1);
        // Browsing is repeated in both halves, because Enter relaunches the game and the choice
        // made before is gone.
        browse?.Invoke();
        Seconds(1);
        Proofread(tab.ToLowerInvariant());
        hand.Choose(control);
        WaitForText("Not enough coins");
        // The wait gives a wrongly accepted purchase time to be delivered, which an immediate
        // check would miss.
        Seconds(2.5);
        Expect(!isDelivered(), "nothing for one coin short");
        ExpectStored(Keys.TotalCash, price - 1);
        hand.Press("Close", Shortcut.Back);

        // With exactly the price in hand, the balance must end at 0, so a wrong charge shows up.
        Enter(shop, tab, price);
        browse?.Invoke();
        hand.Choose(control);
        WaitUntil(isDelivered, what: $"what \"{control}\" sells");
        ExpectStored(Keys.TotalCash, 0);
    }
}
