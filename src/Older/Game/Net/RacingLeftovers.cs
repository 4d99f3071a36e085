namespace Corvane.Older.Game.Net;

/// <summary>The two pedals of a racing remote. No game listens for them, so nothing is sent.</summary>
public sealed class UdpSenderRaceBreak : Component
{
    public SceneObject car_buttons = null!;

    public bool IsRacing { get; private set; }
    public bool IsBraking { get; private set; }

    public void RaceEnter() => IsRacing = true;
    public void RaceExit() => IsRacing = false;
    public void BreakEnter() => IsBraking = true;
    public void BreakExit() => IsBraking = false;

    protected override void OnEnable() => car_buttons.Show();

    protected override void OnDisable() => car_buttons.Hide();
}

/// <summary>Drives the body beside it like a hovering bike, by the steering axes.</summary>
public sealed class SpaceBikeControl : Component
{
    private const float SteeringDeadZone = 0.1f;

    public float speed_ = 30;
    public float gravity_ = 10;

    protected override void PhysicsStep()
    {
        (float handle_, float accel_) = (Axes.Horizontal, Axes.Vertical);
        if (MathF.Abs(handle_) > SteeringDeadZone) Transform.Rotate(0, handle_, 0);

        Body body = Require<Body>();
        (body.Velocity, body.Spin) = (Transform.Forward * accel_ * speed_, Vector3.Zero);
        body.AddForce(-Transform.Up * gravity_ * body.Mass);
    }
}
