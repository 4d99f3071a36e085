using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Pause;

/// <summary>The settings that can be changed in the middle of a mission.</summary>
internal static class SettingsDialog
{
    private const float SchemeWidth = 160;

    public static SettingsWidgets Build(PauseManager pause)
    {
        SceneObject noGamepad = Dialog("GamepadDisconnected", "No gamepad", Paragraph("Connect a gamepad and try again."),
            BackButton("Close", () => GameController.instance?.GamepaddisconnectedCrossClick()).Default());
        SceneObject dialog = Dialog("SettingsDialog", "Settings", 640,
            Line("Sound", Icons.Sound, out Image soundIcon, out Text soundText,
                Switch("Sound", Options.SoundOn, _ => pause.SoundToggleClickHandler()).Default()),
            Line("Music", Icons.Music, out Image musicIcon, out Text musicText,
                Switch("Music", Options.MusicOn, _ => pause.MusicToggleClickHandler())),
            Divider(),
            Line("Controls", Icons.Gamepad, out _, out _, Row(
                    Scheme("Tilt", Icons.Keyboard, pause.TiltModeBtnHandler).As(out Image tilt),
                    Scheme("Touch", Icons.Mouse, pause.TouchModeBtnHandler).As(out Image touch),
                    Scheme("Gamepad", Icons.Gamepad, () => GameController.instance?.SettingDialogueGamepadClick())
                        .As(out Image gamepad),
                    Scheme("Gyro", Icons.Gyro, pause.GyroModeBtnHandler).As(out Image gyro)).Spaced(8))
                .Keep(out SceneObject schemes),
            Line("Sensitivity", Icons.Speed, out _, out _,
                Slider("Sensitivity", Options.LeastSensitivity, Options.MostSensitivity, Options.DefaultSensitivity,
                        _ => pause.settingsBtnSliderHandler())
                    .Wide(2 * SchemeWidth + 8).As(out Slider sensitivity)),
            Line("Invert Y", Icons.Jet, out _, out _,
                Switch("InvertY", false, _ => pause.invertY_BtnClickHandler()).As(out Toggle invert)),
            CloseButton(pause.settingsBtnCrossHandler));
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

    private static SceneObject Line(string label, Texture icon, out Image picture, out Text words, SceneObject control) =>
        Row(Icon(icon, 26).As(out picture), Label(label).Aligned(Align.Start).As(out words), control).FullWidth().Tall(44);

    private static SceneObject Scheme(string name, Texture icon, Action choose) =>
        SecondaryButton(name, choose, icon).OnPlate(Plates.Tinted).Sized(SchemeWidth, 44).Hidden();
}
