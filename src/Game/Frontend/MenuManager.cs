/*
 * Runs the main menu through its life in the hangar scene. OnCreate writes default settings, Start
 * fills the screen and resets the panels, and Update then refreshes the top bar and the video
 * button from stored values. Static flags set by other scenes tell the menu where to open, and
 * FollowRequests acts on them at the end of Start. Choosing a control scheme hides the root
 * object, so a return comes through OnEnable, which repeats the panel reset and the requests but
 * not the rest of Start.
 */
namespace Corvane.Game.Frontend;

/// <summary>The main menu in the hangar. Its whole root object is hidden while the control selection shows.</summary>
public sealed partial class MenuManager : Component
{
    private const int ManyPilots = 5;

    // One-shot requests that other scenes leave for the menu's start.
    public static bool GoToStore;
    public static bool GoToCoins;
    public static bool GoToControllerSelection;
    public static bool isSelectionSceneFromGameplay;
    public static bool isPilotSelectionCallFromMenu;

    private static readonly Colour NoPilots = Colour.Bytes(217, 81, 65);
    private static readonly Colour FewPilots = Colour.Bytes(243, 153, 4);
    private static readonly Colour EnoughPilots = Colour.Bytes(49, 164, 48);

    // The top bar.
    public Text menuBarCashTxt = null!;
    public Text NoOfPilotsTxt = null!;
    public Graphic? pilotStatusColor;
    public Text? LevelProgressNum;
    public Image? levelProgressBar;

    /// <summary>On the options panel; bound to <see cref="SettingsDialogueSensitivitySlider"/>.</summary>
    public Slider? ControllerSensitivitySlider;

    /// <summary>The caption of the coins store's video button.</summary>
    public Text? videoCaption;

    /// <summary>Played on the sound source beside this component.</summary>
    public AudioClip? buttonClick;

    public string BannerId = Links.Identifier(AdvertIds.Banner);

    /// <summary>
    /// Static, so a menu built again when its scene reloads does not ask for a second banner.
    /// </summary>
    private static bool oneTimeBannerInit;
    private bool hasStarted;

    public static MenuManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// With ManyPilots at 5, 0 gives NoPilots, 1 to 4 give FewPilots, and 5 or more give
    /// EnoughPilots. The first case matches the test by which OnPlayBtnClick refuses to start.
    /// </summary>
    public static Colour PilotColour(int pilots) => pilots <= 0 ? NoPilots : pilots < ManyPilots ? FewPilots : EnoughPilots;

    public void clickSound() => this.PlayClick(buttonClick);

    public void SettingsDialogueSensitivitySlider()
    {
        if (ControllerSensitivitySlider is { } slider) Settings.SetFloat(Keys.SensitivityOfControl, slider.Value);
    }

    protected override void OnCreate()
    {
        Instance = this;
        WriteDefaults();
        SelectedJet = FlownJet;
        SetUpLinks();
    }

    protected override void OnEnable()
    {
        RotatePromotions();
        // The first enabling comes before Start, which does this work itself once the panels are
        // ready.
        if (hasStarted) Reappear();
    }

    protected override void Start()
    {
        hasStarted = true;
        GameClock.Release();
        ControllerSensitivitySlider?.Value = Settings.GetFloat(Keys.SensitivityOfControl);
        ShowProgress();
        ShowFrameRate();
        RestockHangar();
        TurnJetIndexOn(FlownJet);
        ResetPanels();
        CreateBannerOnce();
        // This reads GoToStore, so it must run before FollowRequests clears the flag.
        if (DailyRewards.isAdsShowDailyReward && !GoToStore) AdvertCallGuard.Manager?.showBanner();
        if (OncePerRun.IsFirst("Main Menu")) Analytics.Custom("Main Menu");
        FollowRequests();
    }

    protected override void Update()
    {
        AudioListener.Volume = 1;
        ShowTopBar();
        RestockHangar();
        EaseZoom();
        ShowVideoButton();

        // The clock is stopped only under an advert, which then has the keys to itself.
        if (BackKey.Released && Clock.Rate > 0 && !IsLeaving) GoBack();
    }

    protected override void OnDisable() => CancelAllCalls();

    private static void WriteDefaults()
    {
        FirstRun.WriteMenuDefaults();
        Settings.SetDefault(Keys.FirstTimeAd, false);
        Settings.SetDefault(Keys.PrivacyPolicyAccepted, false);
        Settings.SetFlag(Keys.GyroPurchased, true);
    }

    /// <summary>
    /// The flag is set only once the checks pass, so a Start that comes before the adverts are
    /// ready leaves the banner to a later one.
    /// </summary>
    private void CreateBannerOnce()
    {
        if (oneTimeBannerInit || !AdsManager.isAdvertInit || !Hardware.IsPhone) return;
        oneTimeBannerInit = true;
        AdsManager.Instance?.initAdvertBanner(BannerId);
    }

    private void Reappear()
    {
        // The loading screen is still up from the last Play, and IsLeaving reads it: left showing,
        // it would block Play and the back key.
        loading.Object.Hide();
        ResetPanels();
        FollowRequests();
    }

    private void FollowRequests()
    {
        // Both flags are cleared whichever branch wins, so a store request that loses to
        // GoToControllerSelection is dropped, not kept for the next visit.
        bool toStore = GoToStore, toPlay = isSelectionSceneFromGameplay;
        GoToStore = isSelectionSceneFromGameplay = false;

        if (GoToControllerSelection) ChangeSceneView();
        else if (GoToCoins || CoinsStoreCaller is not null) OpenAtOnce(CoinsStorePanel);
        else if (toStore) OnUpgradeBtnClickNEW();
        else if (toPlay) OnPlayBtnClick();
    }

    private void ShowProgress()
    {
        // The card counts what is won, and not the mission that is open, which would read as one more done.
        int cleared = Campaign.ClearedCount;
        LevelProgressNum?.SetNumber(cleared);
        // The cast keeps the fraction; whole-number division would leave the bar at 0 until the
        // last mission is cleared.
        levelProgressBar?.Fill = (float)cleared / Levels.LastMission;
    }

    private void ShowTopBar()
    {
        int pilots = Settings.GetInt(Keys.PilotBought);
        menuBarCashTxt.SetNumber(TopBarCashFlasherEffect.ShownBalance);
        NoOfPilotsTxt.SetNumber(pilots);
        pilotStatusColor?.Colour = PilotColour(pilots);
    }

    private void ShowVideoButton()
    {
        if (!CoinsStorePanel.Shows || CoinsStoreManager.instance is not { } store) return;

        // While the timer runs, the caption shows the time left and the button keeps its last
        // state.
        if (TimerCalculator.instance is { StartTimer: true } wait)
        {
            videoCaption?.Value = wait.Rem_Time;
            return;
        }

        store.videoBtn.Interactable = App.IsOnline;
        videoCaption?.ShowKey(App.IsOnline ? "WATCH NOW" : "NO WIFI");
    }
}
