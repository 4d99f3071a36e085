namespace Corvane.Game.Jet;

/// <summary>Turns the cockpit camera with the player's head. Wherever the head faces as it attaches is straight ahead.</summary>
public sealed class GyroController : Component
{
    private const float SettlingSeconds = 0.3f, HeadsetSettlingSeconds = 0.15f;

    /// <summary>A device held before the eyes, against one lying flat.</summary>
    private static readonly Quaternion baseOrientation = Quaternion.Euler(90, 0, 0);

    private Quaternion calibration = Quaternion.Identity, referanceRotation = Quaternion.Identity;
    private bool gyroEnabled;

    // A gyroscope's first readings wander, so the bearing is taken again once it has settled.
    protected override void Start()
    {
        Motion.StartGyroscope();
        AttachGyro();

        float settling = ControlScheme.IsGyro ? HeadsetSettlingSeconds : SettlingSeconds;
        CallAfter(settling, DetachGyro);
        CallAfter(2 * settling, AttachGyro);
    }

    protected override void OnEnable() => AttachGyro();

    protected override void OnDisable() => DetachGyro();

    protected override void Update()
    {
        if (gyroEnabled) Transform.LocalRotation = ToLeftHanded(referanceRotation * Motion.Attitude);
    }

    private static Quaternion ToLeftHanded(Quaternion turn) => new(turn.X, turn.Y, -turn.Z, -turn.W);

    // Only the bearing is taken: the horizon stays the real one.
    private void UpdateCalibration()
    {
        Vector3 bearing = (Motion.RestAttitude * Vector3.Back) with { Z = 0 };
        calibration = Quaternion.Around(Vector3.UnitZ, MathF.Atan2(-bearing.X, bearing.Y) * Calc.RadToDeg);
    }

    private void AttachGyro()
    {
        UpdateCalibration();
        referanceRotation = Quaternion.Inverse(calibration * baseOrientation);
        gyroEnabled = true;
    }

    private void DetachGyro() => gyroEnabled = false;
}
