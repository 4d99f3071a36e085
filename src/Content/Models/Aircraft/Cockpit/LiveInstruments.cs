namespace Corvane.Content.Models.Aircraft.Cockpit;

/// <summary>Moves the panel's needles, attitude ball and radar sweep by what the cockpit itself is doing.</summary>
internal sealed class LiveInstruments : Component
{
    private const float DegreesPerSpeed = 0.75f, FullScale = 340;
    private const float DegreesPerHeight = 0.36f;
    private const float SweepDegreesPerSecond = 150;
    private const float NeedleResponse = 3;

    public Transform Ball = null!;
    public SceneObject SpeedNeedle = null!, HeightNeedle = null!, Sweep = null!;

    private Double3 lastPlace;
    private float speedAngle;

    protected override void OnEnable() => lastPlace = Transform.PrecisePosition;

    protected override void LateUpdate()
    {
        if (Clock.Delta > 0)
        {
            var speed = (Transform.PrecisePosition - lastPlace).Length() / Clock.Delta;
            speedAngle = Calc.Lerp(speedAngle, Math.Min(speed * DegreesPerSpeed, FullScale), NeedleResponse * Clock.Delta);
        }

        lastPlace = Transform.PrecisePosition;
        SpeedNeedle.Turned(0, 0, -speedAngle);
        HeightNeedle.Turned(0, 0, -Transform.Position.Y * DegreesPerHeight);
        Sweep.Turned(0, 0, -(float)(Clock.Now * SweepDegreesPerSecond % 360));

        // The pilot sees the ball's near side, which must sink in a climb to show more sky.
        var attitude = Transform.EulerAngles;
        Ball.LocalRotation = Quaternion.Euler(0, 0, -attitude.Z) * Quaternion.Euler(attitude.X, 0, 0);
    }
}
