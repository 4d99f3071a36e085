using static Corvane.Content.Models.World.Land;

namespace Corvane.Playtest.Flying;

// Under a valley's ceiling there is no room for a diving attack: it follows the floor, and turns back for what it has missed.
internal sealed partial class TestPilot
{
    private const float ValleyHeight = 80;
    private const float ValleyLookAhead = 650;
    private const float ValleyCruise = 0.7f, ValleyAttack = 0.45f, ValleyTurn = 0.15f;

    /// <summary>So far past a target it has room to turn round and aim again.</summary>
    private const float ValleyRunOut = 2200;

    private const float OffCourseDegrees = 50;
    private const float ValleyAimRange = 1100;

    /// <summary>Which way along z it is following the valley: 1 or -1.</summary>
    private float valleyWay;

    private void RunTheValley(SceneObject target)
    {
        Vector3 line = target.Transform.Position - Position;
        if (MathF.Abs(line.Z) > ValleyRunOut) valleyWay = Calc.Sign(line.Z);

        bool isInSight = line.Z * valleyWay > 0 && IsInSight(target);
        bool isAiming = isInSight && line.Length() is > ValleyAimRange and < SurfaceGunRange;
        float z = Position.Z + valleyWay * ValleyLookAhead;
        float heading = BearingOf(isAiming ? line : new Vector3(Valley.CourseAt(z), 0, z) - Position);

        bool isTurning = MathF.Abs(Calc.DeltaAngle(Heading, heading)) > OffCourseDegrees;
        Throttle = isTurning ? ValleyTurn : line.Length() < ChaseRange ? ValleyAttack : ValleyCruise;
        SteerLevel(heading, ValleyHeight);
        if (isInSight) Shoot(target);
    }

    private static bool IsInSight(SceneObject target) =>
        Probe.Ray(Position, (target.Transform.Position - Position).Normalized, RangeOf(target), Layers.Mask(Layers.Ground))
            is null;
}
