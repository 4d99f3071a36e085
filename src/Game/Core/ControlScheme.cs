namespace Corvane.Game.Core;

/// <summary>The chosen way of steering, under the names that the player knows.</summary>
public static class ControlScheme
{
    public static bool IsVr => VR_nonVRSelector.isVR_Control;
    public static bool IsTilt => VR_Non_VR_Manager.PlayWithTouchControls;
    public static bool IsTouch => VR_Non_VR_Manager.PlayWithSwipeControls;
    public static bool IsGamepad => VR_Non_VR_Manager.PlayWithGamepad;
    public static bool IsGyro => VR_Non_VR_Manager.PlayWithGyrocontrols;
    public static bool IsAutoPilot => VR_Non_VR_Manager.PlayWithAutoPilot;

    /// <summary>Picks one of the two schemes of the flat screen: Tilt, or else Touch.</summary>
    public static void ChooseFlat(bool tilt) =>
        (VR_Non_VR_Manager.PlayWithTouchControls, VR_Non_VR_Manager.PlayWithSwipeControls) = (tilt, !tilt);

    /// <summary>Picks one of the two schemes of the stereo view: the gamepad, or else the gyroscope.</summary>
    public static void ChooseStereo(bool gamepad) =>
        (VR_Non_VR_Manager.PlayWithGamepad, VR_Non_VR_Manager.PlayWithGyrocontrols) = (gamepad, !gamepad);
}
