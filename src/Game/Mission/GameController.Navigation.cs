/*
 * Takes the player out of a mission: on to the next one, back to its start, or to the menus. Each
 * way out passes through BeginLeaving, which lets the first one through and clears up the pending
 * calls, the clock, the sound and the panels. What a way out needs afterwards, such as a delayed
 * load, must be booked after that call. Loads in the background leave their handle in asyncvar,
 * which ShowLoadProgress reads every frame to fill the loading bar.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const float RateWhileBriefing = 0.2f;
    private const float NextLoadDelay = 0.6f;

    // The briefing that shows while the next mission loads: the whole, and its flat and stereo forms.
    public SceneObject? MissionDescGO;
    public SceneObject? MissionDesc_Non_VR;
    public SceneObject? MissionDesc_VR;

    public SceneObject? LoadingBackGO;
    public Text? LoadingPercentage;
    public Image? LoadingFiller;

    /// <summary>
    /// Null until a background load begins; a restart loads directly and leaves it so.
    /// </summary>
    private SceneLoad? asyncvar;
    /// <summary>
    /// Once set, later presses of any exit button are refused, so two loads cannot start from one
    /// scene.
    /// </summary>
    private bool isLeaving;

    private static bool HasPilot => Settings.GetInt(Keys.PilotBought) > 0;

    /// <summary>The level that Next leads to. After the last mission the campaign begins again.</summary>
    public static int NextMissionChain(int level) =>
        level is Levels.Tutorial or Levels.LastMission ? Levels.FirstMission : level + 1;

    public void NextBtn()
    {
        if (PlayState.IsSideMode)
        {
            RestartBtn();
        }
        else if (PlayState.IsVrDemo)
        {
            if (BeginLeaving()) LoadTheLevel(SceneNames.VrDemo);
        }
        else if (ControlScheme.IsVr && !ControlScheme.IsGamepad && PlayState.Row is not { AutopilotFliesOn: true })
        {
            // Asks first and does not begin leaving, so the other buttons still work while the
            // question is up.
            missionCompletePanel_VR?.Hide();
            warningDlgAutoPilot?.Show();
        }
        else if (RequirePilot() && BeginLeaving())
        {
            ShowMissionTasks();
            // Slowed, not stopped, because the call below waits in game time: 0.6 seconds at a
            // rate of 0.2 take about 3 real seconds. It follows BeginLeaving, which releases the
            // clock.
            GameClock.Hold(RateWhileBriefing);
            CallAfter(NextLoadDelay, LoadNextLevelNow);
        }
    }

    public void RestartBtn()
    {
        if (PlayState.IsSurvival) Analytics.Custom("Survival Restart");
        // The pilot is checked first. The other way round, a refusal would leave isLeaving set and
        // block Menu as well.
        if (!RequirePilot() || !BeginLeaving()) return;

        Settings.SetInt(Keys.FuelTankBought, FirstRun.FuelPercent);
        SceneLoader.Load(SceneLoader.ActiveName);
    }

    public void MenuBtn()
    {
        if (PlayState.IsMatch)
        {
            LeaveMatch();
            return;
        }

        if (!BeginLeaving()) return;
        // From a result the menu is told to open the store, at the pilots if none is owned; from
        // the pause it is not.
        if (!isPause)
        {
            MenuManager.GoToStore = true;
            MenuManager.isPilotSelectionCallFromMenu = !HasPilot;
        }

        Settings.SetInt(Keys.FuelTankBought, FirstRun.FuelPercent);
        LeaveForMenus(SceneNames.MainMenu);
    }

    /// <summary>The menu button of the tutorial's result, which opens no shop.</summary>
    public void ZeroLevelMenuBtn()
    {
        if (BeginLeaving()) LeaveForMenus(SceneNames.MainMenu);
    }

    public void yesleaveTheroom()
    {
        if (!BeginLeaving()) return;
        Settings.SetInt(Keys.FuelTankBought, FirstRun.FuelPercent);
        LeaveForMenus(SceneNames.ModeSelection);
    }

    public void TryOurMoreGamesBtn()
    {
        ClickSound();
        Links.Open(LinkNames.DeveloperPage);
    }

    /// <summary>From a result the player is asked first; from the lobby there is nothing to lose.</summary>
    private void LeaveMatch()
    {
        // The panel of a win is preferred; if neither shows, the room is left without a question.
        SceneObject? details = MissionCompleteDetailsGO.Shows() ? MissionCompleteDetailsGO : MissionFailedDetailsGO;
        if (details.Shows() && details?.Get<MultiSurvivalCompleteManager>() is { } window) window.leaveRoomBtn();
        else yesleaveTheroom();
    }

    /// <summary>Without a pilot nobody flies; the panels stay as they are, so that Menu is still there.</summary>
    private bool RequirePilot()
    {
        if (HasPilot) return true;
        ClickSound();
        PauseManager.instance?.outOfPilotDlg.Show();
        return false;
    }

    /// <summary>What every way out has in common. Only the first way that is taken counts.</summary>
    private bool BeginLeaving()
    {
        if (isLeaving) return false;
        isLeaving = true;
        currentGameState = GameState.Resume;
        finalscoreAdded();
        // Drops calls such as a result panel still to come, and also any booked earlier by the
        // caller.
        CancelAllCalls();

        pauseTimeScaleStatusManager.ReleaseClock();
        AdsManager.CallOffInterstitial();
        EnableCoinsObjWithDelay.StopCornerCount();
        // This call and the two after it reset state through the classes themselves, not through
        // an object of this scene.
        WeaponController.HoldMissilesAgain();
        FlightOnHit1.ForgetTouchdownSound();
        EnemiesPosRearranging.StartOver();
        AudioListener.Volume = 1;
        AudioListener.Paused = false;
        ClickSound();

        Complete?.Hide();
        Failed?.Hide();
        pausePanel?.Hide();
        NON_VR_SettingsPanel?.Hide();
        AdsManager.Instance?.hideBanner();
        return true;
    }

    private void ShowMissionTasks()
    {
        missionCompletePanel_VR?.Hide();
        missionFailedPanel_VR?.Hide();
        MissionDescGO?.Show();
        (ControlScheme.IsVr ? MissionDesc_VR : MissionDesc_Non_VR)?.Show();
        AdvertCallGuard.Manager?.showBanner();
    }

    private void LoadNextLevelNow()
    {
        // Read before ChooseLevel moves on, so that it tells of the mission just ended.
        bool toModes = PlayState.IsTutorial && !ControlScheme.IsGamepad;
        PlayState.ChooseLevel(NextMissionChain(PlayState.Level));
        // Lets the low-fuel pause come again in the next mission; a restart skips this step.
        isFuelRefillAutoPause = false;
        if (toModes) LeaveForMenus(SceneNames.ModeSelection);
        else LoadTheLevel(MissionSceneTable.SceneOf(PlayState.Level));
    }

    private void LeaveForMenus(string scene)
    {
        isFuelRefillAutoPause = false;
        MenuMusicObj?.Show();
        LoadingBackGO?.Show();
        AdsManager.Instance?.hideBanner();
        LoadTheLevel(scene);
    }

    private void LoadTheLevel(string LoadThisLevel) => asyncvar = SceneLoader.LoadInBackground(LoadThisLevel);

    private void ShowLoadProgress()
    {
        if (asyncvar is null) return;
        LoadingPercentage?.SetNumber(asyncvar.Percent, "%");
        LoadingFiller?.Fill = asyncvar.Progress;
    }

    /// <summary>No scene inherits a stopped clock, or the pause, from the mission before it.</summary>
    protected override void OnDestroy()
    {
        isPause = false;
        GameClock.Release();
    }
}
