/*
 * Moves the chase camera after the other updates of a frame. While FollowDrag reports a drag,
 * Orbit places the camera around target from the inherited angles, x as heading and y as pitch.
 * Otherwise ReturnToRest eases it to its parent's position and rotation, and resets the angles for
 * the next drag. Nothing moves until the opening cut scene reaches its FinalLerp.
 */
namespace Corvane.Game.World;

/// <summary>Orbits the chase camera around the jet during a drag, and eases it back onto its parent afterwards.</summary>
public sealed class GPCameraMovement : LookAroundCamera
{
    private const float GearingPerDistance = 0.0002f;
    private const float RestPitch = 10;
    private const float LessonEndDelay = 2.5f;

    /// <summary>The orbit's centre. The object named "CameraOrbiter" replaces it, if there is one.</summary>
    public Transform? target;

    /// <summary>The orbit's radius. A drag turns faster in proportion, so lower the speeds for a wide orbit.</summary>
    public float distance = 5;

    public float distanceMin = 0.5f, distanceMax = 15;

    public static GPCameraMovement? instance { get => field.OrNull(); private set; }

    protected override Rect ShareUnderTilt => new(0.08f, 0, 0.775f, 1);
    /// <summary>
    /// At the default distance of 5 this gives 0.001, and at 15 it gives 0.003.
    /// </summary>
    protected override float Gearing => distance * GearingPerDistance;

    /// <summary>
    /// In the tutorial, touch may drag at any time, tilt just while doNotGoInTouchPhase is false,
    /// and other schemes not at all.
    /// </summary>
    protected override bool AcceptsDrag => !PlayState.IsTutorial || ControlScheme.IsTouch
        || (ControlScheme.IsTilt && GamePlayHelpNew.instance is { doNotGoInTouchPhase: false });

    /// <summary>
    /// A positive increment moves closer: from 5, an increment of 2 gives 3, and one of 10 stops at
    /// 0.5.
    /// </summary>
    public void PinchZoom(float increment) => distance = Calc.Clamp(distance - increment, distanceMin, distanceMax);

    public void StopCameraRotation() => GamePlayHelpNew.instance?.StopCameraRotation();

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        base.Start();
        target = SceneObject.Find(ObjectNames.CameraOrbiter)?.Transform ?? target;
        FaceAhead();
    }

    protected override void LateUpdate()
    {
        if (target is null || GameController.isMissionComplete || GameController.isPause) return;
        // With no cut scene controller the pattern also fails to match, so the camera stays where
        // it is.
        if (StartCutSceneCamController.instance is not { FinalLerp: true }) return;

        if (FollowDrag()) Orbit(target);
        else ReturnToRest();
    }

    protected override void OnDragged() => ShowAims(false);

    protected override void ReportLesson(GamePlayHelpNew tutorial)
    {
        if (tutorial.isAllowCameraRotateInsideCockpitHelp)
        {
            tutorial.InternalCameraRotateDone = true;
        }
        else if (!ControlScheme.IsTouch || tutorial.isEndHelpLeftRightTouch)
        {
            tutorial.CameraRotateDone = true;
            // The pending check keeps further reports from queuing more calls while the first one
            // waits.
            if (!IsCallPending(StopCameraRotation)) CallAfter(LessonEndDelay, StopCameraRotation);
        }
    }

    private void Orbit(Transform centre)
    {
        Transform.Rotation = Quaternion.Euler(y, x, 0);
        // Uses Forward, so the rotation has to be set first; the camera then sits distance behind
        // the centre, looking at it.
        Transform.PrecisePosition = centre.PrecisePosition + Transform.Forward * -distance;
    }

    private void ReturnToRest()
    {
        // Resets just the stored angles, so that the next drag starts from behind the jet; the
        // visible return is the easing below.
        FaceAhead();
        ShowAims(true);
        Transform.LocalPosition = Transform.LocalPosition.EasedTo(Vector3.Zero, transitionSpeed);
        Transform.LocalRotation = Transform.LocalRotation.EasedTo(Quaternion.Identity, transitionSpeed);
    }

    /// <summary>
    /// Without a player the last heading stays.
    /// </summary>
    private void FaceAhead() => (x, y) = (Combatants.Player?.Transform.EulerAngles.Y ?? x, RestPitch);
}
