/*
 * Answers the settings dialog and the HUD's gyroscope button. Each choice is stored or applied
 * first, and the dialog is then redrawn from what is in force, so the display follows the stored
 * state and not the click. Choosing tilt also leaves a request in RecalliberateGame, which the end
 * of the pause answers with the calibration card. The cockpit look is kept apart in camRotOnSwipe,
 * and ApplyCockpitLook carries it to the camera and the label.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private static readonly Colour GyroOnColour = Colour.Bytes(96, 241, 81);

    /// <summary>The cockpit camera turns by dragging, and not with the gyroscope.</summary>
    public static bool camRotOnSwipe = true;

    /// <summary>The HUD button that switches between the two, and its label.</summary>
    public SceneObject? Cam_Rot_ToggleGyroBtn;

    public Text? CamRotOnOffText;

    /// <summary>
    /// Null without a PauseManager, and the dialog's steps are then skipped while the choices still
    /// take effect.
    /// </summary>
    private static SettingsWidgets? SettingsDialog => PauseManager.instance?.settings;
    private static SceneObject? NON_VR_SettingsPanel => SettingsDialog?.settingsDialouge;

    public void SettingsClicked()
    {
        NON_VR_SettingsPanel?.Show();
        ClickSound();
    }

    public void SettingsCrossClicked()
    {
        NON_VR_SettingsPanel?.Hide();
        ClickSound();
    }

    public void SettingDialogueTouchClick()
    {
        // Touch needs no calibration, so a request left by an earlier choice of tilt is withdrawn.
        RecalliberateGame = false;
        ChooseFlatScheme(tilt: false);
        if (PlayState.IsTutorial) return;

        ImpFunctions.instance?.CheckAndActiveCamRot();
        // Brings back the player's own choice of drag or gyroscope, which tilt had set aside.
        ApplyCockpitLook();
    }

    public void SettingDialogueTiltClick()
    {
        // Has to be read before the scheme changes, or tilt would already be on. Going from touch
        // to tilt asks for calibration; choosing tilt again leaves the request as it was.
        if (!ControlScheme.IsTilt) RecalliberateGame = true;
        ChooseFlatScheme(tilt: true);
        if (PlayState.IsTutorial) return;

        // Tilting the device already steers the jet, so the cockpit turns by drag and the button
        // is hidden. camRotOnSwipe is not touched, which lets touch restore it later.
        TurnCockpitByDrag(true);
        Cam_Rot_ToggleGyroBtn?.Hide();
    }

    public void SettingDialogueGamepadClick()
    {
        ClickSound();
        if (Gamepad.IsConnected) ControlScheme.ChooseStereo(gamepad: true);
        else SettingsDialog?.GamepadDisconnectedGODialogue?.Show();
        // Runs in both cases: without a gamepad it shows that the old scheme still holds.
        SettingsDialog?.ShowScheme();
    }

    public void GamepaddisconnectedCrossClick()
    {
        SettingsDialog?.GamepadDisconnectedGODialogue?.Hide();
        ClickSound();
    }

    public void SettingDialogueGyroClick()
    {
        ControlScheme.ChooseStereo(gamepad: false);
        SettingsDialog?.ShowScheme();
    }

    public void ToggleMusic()
    {
        FlipSwitch(Keys.MusicOn);
        // Read after the flip, so it is the new value. During a pause the listener's volume is 0,
        // and the music is heard only once play goes on.
        BGMusicGO?.Enabled = Options.MusicOn;
    }

    public void ToggleSound()
    {
        FlipSwitch(Keys.SoundOn);
        // Each enabled effect is told at once, as it would not otherwise learn of the switch here.
        foreach (SoundController effect in Engine.Current.Enabled<SoundController>()) effect.changeSoundVolume();
    }

    public void SettingsDialogueSensitivitySlider()
    {
        if (SettingsDialog is { } dialog) Settings.SetFloat(Keys.SensitivityOfControl, dialog.ControllerSensitivitySlider.Value);
    }

    public void Cam_Rot_ToggleGyroBtnClick()
    {
        ClickSound();
        camRotOnSwipe = !camRotOnSwipe;
        ApplyCockpitLook();
    }

    private static void ShowStoredSettings() => SettingsDialog?.ShowStored();

    /// <summary>
    /// Stores the opposite of the current value and saves it before redrawing, so callers can read
    /// the new option as soon as this returns.
    /// </summary>
    private void FlipSwitch(string key)
    {
        ClickSound();
        Settings.SetFlag(key, !Settings.IsTrue(key));
        Settings.Save();
        SettingsDialog?.ShowSwitches();
    }

    private void ChooseFlatScheme(bool tilt)
    {
        ClickSound();
        LookAroundCamera.ChooseScheme(tilt);
        SettingsDialog?.ShowScheme();
    }

    private void ApplyCockpitLook()
    {
        TurnCockpitByDrag(camRotOnSwipe);
        // The label tells the state of the gyroscope, not of the drag: with camRotOnSwipe true it
        // reads OFF in red, otherwise ON in green.
        CamRotOnOffText?.Get<LocalizationUIText>()?.ChangeTextWithKey(camRotOnSwipe ? "OFF" : "ON");
        CamRotOnOffText?.Colour = camRotOnSwipe ? Colour.Red : GyroOnColour;
    }

    /// <summary>
    /// The two components get opposite values, so that drag and gyroscope do not both turn the same
    /// camera.
    /// </summary>
    private static void TurnCockpitByDrag(bool byDrag)
    {
        SceneObject? head = CameraSwitch.instance?.CockPitCam;
        head.Switch<InternalCamera_GPCameraMovement>(byDrag);
        head.Switch<GyroController>(!byDrag);
    }
}
