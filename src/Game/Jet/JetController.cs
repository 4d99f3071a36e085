namespace Corvane.Game.Jet;

/// <summary>The flight model of the player's jet: the stick sets its attitude, the throttle its speed along its nose.</summary>
/// <remarks>No forces act on it. It sits on the jet's root, beside a disabled <see cref="AutoPilotController"/>.</remarks>
public sealed partial class JetController : Component
{
    /// <summary>World units a second for each knot of <see cref="sp"/>.</summary>
    public const float UnitsPerKnot = 0.2f;

    private const float SettlingSeconds = 0.1f;
    private const float AirStartSpeed = TakeOffSpeed + 20;
    private const float AirStartThrottle = 0.75f;
    private const float AutopilotStartSpeed = 310;
    private const float ValleyStartSpeed = 1350;

    private const float SeaCeiling = 4000;
    private const float LandCeiling = 2500;
    private const float DogFightCeiling = 1500;
    private const float ValleyCeiling = 110;
    private const float CeilingClearance = 0.1f;

    /// <summary>The jet is rolling on a runway or deck.</summary>
    public static bool Landed;

    /// <summary>The jet answers the stick. It does from take-off speed on.</summary>
    public bool AllowToControlJet;

    /// <summary>The jet is within a runway's zone, as every jet is when it appears.</summary>
    public bool InLandingPremesis = true;

    private AutoPilotController? autopilot;
    private Body? body;

    /// <summary>The jet has stood long enough for its attitude to be written.</summary>
    private bool startingDelayCheck;

    public static JetController? instance { get => field.OrNull(); private set; }

    public override int Order => PlayOrder.FlightModel;

    /// <summary>The ceiling of this mission.</summary>
    public float UpperY { get; private set; } = LandCeiling;

    public float Height => Transform.Position.Y;

    private static GameController Mission => GameController.instance!;
    private static ImpFunctions Manager => ImpFunctions.instance!;

    private bool IsOnAutopilot => autopilot is { Enabled: true };

    /// <summary>Sets the jet down somewhere else, in an attitude that it will keep, without touching what lies between.</summary>
    public void PutAt(Vector3 position, Vector3 attitude)
    {
        Transform.Position = position;
        Transform.LocalEulerAngles = rot = attitude;
        body?.Teleport(position);
    }

    protected override void OnCreate()
    {
        instance = this;
        GameController.ClearAtMissionStart(ClearLastMission);
        autopilot = Get<AutoPilotController>();
        body = Get<Body>();
        accel_test = PlayState.Row is { StartsWithTakeOff: true };
        if (PlayState.IsDogFight) ShowSights(false);
    }

    private static void ClearLastMission() => Landed = false;

    protected override void Start()
    {
        (rot, startingHeight) = (Transform.LocalEulerAngles, Height);
        UpperY = EnvRepeater.Instance is { InOceanMission: true } ? SeaCeiling : LandCeiling;
        CallAfter(SettlingSeconds, startingDelayCheckFunc);

        if (Mission.InAirMission) StartInTheAir();
        if (Mission.isMountainValleyMission) StartInTheValley();
        if (PlayState.IsDogFight) UpperY = DogFightCeiling;
        EngageAutopilotIfChosen();
        ChooseTurnAway();
        PrepareAirframe();
    }

    protected override void Update()
    {
        if (GameController.isPause) return;

        HoldBelowCeiling();
        RollOut();
        ReadStick();
        EaseAttitude();
        FollowThrottle();
        MoveForward();
        GrantControl();
        TakeAttitude();
        ObeyMission();

        AnimateAirframe();
        GiveFeedback();
    }

    protected override void OnDisable() => CancelCalls(stopTheJetNow);

    private void startingDelayCheckFunc() => startingDelayCheck = true;

    private void StartInTheAir()
    {
        sp = AirStartSpeed;
        UponJetTakeOff();

        // The match may have handed the jet over already, at full throttle.
        if (!AllowToControlJet) Throtle.Value = AirStartThrottle;
    }

    private void StartInTheValley()
    {
        UpperY = ValleyCeiling;
        speedmax *= 2;
        sp = ValleyStartSpeed;

        // The stereo view has no lever to slow down with, and at its usual throttle no bend of the valley could be taken.
        DoubleThrottleVal = ValleyStartSpeed / speedmax;
    }

    private void EngageAutopilotIfChosen()
    {
        if (ControlScheme.IsGyro || PlayState.IsVrDemo) autopilot?.Enabled = true;
        if (!IsOnAutopilot) return;

        AllowToControlJet = true;
        if (PlayState.Row is not { IsLandingPractice: true }) sp = AutopilotStartSpeed;
    }

    private void HoldBelowCeiling()
    {
        Mission.UpperLimitCross = Height >= UpperY;
        if (Mission.UpperLimitCross) Transform.SetHeight(UpperY - CeilingClearance);
    }

    private void MoveForward()
    {
        if (IsOnCarrierRun) FlyCarrierRun();
        else Transform.MoveLocal(Vector3.Forward * sp * UnitsPerKnot * Clock.Delta);
    }

    private void GrantControl()
    {
        if (IsOnAutopilot || sp > TakeOffSpeed) AllowToControlJet = true;
        if (AllowToControlJet && !IsOnAutopilot && !InLandingPremesis) HoldAboveStall();
    }
}
