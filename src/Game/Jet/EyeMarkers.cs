namespace Corvane.Game.Jet;

/// <summary>Puts the cannon's and the missiles' lock marks over their targets, as one eye sees them.</summary>
public abstract class EyeMarkers : Component
{
    private const float WarmUpSeconds = 1;

    /// <summary>The marks, anchored at the centre, each in a parent of its own.</summary>
    public Image Aim_ForBullets_VR = null!, Aim_ForMissiles_VR = null!;

    public UiRect CanvasRect = null!;

    /// <summary>Projects through the second eye's camera in VR, and not through the main one.</summary>
    public bool IamForVR;

    public SceneObject? EnemyGOForBullets, EnemyGOforMissiles;
    public bool ShowBulletAim, ShowMissilesAim;

    private SceneObject? PlayerGO;

    /// <summary>After the head has turned, or the marks would trail their targets by a frame.</summary>
    public override int Order => PlayOrder.Markers;

    private Camera? VRCam_SecondPart => ControlScheme.IsVr && IamForVR ? CameraSwitch.instance?.VR_CamSecondPart : null;
    private Camera? RefCam => VRCam_SecondPart ?? Camera.Main;

    protected override void Start() => CallAfter(WarmUpSeconds, FindPlayerNow);

    protected override void LateUpdate()
    {
        if (PlayerGO is null) return;
        Place(Aim_ForBullets_VR, EnemyGOForBullets, ShowBulletAim);
        Place(Aim_ForMissiles_VR, EnemyGOforMissiles, ShowMissilesAim);
    }

    private void FindPlayerNow() => PlayerGO = ImpFunctions.instance?.ActiveJet;

    private void Place(Image mark, SceneObject? target, bool isLocked)
    {
        if (target == null || RefCam is not { } eye)
        {
            mark.Object.Hide();
            return;
        }

        mark.Object.SetShown(isLocked);
        mark.Object.Parent?.SetShown(isLocked);
        Vector3 seen = eye.WorldToPicture(target.Transform.PrecisePosition);
        mark.Rect.AnchoredPosition = new Vector2(seen.X - 0.5f, seen.Y - 0.5f) * CanvasRect.Bounds.Size;
    }
}

/// <summary>The left eye's lock marks, which the launchers set.</summary>
public sealed class Aim_OnScreen_VR_Left : EyeMarkers
{
    public static Aim_OnScreen_VR_Left? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;
}

/// <summary>The right eye's lock marks, whose targets are the scene's to set.</summary>
public sealed class Aim_OnScreen_VR_Right : EyeMarkers
{
    public static Aim_OnScreen_VR_Right? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;
}
