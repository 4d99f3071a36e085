/*
 * Runs the older main menu from the question of consent to the loading of the next scene. Start
 * either opens the privacy panel or schedules the main panel, and closing the privacy panel leads
 * to the main panel as well. PlayBtn begins a background load, whose progress Update then shows.
 * Delayed steps go through CallAfter and are dropped when the component is disabled. The main
 * panel's delayed showing and the back key both give way to RewardInternalCanvas.
 */
namespace Corvane.Older.Game.Hangar;

/// <summary>The older main menu: consent, Play, the quit dialog and the outside links.</summary>
public sealed partial class JetMenuController : Component
{
    private const float MainPanelDelay = 0.5f;
    private const int PressesToToggleFps = 2;

    public SceneObject mainPanel = null!, quitPanel = null!, PrivacyPolicyHolder = null!;
    public SceneObject playBtn = null!, settingBtn = null!;
    public SceneObject? infoText, LightGO, loadingTex;

    /// <summary>Shown once consent is given.</summary>
    public SceneObject? dailyReward;

    /// <summary>While it shows, the main panel and the back key wait.</summary>
    public SceneObject? RewardInternalCanvas;

    public Text TotalCoinsText = null!, GDPR_Accept_Text = null!;
    public Text? LoadingPercentage;
    public Image? LoadingFiller;

    /// <summary>The scene that Play leads to.</summary>
    public string LoadThisLevel = SceneNames.Older.JetStore;

    public AudioClip? buttonClickSound;

    /// <summary>
    /// Static, so the choice outlives this menu, while the press counter starts again with each new
    /// one.
    /// </summary>
    private static bool OnFPS;

    private int ClickCounterFPS;
    private SceneLoad? asyncvar;

    public static JetMenuController? instance { get => field.OrNull(); private set; }

    private bool isSetting => settingPanel.IsShown;
    private bool isQuit => quitPanel.IsShown;

    public void PlayBtn()
    {
        ClickSound();
        // A load that has begun is kept, so a repeated call does not start a second one.
        asyncvar ??= SceneLoader.LoadInBackground(LoadThisLevel);
        playBtn.Hide();
        settingBtn.Hide();
        loadingTex?.Show();
    }

    public void InfoBtn()
    {
        ClickSound();
        ShowInfo(true);
    }

    public void crossClicked() => ShowInfo(false);

    public void QuitYes()
    {
        ClickSound();
        App.Quit();
    }

    public void QuitNo() => AskToQuit(false);

    public void PrivacyPolicyButtonClicked()
    {
        ClickSound();
        PrivacyPolicyHolder.Show();
        mainPanel.Hide();
    }

    public void CancelPrivacyPolicyClicked()
    {
        GDPR_Accept();
        ClickSound();
        PrivacyPolicyHolder.Hide();
        GDPR_Accept_Text.Value = "OK";
        dailyReward?.Show();
        // The reward is shown first and this call is put off, so that a reward canvas opened in
        // between keeps the main panel hidden.
        CallAfter(0, OnTheMainPanel);
    }

    public void GDPR_Accept() => Settings.SetFlag(Keys.Older.Consent, true);

    public void OnTheMainPanel()
    {
        // Checked when the delayed call runs, not when it was scheduled, so a canvas that opened
        // during the delay counts.
        if (!RewardInternalCanvas.Shows()) mainPanel.Show();
    }

    public void ShareBtn() => ClickSound();

    public void MoreAppsBtn() => ClickAndOpen(LinkNames.DeveloperPage);

    public void FaceBookBtn() => ClickAndOpen(LinkNames.SocialPage);

    public void PrivacyPolicyLinkClicked() => Links.Open(LinkNames.PrivacyPage);

    public void UTM_Link_Brackfell() => Links.Open(LinkNames.Brackfell);

    public void UTM_Link_Ironmarsh() => Links.Open(LinkNames.Ironmarsh);

    public void FPS_Show_Hide()
    {
        // The counter goes up before the test: press 1 leaves 1 and changes nothing, press 2
        // leaves 0 and flips the display, press 4 flips it back.
        if (++ClickCounterFPS % PressesToToggleFps == 0) OnFPS = !OnFPS;
        ShowFrameRate();
    }

    public void UpdateCoins() => TotalCoinsText.SetNumber(Wallet.Balance);

    protected override void OnCreate()
    {
        instance = this;
        // Set before Start, where UpdateCoins shows the balance.
        Settings.SetDefault(Keys.TotalCash, Wallet.StartingBalance);
        Settings.SetDefault(Keys.GyroPurchased, false);
    }

    protected override void Start()
    {
        ShowFrameRate();
        SeekConsent();
        UpdateCoins();
        ShowSwitches();
    }

    protected override void Update()
    {
        if (BackKey.Released && !RewardInternalCanvas.Shows()) GoBack();
        // Until Play is pressed there is no load to report.
        if (asyncvar is null) return;

        LoadingPercentage?.SetNumber(asyncvar.Percent, "%");
        LoadingFiller?.Fill = asyncvar.Progress;
    }

    /// <summary>
    /// Drops a pending main panel or settings closing, which would otherwise act on a disabled
    /// menu.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();

    private static void ShowFrameRate() => SceneObject.Find(ObjectNames.Older.FrameRateText).Switch<Text>(OnFPS);

    private void ClickSound() => this.PlayClick(buttonClickSound);

    private void ClickAndOpen(string link)
    {
        ClickSound();
        Links.Open(link);
    }

    private void SeekConsent()
    {
        bool isGiven = Settings.IsTrue(Keys.Older.Consent);
        GDPR_Accept_Text.Value = LocalizationManager.Translate(isGiven ? "OK" : "Yes, I Agree");
        if (!isGiven)
        {
            // Opening the panel this way also clicks and hides the main panel. The return then
            // keeps the delayed call below from showing the main panel again behind the question.
            PrivacyPolicyButtonClicked();
            return;
        }

        CallAfter(MainPanelDelay, OnTheMainPanel);
        dailyReward?.Show();
    }

    private void GoBack()
    {
        // Open settings are closed first; otherwise the key toggles the quit dialog, so a second
        // press takes the question back.
        if (isSetting) settingOff();
        else AskToQuit(!isQuit);
    }

    /// <summary>
    /// The main panel and the settings button show exactly when the question does not, so both
    /// answers to the dialog need only this one method.
    /// </summary>
    private void AskToQuit(bool asks)
    {
        ClickSound();
        quitPanel.SetShown(asks);
        mainPanel.SetShown(!asks);
        settingBtn.SetShown(!asks);
    }

    private void ShowInfo(bool shown)
    {
        infoText?.SetShown(shown);
        // The light goes out while the info text is up and returns with crossClicked.
        LightGO?.SetShown(!shown);
    }
}
