namespace Corvane.Game.World;

/// <summary>On the player's jet: switches between the chase view and the cockpit, each with its crosshair.</summary>
public sealed partial class CameraSwitch : Component
{
    private const float NormalAimDrop = 3.5f;

    /// <summary>Carries a camera tagged as the main one. The object stays shown; the camera is what is switched.</summary>
    public SceneObject CockPitCam = null!;

    /// <summary>The cockpit camera's local height at rest.</summary>
    public float cockpitCamValVR;

    /// <summary>The cockpit's interior. It holds "crosshair2", which holds "AimVR".</summary>
    public Template cockpit_InstObj = null!;

    /// <summary>What the interior is put under, and its pose there. Without one it goes under the jet.</summary>
    public SceneObject? mainObjParent;

    public Vector3 cockpit_InstObjPos, cockpit_InstObjRot, cockpit_InstObjScale = Vector3.One;

    /// <summary>The chase view's crosshair. It is lowered by 3.5 units at the start.</summary>
    public SceneObject NormalAim = null!;

    /// <summary>The part of the jet that is hidden while the interior shows.</summary>
    public SceneObject? RemainingBodyGO;

    public SceneObject? HitEffevt_Non_VR_CockpitGO;
    public SceneObject? HitEffevt_VR_CockpitGamepadGO;
    public SceneObject? MyFlareGO;

    /// <summary>The second eye of the stereo view.</summary>
    public Camera? VR_CamSecondPart;

    public static CameraSwitch? instance { get => field.OrNull(); private set; }

    /// <summary>Whether the view is from the cockpit.</summary>
    public bool c { get; private set; }

    /// <summary>The copy of the cockpit's interior.</summary>
    public SceneObject twoD_Cockpit { get; private set; } = null!;

    public SceneObject Cockpit_Aim { get; private set; } = null!;

    /// <summary>The object tagged "Crosshair". After a win the jet turns away only if there is one.</summary>
    public SceneObject? CrossHair { get => field.OrNull(); private set; }

    public void CockPitView()
    {
        c = !c;
        (SceneObject leaving, SceneObject entering) = c ? (NormalAim, Cockpit_Aim) : (Cockpit_Aim, NormalAim);
        leaving.Hide();
        if (GameController.instance?.LandingUI is not { IsActive: true }) entering.Show();

        ActivateNewInternalCockpit();
        if (!ControlScheme.IsGamepad) twoD_Cockpit.SetShown(c);
        GameController.instance?.MainCameraGO?.SetShown(!c);
        RemainingBodyGO?.SetShown(!twoD_Cockpit.IsActive);
        FollowView();
    }

    public void ActivateNewInternalCockpit()
    {
        if (ControlScheme.IsVr && ControlScheme.IsGamepad)
        {
            twoD_Cockpit.SetShown(c);
            RemainingBodyGO?.SetShown(!c);
        }

        if (CameraShaker.Instance is not { IsAnyEffectOn: true })
            CockPitCam.Transform.LocalPosition = CockPitCam.Transform.LocalPosition with { Y = cockpitCamValVR };
    }

    public void ToggleAimFromPause(bool paused)
    {
        if (ControlScheme.IsGamepad || ControlScheme.IsGyro) Cockpit_Aim.SetShown(!paused);
        else if (ControlScheme.IsTilt || ControlScheme.IsTouch) (c ? Cockpit_Aim : NormalAim).SetShown(!paused);
    }

    /// <summary>The launchers are aiming. The crosshair is green whether or not they have found something.</summary>
    public void AimDetected() => CrosshairOf(Cockpit_Aim.IsActive)?.ChangeColor(Colour.Green);

    public void AimNotInRange() => CrosshairOf(Cockpit_Aim.IsActive && !PlayState.IsVrDemo)?.AimOutOfRange();

    protected override void OnCreate()
    {
        instance = this;
        twoD_Cockpit = cockpit_InstObj.Build().At(cockpit_InstObjPos);
        twoD_Cockpit.Transform.LocalEulerAngles = cockpit_InstObjRot;
        twoD_Cockpit.Transform.LocalScale = cockpit_InstObjScale;
        (mainObjParent ?? Object).AddChild(twoD_Cockpit);
        Cockpit_Aim = twoD_Cockpit.RequireChild(ObjectNames.CockpitCrosshair);
        delayedTasks();
        FlareReference = [.. FlareReferenceTemp];
    }

    protected override void Start()
    {
        CrossHair = SceneObject.FindWithTag(Tags.Crosshair);
        NormalAim.Transform.Move(Vector3.Down * NormalAimDrop);
        ImpFunctions.instance?.CrosshairCam?.Hide();
    }

    protected override void Update()
    {
        RefreshDecoys();
        FollowView();
    }

    private void delayedTasks()
    {
        JetController.instance?.AimVR = Cockpit_Aim.FindChild(ObjectNames.CockpitAim);
        if (PlayState.Row is not { StartsInCockpit: true }) twoD_Cockpit.Hide();
    }

    private void FollowView() => CockPitCam.OrNull()?.Require<Camera>().Enabled = c;

    private CrossHair_Working? CrosshairOf(bool cockpit) =>
        (cockpit ? Cockpit_Aim : NormalAim).GetInChildren<CrossHair_Working>(includeHidden: true);
}
