namespace Corvane.Game.Combat.Weapons;

public sealed partial class WeaponLauncher
{
    private const float AimCastLength = 150_000;
    private const float NarrowCastRadius = 0.1f;
    private const float WideCastRadius = 500;
    private const float NearestGunRange = 1000;
    private static readonly GunReach SmallTargetReach = new(Range: 4000, ReportLimit: 4000);
    private static readonly GunReach LargeTargetReach = new(Range: 7000, ReportLimit: 10_000);

    private const float CannonLockCosine = 0.999f;
    private const float GuidedLockCosine = 0.9f;
    private const float LargeTargetLockRange = 7000;
    private const float SmallTargetLockRange = 3000;
    private const float DemoLockRange = 2000;

    /// <summary>Whether the player has had an enemy in gun range, and none too far since. Bullets hurt only then.</summary>
    public static bool isShootWithinRange;

    /// <summary>The layers that the aim cast looks for targets on.</summary>
    public int layerMask = Layers.Mask(Layers.Enemies);

    private Quaternion restRotation;

    public bool EnemyInfront { get; private set; }

    private CameraSwitch? myCameraSwitch => Object.Root.Get<CameraSwitch>();

    protected override bool Covers(SceneObject candidate)
    {
        float range = IsLarge(candidate) ? LargeTargetLockRange : PlayState.IsVrDemo ? DemoLockRange : SmallTargetLockRange;
        float cone = IsCannon ? CannonLockCosine : weaponNum == WeaponKind.Guided ? GuidedLockCosine : AimDirection;
        return IsWithin(candidate, range, cone);
    }

    private static bool IsLarge(SceneObject enemy) => enemy.Tag is Tags.CarrierShipEnemy or Tags.OilRigEnemy or Tags.EnemyHeli;

    private void SeekLock()
    {
        if (MayLock && NearestTarget() is { } nearest) target = nearest;
        if (target is null) return;
        if (!Covers(target)) Unlock();
        else if (IsCannon) isShootWithinRange = true;
    }

    /// <summary>Looks down the crosshair for an enemy to lay the gun on; false when there is no crosshair.</summary>
    private bool HelpAim()
    {
        if (CameraSwitch.instance is not { } view || view.NormalAim == null) return false;

        SceneObject? ActiveAim = view.NormalAim.IsShown ? view.NormalAim : view.Cockpit_Aim;
        if (GameController.instance?.LandingUI == null && !GameController.isMissionComplete) ActiveAim?.Show();
        if (ControlScheme.IsGyro) return true;

        if (PlayState.Row is { TrainingAim: true }) CastAim(ActiveAim?.Transform, NarrowCastRadius);
        else if (!TargetLockedNow) CastAim(Camera.Main?.Transform, WideCastRadius);
        return true;
    }

    private void CastAim(Transform? eye, float radius)
    {
        ProbeHit? seen = eye is null ? null : Probe.Sphere(eye.Position, radius, eye.Forward, AimCastLength, layerMask, true);
        if (seen is not { Collider.Whole: var enemy, Distance: var currentHitDistance } || ReachFor(enemy) is not { } reach)
        {
            LoseAim();
            return;
        }

        if (currentHitDistance > reach.ReportLimit)
        {
            myCameraSwitch?.AimNotInRange();
            CrossHair_Working.instance?.CurrentFocusedEnemy = enemy;
            isShootWithinRange = false;
        }

        if (currentHitDistance > NearestGunRange && currentHitDistance < reach.Range) LayOn(enemy);
        else LoseAim();
    }

    private static GunReach? ReachFor(SceneObject enemy) =>
        enemy.Tag is Tags.Enemy or Tags.EnemyJet ? SmallTargetReach
        : IsLarge(enemy) && PlayState.Row is not { TrainingAim: true } ? LargeTargetReach
        : null;

    // The training aim says so too, or a jet once reported too far would read "Out of range!" as the guns reach it.
    private void LayOn(SceneObject enemy)
    {
        if (!IsLarge(enemy)) myCameraSwitch?.AimDetected();
        EnemyInfront = isShootWithinRange = true;
        Transform.LookAt(enemy.Transform);
    }

    private void LoseAim()
    {
        myCameraSwitch?.AimDetected();
        EnemyInfront = false;
        CrossHair_Working.instance?.AimOutOfRangeOff();

        // A gun left where it last pointed would shoot sideways. One that holds a lock is still following it.
        if (target is null) Transform.LocalRotation = restRotation;
    }

    /// <summary>How far the gun carries, and beyond what distance the crosshair says that a target is too far.</summary>
    private readonly record struct GunReach(float Range, float ReportLimit);
}
