namespace Corvane.Older.Game.Combat;

/// <summary>Takes a survival jet out of its pilot's hands, and circles it round a point.</summary>
public sealed class TestScript : Component
{
    private const float DegreesPerSecond = 20;

    public Transform Turret = null!;

    /// <summary>The axes along which it turns toward the player, and how fast, in radians a second.</summary>
    public bool alongX = true, alongY, alongZ = true;

    /// <inheritdoc cref="alongX"/>
    public float angularSpeed = 1;

    public void RotationFunction()
    {
        if (Combatants.Player?.Transform.Position - Transform.Position is { } gap)
            Transform.SwingToward(new Vector3(alongX ? gap.X : 0, alongY ? gap.Y : 0, alongZ ? gap.Z : 0), angularSpeed);
    }

    protected override void OnEnable()
    {
        Object.Switch<AIFlightSystem>(false);
        Object.Switch<AIControllerForArcade>(false);
        Object.Switch<WeaponController>(false);
    }

    protected override void Update() => Transform.RotateAround(Turret.Position, Vector3.Up, DegreesPerSecond * Clock.Delta);
}

/// <summary>Orbits a point while its x wanders, and after a while settles whenever it passes just above its perch.</summary>
public sealed class Ai_Follow_Leader : Component
{
    private const float SecondsUntilSettling = 3;
    private const float PerchHeight = 6, CatchLow = 6.25f, CatchHigh = 6.5f;
    private const float SettleShare = 0.2f;

    public Transform Turret = null!;
    public Vector3 axis = Vector3.Up;

    /// <summary>Degrees a frame.</summary>
    public float angle = 1;

    /// <summary>Every so many seconds it draws a new x between the limits.</summary>
    public float delay = 2, lowerLimit = -10, upperLimit = 10;

    private float fromX, toX;
    private double drawnAt;

    public bool reached { get; private set; }

    protected override void Start()
    {
        toX = Transform.Position.X;
        CallEvery(0, delay, () => (fromX, toX, drawnAt) = (toX, Rng.Range(lowerLimit, upperLimit), Clock.Now));
        CallAfter(SecondsUntilSettling, () => reached = true);
        fromX = toX;
    }

    protected override void Update()
    {
        Transform.RotateAround(Turret.Position, axis.Normalized, angle);
        Vector3 place = Transform.Position with { X = Calc.Lerp(fromX, toX, (float)(Clock.Now - drawnAt)) };
        if (reached && place.Y is > CatchLow and < CatchHigh)
            (Transform.Rotation, place.Y) = (Quaternion.Identity, Calc.Lerp(place.Y, PerchHeight, SettleShare));
        Transform.Position = place;
    }
}
