namespace Corvane.Game.Jet;

/// <summary>Holds the choice between the flat screen and the stereo view.</summary>
public sealed class VR_nonVRSelector : Component
{
    public static bool isVR_Control;
}
