/*
 * Stops the clock when the dialog opens, makes sure that some control is chosen, and shows the
 * choice as ticks. The Select methods change the choice at once, and the OK methods for the
 * mission and the pause also apply it to the screen and the gyro before giving way to another
 * panel.
 */
namespace Corvane.Older.Game.Jet;

/// <summary>The older dialog that chooses between Tilt and a gamepad. The game stands still behind it.</summary>
public sealed class ControllerSensitivity : OlderControlsDialog
{
    private const float FirstSensitivity = 1;

    /// <summary>What only Tilt needs on the screen.</summary>
    public SceneObject[] OfftheseThings = [];

    public SceneObject? BlackBGGo, N_VR_T_GamePlayButtons;

    public void SelectGamepad() => Choose(gamepad: true);

    public void SelectTouchpad()
    {
        Choose(gamepad: false);
        // The button is set before ToggleGyro runs, so that the toggle follows the new state.
        GyroToggleButton.IsOn = false;
        ToggleGyro();
    }

    public void SensitivityOK()
    {
        Clock.Rate = 1;
        ApplyChoice();
        if (!ControlScheme.IsVr && ControlScheme.IsTilt && !ControlScheme.IsGamepad) N_VR_T_GamePlayButtons?.Show();
        GiveWayTo(FPS_MainGO);
    }

    /// <summary>
    /// Unlike SensitivityOK, this leaves the clock stopped, because it returns to the pause panel.
    /// </summary>
    public void SensitivityOKAtPause()
    {
        ApplyChoice();
        GiveWayTo(PausePanelGO);
    }

    public void NEWSensitivityOK()
    {
        LoadingBG?.Show();
        LeaveFor(SceneNames.MissionSelection);
    }

    public void BackButton()
    {
        SliderChange();
        GiveWayTo(VR_NON_VR_Selector);
    }

    public void GoBacktoSelection() => LeaveFor(SceneNames.Older.LevelSelection);

    protected override void OnEnable()
    {
        BlackBGGo?.Show();
        ShowSensitivity(FirstSensitivity);
        Clock.Rate = 0;
        // An earlier choice is kept. Only when there is none does a named gamepad, or else touch,
        // become the choice.
        if (!ControlScheme.IsTilt && !ControlScheme.IsGamepad) Choose(HasNamedGamepad);
        ShowTicks(ControlScheme.IsTilt);
        ShowGamepad(HasNamedGamepad || ControlScheme.IsGamepad);
    }

    private static void LeaveFor(string scene)
    {
        // Undoes the stop made in OnEnable, so that the frozen clock is not carried into the next
        // scene.
        Clock.Rate = 1;
        SceneLoader.LoadInBackground(scene);
    }

    private void Choose(bool gamepad)
    {
        (VR_Non_VR_Manager.PlayWithGamepad, VR_Non_VR_Manager.PlayWithTouchControls) = (gamepad, !gamepad);
        ShowTicks(!gamepad);
    }

    private void ApplyChoice()
    {
        foreach (SceneObject item in OfftheseThings) item.SetShown(ControlScheme.IsTilt);
        ToggleGyro();
    }
}
