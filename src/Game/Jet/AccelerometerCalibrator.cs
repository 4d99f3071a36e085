namespace Corvane.Game.Jet;

/// <summary>Measures the tilt of the device from the pose that the player chose as level. A play scene needs one.</summary>
public sealed class AccelerometerCalibrator : Component
{
    private static Matrix4x4 calibrationMatrix;

    /// <summary>Gravity as if the chosen pose were flat: x steers the turn, y the pitch. Zero until calibrated.</summary>
    public static Vector3 CalliberatedInput { get; private set; }

    public override int Order => PlayOrder.FlightModel - 1;

    /// <summary>Takes the present pose as level; in a headset, level is always upright.</summary>
    public static void Calliberate()
    {
        if (ControlScheme.IsVr) TakeAsLevel(Vector3.Down);
        else calibrateAccelerometer();
    }

    /// <summary>Takes the present pose as level, whatever the scheme.</summary>
    public static void calibrateAccelerometer() => TakeAsLevel(Motion.RestAcceleration);

    protected override void Update() => CalliberatedInput = Vector3.TransformNormal(Motion.Acceleration, calibrationMatrix);

    private static void TakeAsLevel(Vector3 wantedDeadZone) =>
        calibrationMatrix = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Between(Vector3.Back, wantedDeadZone)));
}
