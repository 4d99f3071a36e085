namespace Corvane.Game.Jet;

// The demonstration's way home: climb, swing onto the carrier, and leave the last stretch to the flight model's pull.
public sealed partial class AutoPilotController
{
    private const float CarrierRunHeight = 250;
    private const float SwingSeconds = 5, SwingRate = 0.85f;
    private const float FinalApproachDistance = 500;
    private const float OverTheDeckDistance = 300;

    /// <summary>Where the carrier is put for the landing, within its parent.</summary>
    public static readonly Vector3 CarrierStation = new(2210, -30, 970);

    /// <summary>The jet has been pointed straight at the carrier.</summary>
    private bool isLookAt;

    private bool isyouAreClearForLandingSnd;

    /// <summary>The carrier run has taken over: the flight model neither steers nor flies forward.</summary>
    public bool dontNeedToControlNow { get; private set; }

    /// <summary>The climb is over, and the jet is being drawn to the deck.</summary>
    public bool nowspeedup { get; private set; }

    /// <summary>The jet is still swinging onto the carrier.</summary>
    public bool isRotated { get; private set; }

    public SceneObject? carrierObj { get; private set; }

    /// <summary>The point on the deck where the jet comes to rest.</summary>
    public SceneObject? carrierRefObj { get; private set; }

    private void FindCarrier()
    {
        carrierObj = SceneObject.Find(ObjectNames.Carrier);
        carrierRefObj = SceneObject.Find(ObjectNames.DemoTouchdown);
    }

    private void RunForTheCarrier()
    {
        if (carrierObj?.Transform is not { } carrier) return;

        if (!nowspeedup && jet.Height < CarrierRunHeight) y = y.EasedTo(ClimbStick, PitchingRate);
        else if (!nowspeedup) BeginSwing(carrier);
        else if (isRotated) TurnAlong(carrier.Position - Transform.Position, SwingRate);
        else CloseIn(carrier);
    }

    private void BeginSwing(Transform carrier)
    {
        nowspeedup = isRotated = dontNeedToControlNow = true;
        CallAfter(SwingSeconds, isRotatedfunc);

        carrier.LocalPosition = CarrierStation;
        carrier.Rotation = Quaternion.Looking((Transform.Position - carrier.Position) with { Y = 0 });
    }

    private void isRotatedfunc() => isRotated = false;

    private void CloseIn(Transform carrier)
    {
        if (!isLookAt)
        {
            isLookAt = true;
            Transform.LookAt(carrier);
            jet.UponReadyToLand();
            VR_Demo_Sounds.instance?.runwayIsClearSnd();
        }

        float distance = Transform.DistanceTo(carrier);
        Get<Body>()?.Frozen = distance < OverTheDeckDistance ? Freeze.Rotation : Freeze.Position;
        if (distance >= FinalApproachDistance || isyouAreClearForLandingSnd) return;

        isyouAreClearForLandingSnd = true;
        VR_Demo_Sounds.instance?.youAreClearForLandingSnd();
    }
}
