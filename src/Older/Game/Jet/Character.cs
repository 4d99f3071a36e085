/*
 * Moves and turns a craft on request, and runs by itself only what must go on between requests. In
 * a physics step it either continues a dodge or turns the heading according to the bank. The Reset
 * methods ease toward a levelled attitude and have to be called repeatedly to reach it. A dodge is
 * started once by Dodge, and IsDodging stays true until a full roll has been counted.
 */
using Corvane.Older.Game.World;

namespace Corvane.Older.Game.Jet;

/// <summary>The sample free-flight craft, which a <see cref="Controller"/> beside it steers.</summary>
public sealed class Character : Component
{
    private const float FullRoll = 360;

    public float m_MovementSpeed = 10;
    public float m_SprintScale = 3;
    public float m_RotationSpeed = 60;
    public float m_DodgeRollSpeed = 80;
    public float m_DodgeMovementSpeed = 100;
    public float m_PitchLimit = 45, m_RollLimit = 45;
    public float m_YawSensibilityOnRoll = 0.33f;

    private Vector3 dodgeDirection;
    private float dodgeSide, dodgeDegrees;

    /// <summary>The camera that is in use.</summary>
    public BaseCamera? BaseCamera { get; set; }

    public bool IsDodging { get; private set; }

    private Vector3 LevelForward => (Transform.Forward with { Y = 0 }).Normalized;
    private Vector3 LevelRight => Vector3.Cross(Vector3.Up, LevelForward);

    /// <summary>
    /// The direction is normalised, so its length does not matter: by default a sprint covers 10 *
    /// 3 = 30 units a second.
    /// </summary>
    public void Move(Vector3 direction, bool sprint = false, bool dodge = false)
    {
        float speed = (dodge ? m_DodgeMovementSpeed : m_MovementSpeed) * (sprint ? m_SprintScale : 1);
        Transform.Move(direction.Normalized * speed * Clock.Delta);
    }

    public void AddRoll(float amount, bool dodge = false) =>
        Transform.Rotate(0, 0, Clock.Delta * (dodge ? m_DodgeRollSpeed : m_RotationSpeed) * amount);

    public void AddPitch(float amount) => Transform.Rotate(Clock.Delta * m_RotationSpeed * amount, 0, 0);

    /// <summary>
    /// Looking along the present forward axis with the default up keeps heading and pitch and
    /// removes only the roll.
    /// </summary>
    public void ResetRoll() => EaseTo(Quaternion.Looking(Transform.Forward));

    public void ResetPitch() => EaseTo(Quaternion.Euler(Transform.EulerAngles with { X = 0 }));

    public void ResetOrientation() => EaseTo(Quaternion.Looking(LevelForward));

    /// <summary>One whole roll while sliding to the right, or for a negative side to the left.</summary>
    public void Dodge(float side)
    {
        // A second dodge is refused while one runs, since it would restart the count in mid-roll.
        // The slide direction is fixed at the start because the craft's own right axis turns as it
        // rolls.
        if (IsDodging || side == 0) return;

        (BaseCamera as TPSCamera)?.OnCharacterDodge();
        (IsDodging, dodgeSide, dodgeDirection, dodgeDegrees) = (true, side, Transform.Right * side, 0);
    }

    public bool CheckPitchLimit(float more) => IsWithin(Transform.EulerAngles.X, more, m_PitchLimit);

    public bool CheckRollLimit(float more) => IsWithin(Transform.EulerAngles.Z, more, m_RollLimit);

    protected override void OnCreate()
    {
        VR_nonVRSelector.isVR_Control = VR_Non_VR_Manager.PlayWithGamepad = VR_Non_VR_Manager.PlayWithGyrocontrols = false;
        ControlScheme.ChooseFlat(tilt: true);
    }

    protected override void Start() => Get<Body>()?.UseGravity = false;

    protected override void PhysicsStep()
    {
        if (IsDodging) KeepDodging();
        else TurnWithBank();
    }

    /// <summary>
    /// DeltaAngle brings the angle into the range around zero first: 350 counts as -10, so 20 more
    /// gives 10 and passes a limit of 45. A limit of zero or less switches the check off.
    /// </summary>
    private static bool IsWithin(float angle, float more, float limit) => limit <= 0 || Calc.DeltaAngle(0, angle) + more <= limit;

    /// <summary>
    /// Covers a share of the remaining turn equal to the step's seconds, so 0.02 seconds closes 2
    /// percent of it.
    /// </summary>
    private void EaseTo(Quaternion goal) => Transform.Rotation = Calc.Slerp(Transform.Rotation, goal, Clock.Delta);

    private void TurnWithBank()
    {
        // The dot product grows with the bank: level flight gives 0, and a 30 degree bank gives
        // 0.5, hence 0.33 * 0.5 = 0.165 degrees a step. The sign of the up axis reverses the turn
        // when the craft is upside down.
        float degrees = m_YawSensibilityOnRoll * Calc.Sign(Transform.Up.Y) * Vector3.Dot(Transform.Up, LevelRight);
        Transform.Rotation = Quaternion.Around(Vector3.Up, degrees) * Transform.Rotation;
    }

    private void KeepDodging()
    {
        AddRoll(-dodgeSide, dodge: true);
        Move(dodgeDirection, dodge: true);
        // At the default 80 degrees a second, a side of 1 takes 360 / 80 = 4.5 seconds. A dodge to
        // the left counts downward, which is why the end is tested on the absolute value.
        dodgeDegrees += dodgeSide * m_DodgeRollSpeed * Clock.Delta;
        IsDodging = MathF.Abs(dodgeDegrees) < FullRoll;
    }
}
