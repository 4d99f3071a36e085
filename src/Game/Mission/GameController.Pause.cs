/*
 * Stops and restarts play around the pause dialog. TogglePause is the shared switch: it flips
 * isPause, sets the state, volume and panels that depend on it, then hands over to Pause or
 * Resume. The back key reaches it only through the stricter checks of AnswerBackKey. Resume undoes
 * the silencing and holding of Pause, but asks the options, the lost jet and the landing guide
 * what may come back, and may end in the calibration card.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const float ClickVolume = 2;
    private const string StrayHelicopter = "Helicopter Variant" + Template.CopySuffix;

    /// <summary>Tilt was chosen during the pause, so the calibration card comes before play goes on.</summary>
    public bool RecalliberateGame { get; set; }

    public SceneObject? pausePanel => PauseManager.instance?.pauseDialouge;

    private static SceneObject? JetObject => ImpFunctions.instance?.ActiveJet.OrNull();

    public void ClickSound() => this.PlayClick(buttonClickSound, ClickVolume);

    /// <summary>
    /// Pausing is refused once the jet is lost or the win is latched, and while the calibration
    /// card is up. A missing card refuses too, because the pattern also matches null.
    /// </summary>
    public void TogglePause()
    {
        // A pause can always be ended: the eject window runs on through one, and may take the jet meanwhile.
        if (!isPause && (JetDestroyed || isObjectiveDone || calliberatePanel is not { IsActive: false })) return;

        isPause = !isPause;
        currentGameState = isPause ? GameState.Pause : GameState.Resume;
        pauseTimeScaleStatusManager.isTimeScale = isPause;
        AudioListener.Volume = isPause ? 0 : 1;
        pausePanel?.SetShown(isPause);
        // Hidden in both directions, so settings left open do not stay over the play that resumes.
        NON_VR_SettingsPanel?.Hide();
        if (isPause) Pause();
        else Resume();

        toggleAim();
        ClickSound();
        SceneObject.Find(StrayHelicopter)?.Destroy();
    }

    /// <summary>Brings the HUD back after a calibration.</summary>
    public void ResumeTheGame() => gameplayPanel?.SetShown(!isPause && !LandingUI.Shows());

    private void Pause()
    {
        GameClock.Hold();
        SilenceJetAndMusic();
        HideGameplay();
        CoinsStoreManager.instance?.AdsprocessingRequest.Hide();
        if (!PlayState.InScene(SceneNames.Tutorial)) EjectButton?.Hide();
    }

    /// <summary>
    /// The explosion loop ends only when a hidden object is no longer found by its tag.
    /// </summary>
    private void Resume()
    {
        GameClock.Release();
        if (Options.MusicOn) BGMusicGO?.Enabled = true;
        if (Options.SoundOn) JetObject.Switch<AudioSource>(true);
        JetObject.Switch<JetController>(true);
        // The jet can be lost during the pause, and then there is nothing left to eject from.
        if (!PlayState.InScene(SceneNames.Tutorial) && !JetDestroyed) EjectButton?.Show();
        while (SceneObject.FindWithTag(Tags.BigExplosion) is { } explosion) explosion.Hide();
        CoinsStoreManager.instance?.rewardSnd?.Hide();
        (ControlScheme.IsVr ? gameplayPanel_VR : gameplayPanel)?.SetShown(!LandingUI.Shows());
        // Has to follow the clock's release and the showing of the HUD, since the card hides the
        // HUD again and marks the clock as held.
        if (RecalliberateGame) AskForCalibration();
        TakeOverPurchases();
    }

    private void AskForCalibration()
    {
        calliberatePanel?.Show();
        gameplayPanel?.Hide();
        GameClock.MarkHeld(true);
    }

    /// <summary>
    /// Stocks may have changed during the pause, so the counters are read afresh.
    /// </summary>
    private void TakeOverPurchases()
    {
        WeaponLauncher.instance?.missilespurchased();
        currentBulletsShowAfterPause();
        guidedMissiles?.SetNumber(Settings.GetInt(Keys.NoOfGuidedMissiles));
    }

    private void SilenceJetAndMusic()
    {
        JetObject.Switch<AudioSource>(false);
        BGMusicGO?.Enabled = false;
    }

    /// <summary>The key only pauses; the pause menu's own Resume button answers it from then on.</summary>
    private void AnswerBackKey()
    {
        if (!BackKey.PausePressed || isPause || PlayState.IsMatch) return;
        if (!gameplayPanel.Shows() && !gameplayPanel_VR.Shows() && !LandingUI.Shows()) return;
        // Without a cutscene camera the key does nothing, just as before its final move is done.
        if (StartCutSceneCamController.instance is not { FinalLerp: true } || revive is { IsOpen: true }) return;
        if (CoinsStoreManager.instance?.AdsprocessingRequest is { IsActive: true }) return;
        if (PlayState.IsTutorial && GamePlayHelpNew.instance is not { IsSteeringLessonShown: false }) return;

        // The press is used up even if TogglePause then refuses.
        BackKey.Consume();
        TogglePause();
    }
}
