/*
 * Chases the player's jet in Update: it swings level towards it, banks, moves along its nose and
 * measures the angle left over. A repeating check sets lerpAngle when the jet is too far off, and
 * from then on angularSpeed sinks, which also flattens the bank. Without a player, Update does
 * nothing.
 */
namespace Corvane.Older.Game.Combat;

/// <summary>A prototype pursuer: turns level towards the player's jet, ever more lazily once it has fallen behind.</summary>
public sealed class Another : Component
{
    private const float CheckSeconds = 0.25f;
    private const float LazyTurnRate = 0.2f;
    private const float RollDegreesPerSecond = 180;

    public float rotationDistance = 65;
    public float linearVelocity = 20;

    /// <summary>Radians a second.</summary>
    public float angularSpeed = 1;

    /// <summary>Degrees of bank at one radian a second.</summary>
    public float zRot = 45;

    private bool lerpAngle;
    /// <summary>
    /// A count, not a flag, so leaving one of two overlapping zones does not stop the roll.
    /// </summary>
    private int rollZones;

    /// <summary>Degrees between its nose and the jet.</summary>
    public float angleBetween { get; private set; }

    private static Transform? target => Combatants.Player?.Transform;

    /// <summary>
    /// Once set, lerpAngle stays set. A missing player makes the comparison false.
    /// </summary>
    protected override void Start() =>
        CallEvery(0, CheckSeconds, () => lerpAngle |= target?.DistanceTo(Transform) > rotationDistance);

    protected override void Update()
    {
        if (target is not { } quarry) return;

        Vector3 toQuarry = quarry.Position - Transform.Position;
        Transform.SwingToward(toQuarry with { Y = 0 }, angularSpeed);
        ZRotationFunction();
        Transform.MoveLocal(Vector3.Forward * linearVelocity * Clock.Delta);
        angleBetween = Vector3.Angle(Transform.Forward, toQuarry);
        // Eases towards 0.2 without reversing: from 1, a frame of 0.02 seconds gives 0.984. The
        // default bank shrinks from 45 degrees towards 9.
        if (lerpAngle) angularSpeed = Calc.Lerp(angularSpeed, LazyTurnRate, Clock.Delta);
        if (rollZones > 0) Transform.RotateAround(Vector3.Zero, Vector3.Forward, RollDegreesPerSecond * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other) => rollZones += other.Tag == Tags.Older.RollZone ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => rollZones -= other.Tag == Tags.Older.RollZone ? 1 : 0;

    private void ZRotationFunction()
    {
        float side = Get<DirectionRotation>() is { IsRight: true } ? -1 : 1;
        Transform.EulerAngles = Transform.EulerAngles with { Z = side * MathF.Abs(zRot) * angularSpeed };
    }
}
