namespace Corvane.Game.Jet;

/// <summary>Measures the tilt of the device from the pose that the player chose as level. A play scene needs one.</summary>
public sealed class AccelerometerCalibrator : Component
{
    private static Quaternion? levelling;

    /// <summary>Gravity as if the chosen pose were flat: x steers the turn, y the pitch. Zero until calibrated.</summary>
    public static Vector3 CalliberatedInput { get; private set; }

    public override int Order => PlayOrder.FlightModel - 1;

    /// <summary>Takes the present pose as level; in a headset, level is always upright.</summary>
    public static void Calliberate()
    {
        Vector3 wantedDeadZone = ControlScheme.IsVr ? Vector3.Down : Motion.RestAcceleration;
        levelling = Quaternion.Inverse(Quaternion.Between(Vector3.Back, wantedDeadZone));
    }

    protected override void Update() => CalliberatedInput = levelling is { } turn ? turn * Motion.Acceleration : Vector3.Zero;
}
