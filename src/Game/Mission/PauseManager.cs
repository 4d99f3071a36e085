/*
 * The button handlers pass each press to the current GameController and do nothing while there is
 * none; Invert Y is the exception and writes its setting here. Update refreshes the stock every
 * frame and, in a multiplayer scene, the low-fuel warning as well.
 */
namespace Corvane.Game.Mission;

/// <summary>
/// Owns the overlay's pause, settings and result widgets, and passes their buttons on to the mission controller.
/// </summary>
public sealed partial class PauseManager : Component
{
    public SceneObject pauseDialouge = null!;
    public SceneObject outOfPilotDlg = null!;
    public SettingsWidgets settings = null!;
    public CompleteWidgets complete = null!;
    public FailedWidgets failed = null!;

    /// <summary>Plays its sound when it is shown, and hides itself again.</summary>
    public SceneObject? buttonClickSound;

    /// <summary>Ticks while it is shown: the sound of the reward rows counting.</summary>
    public SceneObject? soundCounterObj;

    public static PauseManager? instance { get => field.OrNull(); private set; }

    private static GameController? Controller => GameController.instance;

    public void resumeBtnHandler() => Controller?.TogglePause();

    public void restartBtnHandler() => Controller?.RestartBtn();

    public void menuBtnHandler() => Controller?.MenuBtn();

    public void nextBtnHandler() => Controller?.NextBtn();

    public void moreGamesBtnHandler() => Controller?.TryOurMoreGamesBtn();

    public void settingsBtnHandler() => Controller?.SettingsClicked();

    public void settingsBtnCrossHandler() => Controller?.SettingsCrossClicked();

    public void settingsBtnSliderHandler() => Controller?.SettingsDialogueSensitivitySlider();

    public void TouchModeBtnHandler() => Controller?.SettingDialogueTouchClick();

    public void TiltModeBtnHandler() => Controller?.SettingDialogueTiltClick();

    public void GyroModeBtnHandler() => Controller?.SettingDialogueGyroClick();

    public void MusicToggleClickHandler() => Controller?.ToggleMusic();

    public void SoundToggleClickHandler() => Controller?.ToggleSound();

    /// <summary>
    /// Reads the toggle after it has flipped, so the toggle must change before this runs. On is
    /// stored as -1 and off as 1, and SettingsWidgets.ShowStored shows the toggle as on for -1
    /// alone.
    /// </summary>
    public void invertY_BtnClickHandler() => Settings.SetInt(Keys.InvertY, settings.toggleBtnInvertY.IsOn ? -1 : 1);

    protected override void OnCreate()
    {
        instance = this;
        isMissilesPurchased = isMissileNotZeroAmmo = false;
    }

    protected override void Update()
    {
        ShowStock();
        // Passes true or false each frame, so the warning also goes off again after refuelling.
        // Without a fuel reading the call is skipped and the warning stays as it was. Exactly
        // WarningPercent counts as low here, while ReviveOffer needs less than that.
        if (PlayState.InMultiPlayerScene && FuelPercent is { } fuel) ShowLowFuel(fuel <= GameController.WarningPercent);
    }

    private void ClickSound()
    {
        if (Options.SoundOn) buttonClickSound?.Show();
    }
}
