namespace Corvane.Game.Combat.Enemies;

/// <summary>What the flight bodies of enemy jets share: a throttle, hand controls and height keeping.</summary>
public abstract class Airframe : Component
{
    protected const float LowestHeight = 150;

    private const float HeightRate = 2;
    private const float DriftRange = 500;
    private const float DriftPerFrame = 3;
    private const float SpeedUpRate = 10;
    private const float LevellingRate = 2;
    private const float HeldAngle = 1;

    public float Speed = 50;
    public float SpeedMax = 100;
    public float MoveSpeed = 10;

    /// <summary>The mass given to the body beside it.</summary>
    public float Mess = 30;

    /// <summary>Set by the pilot beside it. Without one, the jet answers to the hand controls.</summary>
    public bool AutoPilot;

    public float RotationSpeed = 1;
    public float SpeedPitch = 1, SpeedRoll = 1, SpeedYaw = 1;

    /// <summary>The limits of the roll and the pitch command.</summary>
    public Vector2 LimitAxisControl = new(2, 1);

    /// <summary>Under hand control, the axes marked as fixed level themselves.</summary>
    public bool SimpleControl, FixedX, FixedY, FixedZ;

    private Quaternion mainRot;
    private float roll, pitch, yaw;

    public WeaponController? WeaponControl => Get<WeaponController>();

    protected virtual float PitchLimit => LimitAxisControl.Y;

    /// <summary>Which way it slides to pass the player: 0 up the z axis, 1 down it.</summary>
    private int rand { get; set; }

    public void AxisControl(Vector2 stick)
    {
        roll = Calc.Lerp(roll, Calc.Clamp(stick.X, -LimitAxisControl.X, LimitAxisControl.X) * SpeedRoll, Clock.Delta);
        pitch = Calc.Lerp(pitch, Calc.Clamp(stick.Y, -PitchLimit, PitchLimit) * SpeedPitch, Clock.Delta);
    }

    public void TurnControl(float turn) => yaw += Clock.Delta * turn * SpeedYaw;

    public void SpeedUp(float delta = 1) => MoveSpeed = Calc.Lerp(MoveSpeed, SpeedMax, delta * SpeedUpRate * Clock.Delta);

    protected override void Start()
    {
        Get<Body>()?.Mass = Mess;
        mainRot = Transform.Rotation;
        ChooseDrift();
    }

    protected void ChooseDrift() => rand = Rng.Range(0, 2);

    protected void SteerByHand(Body body)
    {
        mainRot *= Quaternion.Euler(pitch, yaw, -roll);
        if (SimpleControl)
        {
            Vector3 angles = mainRot.EulerAngles;
            var level = Quaternion.Euler(
                FixedX ? HeldAngle : angles.X, FixedY ? HeldAngle : angles.Y, FixedZ ? HeldAngle : angles.Z);
            mainRot = Calc.Lerp(mainRot, level, LevellingRate * Clock.Delta);
        }

        body.Velocity = Calc.Lerp(body.Velocity, Vector3.Up * (Combatants.Player?.Transform.Position.Y ?? 0), Clock.Delta);
        Transform.Rotation = Calc.Lerp(Transform.Rotation, mainRot, Clock.Delta * RotationSpeed);
    }

    protected void RelaxControls()
    {
        yaw = Calc.Lerp(yaw, 0, Clock.Delta);
        MoveSpeed = Calc.Lerp(MoveSpeed, Speed, Clock.Delta);
    }

    protected void EaseToHeight(float height)
    {
        Vector3 place = Transform.LocalPosition;
        Transform.LocalPosition = place with { Y = Calc.Lerp(place.Y, height, HeightRate * Clock.Delta) };
    }

    /// <summary>Comes to the player's height and, when close, slides aside to pass. Tells whether it is close.</summary>
    protected bool MeetHeadOn(Transform player)
    {
        Vector3 gap = player.LocalPosition - Transform.LocalPosition;
        bool close = gap.Length() <= DriftRange;
        if (close && gap.X == 0) return true;

        EaseToHeight(player.Position.Y);
        if (close && Clock.Delta > 0) Transform.LocalPosition += (rand == 0 ? Vector3.Forward : Vector3.Back) * DriftPerFrame;
        return close;
    }
}
