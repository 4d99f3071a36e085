/*
 * Brings the dialog's controls and colours into line with the stored options and the control
 * scheme. ShowStored is the full refresh for opening the dialog, while ShowScheme and ShowSwitches
 * repaint just their own share after a single change. Nothing here stores a setting, so a change
 * must be stored before the matching method is called.
 */
namespace Corvane.Game.Mission;

/// <summary>The in-mission settings dialog.</summary>
public sealed class SettingsWidgets
{
    private static readonly Colour SelectedColor = Colour.Bytes(21, 132, 40);
    private static readonly Colour UnselectedColor = Colour.Bytes(43, 60, 67);
    private static readonly Colour SwitchedOff = Colour.Bytes(126, 126, 126);

    public required SceneObject settingsDialouge { get; init; }
    public required Image iconSnd { get; init; }
    public required Image iconMusic { get; init; }
    public required Text txtSnd { get; init; }
    public required Text txtMusic { get; init; }
    public required Slider ControllerSensitivitySlider { get; init; }
    public required Toggle toggleBtnInvertY { get; init; }

    // The faces of the scheme buttons. Only those of the view in use, flat or stereo, are shown.
    public required Image touchBtnImg { get; init; }
    public required Image tiltBtnImg { get; init; }
    public required Image gamepadBtnImg { get; init; }
    public required Image gyroBtnImg { get; init; }

    /// <summary>The heading of the scheme buttons.</summary>
    public SceneObject? ControllerTextGO { get; init; }

    public SceneObject? GamepadDisconnectedGODialogue { get; init; }

    /// <summary>Shows what is stored, and the buttons of the schemes that can be chosen here.</summary>
    public void ShowStored()
    {
        ShowSwitches();
        ControllerSensitivitySlider.Value = Settings.GetFloat(Keys.SensitivityOfControl, Options.DefaultSensitivity);
        toggleBtnInvertY.IsOn = Settings.GetInt(Keys.InvertY) == -1;
        // The tutorial stops here: switches, slider and Invert Y are up to date, but the scheme
        // buttons keep the visibility and colours they had.
        if (PlayState.IsTutorial) return;

        touchBtnImg.Object.SetShown(!ControlScheme.IsVr);
        tiltBtnImg.Object.SetShown(!ControlScheme.IsVr);
        // In stereo with gyro the heading goes; in stereo with any other scheme the gamepad button
        // appears. In the flat view neither branch runs, so both keep their state.
        if (ControlScheme.IsVr && ControlScheme.IsGyro) ControllerTextGO?.Hide();
        else if (ControlScheme.IsVr) gamepadBtnImg.Object.Show();
        ShowScheme();
    }

    public void ShowScheme()
    {
        // All four are painted each time, so that the button chosen before loses its highlight.
        tiltBtnImg.Colour = ControlScheme.IsTilt ? SelectedColor : UnselectedColor;
        touchBtnImg.Colour = ControlScheme.IsTouch ? SelectedColor : UnselectedColor;
        gamepadBtnImg.Colour = ControlScheme.IsGamepad ? SelectedColor : UnselectedColor;
        gyroBtnImg.Colour = ControlScheme.IsGyro ? SelectedColor : UnselectedColor;
    }

    public void ShowSwitches()
    {
        iconSnd.Colour = txtSnd.Colour = Options.SoundOn ? Colour.White : SwitchedOff;
        iconMusic.Colour = txtMusic.Colour = Options.MusicOn ? Colour.White : SwitchedOff;
    }
}
