namespace Corvane.Game.Hangar.Shop;

/// <summary>The tabs of the upgrade shop, in order.</summary>
public enum ShopTab
{
    Jets,
    Missiles,
    Cannons,
    Pilots,
    Armour,
    FuelTank,
    Flares,
}

/// <summary>The upgrade shop, on its panel. The screen prints prices and figures from <see cref="HangarTables"/>.</summary>
public sealed partial class JetUpgradeManager : RewardedShop
{
    private const int PilotsWithoutSplash = 10;
    private const string OpenedEvent = "Jet Store";

    /// <summary>One for each <see cref="ShopTab"/>.</summary>
    public HangarTab[] Tabs = null!;

    // The balance and the stocks, kept up to date. The armour's flashes if it has a JetStoreTextsIncrementManager.
    public Text? txtTotalCash, Armrtxt, Fueltxt, PilotsTxt, Flaretxt, Missilestxt, cannonTxt;

    /// <summary>Red without pilots, orange with few, and otherwise green.</summary>
    public Graphic? pilotStatusColor;

    private readonly Deliveries deliveries = new();

    public static JetUpgradeManager? instance { get => field.OrNull(); private set; }

    public ShopTab SelectedTabIndex { get; private set; }

    private static MenuManager? Menu => MenuManager.Instance;
    private static PriceList Prices => HangarTables.Prices;

    /// <summary>The handler of the tab buttons.</summary>
    public void OpenTab(ShopTab tab)
    {
        SelectedTabIndex = tab;
        HangarTab.Select_SelectedTab(Tabs, (int)tab);
        if (tab == ShopTab.Jets) Menu?.OnUpgradeMenuJetBtnClick();
        clickSound();
        Menu?.CanvasUpgradeItems?.SetShown(tab != ShopTab.Jets);
        Menu?.Dark_BG?.SetShown(tab != ShopTab.Jets);
    }

    public void CloseAllTabItems()
    {
        foreach (HangarTab tab in Tabs) tab.ItemBar.Hide();
    }

    protected override void OnEnable()
    {
        instance = this;
        GrantTheBasics();
        CheckForUnlockCannons();
        CheckForUnlockFuel();
        OpenTab(MenuManager.isPilotSelectionCallFromMenu ? ShopTab.Pilots : ShopTab.Jets);
        MenuManager.isPilotSelectionCallFromMenu = false;
        if (OncePerRun.IsFirst(OpenedEvent)) Analytics.Custom(OpenedEvent);

        Menu?.ShownJetChanged += JetsMissileInfoManager;
        Menu?.UpgradePanel.Leaving += CloseAllTabItems;
        JetsMissileInfoManager();
        Update();
    }

    protected override void OnDisable()
    {
        Menu?.ShownJetChanged -= JetsMissileInfoManager;
        Menu?.UpgradePanel.Leaving -= CloseAllTabItems;
        deliveries.SettleAll();
        CancelAllCalls();
        HideProcessing();
    }

    // An advert may pay out after the shop has closed.
    protected override void OnDestroy() => deliveries.SettleAll();

    protected override void Update()
    {
        if (!TopBarCashFlasherEffect.IsCounting) JetsMissileInfoManager();
        UpgradeTextsManager();
        ShowFreePilot();
    }

    private static void clickSound() => Menu?.clickSound();

    private static void GrantTheBasics()
    {
        Settings.SetFlag(Keys.JetBoughtKey(0), true);
        EquipmentFamily.Cannons.Grant(EquipmentFamily.Cannons.FirstNumber);
        EquipmentFamily.FuelTanks.Grant(EquipmentFamily.FuelTanks.FirstNumber);
        Settings.SetDefault(Keys.IsPilotCoolingDown, false);

        // This also sets the fuel to its usual level, which must not undo a refill that has yet to be flown.
        if (!IsTankFull || Settings.GetInt(Keys.IsFirstTimeSelectOnly) == 0) FirstRun.GrantEquipment(PilotsWithoutSplash);
    }

    private void UpgradeTextsManager()
    {
        txtTotalCash?.SetNumber(TopBarCashFlasherEffect.ShownBalance);
        Armrtxt?.SetNumber(Settings.GetInt(Keys.ArmourBought));
        Fueltxt?.SetNumber(Settings.GetInt(Keys.FuelTankBought), "%");
        Flaretxt?.SetNumber(Settings.GetInt(Keys.FlareBought));
        Missilestxt?.SetNumber(Settings.GetInt(Keys.NoOfGuidedMissiles));
        cannonTxt?.SetNumber(Settings.GetInt(Keys.NoOfCannons));

        int pilots = Settings.GetInt(Keys.PilotBought);
        PilotsTxt?.SetNumber(pilots);
        pilotStatusColor?.Colour = MenuManager.PilotColour(pilots);
    }
}
