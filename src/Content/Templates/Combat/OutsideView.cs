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

    // A slope that rises by this much across the sampled span would fill the picture, so it is seen from the side.
    private const float SlopeSpan = 240, SteepRise = 70;
    private const float DegreesOffUphill = 60, RetreatFromSlope = 2.2f;

    private Double3 focus;
    private float heading;
    private bool isAtSlope;

    protected override void OnEnable()
    {
        (focus, heading) = (subject.PrecisePosition, Transform.EulerAngles.Y);

        Vector3 place = subject.Position;
        float Rise(Vector3 way) => GroundUnder(place + way * SlopeSpan / 2) - GroundUnder(place - way * SlopeSpan / 2);
        var uphill = new Vector3(Rise(Vector3.Right), 0, Rise(Vector3.Forward));
        isAtSlope = uphill.Length() > SteepRise && GroundUnder(place + uphill.Normalized * SlopeSpan) > place.Y;
        if (!isAtSlope) return;

        float bearing = Quaternion.Looking(uphill).EulerAngles.Y;
        heading = bearing + Calc.Sign(Calc.DeltaAngle(bearing, heading)) * DegreesOffUphill;
    }

    // In real time, since the kill camera slows the clock.
    protected override void LateUpdate()
    {
        if (GameController.isPause) return;
        if (subject.Object != null) focus = subject.PrecisePosition;

        if (!isAtSlope) heading += DegreesPerSecond * Clock.RealDelta;
        (float pitch, float retreat) = isAtSlope ? (0, distance * RetreatFromSlope) : (Pitch, distance);
        Vector3 station = (Vector3)focus + Quaternion.Euler(pitch, heading, 0) * Vector3.Back * retreat;
        station.Y = MathF.Max(station.Y, GroundUnder(station) + LowestHeight);

        float share = RetreatRate * Clock.RealDelta;
        Transform.Position = Calc.Lerp(Transform.Position, station, share);
        Transform.Rotation = Calc.Slerp(Transform.Rotation, Quaternion.Looking(focus - Transform.PrecisePosition), share * 2);
    }

    private static float GroundUnder(Vector3 place) =>
        Probe.Ray(place with { Y = AboveAllGround }, Vector3.Down, AboveAllGround, Layers.Mask(Layers.Ground))?.Point.Y ?? 0;
}
