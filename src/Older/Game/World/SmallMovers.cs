namespace Corvane.Older.Game.World;

/// <summary>Circles a target by a degree a frame.</summary>
public sealed class RotateAround : Component
{
    private const float DegreesPerFrame = 1;

    public Transform? target;

    protected override void Update()
    {
        if (target is { Object.IsDestroyed: false }) Transform.RotateAround(target.Position, Vector3.Up, DegreesPerFrame);
    }
}

/// <summary>Stays at an offset from the object that had a tag when it started.</summary>
public sealed class ObjectFollow : Component
{
    public string m_sTagToFollow = Camera.MainTag;
    public Vector3 m_vOffset;

    private SceneObject? followed;

    protected override void Start() => followed = SceneObject.FindWithTag(m_sTagToFollow);

    protected override void Update()
    {
        if (followed != null) Transform.PrecisePosition = followed.Transform.PrecisePosition + m_vOffset;
    }
}
