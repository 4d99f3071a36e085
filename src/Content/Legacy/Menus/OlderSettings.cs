/*
 * Builds the settings dialog as a tree of scene objects and ties it to a SettingsDialogueCS, the
 * rules behind its buttons. Build makes the rules first, because the buttons take its methods as
 * handlers, then the widgets, and last hands those widgets to the rules in a SettingsWidgets. The
 * object it returns has the rules attached and holds a second dialog about a missing gamepad. Tile
 * and Scheme make the two kinds of button that the rows repeat. The Invert Y switch bypasses the
 * rules and writes its setting directly.
 */
using Corvane.Content.Theme;
using Corvane.Game.Frontend.Legacy;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Legacy.Menus;

/// <summary>The settings dialog that needs no mission. It starts hidden.</summary>
internal static class OlderSettings
{
    public static SceneObject Build()
    {
        var rules = new SettingsDialogueCS();
        SceneObject noGamepad = Dialog("GamepadDisconnected", "No gamepad",
            Paragraph("Connect a gamepad and try again."), BackButton("Close", rules.GamepaddisconnectedCrossClick).Default());
        // The slider's handler drops the new value, and the rules are given the slider itself
        // further down. Invert Y is stored as a factor, -1 when on and 1 when off, not as 1 and 0.
        // The close button looks up rules.Object at the moment it is pressed, because the rules
        // are attached to the dialog after it is built.
        SceneObject dialog = Dialog("OlderSettings", "Settings", 640,
            Row(Tile("Sound", Icons.Sound, rules.ToggleSound, out Image soundIcon, out Text soundText).Default(),
                Tile("Music", Icons.Music, rules.ToggleMusic, out Image musicIcon, out Text musicText)),
            Row(Scheme("Tilt", rules.SettingDialogueTiltClick).As(out Image tilt),
                Scheme("Touch", rules.SettingDialogueTouchClick).As(out Image touch),
                Scheme("Gamepad", rules.SettingDialogueGamepadClick).As(out Image gamepad),
                Scheme("Gyro", rules.SettingDialogueGyroClick).As(out Image gyro)),
            Setting("Sensitivity", Icons.Speed, Slider("Sensitivity", Options.LeastSensitivity, Options.MostSensitivity,
                Options.DefaultSensitivity, _ => rules.SettingsDialogueSensitivitySlider()).As(out Slider sensitivity)),
            Setting("Invert Y", Icons.Jet,
                Switch("InvertY", false, on => Settings.SetInt(Keys.InvertY, on ? -1 : 1)).As(out Toggle invert)),
            CloseButton(() => rules.Object.Hide()));
        // The out variables are filled while the dialog above is built, so this step has to follow
        // it. A new widget that the rules must reach needs an out variable there and an entry
        // here.
        rules.widgets = new SettingsWidgets
        {
            settingsDialouge = dialog,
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
            GamepadDisconnectedGODialogue = noGamepad,
        };
        // Holding the gamepad dialog here gives the caller both dialogs through one returned
        // object.
        return dialog.With(rules).Holding(noGamepad);
    }

    private static SceneObject Tile(string caption, Texture icon, Action flip, out Image picture, out Text words)
    {
        SceneObject tile = TileButton(caption, icon, flip).As(out words);
        // The picture is found by its position: TileButton must keep it as the tile's second
        // child, with an Image on it.
        picture = tile.Children[1].Require<Image>();
        return tile;
    }

    /// <summary>
    /// The button leaves here hidden, and Build does not show it. Its Image, taken with As, is what
    /// the rules receive.
    /// </summary>
    private static SceneObject Scheme(string name, Action choose) =>
        SecondaryButton(name, choose).OnPlate(Plates.Tinted).Sized(128, 44).Hidden();
}
