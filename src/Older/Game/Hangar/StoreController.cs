/*
 * Runs the infantry store's screen: opening, tabs, account display and ways out. Start opens a
 * first shelf, and each tab button goes through ClickTab to Open, which highlights that shelf and
 * has Refresh redraw its items. IsOwnScene separates the two uses: as a scene the store leaves for
 * ReturnScene, as an overlay it shows the level's interface again. Purchases set the static count
 * flags and prepare the flashers; Update then advances the counts each frame until EndCounts
 * clears the flags. Wallet and Settings hold the values, so the account is read afresh every
 * frame.
 */
namespace Corvane.Older.Game.Hangar;

/// <summary>The store of an infantry game, which shares our coins: a scene of its own, or an overlay in a level.</summary>
public sealed partial class StoreController : Component
{
    private const float FadeInSeconds = 1;
    /// <summary>
    /// A float, so that the division in ShowAccount keeps its fraction: 5 cleared levels fill 0.25
    /// of the bar, where whole numbers would give 0.
    /// </summary>
    private const float LevelCount = 20;
    private const int FirstArmourEquipped = 10, FirstBullets = 25;

    /// <summary>Its coin display, or its health display, is counting to a new value.</summary>
    public static bool cashCounterBool, healthCounterBool;

    /// <summary>Three guns, three armours, three packs of health kits, four of ammunition.</summary>
    public StoreShelf weapons = null!, armour = null!, healthKits = null!, bullets = null!;

    public StoreShelf? coins;

    /// <summary>The tab that an overlay opens on. The store's own scene opens on the weapons.</summary>
    public StoreShelf? overlayShelf;

    public Texture? Buttons_BG, Buttons_BG_Selected, buySprite, equipSprite;
    public Text totalCashText = null!;
    public Text? accountHealthKits, LevelNumTxt;
    public StoreFlasher? cashFlasher, healthkitFlasher;
    public Image? LevelNumBar, loadingBarFG;
    public SceneObject? fadeIngameobject, fadeOutgameobject, BGmusic;

    /// <summary>The level's own interface, when the store lies over a level.</summary>
    public SceneObject? gameplayMainObj;

    public AudioClip? buttonClick;

    private StoreShelf? open;
    private SceneLoad? asyncvar;

    public static StoreController? instance { get => field.OrNull(); private set; }

    private static bool IsOwnScene => PlayState.InScene(SceneNames.Older.InfantryStore);

    /// <summary>
    /// The stored number picks the scene to go back to. Any other number gives null, and then
    /// neither BackSceneClicked nor NextSceneLoad loads anything.
    /// </summary>
    private static string? ReturnScene => Settings.GetInt(Keys.Older.StoreReturn) switch
    {
        1 => SceneNames.Older.InfantryStartMenu,
        2 => SceneNames.Older.Selection,
        3 => SceneNames.Older.InfantryLevelSelection,
        _ => null,
    };

    /// <summary>Ends both counts, once a purchase's flash has gone.</summary>
    internal static void EndCounts() => cashCounterBool = healthCounterBool = false;

    public void WeaponsClicked() => ClickTab(weapons);

    public void ArmourClicked() => ClickTab(armour);

    public void HealthKitClicked() => ClickTab(healthKits);

    public void BulletsClicked() => ClickTab(bullets);

    /// <summary>
    /// The coins shelf is optional; without one the button opens the weapons.
    /// </summary>
    public void CoinsClicked() => ClickTab(coins ?? weapons);

    public void OffFader() => fadeIngameobject?.Hide();

    public void OnFader() => fadeOutgameobject?.Show();

    public void BackSceneClicked()
    {
        ClickSound();
        if (!IsOwnScene) gameplayMainObj?.Show();
        else if (ReturnScene is { } scene) SceneLoader.Load(scene);
    }

    public void NextSceneClicked()
    {
        SelectionEffectPlayBtn?.Hide();
        // Over a level only the highlight goes. In the store's own scene the fade-out starts here,
        // while the load itself waits for NextSceneLoad.
        if (!IsOwnScene) return;

        ClickSound();
        OnFader();
    }

    public void NextSceneLoad()
    {
        // Repeated calls keep the first load, whose progress Update draws on the bar.
        if (ReturnScene is { } scene) asyncvar ??= SceneLoader.LoadInBackground(scene);
    }

    protected override void OnCreate()
    {
        instance = this;
        Settings.SetInt(Keys.Older.SilencerPurchased, 1);
    }

    protected override void Start()
    {
        GameClock.Release();
        Settings.SetDefault(Keys.Older.Equipped(Keys.Older.Gun), 0);
        Settings.SetDefault(Keys.Older.Equipped(Keys.Older.Armour), FirstArmourEquipped);
        Settings.SetDefault(Keys.Older.TotalBullets, FirstBullets);
        if (Options.MusicOn) BGmusic?.Show();
        // Equal ends make a count that begins before any purchase show the present balance rather
        // than climb from 0.
        cashFlasher?.Begin(Wallet.Balance, Wallet.Balance);
        Open(IsOwnScene ? weapons : overlayShelf ?? weapons);
        CallAfter(FadeInSeconds, OffFader);
    }

    protected override void Update()
    {
        if (asyncvar is not null) loadingBarFG?.Fill = asyncvar.Progress;
        ShowAccount();
        if (Keyboard.Released(Key.A)) cashCounterBool = true;
        if (cashCounterBool) cashFlasher?.Count();
        if (healthCounterBool) healthkitFlasher?.Count();
        if (BackKey.Released) SceneLoader.Load(SceneNames.Older.InfantryMenu);
    }

    /// <summary>
    /// Drops a pending OffFader call from Start, so it cannot run once the store is disabled.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();

    private void ClickSound() => this.PlayClick(buttonClick);

    private void ClickTab(StoreShelf shelf)
    {
        // Also hides the not-enough-coins dialog, so it does not stay over the newly opened shelf,
        // and plays the click.
        cancelClicked();
        Open(shelf);
    }

    private void Open(StoreShelf chosen)
    {
        open = chosen;
        foreach (StoreShelf? shelf in new[] { weapons, armour, healthKits, bullets, coins })
        {
            shelf?.Tab.Sprite = shelf == chosen ? Buttons_BG_Selected : Buttons_BG;
            shelf?.Content.SetShown(shelf == chosen);
        }

        if (chosen.List is { } list) (list.HorizontalPosition, list.VerticalPosition) = (0, 0);
        Refresh(chosen);
    }

    /// <summary>
    /// Redraws each item from its stored ownership, so it must run after a purchase has set its
    /// flag. Health kits and ammunition have no lasting kind in Owns, so they keep showing a price
    /// however often they are bought.
    /// </summary>
    private void Refresh(StoreShelf shelf)
    {
        for (int i = 0; i < shelf.Items.Length; i++)
        {
            (StoreItem item, bool isOwned) = (shelf.Items[i], Owns(shelf, i));
            item.Background?.Sprite = isOwned ? equipSprite : buySprite;
            item.Badge?.SetShown(!isOwned);
            item.AmountTag?.SetNumber(item.Amount, prefix: " x ");
            if (isOwned) item.PriceTag.Value = LocalizationManager.Translate("EQUIPPED");
            else item.PriceTag.SetNumber(item.Price, prefix: shelf == weapons ? " " : "");
        }
    }

    private void ShowAccount()
    {
        int cleared = Settings.GetInt(Keys.Older.ClearedLevels);
        LevelNumBar?.Fill = cleared / LevelCount;
        LevelNumTxt?.SetNumber(cleared);
        totalCashText.SetNumber(Wallet.Balance);
        accountHealthKits?.SetNumber(Settings.GetInt(Keys.Older.TotalHealthKits));
    }
}
