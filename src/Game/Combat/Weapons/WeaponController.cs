namespace Corvane.Game.Combat.Weapons;

/// <summary>The launchers of an enemy jet, and the rules for when it may use its missiles.</summary>
public sealed class WeaponController : Component
{
    public const int Gun = 0;
    public const int Missiles = 1;

    private const float MissileHoldSeconds = 10;
    private const float SecondaryWeaponSeconds = 10;
    private const float SlowestFiringRate = 0.5f;
    private const int FewestGunSeconds = 15, MostGunSeconds = 40, FewestVrGunSeconds = 180, MostVrGunSeconds = 240;

    /// <summary>Whether the opening truce is over, and enemies may fire missiles.</summary>
    public static bool startupdelaymissileLaunch { get; private set; }

    /// <summary>The gun, then the missile rack.</summary>
    public WeaponLauncher[] WeaponLists = [];

    public int CurrentWeapon;
    public bool isAllowMissileFire = true;

    private static int GunSeconds =>
        ControlScheme.IsVr ? Rng.Range(FewestVrGunSeconds, MostVrGunSeconds) : Rng.Range(FewestGunSeconds, MostGunSeconds);

    private static bool SkyIsClearOfMissiles =>
        ImpFunctions.instance is { isDelayNextEnemyMissileFire: false }
        && SceneObject.Find(ObjectNames.EnemyMissileInFlight) is null;

    private bool MissilesAreFree => isAllowMissileFire && startupdelaymissileLaunch;

    /// <summary>The mission is being left: the next one begins with its own truce.</summary>
    public static void HoldMissilesAgain() => startupdelaymissileLaunch = false;

    public void LaunchWeapon(int index)
    {
        if (!CanFire(index)) return;
        CurrentWeapon = index;
        if (index != Missiles) launchTheWeaponNow();
        else if (MissilesAreFree && SkyIsClearOfMissiles && !ControlScheme.IsVr) Fire(Missiles);
    }

    /// <summary>Fires everything it has that may be fired.</summary>
    public void LaunchWeapon()
    {
        if (!CanFire(CurrentWeapon)) return;
        foreach (WeaponLauncher launcher in WeaponLists)
        {
            if (launcher.Name != ObjectNames.EnemyMissileRack) launchTheWeaponNow();
            else if (MissilesAreFree) Fire(Missiles);
        }
    }

    public void launchTheWeaponNow() => Fire(Gun);

    public void SwitchWeapon()
    {
        CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : Gun;
        CallAfter(CurrentWeapon == Gun ? GunSeconds : SecondaryWeaponSeconds, SwitchWeapon);
    }

    public WeaponLauncher? LauncherAt(int index) => index >= 0 && index < WeaponLists.Length ? WeaponLists[index].OrNull() : null;

    /// <summary>Leaves it to fire its gun wherever it would have fired a missile.</summary>
    public void RemoveMissileRack()
    {
        if (WeaponLists.Length > Missiles) WeaponLists[Missiles] = WeaponLists[Gun];
    }

    protected override void Start()
    {
        CallAfter(GunSeconds, SwitchWeapon);
        CallAfter(MissileHoldSeconds, delayMissileLaunch);
    }

    protected override void OnDisable() => CancelAllCalls();

    private static void delayMissileLaunch() => startupdelaymissileLaunch = true;

    private bool CanFire(int index) => Clock.Rate > SlowestFiringRate && LauncherAt(index) is not null;

    private void Fire(int index) => LauncherAt(index)?.Shoot();
}
