/*
 * Joins the settings dialog that SettingsDialog builds to a SettingsDialogueCS, whose methods
 * answer its controls, and returns the dialog with those rules attached.
 */
using Corvane.Content.Screens.Pause;
using Corvane.Older.Game.Frontend;

namespace Corvane.Older.Content.Menus;

/// <summary>The missions' settings dialog under the rules that need no mission. It starts hidden.</summary>
internal static class OlderSettings
{
    public static SceneObject Build()
    {
        var rules = new SettingsDialogueCS();
        // The InvertY lambda reads the widgets only when the switch is flipped, after this
        // assignment. It saves -1 for on and 1 for off, never 0.
        rules.widgets = SettingsDialog.Build(new SettingsDialog.Handlers(
            Sound: rules.ToggleSound,
            Music: rules.ToggleMusic,
            Tilt: rules.SettingDialogueTiltClick,
            Touch: rules.SettingDialogueTouchClick,
            Gamepad: rules.SettingDialogueGamepadClick,
            Gyro: rules.SettingDialogueGyroClick,
            Sensitivity: rules.SettingsDialogueSensitivitySlider,
            InvertY: () => Settings.SetInt(Keys.InvertY, rules.widgets.toggleBtnInvertY.IsOn ? -1 : 1),
            CloseGamepadNotice: rules.GamepaddisconnectedCrossClick,
            Close: () => rules.Object.Hide()));
        return rules.widgets.settingsDialouge.With(rules);
    }
}
