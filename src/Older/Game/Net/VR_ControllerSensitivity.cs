/*
 * Checks the gyroscope and gamepad each time the panel is enabled and sets its notices and ticks
 * to match. Back returns to the view selection and leaves the clock alone, while OK releases the
 * clock; both hide the panel.
 */
using Corvane.Older.Game.Jet;

namespace Corvane.Older.Game.Net;

/// <summary>The oldest panel of the stereo view: it shows what the device can be steered with, and chooses nothing.</summary>
public sealed class VR_ControllerSensitivity : Component
{
    public SceneObject gyro_tickGO = null!, nonGyro_TickGO = null!;
    public SceneObject GamepadConnectedGO = null!, GamepadDisconnectedGO = null!;
    public SceneObject GYRO_SupportedGO = null!, GYRO_NotSupportedGO = null!;
    public SceneObject? VR_SelectionGO, BlackBGGo;

    public void BackClicked()
    {
        VR_SelectionGO?.Show();
        Object.Hide();
    }

    public void OkClicked()
    {
        GameClock.Release();
        Object.Hide();
    }

    protected override void OnEnable()
    {
        (bool hasGyro, bool hasGamepad) = (Motion.HasGyroscope, OlderControlsDialog.HasNamedGamepad);
        BlackBGGo?.Show();
        GamepadConnectedGO.SetShown(hasGamepad);
        GamepadDisconnectedGO.SetShown(!hasGamepad);
        (hasGyro ? GYRO_SupportedGO : GYRO_NotSupportedGO).Show();
        // With both devices present the ticks keep their earlier state. With only one, its tick
        // alone is shown, and with neither, both are hidden.
        if (hasGyro && hasGamepad) return;

        gyro_tickGO.SetShown(hasGyro);
        nonGyro_TickGO.SetShown(hasGamepad);
    }
}
