namespace Corvane.Game.World;

/// <summary>Draws a pivot of the chase camera back at high throttle.</summary>
/// <remarks>On the object named "MainCameraParent" it also enables the look-around below it, which starts disabled.</remarks>
public sealed class CameraSpeedEffect : Component
{
    private const float DepthOnTheGround = 5;
    private const float FastThrottle = 0.4f;
    private const float BackRate = 0.75f, ForwardRate = 0.5f;
    private const float LookAroundDelay = 1;

    /// <summary>The local z at low and at high throttle.</summary>
    public float ClosestPosZ, FarthestPosZ = -6;

    protected override void OnCreate()
    {
        if (GameController.instance is { InAirMission: false }) SetDepth(DepthOnTheGround);
    }

    protected override void Start()
    {
        if (Name == ObjectNames.ChaseCameraParent && !ControlScheme.IsVr && (ControlScheme.IsTilt || ControlScheme.IsTouch))
            CallAfter(LookAroundDelay, AllowLookingAround);
    }

    protected override void Update()
    {
        if (ImpFunctions.instance?.SliderGO is not { } throttle) return;

        (float wanted, float rate) = throttle.Value < FastThrottle ? (ClosestPosZ, ForwardRate) : (FarthestPosZ, BackRate);
        SetDepth(Transform.LocalPosition.Z.EasedTo(wanted, rate));
    }

    // The chase camera is hidden by now on the missions that start from the cockpit.
    private void AllowLookingAround() => Object.GetInChildren<GPCameraMovement>(includeHidden: true)?.Enabled = true;

    private void SetDepth(float z) => Transform.LocalPosition = Transform.LocalPosition with { Z = z };
}
