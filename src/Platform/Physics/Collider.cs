namespace Corvane.Platform.Physics;

/// <summary>A volume that is solid, or a trigger. It belongs to the nearest body on or above its object.</summary>
public abstract class Collider : Component
{
    /// <summary>A transform that moves further than this between two steps has jumped, and touches nothing on the way.</summary>
    public const float LongestSweep = 400;

    private const int Stale = -1;

    private Shape shape;
    private Envelope envelope;
    private Body? body;
    private int stamp = Stale;
    private Vector3? lastCentre;
    private List<SceneObject>? ignored;

    private protected Collider() { }

    /// <summary>A trigger reports who enters and leaves it, and is otherwise not there.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The volume's middle in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body
    {
        get
        {
            Refresh();
            return body;
        }
    }

    /// <summary>The object of its body, or its own without one: the thing that it is a part of.</summary>
    public SceneObject Whole => Body?.Object ?? Object;

    /// <summary>Tells one spell of being enabled from the next, so that hiding and showing starts afresh.</summary>
    internal int Ticket { get; private set; }

    /// <summary>The line it was swept along in the latest step.</summary>
    internal Vector3 Travel { get; private set; }

    internal ref readonly Shape Shape => ref shape;
    internal ref readonly Envelope Envelope => ref envelope;

    /// <summary>From now on it never meets a collider on or below that object.</summary>
    public void Ignore(SceneObject other) => (ignored ??= []).Add(other);

    protected override void OnEnable()
    {
        Ticket = Engine.Current.Physics.NextTicket();
        lastCentre = null;
        Invalidate();
    }

    internal void Invalidate() => stamp = Stale;

    internal void Refresh()
    {
        if (stamp == Transform.Stamp) return;
        stamp = Transform.Stamp;
        shape = Place(Transform.TransformPoint(Centre), Transform.Rotation, Vector3.Abs(Transform.WorldScale));
        envelope = shape.Envelope;
        body = null;
        for (SceneObject? item = Object; item is not null && body is null; item = item.Parent)
            if (item.Get<Body>() is { IsRunning: true } found) body = found;
    }

    internal void MeasureTravel()
    {
        Refresh();
        Vector3 flown = body?.Flown ?? Vector3.Zero;
        Vector3 travel = shape.Centre - lastCentre ?? flown;
        bool jumped = body is { HasJumped: true } || Vector3.DistanceSquared(travel, flown) > LongestSweep * LongestSweep;
        Travel = jumped ? flown : travel;
        lastCentre = shape.Centre;
    }

    internal bool Ignores(Collider other)
    {
        if (ignored is null) return false;
        foreach (SceneObject item in ignored)
            if (other.Object.IsWithin(item)) return true;
        return false;
    }

    private protected abstract Shape Place(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }
}
