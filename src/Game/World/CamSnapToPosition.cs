namespace Corvane.Game.World;

/// <summary>Poses a director's camera relative to the jet, riding along or left standing as the jet flies past.</summary>
public sealed class CamSnapToPosition : Component
{
    private const float MountAfter = 2;
    private const float UsualZoomLimit = 5.5f, TrackingZoomLimit = 2.5f;

    private static readonly Vector3 FarAhead = new(-20, 0, 500);

    /// <summary>The pose relative to the jet or the mount.</summary>
    public Vector3 pos_, rot_;

    /// <summary>It waits for a director to place it. Otherwise it mounts itself on the object of the given name.</summary>
    public bool cam_500m;

    public string target_name = "";

    /// <summary>A root object that is fixed to the jet and aimed at in its place, if given.</summary>
    public SceneObject? offset_;

    public Vector3 offset_pos;

    /// <summary>The distance between jet and flare that widens the view by one degree.</summary>
    public float zoom_ = 20;

    private SceneObject? flare_;

    public void SetPosition()
    {
        if (SceneObject.Find(target_name) is { } mount) Mount(Object, mount, pos_, rot_);
    }

    public void SetPositionCam500m()
    {
        if (SceneObject.FindWithTag(Tags.Player) is not { } jet) return;

        if (offset_ is { Parent: null })
        {
            Mount(offset_, jet, offset_pos, Vector3.Zero);
            FocusOnObject(offset_);
        }

        if (pos_ == Vector3.Zero) Mount(Object, jet, FarAhead, Vector3.Zero);
        else Mount(Object, jet, pos_, rot_);
        Object.SetParent(null);
    }

    public void FocusOnObject(SceneObject obj)
    {
        Get<HandHeldSway>()?.Target = obj.Transform;
        Get<TargetFieldOfView>()?.Target = obj.Transform;
    }

    /// <summary>Widens the view to keep a flare in it, unless one is being tracked already.</summary>
    public void FocusOnFlare(SceneObject obj) => flare_ = flare_.OrNull() ?? obj;

    public void StopTracking() => flare_ = null;

    protected override void Start()
    {
        if (!cam_500m) CallAfter(MountAfter, SetPosition);
    }

    protected override void Update() =>
        Get<TargetFieldOfView>()?.zoom_limit = flare_ != null && SceneObject.FindWithTag(Tags.Player) is { } jet
            ? jet.Transform.DistanceTo(flare_.Transform) / zoom_ + TrackingZoomLimit
            : UsualZoomLimit;

    private static void Mount(SceneObject item, SceneObject mount, Vector3 place, Vector3 angles) =>
        mount.AddChild(item).At(place).Turned(angles.X, angles.Y, angles.Z);
}
