namespace Corvane.Game.Jet;

/// <summary>The jet's fuel, as seconds of flight that burn faster the higher it flies. The Wi-Fi match burns none.</summary>
public sealed class FuelDecreaser : Component
{
    private const int StandardFillPercent = 75;
    private const float LowBandTop = 75, MiddleBandTop = 1100;
    private const float PrimingSeconds = 0.1f;

    private static readonly (string Key, float Low, float Middle, float High)[] BetterTanks =
    [
        (Keys.FuelTank2Selected, 0.075f, 0.75f, 1.5f),
        (Keys.FuelTank3Selected, 0.0525f, 0.525f, 1.05f),
        (Keys.FuelTank4Selected, 0.0105f, 0.105f, 0.21f),
    ];

    /// <summary>The seconds of fuel that a second of flight costs low down, at middle height and high up.</summary>
    public float fuelDecrementFactor1 = 0.1f, fuelDecrementFactor2 = 1, fuelDecrementFactor3 = 2;

    /// <summary>The seconds of fuel left. It goes on falling below 0.</summary>
    public float timeToEndMission = 1200;

    /// <summary>The first moments are over. They burn wherever the jet is, which brings the gauge to its level.</summary>
    private bool addDelay;

    public static FuelDecreaser? instance { get => field.OrNull(); private set; }

    /// <summary>The seconds in a full tank.</summary>
    public float initialTimer { get; private set; } = 1200;

    public Image fuelImage => ImpFunctions.instance!.FuelImage;

    public bool IsEmpty => timeToEndMission <= 0;

    /// <summary>Fills the tank and its gauge.</summary>
    public void Refill() => (timeToEndMission, fuelImage.Fill) = (initialTimer, 1);

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        if (PlayState.IsMatch) return;

        int fullTank = GameController.instance!.TotalTimer;
        int missing = Settings.GetInt(Keys.FuelTankBought) == StandardFillPercent ? fullTank / 4 : 0;
        (initialTimer, timeToEndMission) = (fullTank, fullTank - missing);
        FitTank();
        CallAfter(PrimingSeconds, delayFunc);
    }

    protected override void Update()
    {
        if (PlayState.IsMatch) return;

        if (JetController.instance is { } jet && (!addDelay || jet is { AllowToControlJet: true, InLandingPremesis: false }))
            fuelProcessor(jet.Height);
        if (GameController.isObjectiveDone) Enabled = false;
    }

    private void delayFunc() => addDelay = true;

    private void FitTank()
    {
        var tank = Array.Find(BetterTanks, tank => Settings.IsTrue(tank.Key));
        if (tank.Key is not null) (_, fuelDecrementFactor1, fuelDecrementFactor2, fuelDecrementFactor3) = tank;
    }

    private void fuelProcessor(float height)
    {
        float burnt = Clock.Delta * height switch
        {
            <= LowBandTop => fuelDecrementFactor1,
            <= MiddleBandTop => fuelDecrementFactor2,
            _ => fuelDecrementFactor3,
        };

        timeToEndMission -= burnt;
        fuelImage.Fill = timeToEndMission / initialTimer;

        // The hangar's level is a whole number, so any burn at all takes one off: a refill lasts one flight.
        if (Settings.GetInt(Keys.FuelTankBought) is >= 1 and var level)
            Settings.SetInt(Keys.FuelTankBought, (int)(level - (double)burnt));
    }
}
