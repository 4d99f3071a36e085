namespace Corvane.Platform.Rendering;

/// <summary>A ribbon left behind by a moving object. It starts at the object, and ends where it has grown too old.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int Capacity = 64;

    private readonly Ring<TrailPoint> points = new();

    /// <summary>Seconds of game time.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>While false it lays a gap.</summary>
    public bool Emitting { get; set; } = true;

    public override int Order => Last;
    public int PointCount => points.Count;

    /// <summary>Oldest first. The last one is where the object is now.</summary>
    public ref readonly TrailPoint this[int index] => ref points[index];

    /// <summary>Forgets the trail, as after a jump from one place to another.</summary>
    public void Clear() => points.Clear();

    protected override void LateUpdate()
    {
        double now = Clock.Now;
        while (points.Count > 2 && now - points[1].Time > Lifetime) points.DropOldest();

        // The newest point rides with the object until it is far enough in time from the one before to stay behind.
        var here = new TrailPoint(Transform.PrecisePosition, now, Emitting);
        if (points.Count < 2 || points[points.Count - 1].Time - points[points.Count - 2].Time >= Lifetime / (Capacity - 4))
            points.Add(here, Capacity);
        else points[points.Count - 1] = here;
    }

    protected override void OnDisable() => Clear();
}

/// <summary>Where a trail's object was at some game time.</summary>
public readonly record struct TrailPoint(Double3 Position, double Time, bool IsVisible);
