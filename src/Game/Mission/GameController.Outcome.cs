namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const float ResultDelay = 3;
    private const float JetLostResultDelay = 2;
    private const int LowFuelPercent = 9;
    private const float MusicRangeAfterWin = 100;
    private const float WreckDrag = 1;

    /// <summary>The low-fuel pause has come. A restart does not bring it again.</summary>
    public static bool isFuelRefillAutoPause;

    private bool failingDone;
    private bool failingDone1;
    private bool isHealthDetected;
    private bool checkForRefueling;

    /// <summary>A tenth of the hit points that the jet started with.</summary>
    private int initialHealthVal;

    /// <summary>The health left at the win, in percent, rounded down to tens.</summary>
    public int healthVal { get; private set; }

    private static DamageManager? JetHealth => ImpFunctions.instance?.activeJetController.OrNull()?.Get<DamageManager>();
    private static SceneObject? EjectButton => ImpFunctions.instance?.EjectBtnObj;

    protected override void Update()
    {
        KeepPresentationInStep();
        MissionOutcomeCheck();
    }

    /// <summary>The order of the checks decides between a win and a failure that come together.</summary>
    private void MissionOutcomeCheck()
    {
        WatchRunwayExit();
        WatchJetPresence();
        if (!IsReferee) return;

        UpholdShownWin();
        CheckKills();
        CheckWin();
        CheckJetLost();
        AnswerBackKey();
        CheckLowFuel();
        CheckFailure();
        UpholdShownWin();
        SuspendFailureWhileRefuelling();
    }

    private void KeepPresentationInStep()
    {
        if (isPause) SilenceJetAndMusic();
        if (EnableCoinsObjWithDelay.isStartCoinsAnimEffect) animateMF_coinsFlasher();
        if (islandingdone) ActivateGameplayPanel();
        if (MissionCompleteDetailsGO.Shows() || MissionFailedDetailsGO.Shows()) JetController.instance?.sp = 0;
        if (LandingUI.Shows()) helpPanel?.Hide();
        if (isMissionComplete) GameClock.MarkHeld(false);
        JetController.instance?.jetBackFireEffects();
        minimapHide();
        VR_demoSceneTimeChecker();
        UpdateGameTexts();
        ShowLoadProgress();
    }

    private void WatchRunwayExit()
    {
        if (FlightOnHit1.inst is { isLaydownFromRunway: true } && ImpFunctions.instance != null) jetLayDownFromRunwayFunc();
    }

    private static void jetLayDownFromRunwayFunc()
    {
        if (ImpFunctions.instance?.ActiveJet.OrNull() is { } jet)
        {
            jet.Switch<JetController>(false);
            jet.Get<Body>()?.Drag = WreckDrag;
            jet.Get<DamageManager>()?.Dead_LandingMissionFailed();
        }

        JetDestroyed = isMissionFail = true;
        isMissionComplete = false;
    }

    /// <summary>A jet that has vanished counts as lost.</summary>
    private void WatchJetPresence()
    {
        if (ActiveJet == null) FindActiveJet();
        if (ActiveJet != null)
        {
            ShowMinimapInFlight();
            return;
        }

        JetDestroyed = true;
        isMissionComplete = false;
    }

    private void CheckKills()
    {
        if (!AllEnemiesKilled) return;
        LowerGearForTheRunway();
        if (isPause || JetDestroyed) return;

        if (PlayState.IsVrDemo) IsLandingMission = true;
        if (IsLandingMission) AskToLand();
        else if (!isMissionFail && !PlayState.IsTutorial) isMissionComplete = true;
    }

    private void CheckWin()
    {
        if (!isMissionComplete || isPause || isMissionFail || JetDestroyed) return;

        HideGameplay();
        LandingUI?.Hide();
        EjectButton?.Hide();
        ImpFunctions.instance?.ActiveJet.Switch<AudioSource>(false);
        CameraSwitch.instance?.Cockpit_Aim?.Hide();
        CameraSwitch.instance?.NormalAim?.Hide();
        if (!isHealthDetected) LatchWin();
        if (missionCompletePanel.Shows() && !IsLandingMission && !IsRolling) FinalCutSceneGO?.Show();
    }

    private static bool IsRolling =>
        JetController.instance?.F16?.GetInteger(Aerobatics.BarrelRole) is Aerobatics.LeftRoll or Aerobatics.RightRoll;

    private void LatchWin()
    {
        isHealthDetected = isObjectiveDone = isAllLevelEnemiesKilled = true;
        healthVal = JetHealth is not { } health ? 100 : initialHealthVal == 0 ? 0 : health.HP / initialHealthVal * 10;
        BGMusicGO?.MinDistance = MusicRangeAfterWin;
        if (Options.MusicOn) EndMusic(missionCompleteSndEffect);
        CallAfter(ResultDelay, ShowMissionClearPanel);
    }

    private void CheckJetLost()
    {
        if (JetDestroyed && !isPause && !isObjectiveDone)
        {
            isMissionFail = true;
            LandingUI?.Hide();
            ScheduleFailureOnce(ref failingDone, JetLostResultDelay);
        }

        // In some missions the loss can come while the clock is stopped, and the panel waits in game time.
        if (PlayState.Row is { FailsAtOnce: true } && (isMissionFail || JetDestroyed) && !failingDone && verdict != Verdict.Won)
        {
            Clock.Rate = 1;
            ScheduleFailureOnce(ref failingDone, ResultDelay);
        }
    }

    /// <summary>Until a panel shows, a failure overrides a win.</summary>
    private void CheckFailure()
    {
        if (!isMissionFail) return;

        isMissionComplete = false;
        if (!failingDone1 || (!isPause && !isObjectiveDone)) HideGameplay();
        ScheduleFailureOnce(ref failingDone1, ResultDelay);
    }

    private void ScheduleFailureOnce(ref bool done, float delay)
    {
        if (done) return;
        done = true;
        CallAfter(delay, ShowMissionFailPanel);
        EjectButton?.Hide();
        EndMusic(missionFailedSndEffect);
    }

    /// <summary>Once the complete panel has come, nothing takes the win away.</summary>
    private void UpholdShownWin()
    {
        if (verdict != Verdict.Won) return;
        isInDeadLockCondition = isMissionComplete = true;
        isMissionFail = false;
    }

    private void SuspendFailureWhileRefuelling()
    {
        if (!PlayState.IsSurvival || refuelingCanvas == null) return;

        bool refuelling = refuelingCanvas.IsActive;
        if (refuelling || checkForRefueling) failingDone = failingDone1 = refuelling;
        checkForRefueling = refuelling;
    }

    private void CheckLowFuel()
    {
        if (isFuelRefillAutoPause || PlayState.InMultiPlayerScene) return;
        if (FuelDecreaser.instance?.fuelImage is not { } gauge || Percent(gauge) > LowFuelPercent) return;

        isFuelRefillAutoPause = true;
        PauseManager.instance?.turnON_LowFuelIndicators();
        if (!isPause) TogglePause();
    }

    private void ActivateGameplayPanel()
    {
        if (!isPause) gameplayPanel?.Show();
    }

    private void HideGameplay()
    {
        gameplayPanel?.Hide();
        gameplayPanel_VR?.Hide();
    }

    private static void EndMusic(SceneObject? sting)
    {
        if (Options.MusicOn) sting?.Show();
        SceneObject.Find(ObjectNames.BattleMusic)?.Destroy();
    }
}
