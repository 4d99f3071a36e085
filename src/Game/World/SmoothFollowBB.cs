namespace Corvane.Game.World;

/// <summary>Looks at a guide point and, on missions that start on the ground, stays a fixed way behind it.</summary>
public sealed class SmoothFollowBB : Component
{
    /// <summary>Without one, the object named "CamHelper".</summary>
    public Transform? target;

    public float distance = 30;

    /// <summary>The seconds of shaking that are left, and how fast they pass.</summary>
    public float shakeDuration, decreaseFactor = 1;

    private Vector3 originalPos;

    public static SmoothFollowBB? instance { get => field.OrNull(); private set; }

    /// <summary>One frame of jittering across the view, for as long as the shake lasts.</summary>
    public void Updates()
    {
        if (shakeDuration <= 0 || Clock.Rate <= GameClock.NearlyStill) return;

        shakeDuration = MathF.Max(shakeDuration - Clock.Delta * decreaseFactor, 0);
        Vector3 jitter = shakeDuration > 0 ? Rng.InUnitSphere : Vector3.Zero;
        Transform.LocalPosition = (originalPos + jitter) with { Z = Transform.LocalPosition.Z };
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => originalPos = Transform.LocalPosition;

    protected override void Start() => target ??= SceneObject.Find(ObjectNames.CameraGuide)?.Transform;

    protected override void LateUpdate()
    {
        if (target is not { Object.IsDestroyed: false }) return;

        if (ImpFunctions.instance is { CameraFollower: true })
            Transform.PrecisePosition = target.PrecisePosition + target.Forward * -distance;
        Transform.LookAt(target);
    }
}
