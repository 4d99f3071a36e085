namespace Corvane.Game.Combat.Enemies;

/// <summary>Banks a helicopter's body, its first child, into its turns.</summary>
public sealed class HeliMovement : Component
{
    private const float CheckSeconds = 0.2f;
    private const float BankDegrees = 50;

    /// <summary>The degrees of yaw between two checks that count as a turn.</summary>
    public float difference_factor = 1;

    public float smoothing_Factor = 1;

    private float check_time;
    private float tempY;
    private float bank;

    protected override void Start() => tempY = Transform.LocalEulerAngles.Y;

    protected override void Update()
    {
        check_time += Clock.Delta;
        if (check_time > CheckSeconds) CheckAngle();

        Transform child_ = Object.Children[0].Transform;
        Vector3 angles = child_.LocalEulerAngles;
        child_.LocalEulerAngles = angles with { Z = Calc.LerpAngle(angles.Z, bank, Clock.Delta * smoothing_Factor) };
    }

    private void CheckAngle()
    {
        float yaw = Transform.LocalEulerAngles.Y, turn = yaw - tempY;
        bank = Math.Abs(turn) > difference_factor ? -Calc.Sign(turn) * BankDegrees : 0;
        (tempY, check_time) = (yaw, 0);
    }
}
