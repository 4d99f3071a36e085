namespace Corvane.Platform.Input;

/// <summary>The accelerometer and gyroscope of a phone, played by the keys, the mouse and the sticks.</summary>
public static class Motion
{
    /// <summary>What the accelerometer reads with no key held. Calibration takes this, so a held key cannot skew it.</summary>
    public static Vector3 RestAcceleration => -Vector3.UnitZ;

    /// <summary>Gravity in the device's axes, in g: x is positive tilted right, y is negative tilted back (to climb).</summary>
    public static Vector3 Acceleration => Sensors.Acceleration;

    public static bool HasGyroscope => true;

    /// <summary>How a device held before the eyes is turned, in a right-handed world whose z is up.</summary>
    public static Quaternion Attitude => Sensors.Attitude;

    /// <summary>The attitude with no key or stick held. A bearing is taken from this, so a glance cannot skew it.</summary>
    public static Quaternion RestAttitude => Sensors.RestAttitude;

    private static VirtualSensors Sensors => Engine.Current.Input.Sensors;

    /// <summary>Starts head tracking, looking straight ahead.</summary>
    public static void StartGyroscope() => Sensors.CentreHead();
}
