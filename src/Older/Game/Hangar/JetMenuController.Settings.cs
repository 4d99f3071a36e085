/*
 * Opens and closes the settings panel and flips the sound and music switches. SettingsBtn swaps
 * the main panel for this one, and settingOff starts the closing animation and leaves the swap
 * back to SettingPanelOff, 1.5 seconds later. The switches write their flag through Flip and
 * redraw from the stored value, as Start does through ShowSwitches.
 */
namespace Corvane.Older.Game.Hangar;

// The settings panel. Each switch is a pair of buttons, of which the one for the present state shows.
public sealed partial class JetMenuController
{
    private const float ClosingSeconds = 1.5f;

    private static readonly Vector2 SwitchSize = new(100);

    /// <summary>Its animator, if it has one, is its closing, and starts disabled.</summary>
    public SceneObject settingPanel = null!;

    /// <summary>Their animators, if they have any, grow them from nothing when the panel opens.</summary>
    public SceneObject soundOnBtn = null!, soundOffBtn = null!, musicOnBtn = null!, musicOffBtn = null!;

    public void SettingsBtn()
    {
        ClickSound();
        // The animator plays the closing, so it must be off before the panel shows.
        settingPanel.Switch<Animator>(false);
        mainPanel.Hide();
        settingPanel.Show();
    }

    /// <summary>
    /// The button shows the present state, so pressing the "on" button turns sound off.
    /// </summary>
    public void SoundOnBtn() => Flip(Keys.SoundOn, false, soundOnBtn, soundOffBtn);

    public void SoundOffBtn() => Flip(Keys.SoundOn, true, soundOnBtn, soundOffBtn);

    public void MusicOnBtn() => Flip(Keys.MusicOn, false, musicOnBtn, musicOffBtn);

    public void MusicOffBtn() => Flip(Keys.MusicOn, true, musicOnBtn, musicOffBtn);

    public void settingOff()
    {
        ClickSound();
        settingPanel.Switch<Animator>(true);
        // A second press during the closing clicks again but does not queue a second call.
        if (!IsCallPending(SettingPanelOff)) CallAfter(ClosingSeconds, SettingPanelOff);
    }

    private static void ShowSwitch(string key, SceneObject onButton, SceneObject offButton)
    {
        Settings.SetDefault(key, true);
        // A stored value that reads as neither true nor false leaves both buttons as they are.
        if (!Settings.IsTrue(key) && !Settings.IsFalse(key)) return;

        onButton.SetShown(Settings.IsTrue(key));
        offButton.SetShown(Settings.IsFalse(key));
    }

    private static void Pose(bool grown, params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (SceneObject button in buttons)
        {
            if (button.Get<Animator>() is not { } growth) continue;

            // Grown buttons get their full size with the animator stopped, so a flipped switch
            // appears at once. Otherwise they wait at size zero with the animator on, ready to
            // grow at the next opening.
            growth.Enabled = !grown;
            button.Rect.Size = grown ? SwitchSize : Vector2.Zero;
        }
    }

    private void ShowSwitches()
    {
        ShowSwitch(Keys.SoundOn, soundOnBtn, soundOffBtn);
        ShowSwitch(Keys.MusicOn, musicOnBtn, musicOffBtn);
    }

    private void Flip(string key, bool on, SceneObject onButton, SceneObject offButton)
    {
        ClickSound();
        Settings.SetFlag(key, on);
        ShowSwitch(key, onButton, offButton);
        Pose(grown: true, onButton, offButton);
    }

    private void SettingPanelOff()
    {
        Pose(grown: false, soundOnBtn, soundOffBtn, musicOnBtn, musicOffBtn);
        if (playBtn.Get<Animator>() is not null) playBtn.Get<Image>()?.Colour = Colour.White.WithAlpha(0);
        settingPanel.Switch<Animator>(false);
        settingPanel.Hide();
        // Undoes any shift left by the closing, so that the next opening starts from the anchored
        // position.
        settingPanel.Get<UiRect>()?.AnchoredPosition = Vector2.Zero;
        mainPanel.Show();
    }
}
