namespace Corvane.Game.Jet;

/// <summary>On the cockpit camera: in VR it splits the screen for two eyes, and fires at whatever is looked at.</summary>
/// <remarks>It also starts the missions that begin in the cockpit, so its object must be shown from the start.</remarks>
public sealed class MakeVR_View : Component
{
    public const float raycastDist = 1500;

    private const float EyeDrop = 0.051f;
    private const float StereoFarPlane = 100_000;

    /// <summary>The hidden object of the right eye's camera, whose viewport is the right half of the screen.</summary>
    public SceneObject OtherCam = null!;

    public float SetFieldOfView = 60;

    /// <summary>Buttons of the flat display that the stereo view hides.</summary>
    public SceneObject? LR_ButtonsGO;

    private Camera MySelfCam = null!;

    internal static Rect LeftHalf => new(0, 0, 0.5f, 1);

    protected override void Start()
    {
        MySelfCam = Require<Camera>();
        if (ControlScheme.IsVr) SplitScreen();
        else if (PlayState.Row is { StartsInCockpit: true } && !PlayState.IsSideMode) StartInCockpit();
    }

    protected override void Update()
    {
        if (ControlScheme.IsVr && !ControlScheme.IsGamepad) FireByGaze();
    }

    private void SplitScreen()
    {
        MakeEye(MySelfCam);
        MakeEye(OtherCam.Require<Camera>());
        MySelfCam.Viewport = LeftHalf;
        Transform.Move(Vector3.Down * EyeDrop);
        OtherCam.Show();
        LR_ButtonsGO?.Hide();

        ImpFunctions.instance?.SwitchCamera();
        Get<InternalCamera_GPCameraMovement>()?.Enabled = false;
        Get<GyroController>()?.Enabled = Motion.HasGyroscope;
    }

    private void MakeEye(Camera eye)
    {
        (eye.FieldOfView, eye.FarPlane) = (SetFieldOfView, StereoFarPlane);
        eye.Get<NewLensCorrection>()?.Enabled = true;
    }

    private void StartInCockpit()
    {
        Get<InternalCamera_GPCameraMovement>()?.Enabled = true;
        ImpFunctions.instance?.SwitchCamera();
        ImpFunctions.instance?.CutSceneDone();
        StartCutSceneCamController.instance?.FinalLerp = true;
    }

    private void FireByGaze()
    {
        int solidWorld = ~Layers.Mask(Layers.Player, Layers.PlayerShots, Layers.Cockpit);
        ProbeHit? seen = Probe.Ray(Transform.Position, Transform.Forward, raycastDist, solidWorld);
        if (seen is not { } hit || !Combatants.EnemyTags.Contains(hit.Collider.Whole.Tag)) return;

        JetFireScript.Instance?.jetNormalGun.Transform.LookAt(hit.Collider.Whole.Transform);
        ImpFunctions.instance?.ShootwithGun();
    }
}
