/*
 * Builds the main menu's options window: music and sound buttons, a section for flying, one for
 * graphics, and a line of facts about the game and device. A new OptionsManager receives the
 * switches and texts through out parameters and is attached to the finished panel. The sensitivity
 * slider is the exception and belongs to MenuManager. AudioButton and Graphics are public and take
 * all they need as parameters, so they can be built into another window.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Menu;

/// <summary>The main menu's options.</summary>
internal static class OptionsDialog
{
    /// <summary>
    /// Two columns and the 32 between them take 896 of the 960, which leaves 64 for the window's
    /// sides.
    /// </summary>
    private const float Width = 960, ColumnWidth = 432;

    public static SceneObject Build(MenuManager menu)
    {
        var options = new OptionsManager();
        SceneObject window = Window("Options", Width,
            Row(AudioButton("Music", Keys.MusicOn, Icons.Music, options.ToggleMusic, out options.music).Default(),
                AudioButton("Sound", Keys.SoundOn, Icons.Sound, options.ToggleSound, out options.sound)).Spaced(32),
            Row(Flying(menu, options), Graphics(options)).Spaced(32),
            Row(Fact(out options.txtAppVersion), Fact(out options.txtDeviceRAM), Fact(out options.txtDeviceGraphicsAPI))
                .FullWidth(),
            CloseButton(menu.OnSettingCrossBtnClick));
        SceneObject scrim = Scrim("Scrim");
        SceneObject panel = Layer("Options", scrim, window);
        // The scrim is listed with no distance to travel, so it takes part in the panel's bars
        // without moving, while the window slides by 240.
        menu.OptionsPanel = new MenuPanel(panel) { Bars = [new(scrim, Vector2.Zero), new(window, new Vector2(0, 240))] };
        return panel.With(options).Hidden();
    }

    /// <summary>
    /// Both badges sit in the same place under opposite conditions, so exactly one shows. They read
    /// the setting itself, so the toggle only has to change that. The icon and caption go back to
    /// the caller as an AudioSwitch.
    /// </summary>
    public static SceneObject AudioButton(string caption, string key, Texture icon, Action toggle, out AudioSwitch look)
    {
        SceneObject button = BareButton(caption, Plates.Card, toggle).Sized(ColumnWidth, 64).Holding(
            Icon(icon, 30).Pin(Anchor.Left, 20).As(out Image picture),
            Heading(caption).Aligned(Align.Start).Inset(left: 68, right: 112).As(out Text words),
            Badge("ON", Palette.Good, 72).Pin(Anchor.Right, 20).SeenWhile(() => Settings.IsTrue(key)),
            Badge("OFF", Palette.Muted, 72).Pin(Anchor.Right, 20).SeenWhile(() => !Settings.IsTrue(key)));
        look = new AudioSwitch(picture, words);
        return button;
    }

    /// <summary>
    /// The slider's callback drops the new value, so the handler has to read it from
    /// ControllerSensitivitySlider. The country's whole line is kept too, so that it can be hidden
    /// as one.
    /// </summary>
    private static SceneObject Flying(MenuManager menu, OptionsManager options) => Section("FLYING", Icons.Jet,
        Setting("Sensitivity", null,
            Slider("Sensitivity", Options.LeastSensitivity, Options.MostSensitivity, Options.DefaultSensitivity,
                _ => menu.SettingsDialogueSensitivitySlider()).Wide(224).As(out menu.ControllerSensitivitySlider)),
        Setting("Invert Y", null, Switch("InvertY").As(out options.toggleBtnInvertY)),
        Setting("Country", null,
                Row(Value("").Wide(80).TypeSize(16).As(out options.txtCountry),
                    Switch("Country").As(out options.toggleBtnCountry)))
            .Keep(out options.mainObjCountryStatus));

    public static SceneObject Graphics(OptionsManager options) => Section("GRAPHICS", Icons.Eye,
        Setting("Fog", null, Switch("Fog").As(out options.toggleBtnFog)),
        Setting("Clouds", null, Switch("Clouds").As(out options.toggleBtnClouds)),
        Setting("Effects", null, Switch("Effects").As(out options.toggleBtnFX)));

    /// <summary>
    /// Puts the heading before the given lines. The fixed height keeps the two sections level
    /// although their contents differ.
    /// </summary>
    private static SceneObject Section(string heading, Texture icon, params SceneObject[] lines) =>
        Well([Caption(heading).Coloured(Palette.Sky).Led(icon).Aligned(Align.Start), .. lines])
            .Sized(ColumnWidth, 204).Gathered(Align.Start);

    /// <summary>
    /// Starts empty; the text appears once the holder of the out parameter sets it.
    /// </summary>
    private static SceneObject Fact(out Text? text) => Plain("", TextStyles.Caption, Palette.Muted).As(out text);
}
