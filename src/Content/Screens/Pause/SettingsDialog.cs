/*
 * Builds the settings dialog and returns the parts that change later in a SettingsWidgets. The
 * first Build ties the controls to a PauseManager and the running GameController; the second does
 * the work for whatever Handlers it is given. The controls only report that they were used, and
 * the handlers do the rest.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Pause;

/// <summary>The settings that can be changed in the middle of a mission.</summary>
internal static class SettingsDialog
{
    /// <summary>
    /// The sensitivity slider is as wide as two of these buttons and the gap between them: 2 * 160
    /// + 8 = 328.
    /// </summary>
    private const float SchemeWidth = 160;

    /// <summary>
    /// The two gamepad actions look up GameController.instance at each click and do nothing while
    /// there is none. The others are bound to this PauseManager for good.
    /// </summary>
    public static SettingsWidgets Build(PauseManager pause) => Build(new Handlers(
        Sound: pause.SoundToggleClickHandler,
        Music: pause.MusicToggleClickHandler,
        Tilt: pause.TiltModeBtnHandler,
        Touch: pause.TouchModeBtnHandler,
        Gamepad: () => GameController.instance?.SettingDialogueGamepadClick(),
        Gyro: pause.GyroModeBtnHandler,
        Sensitivity: pause.settingsBtnSliderHandler,
        InvertY: pause.invertY_BtnClickHandler,
        CloseGamepadNotice: () => GameController.instance?.GamepaddisconnectedCrossClick(),
        Close: pause.settingsBtnCrossHandler));

    public static SettingsWidgets Build(Handlers on)
    {
        // Built first but added to the dialog last, in the returned settingsDialouge, so the
        // notice belongs to the dialog and goes wherever it is placed.
        SceneObject noGamepad = Dialog("GamepadDisconnected", "No gamepad", Paragraph("Connect a gamepad and try again."),
            BackButton("Close", on.CloseGamepadNotice).Default());
        // The lambdas drop the new value that a switch or the slider passes, so a handler has to
        // find the state by itself. Sound and music start from Options, while Invert Y starts off
        // and the slider at its default, whatever was chosen before; the returned toggle and
        // slider are there to set them.
        SceneObject dialog = Dialog("SettingsDialog", "Settings", 640,
            Line("Sound", Icons.Sound, out Image soundIcon, out Text soundText,
                Switch("Sound", Options.SoundOn, _ => on.Sound()).Default()),
            Line("Music", Icons.Music, out Image musicIcon, out Text musicText,
                Switch("Music", Options.MusicOn, _ => on.Music())),
            Divider(),
            Line("Controls", Icons.Gamepad, out _, out _, Row(
                    Scheme("Tilt", Icons.Keyboard, on.Tilt).As(out Image tilt),
                    Scheme("Touch", Icons.Mouse, on.Touch).As(out Image touch),
                    Scheme("Gamepad", Icons.Gamepad, on.Gamepad).As(out Image gamepad),
                    Scheme("Gyro", Icons.Gyro, on.Gyro).As(out Image gyro)).Spaced(8))
                .Keep(out SceneObject schemes),
            Line("Sensitivity", Icons.Speed, out _, out _,
                Slider("Sensitivity", Options.LeastSensitivity, Options.MostSensitivity, Options.DefaultSensitivity,
                        _ => on.Sensitivity())
                    .Wide(2 * SchemeWidth + 8).As(out Slider sensitivity)),
            Line("Invert Y", Icons.Jet, out _, out _,
                Switch("InvertY", false, _ => on.InvertY()).As(out Toggle invert)),
            CloseButton(on.Close));
        // Hides the whole line of control schemes in the tutorial. This is decided once, at
        // building, and ControllerTextGO hands the line out for later changes.
        schemes.SetShown(!PlayState.IsTutorial);
        return new SettingsWidgets
        {
            settingsDialouge = dialog.Holding(noGamepad),
            iconSnd = soundIcon,
            txtSnd = soundText,
            iconMusic = musicIcon,
            txtMusic = musicText,
            ControllerSensitivitySlider = sensitivity,
            toggleBtnInvertY = invert,
            tiltBtnImg = tilt,
            touchBtnImg = touch,
            gamepadBtnImg = gamepad,
            gyroBtnImg = gyro,
            ControllerTextGO = schemes,
            GamepadDisconnectedGODialogue = noGamepad,
        };
    }

    /// <summary>
    /// Hands out the icon and the label so that a caller can change them with the setting, as for
    /// sound and music; the other lines discard them.
    /// </summary>
    private static SceneObject Line(string label, Texture icon, out Image picture, out Text words, SceneObject control) =>
        Row(Icon(icon, 26).As(out picture), Label(label).Aligned(Align.Start).As(out words), control).FullWidth().Tall(44);

    /// <summary>
    /// Each scheme starts hidden, so the line stays empty until buttons are shown through the
    /// images handed out.
    /// </summary>
    private static SceneObject Scheme(string name, Texture icon, Action choose) =>
        SecondaryButton(name, choose, icon).OnPlate(Plates.Tinted).Sized(SchemeWidth, 44).Hidden();

    /// <summary>What the dialog's controls do.</summary>
    internal sealed record Handlers(
        Action Sound, Action Music, Action Tilt, Action Touch, Action Gamepad, Action Gyro,
        Action Sensitivity, Action InvertY, Action CloseGamepadNotice, Action Close);
}
