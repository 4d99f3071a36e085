namespace Corvane.Game.World;

/// <summary>The gate that says whether a mission's opening fly-by is over. The stereo view and the match have none.</summary>
public sealed class StartCutSceneCamController : Component
{
    /// <summary>The intro has ended. Steering, pausing and looking around wait for it.</summary>
    public bool FinalLerp;

    public static StartCutSceneCamController? instance { get => field.OrNull(); private set; }

    public void CutSceneDone()
    {
        ImpFunctions.instance?.CutSceneDone();
        FinalLerp = true;
    }

    /// <summary>Cuts the camera to another place.</summary>
    public void SwitchPos(Transform pos) => (Transform.PrecisePosition, Transform.Rotation) = (pos.PrecisePosition, pos.Rotation);

    protected override void OnCreate()
    {
        instance = this;
        if (ControlScheme.IsVr || PlayState.IsMatch) CutSceneDone();
    }
}
