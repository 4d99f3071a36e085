namespace Corvane.Game.Jet;

// The jet and its runway: the climb away, the touchdown, and the height that it rolls at.
public sealed partial class FlightOnHit1
{
    /// <summary>A jet whose name holds this stands on taller gear.</summary>
    public const string TallJet = "Fighterf16";

    private const float SettlingSeconds = 2;
    private const float TyreSmokeRearmHeight = 10;
    private const float OverrunArmingHeight = 140;
    private const float SeaClimbHeight = 85, LandClimbHeight = 20;
    private const float LowestOnDeck = 71, LowestOnBase = 3, LowestOnAirfield = 6;
    private const float RumbleSpeed = 5;
    private const float PinnedSeconds = 15;
    private const float SettlingSpeed = 14;

    /// <summary>The touchdown has been heard in this mission.</summary>
    public static bool isLandingSnd { get; private set; }

    /// <summary>The mission is being left: the next touchdown is heard again.</summary>
    public static void ForgetTouchdownSound() => isLandingSnd = false;

    /// <summary>Tyre smoke.</summary>
    public ParticleEmitter? f1, f2;

    /// <summary>The jet is still down by its runway.</summary>
    private bool isrunwaydetected = true;

    /// <summary>The jet has climbed away since it was last on a runway.</summary>
    private bool upperLimitChecker;

    /// <summary>The jet has really flown, so its next touchdown arms the deck's edges.</summary>
    private bool ischeckforjetcarrierlanding;

    /// <summary>The first seconds, in which the jet merely settles on its tyres, are over.</summary>
    private bool standChk;

    /// <summary>The tyres have smoked since the jet was last in the air.</summary>
    private bool pchk;

    /// <summary>The tyres are on a runway, and the jet is held at its rolling height.</summary>
    public bool isTyresHit { get; private set; }

    private static bool IsAtSea => PlayState.InScene(SceneNames.Sea) || PlayState.IsVrDemo;

    private static bool IsAirfieldMission => PlayState.Row is { IsAirfieldMission: true };

    /// <summary>Before the take-off, a jet below this has slid off its deck or runway.</summary>
    private static float LowestBeforeTakeOff =>
        IsAtSea && GameController.instance is { OnCarrierMission: true } ? LowestOnDeck
        : PlayState.IsSurvival ? LowestOnBase
        : IsAirfieldMission ? LowestOnAirfield
        : float.NegativeInfinity;

    private float RollingHeight
    {
        get
        {
            (float usual, float tall) = IsAtSea ? (72, 76.2f) : PlayState.IsSurvival ? (3.63f, 8.11f) : (5.9f, 10.5f);
            return Name.Contains(TallJet) ? tall : usual;
        }
    }

    /// <summary>The demonstration's landing, which needs no contact.</summary>
    public void doneMC_Func()
    {
        JetController.Landed = true;
        GameController.ClaimWin();
        SmokeTyres();
    }

    protected override void Start()
    {
        isLandingSnd = false;
        CallAfter(SettlingSeconds, stchkon);
    }

    protected override void Update()
    {
        ischeckforjetcarrierlanding |= jet.Height > OverrunArmingHeight;
        if (!upperLimitChecker) WatchForClimb();
        if (isTyresHit) Transform.SetHeight(RollingHeight);
        else if (jet.ApplyBrakes) Settle();

        if (!jet.isTakeOffDone)
        {
            if (jet.Height < LowestBeforeTakeOff) functionForDestroy();
        }
        else if (!IsAirfieldMission && !GameController.isAllLevelEnemiesKilled)
        {
            LeaveRunway();
            (isLaydownFromRunway, ischeckforjetcarrierlanding) = (false, true);
        }
    }

    protected override void LateUpdate() => pchk &= jet.Height <= TyreSmokeRearmHeight;

    // Until the jet has climbed away, only obstacles count: its own runway neither lands nor wrecks it.
    private void WatchForClimb()
    {
        if (jet.Height > (IsAtSea ? SeaClimbHeight : LandClimbHeight)) LeaveRunway();
        else isrunwaydetected = true;
    }

    // A landing zone may catch the jet while its wheels are still in the air.
    private void Settle() => Transform.SetHeight(MathF.Max(jet.Height - SettlingSpeed * Clock.Delta, RollingHeight));

    private void LeaveRunway() => (isrunwaydetected, upperLimitChecker, isTyresHit) = (false, true, false);

    // There is no limit on speed, sink or attitude: tyres on a runway are a landing.
    private void TouchDown(Collider runway)
    {
        (isTyresHit, upperLimitChecker) = (true, false);
        JetController.Landed = runway.Tag == Tags.Runway;
        if (!IsAirfieldMission) jet.isTakeOffDone = false;
        if (!pchk) SmokeTyres();
        Rumble();
        if (standChk && ischeckforjetcarrierlanding) ArmDeckEdges();
    }

    private void SmokeTyres()
    {
        pchk = true;
        f1?.Play();
        f2?.Play();

        if (!standChk || isLandingSnd || GameController.instance?.landingTyresSnd is not { } screech) return;
        isLandingSnd = true;
        if (!PlayState.IsSurvival) screech.Show();
    }

    private void Rumble()
    {
        if (jet.sp <= RumbleSpeed || CameraShaker.Instance is not { effectFour: false } shaker) return;

        shaker.EffectFour();
        shaker.effectOne = shaker.effectTwo = shaker.effectThree = false;
        CallAfterRealTime(PinnedSeconds, resetTyresHitBool);
    }

    private void stchkon() => standChk = true;

    private void resetTyresHitBool() => isTyresHit = false;

    private static void ArmDeckEdges()
    {
        foreach (SceneObject edge in SceneObject.Find(ObjectNames.DeckEdges)?.Children ?? [])
            edge.Get<BoxCollider>()?.Enabled = true;
    }
}
