/*
 * Draws a new sideways yaw on a repeating timer and eases the camera toward it each frame. The
 * timer keeps drawing while the camera is disabled; only the turning stops.
 */
namespace Corvane.Older.Game.World;

/// <summary>Turns an idle cockpit camera from side to side, as a pilot looks about.</summary>
public sealed class CockPitCamLooking : Component
{
    private const float FirstTurnAfter = 2, SecondsPerTurn = 5;
    private const float LeastYaw = 70, MostYaw = 100;
    private const float Rate = 5;

    private float temp_y = LeastYaw;

    protected override void Start() => CallEvery(FirstTurnAfter, SecondsPerTurn, SetLook);

    protected override void Update()
    {
        if (Get<Camera>() is not { Enabled: true }) return;

        float angle_y = Transform.LocalEulerAngles.Y.AngleEasedTo(temp_y, Rate);
        Transform.LocalRotation = Transform.LocalRotation.EasedTo(Quaternion.Euler(0, angle_y, 0), Rate);
    }

    /// <summary>
    /// Changes sides at each call: the starting 70 leads to a yaw between -100 and -70.
    /// </summary>
    private void SetLook() => temp_y = -Calc.Sign(temp_y) * Rng.Range(LeastYaw, MostYaw);
}
