namespace Corvane.Older.Game.Jet;

/// <summary>
/// Moves a model's control surfaces with the steering axes or the mouse. Q and E work the rudders, F the flaps.
/// </summary>
/// <remarks>Each surface is a hinge that rests unturned.</remarks>
public sealed class FighterSurfacesControl : Component
{
    private const float SurfaceRate = 8;

    public Transform? leftElevator, rightElevator;
    public Transform[] flaps = [], rudders = [];
    public float maxAngle = 20, flapMaxAngle = 30, rudderMaxAngle = 20;
    public bool followsMouse;

    private bool areFlapsDown;

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.F)) areFlapsDown = !areFlapsDown;

        (float roll, float pitch) = followsMouse ? (Axes.MouseX, Axes.MouseY) : (Axes.Horizontal, Axes.Vertical);
        float yaw = SampleKeys.Axis(Key.Q, Key.E);
        Swing(leftElevator, new(Calc.Clamp(pitch - roll, -1, 1) * maxAngle, 0, 0));
        Swing(rightElevator, new(Calc.Clamp(pitch + roll, -1, 1) * maxAngle, 0, 0));
        foreach (Transform flap in flaps) Swing(flap, new(areFlapsDown ? -flapMaxAngle : 0, 0, 0));
        foreach (Transform rudder in rudders) Swing(rudder, new(0, -yaw * rudderMaxAngle, 0));
    }

    private static void Swing(Transform? hinge, Vector3 angles) =>
        hinge?.LocalRotation = hinge.LocalRotation.EasedTo(Quaternion.Euler(angles), SurfaceRate);
}
