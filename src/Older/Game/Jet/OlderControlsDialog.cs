namespace Corvane.Older.Game.Jet;

/// <summary>
/// What the older dialogs for choosing the controls share: two ticks, the gamepad's status and a sensitivity slider.
/// </summary>
public abstract class OlderControlsDialog : Component
{
    public Slider SliderVal = null!;
    public Button GamepadButton = null!;
    public Toggle GyroToggleButton = null!;
    public SceneObject GamepadTick = null!, TouchpadTick = null!;
    public SceneObject GamepadConnectedText = null!, GamepadDisconnectedText = null!;

    /// <summary>The screens around it: the choice of view before it, and the game, the pause menu or a load after it.</summary>
    public SceneObject? VR_NON_VR_Selector, FPS_MainGO, PausePanelGO, LoadingBG;

    public static bool HasNamedGamepad => Gamepad.Names is [{ Length: > 0 }, ..];

    public void ToggleGyro() => VR_Non_VR_Manager.PlayWithGyrocontrols = GyroToggleButton.IsOn;

    public void SliderChange() => Settings.SetFloat(Keys.PlayerSensitivity, SliderVal.Value);

    protected void ShowSensitivity(float firstValue)
    {
        Settings.SetDefault(Keys.PlayerSensitivity, firstValue);
        SliderVal.Value = Settings.GetFloat(Keys.PlayerSensitivity);
    }

    protected void ShowGamepad(bool connected)
    {
        GamepadButton.Interactable = connected;
        GamepadConnectedText.SetShown(connected);
        GamepadDisconnectedText.SetShown(!connected);
    }

    protected void ShowTicks(bool otherIsChosen)
    {
        GamepadTick.SetShown(ControlScheme.IsGamepad);
        TouchpadTick.SetShown(otherIsChosen);
    }

    protected void GiveWayTo(SceneObject? screen)
    {
        screen?.Show();
        Object.Hide();
    }
}
