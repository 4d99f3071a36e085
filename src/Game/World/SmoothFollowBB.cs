namespace Corvane.Game.World;

/// <summary>Looks at a guide point and, on missions that start on the ground, stays a fixed way behind it.</summary>
public sealed class SmoothFollowBB : Component
{
    /// <summary>Without one, the object named "CamHelper".</summary>
    public Transform? target;

    public float distance = 30;

    public static SmoothFollowBB? instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => instance = this;

    protected override void Start() => target ??= SceneObject.Find(ObjectNames.CameraGuide)?.Transform;

    protected override void LateUpdate()
    {
        if (target is not { Object.IsDestroyed: false }) return;

        if (ImpFunctions.instance is { CameraFollower: true })
            Transform.PrecisePosition = target.PrecisePosition + target.Forward * -distance;
        Transform.LookAt(target);
    }
}
