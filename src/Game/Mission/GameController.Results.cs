/*
 * Shows how a mission ended, first as an announcement and later as details with the reward.
 * ShowMissionClearPanel and ShowMissionFailPanel each ask Outcome for leave, so only one of them
 * gets through in a mission. The one that does calls Announce, has the reward worked out, reports
 * the result and schedules the next step. On a flat screen that step is the details panel, whose
 * buttons PrepareResults has switched off until the reward count brings them in. The stereo view
 * has no details and moves on by itself.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const float DetailsDelay = 3;
    private const float TutorialFailedDetailsDelay = 1;
    private const float StereoContinuesAfter = 7.5f;
    /// <summary>
    /// Counted from the failed panel, like the details delay: with details after 3 seconds, the
    /// world runs on behind them for 7.6 more.
    /// </summary>
    private const float FreezesAfterFailure = 10.6f;
    private const float FailedCameraHeight = 1000;

    // The match has result panels of its own; every other mission uses the overlay's.
    public CompleteWidgets? matchComplete;
    public FailedWidgets? matchFailed;

    public SceneObject? missionCompletePanel => Complete?.Announcement;
    public SceneObject? missionFailedPanel => Failed?.Announcement;
    public SceneObject? MissionCompleteDetailsGO => Complete?.Details;
    public SceneObject? MissionFailedDetailsGO => Failed?.Details;

    /// <summary>
    /// Looked up on each use, so it follows the kind of mission being played. It is null while
    /// there is no PauseManager outside a match, and the steps on its widgets are then skipped.
    /// </summary>
    private CompleteWidgets? Complete => PlayState.IsMatch ? matchComplete : PauseManager.instance?.complete;
    private FailedWidgets? Failed => PlayState.IsMatch ? matchFailed : PauseManager.instance?.failed;

    /// <summary>The way out takes game time, so the clock must run once the player has taken it.</summary>
    private bool TimescaleZeroAllow => !isLeaving;

    /// <summary>Brings in the buttons of the result that shows.</summary>
    public void enableMCbtns()
    {
        // In stereo the mission continues on a timer, so no buttons are brought in.
        if (!ControlScheme.IsVr) Complete?.ButtonBar.Enabled = true;
    }

    public void enableMFbtns() => Failed?.ButtonBar.Enabled = true;

    /// <summary>Stops the world behind a result.</summary>
    public void TimeZero()
    {
        // The delayed call after a failure can arrive when the player is already leaving, and
        // holding the clock then would stall the way out.
        if (TimescaleZeroAllow) GameClock.Hold();
    }

    private void PrepareResults()
    {
        Complete?.ButtonBar.Enabled = false;
        Failed?.ButtonBar.Enabled = false;
        Complete?.missionCompStarsObj?.Hide();
    }

    private void ShowMissionClearPanel()
    {
        // The first panel to show settles the mission: its stars, unlock, coins and pilot.
        if (!Outcome.ShowWin()) return;
        currentGameState = GameState.MissionComplete;

        // With the cockpit view active the jet is hidden behind the result, except in a landing
        // mission.
        if (!IsLandingMission && CameraSwitch.instance?.twoD_Cockpit is { IsActive: true }) JetObject?.Hide();
        Announce(Complete, missionCompletePanel_VR);
        isVrMissionComp = ControlScheme.IsVr;
        if (PlayState.EndsCampaign) lastMissionCompleteDialog();

        // Sets Reward and the kills text and starts the counts, so the figures are ready before
        // the details come up.
        CalculationMC();
        if (!PlayState.IsVrDemo) Campaign.RecordWin(PlayState.Level, healthVal);
        if (IsFirstReportOf(LevelEvent.Complete)) GameAnalytics.instance?.LevelCompleteEvent(ReportedLevel);
        showCompleteAds();

        // A flat screen goes on to the details after 3 seconds. The stereo demo only raises its
        // flag, and any other stereo mission takes the next step after 7.5 seconds.
        if (!ControlScheme.IsVr) CallAfter(DetailsDelay, ActiveMissionCompleteDetails);
        else if (PlayState.IsVrDemo) yesDemoVR_Complete = true;
        else CallAfter(StereoContinuesAfter, NextBtn);
    }

    private void ShowMissionFailPanel()
    {
        if (!Outcome.ShowLoss()) return;
        currentGameState = GameState.MissionFailed;

        // Lifts the camera to a local height of 1000 and keeps its other two coordinates.
        if (MainCameraGO?.Transform is { } camera) camera.LocalPosition = camera.LocalPosition with { Y = FailedCameraHeight };
        Announce(Failed, missionFailedPanel_VR);
        if (PirateShipAI.enemiesReached) Failed?.enemiesReachedGO?.Show();

        CalculationMF();
        if (IsFirstReportOf(LevelEvent.Failed)) GameAnalytics.instance?.LevelFailedEvent(ReportedLevel);

        // Stereo restarts by itself, and returns here because the steps below serve the flat
        // screen's details.
        if (ControlScheme.IsVr)
        {
            CallAfter(StereoContinuesAfter, RestartBtn);
            return;
        }

        ImpFunctions.instance?.parachuteObj?.Hide();
        ImpFunctions.instance?.drivingObj?.Hide();
        CallAfter(PlayState.IsTutorial ? TutorialFailedDetailsDelay : DetailsDelay, ActiveMissionFailedDetails);
        // The tutorial's world is not frozen after a failure.
        if (!PlayState.IsTutorial) CallAfter(FreezesAfterFailure, TimeZero);
    }

    /// <summary>
    /// Clears away the revive dialog and the eject button first, so neither lies over the result.
    /// The title is written to the flat widgets even when the stereo panel is the one shown.
    /// </summary>
    private void Announce(ResultWidgets? result, SceneObject? stereoPanel)
    {
        revive?.Close();
        EjectButton?.Hide();
        MainCameraGO?.Show();
        result?.Title.Value = MissionTitle();
        (ControlScheme.IsVr ? stereoPanel : result?.Announcement)?.Show();
    }

    /// <summary>
    /// Only a numbered mission shows its level: level 7 puts 7 in the place of {0}. The tutorial is
    /// tested first, so it keeps its own title whatever the mode.
    /// </summary>
    private static string MissionTitle() =>
        PlayState.IsTutorial ? LocalizationManager.Translate("TUTORIAL")
        : PlayState.IsSideMode ? LocalizationManager.Translate("MISSION")
        : LocalizationManager.Format("MISSION {0}", PlayState.Level);

    private void ActiveMissionCompleteDetails()
    {
        HideGameplay();
        // The tutorial keeps its announcement up beside the details.
        if (!PlayState.IsTutorial) missionCompletePanel?.Hide();
        MissionCompleteDetailsGO?.Show();
        checkForTutorial.instance?.turnOn_MC_Details();
        Complete?.missionCompStarsObj?.Show();
        // CalculationMC gives a match an empty coin effect, so the match plays it here, once the
        // details are visible.
        if (PlayState.IsMatch) Complete?.CoinEffect.enablecoinseffect_MC();
    }

    private void ActiveMissionFailedDetails()
    {
        HideGameplay();
        missionFailedPanel?.Hide();
        MissionFailedDetailsGO?.Show();
        // A pilot who was not ejected is lost with the jet, which takes one from the stored
        // number. HasPilot guards the subtraction, and without ImpFunctions nothing is taken.
        if (ImpFunctions.instance is { isEjectBtnClicked: false } && HasPilot) Settings.AddInt(Keys.PilotBought, -1);
        ImpFunctions.isInEjectMode = false;
        AdvertCallGuard.Manager?.showBanner();
    }

    /// <summary>
    /// No mission follows the last one, so the next button gives way to the notice, and to the
    /// button for more games if there is a link for it.
    /// </summary>
    private void lastMissionCompleteDialog()
    {
        Complete?.nextBtn?.Hide();
        Complete?.moreLevelsComingSoonText?.Show();
        if (Links.Has(LinkNames.DeveloperPage)) Complete?.moreGamesBtn?.Show();
    }

    private static void showCompleteAds()
    {
        AdvertCallGuard.Manager?.showBanner();
        // These cases spare the player the full-screen advert but not the banner. A mission
        // without a row is not spared on that ground.
        bool spared = PlayState.Row is { NoAdvertAfterWin: true } || PlayState.IsDemoLevel || PlayState.InMultiPlayerScene;
        if (!spared) AdvertCallGuard.Manager?.ShowInterstitail();
    }
}
