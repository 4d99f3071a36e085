namespace Corvane.Older.Game.World;

/// <summary>Flies ahead of a target and a little below it, looking back at it.</summary>
public sealed class SmoothFollowBB1 : Component
{
    private const float Drop = 7;

    public Transform? target;
    public int distance;

    protected override void LateUpdate()
    {
        if (target is not { Object.IsDestroyed: false }) return;

        Transform.PrecisePosition = target.PrecisePosition + (target.Forward * distance + Vector3.Down * Drop);
        Transform.LookAt(target);
    }
}

/// <summary>Holds a target in front of its own object, level and on the same heading.</summary>
public sealed class CameraFollowFront : Component
{
    public Transform target = null!;
    public float offset = 10;

    protected override void Update()
    {
        target.PrecisePosition = Transform.PrecisePosition + Transform.Forward * offset;
        Quaternion yaw = Transform.Rotation with { X = 0, Z = 0 };
        if (yaw.LengthSquared() > 0) target.Rotation = yaw;
    }
}
