/*
 * Turns each button of the dialog into a change of the stored options. The buttons hand their
 * change to Choose, which clicks, makes the change, saves, and redraws the scheme and the
 * switches. The sensitivity slider stores its value directly, and Start shows what was stored
 * before.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>A settings dialog that needs no mission controller: scheme, music, sound and sensitivity.</summary>
public sealed class SettingsDialogueCS : Component
{
    public SettingsWidgets widgets = null!;
    public AudioSource? BGMusicGO;
    public AudioClip? buttonClickSound;

    public void SettingDialogueTouchClick() => Choose(() => LookAroundCamera.ChooseScheme(tilt: false));

    public void SettingDialogueTiltClick() => Choose(() => LookAroundCamera.ChooseScheme(tilt: true));

    public void SettingDialogueGyroClick() => Choose(() => ControlScheme.ChooseStereo(gamepad: false));

    public void SettingDialogueGamepadClick() => Choose(() =>
    {
        // Without a gamepad the scheme stays as it was and the dialog about the missing gamepad
        // opens instead.
        if (Gamepad.IsConnected) ControlScheme.ChooseStereo(gamepad: true);
        else widgets.GamepadDisconnectedGODialogue?.Show();
    });

    public void GamepaddisconnectedCrossClick() => Choose(() => widgets.GamepadDisconnectedGODialogue?.Hide());

    public void ToggleMusic() => Choose(() =>
    {
        Settings.SetFlag(Keys.MusicOn, !Options.MusicOn);
        // The flag is written first, because the source takes its new state from Options.
        BGMusicGO?.Enabled = Options.MusicOn;
    });

    public void ToggleSound() => Choose(() => Settings.SetFlag(Keys.SoundOn, !Options.SoundOn));

    public void SettingsDialogueSensitivitySlider() =>
        Settings.SetFloat(Keys.SensitivityOfControl, widgets.ControllerSensitivitySlider.Value);

    protected override void Start() => widgets.ShowStored();

    private void Choose(Action change)
    {
        this.PlayClick(buttonClickSound);
        change();
        Settings.Save();
        // The redraw has to follow the change, or the widgets would show the earlier choice.
        widgets.ShowScheme();
        widgets.ShowSwitches();
    }
}
