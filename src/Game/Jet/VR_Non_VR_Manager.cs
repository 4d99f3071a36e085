namespace Corvane.Game.Jet;

/// <summary>Gives a play scene the chosen view's display, and holds the scheme for <see cref="ControlScheme"/>.</summary>
public sealed class VR_Non_VR_Manager : Component
{
    /// <summary>The scheme that the player calls Tilt.</summary>
    public static bool PlayWithTouchControls;

    /// <summary>The scheme that the player calls Touch.</summary>
    public static bool PlayWithSwipeControls;

    public static bool PlayWithGamepad;
    public static bool PlayWithGyrocontrols;
    public static bool PlayWithAutoPilot;

    public SceneObject? Non_Vr_GameplayUI, VR_GameplayUI;
    public SceneObject[] ActivateOnVR = [], DeActivateOnVR = [];
    public SceneObject[] ActivateOn_Non_VR = [], DeActivate_Non_VR = [];

    public static VR_Non_VR_Manager? instance { get => field.OrNull(); private set; }

    /// <summary>Shows the chosen view's display. The tutorial brings up the flat one itself, piece by piece.</summary>
    public void ActivateUI()
    {
        if (!PlayState.IsTutorial) Non_Vr_GameplayUI?.SetShown(!ControlScheme.IsVr);
        VR_GameplayUI?.SetShown(ControlScheme.IsVr);
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        Non_Vr_GameplayUI?.SetShown(!ControlScheme.IsVr);
        VR_GameplayUI?.SetShown(ControlScheme.IsVr);
        if (ControlScheme.IsVr) VR_Non_VR_DE_ActivationOnEnable.Swap(ActivateOnVR, DeActivateOnVR);
        else VR_Non_VR_DE_ActivationOnEnable.Swap(ActivateOn_Non_VR, DeActivate_Non_VR);
    }
}
