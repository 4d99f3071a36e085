namespace Corvane.Game.Jet;

// From the throttle to the speed, by whichever of four laws applies, and the cases in which the mission overrules them.
public sealed partial class JetController
{
    public const float TakeOffSpeed = 500;

    private const float StallMargin = 2;

    private const float IdleThrottle = 0.05f;
    private const float GroundRunRate = 0.05f;
    private const float WheelBrakeRate = 0.4f;

    private const float RampRollingSpeed = 10;
    private const float RampLeastThrottle = 0.25f;

    private const float CruiseSpeed = 700, CruiseRate = 0.05f;
    private const float ApproachSpeed = 170, ApproachRate = 0.075f;

    private const float ThrottleRate = 2;
    private const float DeckRunSpeed = 400, DeckRunRate = 0.05f;
    private const float LowThrottle = 0.4f;
    private const float GlideSpeed = 200, GlideLossRate = 7;
    private const float PoweredDrag = 50, GlidingDrag = 2, DragRateOfChange = 1;

    private const float DeckApproachSpeed = 400;

    // In the stereo view the throttle closes between these two distances from the touchdown.
    private const float SlowingFrom = 7000, SlowedBy = 1500;

    /// <summary>The speed in knots.</summary>
    public float sp;

    public float speedmax = 2000.5f;

    /// <summary>Whether the speed climbs evenly, by <see cref="accel_"/> knots a second, instead of easing.</summary>
    public bool accel_test;

    public float accel_ = 150;

    /// <summary>The speed that the even climb has reached.</summary>
    public float vf_;

    public Slider Throtle => Manager.Throttle;

    /// <summary>The throttle that the speed laws go by. It stays put in the schemes that have no hand on the slider.</summary>
    public float DoubleThrottleVal { get; private set; } = 0.9f;

    private static bool ListensToSlider => ControlScheme.IsVr
        ? ControlScheme.IsGyro || ControlScheme.IsAutoPilot || PlayState.IsVrDemo
            || (ControlScheme.IsGamepad && Mission.IsLandingMission)
        : ControlScheme.IsTilt || ControlScheme.IsTouch;

    private static bool HasArrived => PlayState.IsVrDemo
        ? Mission.isVrMissionComp
        : Mission.IsLandingMission && Mission.missionCompletePanel is { IsActive: true };

    private float ThrottleSpeed => speedmax * DoubleThrottleVal;

    /// <summary>The stereo view has no slider, so it opens the throttle itself wherever the jet has to take off.</summary>
    private bool SetsOwnThrottle =>
        ControlScheme.IsVr && !IsRefuelling && (PlayState.Row is { StartsWithTakeOff: true } || PlayState.IsSurvival);

    /// <summary>Full, until the jet comes home to land: with no hand on the lever it would touch down at its top speed.</summary>
    private float StereoThrottle =>
        PlayState.Row is { IsRoundTrip: true } && Mission is { telltoLandOnce: false, LandingPos: { } touchdown }
            ? float.Lerp(RampLeastThrottle, 1, Calc.SmoothStep(SlowedBy, SlowingFrom, Transform.DistanceTo(touchdown)))
            : 1;

    private bool IsOnGuidedDeckApproach => PlayState.Row is { GuidedDeckApproach: true }
        && LandingUIactivator.instance is { islandingoncarrierspeedup: true } && !jetStopped;

    private void FollowThrottle()
    {
        if (ListensToSlider) DoubleThrottleVal = Throtle.Value;

        if (ApplyBrakes || Manager.isSpeedZero) return;
        if (Landed) RunOnTheGround();
        else if (accel_test) ClimbTheRamp();
        else if (IsOnAutopilot) Cruise();
        else EaseToThrottle();
    }

    private void RunOnTheGround()
    {
        if (Brake)
        {
            sp = sp.EasedTo(0, WheelBrakeRate);
        }
        else if (DoubleThrottleVal > IdleThrottle)
        {
            if (accel_test) ClimbTheRamp();
            else sp = sp.EasedTo(ThrottleSpeed, GroundRunRate);
            if (sp > TakeOffSpeed) Landed = false;
        }
    }

    private void ClimbTheRamp()
    {
        // Once the take-off run has begun, the throttle is held at what it takes to finish it.
        if (sp is > RampRollingSpeed and < TakeOffSpeed && Throtle.Value < RampLeastThrottle) Throtle.Value = RampLeastThrottle;
        sp = vf_ = Calc.Clamp(vf_ + accel_ * Clock.Delta, 0, speedmax * Throtle.Value);
    }

    private void Cruise() => sp = PlayState.Row is { IsLandingPractice: true }
        ? sp.EasedTo(ApproachSpeed, ApproachRate)
        : sp.EasedTo(CruiseSpeed, CruiseRate);

    private void EaseToThrottle()
    {
        bool isPowered = DoubleThrottleVal > LowThrottle;
        float glide = isPowered ? 0 : GlideSpeed.EasedTo(0, GlideLossRate);
        float rate = Mission.OnCarrierMission && sp <= DeckRunSpeed ? DeckRunRate : ThrottleRate;

        sp = sp.EasedTo(ThrottleSpeed + glide, rate);
        body?.Drag = body.Drag.EasedTo(isPowered ? PoweredDrag : GlidingDrag, DragRateOfChange);
    }

    private void HoldAboveStall()
    {
        if (sp < TakeOffSpeed + StallMargin) sp = TakeOffSpeed;
    }

    private void ObeyMission()
    {
        if (HasArrived) (sp, input) = (0, Vector3.Zero);
        if (SetsOwnThrottle) Throtle.Value = StereoThrottle;
        if (IsOnGuidedDeckApproach) (Throtle.Value, sp, vf_) = (1, DeckApproachSpeed, DeckApproachSpeed);

        // A closed throttle stops the jet, even in the air.
        if (sp < 0 || Throtle.Value == 0) sp = 0;
    }
}
