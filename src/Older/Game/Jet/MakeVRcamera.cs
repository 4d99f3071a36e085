namespace Corvane.Older.Game.Jet;

/// <summary>A rig that is always in stereo: the camera beside it becomes the left eye.</summary>
public sealed class MakeVRcamera : Component
{
    /// <summary>The right eye, on a hidden object.</summary>
    public Camera RightCam = null!;

    private Camera LeftCamera => Require<Camera>();

    protected override void Start()
    {
        ImpFunctions.instance?.SwitchCamera();
        ConvertVRNow();
    }

    private void ConvertVRNow()
    {
        RightCam.Object.Show();
        LeftCamera.Viewport = MakeVR_View.LeftHalf;
    }
}
