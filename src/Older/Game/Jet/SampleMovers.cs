namespace Corvane.Older.Game.Jet;

/// <summary>Two keys as an axis.</summary>
internal static class SampleKeys
{
    public static float Axis(Key less, Key more) => (Keyboard.Held(more) ? 1 : 0) - (Keyboard.Held(less) ? 1 : 0);
}

/// <summary>Moves its object a unit a frame: A and D along x, Q and E along y, S and W along z.</summary>
public sealed class BasicController : Component
{
    protected override void Update() =>
        Transform.Move(new(SampleKeys.Axis(Key.A, Key.D), SampleKeys.Axis(Key.Q, Key.E), SampleKeys.Axis(Key.S, Key.W)));
}

/// <summary>Spins its object by so many degrees a second.</summary>
public sealed class Wheel : Component
{
    public Vector3 Axis;

    protected override void PhysicsStep() => Transform.Rotate(Axis * Clock.PhysicsStep);
}

/// <summary>Takes the speed out of a body by holding it for a moment.</summary>
public sealed class velocityMinimizer : Component
{
    private const float HoldSeconds = 0.3f;

    public void off()
    {
        Body body = Require<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        CallAfter(HoldSeconds, on);
    }

    public void on() => Require<Body>().IsKinematic = false;

    protected override void OnDisable() => CancelAllCalls();
}
