namespace Corvane.Game.World;

/// <summary>Sums the running hit shakes into its object's local pose, so it needs a pivot of its own.</summary>
public sealed class CameraShaker : Component
{
    private static readonly HitShakePreset BulletHit = new(2.5f, 4, 0.1f, 5, FlagTime: 0.1f);
    private static readonly HitShakePreset MissileHit = new(5, 10, 0, 5, FlagTime: 0.2f);
    private static readonly HitShakePreset NearMiss = new(0.5f, 20, 2, 5, FlagTime: 0.1f);
    private static readonly HitShakePreset WheelContact = new(1, 2, 1, 5, FlagTime: 0.1f);

    public Vector3 DefaultPosInfluence = new(0.15f);
    public Vector3 DefaultRotInfluence = Vector3.One;

    /// <summary>While a flag is up, a shake of its kind starts every frame.</summary>
    public bool effectOne, effectTwo, effectThree, effectFour;

    private readonly List<CameraShakeInstance> cameraShakeInstances = [];
    private float framesOfGameTime;

    public static CameraShaker? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<CameraShakeInstance> ShakeInstances => cameraShakeInstances;
    public bool IsAnyEffectOn => effectOne || effectTwo || effectThree || effectFour;

    /// <summary>A bullet has hit.</summary>
    public void EffectOne() => Raise(ref effectOne, BulletHit, CloseOne);

    /// <summary>A missile has hit.</summary>
    public void EffectTwo() => Raise(ref effectTwo, MissileHit, closeTwo);

    /// <summary>An enemy jet is passing close by.</summary>
    public void EffectThree() => Raise(ref effectThree, NearMiss, closeThree);

    /// <summary>The wheels are rumbling.</summary>
    public void EffectFour() => Raise(ref effectFour, WheelContact, closeFour);

    /// <summary>The shaker on the object of that name, if there is one.</summary>
    public static CameraShaker? GetInstance(string name) => SceneObject.Find(name)?.Get<CameraShaker>();

    public CameraShakeInstance Shake(CameraShakeInstance shake)
    {
        cameraShakeInstances.Add(shake);
        return shake;
    }

    public CameraShakeInstance ShakeOnce(
        float magnitude, float roughness, float fadeInTime, float fadeOutTime,
        Vector3? position = null, Vector3? rotation = null) =>
        Shake(new CameraShakeInstance(magnitude, roughness, fadeInTime, fadeOutTime)
        {
            PositionInfluence = position ?? DefaultPosInfluence,
            RotationInfluence = rotation ?? DefaultRotInfluence,
        });

    /// <summary>Starts a shake that holds until it is told to fade out.</summary>
    public CameraShakeInstance StartShake(
        float magnitude, float roughness, float fadeInTime, Vector3? position = null, Vector3? rotation = null)
    {
        CameraShakeInstance shake = ShakeOnce(magnitude, roughness, fadeInTime, 0, position, rotation);
        shake.StartFadeIn(fadeInTime);
        return shake;
    }

    protected override void OnCreate() => Instance = this;

    protected override void Update()
    {
        SumShakes();
        if (GameController.IsOver) effectOne = effectTwo = effectThree = effectFour = false;
        else StartFlaggedShakes();
    }

    private void SumShakes()
    {
        cameraShakeInstances.RemoveAll(static shake => shake is { IsShaking: false, DeleteOnInactive: true });
        Vector3 posAddShake = Vector3.Zero, rotAddShake = Vector3.Zero;
        foreach (CameraShakeInstance shake in cameraShakeInstances)
        {
            // Two samples a frame: the presets' times are tuned to running at double speed.
            posAddShake += shake.UpdateShake() * shake.PositionInfluence;
            rotAddShake += shake.UpdateShake() * shake.RotationInfluence;
        }

        if (!GameController.IsOver && !GameController.isInDeadLockCondition)
            (Transform.LocalPosition, Transform.LocalEulerAngles) = (posAddShake, rotAddShake);
    }

    // Shakes fade in game time, so they must start in it too, or they pile up while the clock is slow or stopped.
    private void StartFlaggedShakes()
    {
        framesOfGameTime += MathF.Min(Clock.Rate, 1);
        if (framesOfGameTime < 1) return;

        framesOfGameTime--;
        if (effectOne) Shake(BulletHit);
        if (effectTwo) Shake(MissileHit);
        if (effectThree) Shake(NearMiss);
        if (effectFour) Shake(WheelContact);
    }

    private void Shake(HitShakePreset preset) => ShakeOnce(preset.Magnitude, preset.Roughness, preset.FadeIn, preset.FadeOut);

    private void Raise(ref bool flag, HitShakePreset preset, Action close)
    {
        if (GameController.IsOver || Clock.Rate <= GameClock.NearlyStill) return;

        flag = true;
        CallAfter(preset.FlagTime, close);
    }

    private void CloseOne() => effectOne = false;

    private void closeTwo() => effectTwo = false;

    private void closeThree() => effectThree = false;

    private void closeFour() => effectFour = false;

    /// <summary>One kind of shake, and the seconds for which its flag stays up.</summary>
    private readonly record struct HitShakePreset(float Magnitude, float Roughness, float FadeIn, float FadeOut, float FlagTime);
}
