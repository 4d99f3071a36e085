namespace Corvane.Content.Screens.Hangar.Stage;

/// <summary>Turns the camera beside it so that the jet stands in the room that the open panel leaves, in any window.</summary>
/// <param name="fieldOfView">For a window of 16 by 9. A narrower window shows as much from side to side.</param>
internal sealed class Framing(MenuManager menu, float fieldOfView) : Component
{
    private const float WideAspect = 16f / 9;
    private const float Rate = 5;

    // Pitch and yaw in degrees, and how much more the camera takes in.
    private static readonly Vector3 Centred = new(0, 0, 1), AboveShelf = new(4, 0, 1.04f), BesideWheel = new(5, -20, 1.45f);

    private Vector3 pose = Centred;

    private Vector3 Wanted =>
        menu.CameraGoingIn ? Centred
        : menu.UpgradePanel.Shows || menu.CustomizePanel.Shows ? AboveShelf
        : menu.LuckyWheelPanel is { Shows: true } ? BesideWheel
        : Centred;

    protected override void LateUpdate()
    {
        Camera camera = Require<Camera>();
        pose = pose.EasedTo(Wanted, Rate);
        Object.Turned(pose.X, pose.Y, 0);

        float spread = MathF.Tan(fieldOfView / 2 * Calc.DegToRad) * pose.Z * MathF.Max(WideAspect / camera.Aspect, 1);
        camera.FieldOfView = 2 * MathF.Atan(spread) / Calc.DegToRad;
    }
}
