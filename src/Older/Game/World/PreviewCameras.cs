/*
 * Two independent ways of moving a preview: keys pick the viewpoint that a gliding camera heads
 * for, and phone tilt, or the axes elsewhere, eases an object's angles towards a goal.
 */
namespace Corvane.Older.Game.World;

/// <summary>A camera that starts at its first viewpoint, and glides between them by keys.</summary>
public sealed class CameraFollow : ViewGlider
{
    /// <summary>
    /// A key's place here is its viewpoint's number, so Digit4 picks number 3.
    /// </summary>
    private static readonly Key[] ViewKeys = [Key.A, Key.B, Key.C, Key.Digit4, Key.Digit5];

    protected override void Start() => currentView = views.FirstOrDefault();

    protected override void Update()
    {
        for (int view = 0; view < ViewKeys.Length; view++) ChooseByKey(ViewKeys[view], view);
    }
}

/// <summary>Tilts a preview with the phone.</summary>
public sealed class CamController1 : Component
{
    private const float FullPitch = 84, FullYaw = 140, FullRoll = 100;
    private const float PitchRate = 1.75f, TurnRate = 1.5f;

    /// <summary>
    /// Read from the transform only at the start, so turns made elsewhere later are overwritten.
    /// </summary>
    private Vector3 rot;

    protected override void Start() => rot = Transform.LocalEulerAngles;

    protected override void Update()
    {
        Vector3 input = Hardware.IsPhone ? AccelerometerCalibrator.CalliberatedInput : new(Axes.Horizontal, Axes.Vertical, 0);
        Transform.LocalEulerAngles = rot = new Vector3(
            rot.X.AngleEasedTo(input.Y * FullPitch, PitchRate),
            rot.Y.AngleEasedTo(input.X * FullYaw, TurnRate),
            rot.Z.AngleEasedTo(input.X * FullRoll, TurnRate));
    }
}
