namespace Corvane.Platform.Animation;

/// <summary>Carries its object along a <see cref="WaypointPath"/> at an even speed, nose first.</summary>
public sealed class PathFollower : Component
{
    // Short steps keep the speed even where the curve bends or its waypoints are unevenly spaced.
    private const float LongestStep = 0.05f;

    private float place;

    public WaypointPath? Path { get => field.OrNull(); set; }

    /// <summary>The waypoint that the next <see cref="Begin"/> sets out from. Reaching the end of a path resets it.</summary>
    public int FirstWaypoint { get; set; }

    /// <summary>Units a second of game time.</summary>
    public float Speed { get; set; }

    public bool BeginsOnStart { get; set; } = true;

    public bool IsMoving { get; private set; }

    /// <summary>Raised on arriving at the last waypoint. Whoever acts on it clears it.</summary>
    public bool ReachedEnd { get; set; }

    /// <summary>The waypoint passed last.</summary>
    public int Waypoint => (int)place;

    /// <summary>Jumps to the first waypoint and sets out.</summary>
    public void Begin()
    {
        IsMoving = Path is { Count: > 1 };
        if (!IsMoving) return;

        place = Calc.Clamp(FirstWaypoint, 0, Path!.Count - 1);
        TakePose(Path);
    }

    public void Halt() => IsMoving = false;

    protected override void Start()
    {
        if (BeginsOnStart && !IsMoving) Begin();
    }

    protected override void Update()
    {
        if (!IsMoving || Path is not { } path) return;

        Travel(path, Speed * Clock.Delta);
        TakePose(path);
        if (place >= path.Count - 1) (IsMoving, ReachedEnd, FirstWaypoint) = (false, true, 0);
    }

    private void Travel(WaypointPath path, float distance)
    {
        int end = path.Count - 1;
        while (distance > 0 && place < end)
        {
            float stretch = path.TangentAt(place).Length() * LongestStep;
            place = MathF.Min(place + LongestStep * (distance < stretch ? distance / stretch : 1), end);
            distance -= stretch;
        }
    }

    private void TakePose(WaypointPath path)
    {
        Transform.PrecisePosition = path.PointAt(place);
        Vector3 heading = path.TangentAt(place);
        if (heading != Vector3.Zero) Transform.Rotation = Quaternion.Looking(heading);
    }
}
