using Corvane.Content.Scenes.Play;

namespace Corvane.Content.Templates.Combat;

/// <summary>The cameras that take over from the pilot's own for a dramatic moment.</summary>
internal static class OutsideView
{
    public static Camera Camera(float depth, float fieldOfView = 60) => new()
    {
        Depth = depth,
        FieldOfView = fieldOfView,
        LayerMask = PlayCameras.WorldLayers,
    };
}

/// <summary>Draws a camera back from an explosion to where it can see the whole of it, and circles it slowly.</summary>
internal sealed class Onlooker(Transform subject, float distance) : Component
{
    private const float RetreatRate = 3.5f;
    private const float DegreesPerSecond = 9;
    private const float Pitch = 14;
    private const float LowestHeight = 30, AboveAllGround = 2500;

    private Double3 focus;
    private float heading;

    protected override void OnEnable() => (focus, heading) = (subject.PrecisePosition, Transform.EulerAngles.Y);

    // In real time, since the kill camera slows the clock.
    protected override void LateUpdate()
    {
        if (GameController.isPause) return;
        if (subject.Object != null) focus = subject.PrecisePosition;

        heading += DegreesPerSecond * Clock.RealDelta;
        Vector3 station = (Vector3)focus + Quaternion.Euler(Pitch, heading, 0) * Vector3.Back * distance;
        station.Y = MathF.Max(station.Y, GroundUnder(station) + LowestHeight);

        float share = RetreatRate * Clock.RealDelta;
        Transform.Position = Calc.Lerp(Transform.Position, station, share);
        Transform.Rotation = Calc.Slerp(Transform.Rotation, Quaternion.Looking(focus - Transform.PrecisePosition), share * 2);
    }

    private static float GroundUnder(Vector3 place) =>
        Probe.Ray(place with { Y = AboveAllGround }, Vector3.Down, AboveAllGround, Layers.Mask(Layers.Ground))?.Point.Y ?? 0;
}
