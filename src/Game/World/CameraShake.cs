namespace Corvane.Game.World;

/// <summary>Jitters the cockpit view for a while. It needs a pivot of its own, which rests at a local height of 0.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The seconds of shaking that are left.</summary>
    public float shakeDuration;

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    /// <summary>Without one, its own.</summary>
    public Transform? camTransform;

    private Vector3 originalPos;

    public static CameraShake? instance { get => field.OrNull(); private set; }

    private Transform Shaken => camTransform ?? Transform;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => originalPos = Shaken.LocalPosition;

    protected override void Update()
    {
        if (shakeDuration <= 0)
        {
            shakeDuration = 0;
            Shaken.LocalPosition = originalPos with { Y = 0 };
        }
        else if (Clock.Rate > GameClock.NearlyStill)
        {
            float height = CameraSwitch.instance?.CockPitCam.Transform.LocalPosition.Y ?? 0;
            Shaken.LocalPosition = originalPos with { Y = height } + Rng.InUnitSphere * shakeAmount;
            shakeDuration -= Clock.Delta * decreaseFactor;
        }
    }
}
