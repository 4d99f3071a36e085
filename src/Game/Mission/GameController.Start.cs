/*
 * Sets a mission up as its controller starts, and ends its timers and routines when the controller
 * is disabled. Start goes from state to display: it clears the static outcome, grants ammunition
 * and settles the fuel time before it prepares the results, the HUD and the level's scripts. The
 * stereo and flat halves of the HUD have overlapping conditions, so a gyro or gamepad scheme
 * outside VR goes through both. Steps that must wait are scheduled or run as routines, which
 * OnDisable cancels.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const int FreeGuidedMissiles = 2;
    private const float SettledAfter = 10;
    private const float FirstTextsDelay = 0.1f;
    private const float VrPanelDelay = 0.3f;
    private const float VrAimDelay = 1;
    private const float VrFireHelpDelay = 5;
    private const float EnemyDetectedDelay = 1.5f;
    private const float GyroAimDistance = 0.5f;
    private const float GyroAimScale = 0.05f;

    /// <summary>The fuel time before the tank's bonus.</summary>
    public float DefaultTimer { get; private set; }

    /// <summary>The mission has been open for a while.</summary>
    public bool isGameStartingDelay { get; private set; }

    // The menu's music waits, hidden, through any number of missions; a search would not find it again.
    private static SceneObject? MenuMusicObj { get => field.OrNull(); set; }

    protected override void Start()
    {
        ClearOutcome();
        GrantAmmunitionFloors();
        ApplyMissionParameters();
        setQualityThingsAtStartUp();
        LeaveTheMenusBehind();
        PrepareResults();
        PrepareHud();
        if (ControlScheme.IsVr || ControlScheme.IsGyro || ControlScheme.IsGamepad) PrepareStereoHud();
        if (!ControlScheme.IsVr) PrepareFlatHud();
        ShowStoredSettings();
        StartLevelScripts();
        if (IsFirstReportOf(LevelEvent.Start)) GameAnalytics.instance?.LevelStartEvent(ReportedLevel);
        // Counted in real time, so the ten seconds also pass while the clock is held, as it is
        // behind the tilt calibration card.
        CallAfterRealTime(SettledAfter, startingDelayAdded);
    }

    protected override void OnDisable()
    {
        finalscoreAdded();
        CancelAllCalls();
        StopAllRoutines();
    }

    private void FindActiveJet() => ActiveJet = SceneObject.FindWithTag(Tags.Player);

    private void startingDelayAdded() => isGameStartingDelay = true;

    private void ClearOutcome()
    {
        Outcome.Begin();
        // Static flags carry over from the mission before. A pause left on would, for one, make
        // the VR exit button ignore its presses.
        isPause = isTyreCreekSndDemoScene = false;
        AnnounceMissionStart();
        FindActiveJet();
    }

    /// <summary>Nobody flies unarmed, however poor.</summary>
    private static void GrantAmmunitionFloors()
    {
        // Only an empty stock is helped: 0 becomes 2, while 1 stays 1.
        if (Settings.GetInt(Keys.NoOfGuidedMissiles) <= 0) Settings.AddInt(Keys.NoOfGuidedMissiles, FreeGuidedMissiles);
        // A reserve of exactly one magazine is restocked too, not only a smaller one.
        if (Settings.GetInt(Keys.NoOfCannons) <= CannonStock.Magazine) CannonStock.Restock(reserve: CannonStock.Magazine);
    }

    /// <summary>The level table has written the parameters by now, and nothing that starts has read them yet.</summary>
    private void ApplyMissionParameters()
    {
        // Copied before the changes below, so it holds neither the tank's bonus nor the doubling
        // for gyro.
        DefaultTimer = TotalTimer;
        // Half the stored fuel, in whole seconds: 100 adds 50, 25 adds 12, and 0 adds nothing.
        TotalTimer += Settings.GetInt(Keys.FuelTankBought) / 2;
        if (!ControlScheme.IsGyro) return;

        // The doubling comes after the bonus and so covers it: 300 seconds with a bonus of 50
        // become 700.
        TotalTimer *= 2;
        // Reached only with gyro: a round trip then ends with the last kill and asks for no
        // landing.
        if (PlayState.Row is { IsRoundTrip: true }) IsLandingMission = false;
    }

    private static void setQualityThingsAtStartUp()
    {
        if (Settings.IsFalse(Keys.FogQuality)) Atmosphere.Current.Fog = false;
        if (Settings.IsFalse(Keys.CloudsQuality)) SceneObject.Find(ObjectNames.CloudsManager)?.Hide();
    }

    private static void LeaveTheMenusBehind()
    {
        if (Settings.IsFalse(Keys.CanShowFirstTimeAdsNow)) Settings.SetFlag(Keys.CanShowFirstTimeAdsNow, true);
        // A newly found object replaces the kept one; when the search finds nothing, the kept one
        // stays.
        MenuMusicObj = SceneObject.Find(ObjectNames.MenuMusic) ?? MenuMusicObj;
        MenuMusicObj?.Hide();
        AdsManager.Instance?.hideBanner();
    }

    private void PrepareHud()
    {
        currentBulletsShowAfterPause();
        CallAfter(FirstTextsDelay, LateLoadedBulletsTextUpdate);
        // The message hangs on the else, so a match never shows it, even on a level that starts
        // with a take-off.
        if (PlayState.IsMatch) pausebtnObj?.Hide();
        else if (PlayState.IsSurvival || PlayState.Row is { StartsWithTakeOff: true })
            ActiveAndAssignGreenMessage("TakeOff at 500kn");
    }

    private void PrepareFlatHud()
    {
        if (PlayState.Row is { LooksAround: true } && !PlayState.IsSideMode) mainCamObj.Switch<GPCameraMovement>(true);
        CameraSwitch.instance?.NormalAim?.Hide();

        // Every jet starts with its head tracking off, whatever was chosen in the last flight.
        camRotOnSwipe = true;
        PointerPanelGO?.Hide();
        if (!ControlScheme.IsTilt) return;

        // The mission waits behind the calibration card; the tutorial stops the clock by itself.
        if (PlayState.IsTutorial) GameClock.MarkHeld(true);
        else GameClock.Hold();
    }

    private void PrepareStereoHud()
    {
        CallAfter(VrPanelDelay, ActivateVRGameplayPanel);
        if (ControlScheme.IsGyro) PrepareGazeAim();
        // Everything below is for VR alone; gyro or gamepad without VR keeps its buttons and gets
        // no exit button here.
        if (!ControlScheme.IsVr) return;

        InteractableButtonsGO?.Hide();
        InteractableThrottleSliderGO?.Hide();
        GuiddedMissileButtonGO.Switch<Button>(false);
        BulletsFireButtonGO.Switch<Button>(false);
        Ios_VR_ExitBtn?.Show();
        if (ControlScheme.IsGyro) CallAfter(AutoPilotMessageInterval, AutoPilotMessage);
        if (!ControlScheme.IsGyro && !ControlScheme.IsGamepad) return;

        toggleAim();
        // Each of the two calls passes on the pause state of its own moment, so a pause within
        // this second changes what the later one hands over.
        CallAfter(VrAimDelay, toggleAim);
    }

    /// <summary>With the autopilot flying, the pilot aims by looking, and has no missiles.</summary>
    private void PrepareGazeAim()
    {
        VR_Gyro_GuidedMissileGO1?.Hide();
        VR_Gyro_GuidedMissileGO2?.Hide();
        // As a child of the cockpit camera the sight follows the head. Its place, scale and turn
        // are set after the move, relative to that camera.
        if (CameraSwitch.instance is { Cockpit_Aim: { } aim, CockPitCam: { } head })
            head.AddChild(aim).At(0, 0, GyroAimDistance).Scaled(GyroAimScale).Turned(0, 0, 0);
    }

    private void StartLevelScripts()
    {
        if (PlayState.Row is { IsLandingPractice: true }) LandingMessage();
        if (PlayState.Row is { AnnouncesEnemies: true } && EnemyOfFirstLevel != null && !PlayState.IsVrDemo)
            Run(ActivateEnemyOfLevel());
        // A level without a row offers no help. HelpForVRFire checks for itself whether the
        // scheme's help was already delivered.
        if (PlayState.Row?.Offers(HelpPanel.Fire) is true && ControlScheme.IsVr) CallAfter(VrFireHelpDelay, HelpForVRFire);
    }

    private IEnumerable<Wait> ActivateEnemyOfLevel()
    {
        // Without a jet the pattern does not match, so the routine goes on waiting instead of
        // failing.
        yield return Wait.Until(() => JetController.instance is { AllowToControlJet: true });
        // The enemy appears at once and the message follows 1.5 seconds later.
        CallAfter(EnemyDetectedDelay, EnemyDetected_Message);
        EnemyOfFirstLevel?.Show();
    }
}
