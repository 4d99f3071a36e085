namespace Corvane.Older.Game.World;

/// <summary>Shows a flare release from a camera of its own, then returns to the usual view.</summary>
public sealed class FlareCamHandler : CameraDirector
{
    private const float LeastThrottle = 0.8f;
    private const float ReleaseAfter = 0.8f, StagedShotSeconds = 10, FlareShotSeconds = 12;
    private const int HighlightChild = 1;

    /// <summary>An object with a disabled camera and a <see cref="CamSnapToPosition"/>.</summary>
    public SceneObject flare_cam = null!;

    /// <summary>One button for each camera. The second child of each is its highlight.</summary>
    public SceneObject?[] cam_btns = [];

    public FlareShoot flare_ = null!;

    private int index_;

    private Camera FlareCamera => flare_cam.Require<Camera>();

    /// <summary>Chooses the camera of the next staged shot.</summary>
    public void CamButton(int index)
    {
        if (!HasCamera(index)) return;

        cam_btns.ElementAtOrDefault(index_)?.Children[HighlightChild].Hide();
        cam_btns.ElementAtOrDefault(index)?.Children[HighlightChild].Show();
        index_ = index;
    }

    public void SwitchCam()
    {
        ShowInterface(hud: false, aim: false);
        SetLive(0, false);
        Cameras[index_].Get<CamSnapToPosition>()?.SetPositionCam500m();
        SetLive(index_, true);
        StartFlareCamera();
        CallAfter(ReleaseAfter, flare_.ShootFlare);
        CallAfter(StagedShotSeconds, RevertCam);
    }

    public void ShowFlareCam()
    {
        if (JetController.instance?.Throtle is not { Value: >= LeastThrottle }) return;

        flare_.ShootFlare();
        if (FlareCamera.Enabled) return;

        StartFlareCamera();
        canvas_?.Hide();
        CallAfter(FlareShotSeconds, RevertFlareCam);
    }

    public void RevertFlareCam()
    {
        canvas_?.Show();
        FlareCamera.Enabled = false;
        flare_cam.Require<CamSnapToPosition>().StopTracking();
    }

    public void RevertCam()
    {
        ShowInterface(hud: true, aim: true);
        // All but the first, since another may have been chosen during the shot.
        for (int i = 0; i < Cameras.Length; i++) SetLive(i, i == 0);
        FlareCamera.Enabled = false;
    }

    protected override void Start() => CamButton(1);

    protected override void Update()
    {
        base.Update();
        if (SceneObject.FindWithTag(Tags.Player) is not null) flare_cam.Show();
    }

    private void StartFlareCamera()
    {
        flare_cam.Require<CamSnapToPosition>().SetPositionCam500m();
        FlareCamera.Enabled = true;
    }
}
