/*
 * Lets the player pick gyroscope or gamepad and set a sensitivity while the game clock is held.
 * Enabling the dialog makes a first choice from the current scheme, holds the clock and shows the
 * sensitivity; each frame then keeps the gamepad display current. The OK methods apply the slider
 * before they hand over to another panel or scene.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.Net;

/// <summary>The older dialog that chooses between the gyroscope and a gamepad.</summary>
public sealed class NewVR_ControllerSensitivity_Old : OlderControlsDialog
{
    private const float FirstSensitivity = 0.6f;
    private const float RateBehindDialog = 0.00001f;

    public SceneObject? GyroNotSupported, MyOKButton;

    public void SelectGyro()
    {
        GyroToggleButton.IsOn = false;
        Choose(gamepad: false);
        // The gyroscope stays chosen even without the hardware; only a notice is added.
        if (!Motion.HasGyroscope) GyroNotSupported?.Show();
    }

    public void SelectGamepad() => Choose(gamepad: true);

    public void SensitivityOK()
    {
        SliderChange();
        GameClock.Release();
        GiveWayTo(FPS_MainGO);
    }

    public void SensitivityOKAtPause()
    {
        // Unlike SensitivityOK, this does not release the clock, as it goes to the pause panel.
        SliderChange();
        GiveWayTo(PausePanelGO);
    }

    public void NEWSensitivityOK()
    {
        SliderChange();
        LoadingBG?.Show();
        LeaveFor(SceneNames.MissionSelection);
    }

    public void BackTOMainSelector() => GiveWayTo(VR_NON_VR_Selector);

    public void BackToLevelselction() => LeaveFor(SceneNames.Older.LevelSelectionStarter);

    public void GoBacktoSelection() => LeaveFor(SceneNames.Older.Selection);

    protected override void OnEnable()
    {
        bool onlyGamepad = ControlScheme.IsGamepad && !ControlScheme.IsGyro && !ControlScheme.IsTilt;
        bool onlyFlatTilt = ControlScheme.IsTilt && !ControlScheme.IsGyro && !ControlScheme.IsGamepad && !ControlScheme.IsVr;
        // Tilt alone with a named gamepad selects the gamepad; tilt alone without one falls to the
        // gyroscope.
        if (onlyGamepad || (onlyFlatTilt && HasNamedGamepad)) SelectGamepad();
        else SelectGyro();

        GameClock.Hold(RateBehindDialog);
        ShowSensitivity(FirstSensitivity);
        if (ControlScheme.IsVr && !Motion.HasGyroscope) GyroNotSupported?.Show();
        // Brings the gamepad display up to date at once, without waiting for the next frame.
        Update();
    }

    protected override void Update()
    {
        ShowGamepad(HasNamedGamepad);
        if (Gamepad.Names.Count == 0) GyroToggleButton.Object.Hide();
        // Once one of the three schemes is set, a connected gamepad no longer overrides it.
        if (HasNamedGamepad && !ControlScheme.IsGamepad && !ControlScheme.IsGyro && !ControlScheme.IsTilt) SelectGamepad();
    }

    private static void LeaveFor(string scene)
    {
        GameClock.Release();
        SceneLoader.Load(scene);
    }

    private void Choose(bool gamepad)
    {
        ControlScheme.ChooseStereo(gamepad);
        ShowTicks(!gamepad);
        MyOKButton?.Show();
    }
}
