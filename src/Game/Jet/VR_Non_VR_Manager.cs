namespace Corvane.Game.Jet;

/// <summary>Holds the control scheme of the run; read it through <see cref="ControlScheme"/>.</summary>
public sealed class VR_Non_VR_Manager : Component
{
    /// <summary>The scheme that the player calls Tilt.</summary>
    public static bool PlayWithTouchControls;

    /// <summary>The scheme that the player calls Touch.</summary>
    public static bool PlayWithSwipeControls;

    public static bool PlayWithGamepad;
    public static bool PlayWithGyrocontrols;
    public static bool PlayWithAutoPilot;
}
