/*
 * Decides in each frame whether the mission is won or lost, and brings up the result. Update first
 * puts the display in step and then runs the checks in a fixed order; a game that is not the
 * referee stops after watching the runway and the jet. The checks repeat for as long as their
 * conditions hold, so Outcome keeps the stage and says whether a win or a failure call may still
 * be acted on. The panels follow through CallAfter, which leaves time for a failure to override a
 * win.
 */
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

    /// <summary>A tenth of the hit points that the jet started with.</summary>
    private int initialHealthVal;

    /// <summary>The health left at the win, in percent, rounded down to tens.</summary>
    public int healthVal { get; private set; }

    /// <summary>
    /// Looked up afresh at each use, since the active jet can change or be gone; callers must allow
    /// for null.
    /// </summary>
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

        Outcome.UpholdShownWin();
        // Comes before CheckWin, so a win claimed for the last kill can be handled in the same
        // frame.
        CheckKills();
        CheckWin();
        CheckJetLost();
        AnswerBackKey();
        CheckLowFuel();
        CheckFailure();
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
            // The controls go off first, so the pilot cannot fly the wreck on while drag slows it.
            jet.Switch<JetController>(false);
            jet.Get<Body>()?.Drag = WreckDrag;
            jet.Get<DamageManager>()?.Dead_LandingMissionFailed();
        }

        // Outside the check for a jet, so the wreck counts even when no active jet is found.
        Outcome.WreckOnTheRunway();
    }

    /// <summary>A jet that has vanished counts as lost.</summary>
    private void WatchJetPresence()
    {
        // One more search before the jet is given up, as the reference may be empty though a jet
        // is there.
        if (ActiveJet == null) FindActiveJet();
        if (ActiveJet != null)
        {
            ShowMinimapInFlight();
            return;
        }

        Outcome.LoseJetUnseen();
    }

    private void CheckKills()
    {
        if (!AllEnemiesKilled) return;
        // Before the check for a pause, so the gear comes down even then.
        LowerGearForTheRunway();
        if (isPause || JetDestroyed) return;

        if (PlayState.IsVrDemo) IsLandingMission = true;
        // A landing mission is not won by the kills; they only bring the request to land.
        if (IsLandingMission) AskToLand();
        else if (!isMissionFail && !PlayState.IsTutorial) Outcome.ClaimWin();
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
        // Hiding things again each frame does no harm, but the panel and the music must come once,
        // so they wait for LatchWin.
        if (Outcome.LatchWin()) AwaitTheCompletePanel();
        // Tried again each frame, so a barrel roll delays the final scene until it ends.
        if (missionCompletePanel.Shows() && !IsLandingMission && !IsRolling) FinalCutSceneGO?.Show();
    }

    private static bool IsRolling =>
        JetController.instance?.F16?.GetInteger(Aerobatics.BarrelRole) is Aerobatics.LeftRoll or Aerobatics.RightRoll;

    private void AwaitTheCompletePanel()
    {
        // Both steps are in whole numbers: a jet that began with 250 has 25 as its tenth, and 130
        // left gives 5, then 50 percent. Multiplying first would give 52. A tenth of 0 is caught
        // before the division, and a missing jet counts as 100.
        healthVal = JetHealth is not { } health ? 100 : initialHealthVal == 0 ? 0 : health.HP / initialHealthVal * 10;
        BGMusicGO?.MinDistance = MusicRangeAfterWin;
        if (Options.MusicOn) EndMusic(missionCompleteSndEffect);
        CallAfter(ResultDelay, ShowMissionClearPanel);
    }

    private void CheckJetLost()
    {
        if (JetDestroyed && !isPause && !isObjectiveDone)
        {
            Outcome.FailForTheJet();
            LandingUI?.Hide();
            ScheduleFailure(FailureCall.First, JetLostResultDelay);
        }

        // In some missions the loss can come while the clock is stopped, and the panel waits in game time.
        if (PlayState.Row is { FailsAtOnce: true } && (isMissionFail || JetDestroyed) && Outcome.IsDue(FailureCall.First)
            && Outcome.Stage != MissionStage.Won)
        {
            Clock.Rate = 1;
            ScheduleFailure(FailureCall.First, ResultDelay);
        }
    }

    /// <summary>Until a panel shows, a failure overrides a win.</summary>
    private void CheckFailure()
    {
        if (!isMissionFail) return;

        Outcome.OverrideWinWithFailure();
        if (Outcome.IsDue(FailureCall.Second) || (!isPause && !isObjectiveDone)) HideGameplay();
        // Asked in every frame of a failure; ScheduleFailure goes no further when the call is not
        // to be taken.
        ScheduleFailure(FailureCall.Second, ResultDelay);
    }

    private void ScheduleFailure(FailureCall call, float delay)
    {
        if (!Outcome.TakeFailureCall(call)) return;
        CallAfter(delay, ShowMissionFailPanel);
        EjectButton?.Hide();
        EndMusic(missionFailedSndEffect);
    }

    private void SuspendFailureWhileRefuelling()
    {
        // Passed on every frame, open or closed, so the hold can end when the canvas closes.
        if (PlayState.IsSurvival && refuelingCanvas != null) Outcome.HoldForRefuelling(refuelingCanvas.IsActive);
    }

    private void CheckLowFuel()
    {
        if (isFuelRefillAutoPause || PlayState.InMultiPlayerScene) return;
        // 9 percent itself already counts as low; without a gauge nothing happens.
        if (FuelDecreaser.instance?.fuelImage is not { } gauge || Percent(gauge) > LowFuelPercent) return;

        // Set before the pause, so that the next frame does not pause again after the player
        // resumes.
        isFuelRefillAutoPause = true;
        PauseManager.instance?.turnON_LowFuelIndicators();
        // TogglePause works both ways, so calling it during a pause would resume the game.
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
        // The battle music goes even when music is switched off; only the closing sound depends on
        // the option.
        SceneObject.Find(ObjectNames.BattleMusic)?.Destroy();
    }
}
