namespace Corvane.Game.Jet;

// The views of the jet, and what the cameras need to know of it.
public sealed partial class ImpFunctions
{
    private const float FiringFieldOfView = 50, ZoomInRate = 5;
    private const float UsualFieldOfView = 60, ZoomOutRate = 8;
    private const float FollowStep = 5, FollowRate = 0.5f;

    /// <summary>The chase camera, which zooms in while the cannon fires.</summary>
    public Camera? TPMainCamera;

    public SceneObject? CrosshairCam;

    /// <summary>Rain on the lens, shown by the clouds that the jet flies through.</summary>
    public SceneObject? RainEffectOnCamera;

    /// <summary>Whether <see cref="startingDelay"/> puts the chase camera's rig away.</summary>
    public bool isStartingCutScene;

    /// <summary>The chase camera keeps its distance behind the jet; otherwise it only turns to watch it.</summary>
    public bool CameraFollower { get; private set; }

    /// <summary>The kill camera may take the last enemy.</summary>
    public bool ActionCamAllow { get; private set; }

    public Slider SliderGO => Throttle;

    /// <summary>Changes between the chase view and the cockpit.</summary>
    public void SwitchCamera()
    {
        ActiveJetCameraSwitch?.CockPitView();
        CheckAndActiveCamRot();
        if (PlayState.Row is { NightVision: true } && !ControlScheme.IsVr) EnvironmentProperties.instance?.IR_Chnager();
    }

    /// <summary>In the cockpit, offers a player who steers by finger to look around by turning the device.</summary>
    public void CheckAndActiveCamRot()
    {
        if (ControlScheme.IsTouch && Motion.HasGyroscope && CameraSwitch.instance is { c: true })
            Mission.Cam_Rot_ToggleGyroBtn?.Show();
    }

    public void ActiveDeactiveGO(SceneObject? GO, bool val) => GO?.SetShown(val);

    public void InvokeAllowActionCam(float timer) => CallAfter(timer, AllowActionCamToActive);

    public void AllowActionCamToActive() => ActionCamAllow = true;

    /// <summary>Draws the chase camera one frame's worth closer.</summary>
    public void StartFollow()
    {
        if (SmoothFollowBB.instance is { } chase)
            chase.distance = chase.distance.EasedTo(chase.distance - FollowStep, FollowRate);
    }

    public void startingDelay()
    {
        if (isStartingCutScene) TPMainCamera?.Object.Root.Hide();
    }

    private void DontFollowPlayer() => CameraFollower = !Mission.InAirMission;

    private void ZoomWhileFiring(Camera camera) => camera.FieldOfView = AllowFire
        ? camera.FieldOfView.EasedTo(FiringFieldOfView, ZoomInRate)
        : camera.FieldOfView.EasedTo(UsualFieldOfView, ZoomOutRate);
}
