namespace Corvane.Game.Frontend;

/// <summary>The screen that offers the modes of play.</summary>
public sealed partial class ModeSelectionManager : Component
{
    /// <summary>Which of survival and the match the shared scene plays.</summary>
    public static int modeSelector;

    /// <summary>The main menu is to open its coins store, and come back here from it.</summary>
    public static bool isComeFromModeSelection;

    public ModeCard missions = null!, survival = null!, dogFight = null!, multiplayer = null!;
    public Text topbarCashTxt = null!;

    /// <summary>Starts hidden, as the dialogs do.</summary>
    public LoadingScreen loadingscreen = null!;

    /// <summary>With buttons for <see cref="getCoinsBtn"/> and <see cref="cancelBtn"/>.</summary>
    public SceneObject NotEnoughCoinsDlg = null!;

    /// <summary>Asks the player to fly the tutorial first; <see cref="cancelBtn"/> closes it.</summary>
    public SceneObject? warningTutorialDlg;

    /// <summary>The screen that makes this device a gamepad for the TV edition.</summary>
    public SceneObject? mobileGpControllerScreen;

    /// <summary>Played on the sound source beside this component.</summary>
    public AudioClip? buttonClick;

    private bool IsBusy => loadingscreen.IsLoading || isInShowingLockEffectState || UnlockEffectObj.Shows();

    public void missionsBtnHandler()
    {
        if (!IsBusy) OpenMissions();

        // Whoever insists on the missions is let off the tutorial from the next visit on.
        HelpProgressKeys.MarkAllGiven();
    }

    public void survivalBtnHandler() => Choose(PaidMode.Survival, survival);

    public void dogFightBtnHandler() => Choose(PaidMode.DogFight, dogFight);

    public void multiPlayerBtnHandler() => Choose(PaidMode.Match, multiplayer);

    public void tutorialBtnHandler()
    {
        if (IsBusy) return;

        clickSound();
        PlayState.ChooseLevel(Levels.Tutorial);
        loadingscreen.Load(SceneNames.Tutorial);
        Report("TutorialMode");
    }

    public void mobileGamepadBtnClickHandler()
    {
        if (loadingscreen.IsLoading) return;

        clickSound();
        mobileGpControllerScreen?.Show();
        Report("MobileGamepadMode");
    }

    /// <summary>
    /// Closes what lies on top, or else goes back to the control selection. The screen reads the back key itself.
    /// </summary>
    public void backBtnClick()
    {
        if (loadingscreen.IsLoading) return;

        clickSound();
        if (NotEnoughCoinsDlg.Shows() || warningTutorialDlg.Shows()) CloseDialogs();
        else if (mobileGpControllerScreen is { IsActive: true } remote) remote.Hide();
        else ReturnToControlSelection();
    }

    public void getCoinsBtn()
    {
        if (loadingscreen.IsLoading) return;

        cancelBtn();
        isComeFromModeSelection = true;
        loadingscreen.Load(SceneNames.MainMenu);
    }

    public void cancelBtn()
    {
        clickSound();
        CloseDialogs();
    }

    protected override void Start()
    {
        GameClock.Release();
        isComeFromModeSelection = false;
        AdsManager.CallOffInterstitial();
        AdvertCallGuard.Manager?.hideBanner();
        ShowLocks();
    }

    protected override void Update()
    {
        topbarCashTxt.SetNumber(TopBarCashFlasherEffect.ShownBalance);
        if (BackKey.Released || Gamepad.Released(PadButton.Back)) backBtnClick();
    }

    private static void Report(string mode)
    {
        if (OncePerRun.IsFirst(mode)) GameAnalytics.instance?.ModeSelectionEvent(mode);
    }

    private void clickSound() => this.PlayClick(buttonClick);

    private void CloseDialogs()
    {
        NotEnoughCoinsDlg.Hide();
        warningTutorialDlg?.Hide();
    }

    private void OpenMissions()
    {
        if (missions.Lock.IsShown)
        {
            warningTutorialDlg?.Show();
            return;
        }

        loadingscreen.Load(SceneNames.MissionSelection);
        Report("MissionsMode");
        AdvertCallGuard.Manager?.showBanner();
    }

    private void ReturnToControlSelection()
    {
        MenuManager.GoToControllerSelection = true;
        loadingscreen.Load(SceneNames.MainMenu);
        AdvertCallGuard.Manager?.showBanner();
    }

    private void Choose(PaidMode mode, ModeCard card)
    {
        if (IsBusy) return;

        clickSound();
        if (ControlScheme.IsGamepad) return;

        if (mode.IsUnlocked) Play(mode);
        else if (mode.IsEarned || TopBarCashFlasherEffect.TrySpend(mode.Price)) Unlock(mode, card);
        else NotEnoughCoinsDlg.Show();
    }

    private void Play(PaidMode mode)
    {
        VR_nonVRSelector.isVR_Control = false;
        modeSelector = mode.Selector ?? modeSelector;
        PlayState.ChooseLevel(mode.Level);
        loadingscreen.Load(mode.Scene);
        Report(mode.Event);
    }
}
