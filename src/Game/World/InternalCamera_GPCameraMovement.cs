/*
 * Turns the cockpit view by the inherited angles, with x as heading and y as pitch, relative to
 * the parent. Each running frame either FollowDrag updates them or ReturnToRest eases them towards
 * zero, and LateUpdate then writes them to the transform.
 */
namespace Corvane.Game.World;

/// <summary>Turns the cockpit camera beside it during a drag, and eases it back to straight ahead afterwards.</summary>
public sealed class InternalCamera_GPCameraMovement : LookAroundCamera
{
    private const float CockpitGearing = 0.0008f;
    private const int HighestLook = -60;

    public InternalCamera_GPCameraMovement() => yMinLimit = HighestLook;

    public static InternalCamera_GPCameraMovement? instance { get => field.OrNull(); private set; }

    protected override Rect ShareUnderTilt => TiltShare;
    protected override float Gearing => CockpitGearing;

    protected override void OnCreate() => instance = this;

    protected override void LateUpdate()
    {
        // While the camera is not running the angles freeze, and easing resumes from them later.
        if (GameController.isPause || GameController.isMissionComplete || Get<Camera>() is not { IsRunning: true }) return;

        if (!FollowDrag()) ReturnToRest();
        Transform.LocalEulerAngles = new Vector3(y, x, 0);
    }

    /// <summary>
    /// Once set, the flag stays set, even after the cockpit lesson closes.
    /// </summary>
    protected override void ReportLesson(GamePlayHelpNew tutorial) =>
        tutorial.InternalCameraRotateDone |= tutorial.isAllowCameraRotateInsideCockpitHelp;

    private void ReturnToRest()
    {
        (x, y) = (x.EasedTo(0, transitionSpeed), y.EasedTo(0, transitionSpeed));
        ShowAims(true);
    }
}
