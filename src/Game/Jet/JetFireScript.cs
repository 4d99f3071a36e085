namespace Corvane.Game.Jet;

/// <summary>The jet's three triggers. Each hands its shot to a launcher, which keeps the rate and spends the rounds.</summary>
public sealed class JetFireScript : Component
{
    private const int DemoKillsByCannon = 2;

    /// <summary>The objects that carry the launchers of the cannon, the rockets and the guided missiles.</summary>
    public SceneObject jetNormalGun = null!, jetNormalRocket = null!, jetGuidedMissile = null!;

    public static JetFireScript? Instance { get => field.OrNull(); private set; }

    public WeaponLauncher jetGunWeaponLauncher => jetNormalGun.Require<WeaponLauncher>();
    public WeaponLauncher jetNormalRocketWeaponLauncher => jetNormalRocket.Require<WeaponLauncher>();
    public WeaponLauncher jetGuidedMissileWeaponLauncher => jetGuidedMissile.Require<WeaponLauncher>();

    private static bool IsCannonLoaded => Settings.GetInt(Keys.NoOfCannons) >= 0
        && Settings.GetInt(Keys.CurrentLoadedBullets) >= 1 && Settings.GetInt(Keys.LastAmmoBurstFired) == 0;

    /// <summary>After its first kill the demonstration holds its fire until the jet has come about.</summary>
    private static bool IsDemoHoldingFire => PlayState.IsVrDemo && GameController.enemiesKilled > 0
        && AutoPilotController.instance is not { isStartAutoDeadNow: true };

    public void ShootWithGun()
    {
        if (!IsCannonLoaded) GameController.instance?.bulletInteractableFalse();
        else if (!ControlScheme.IsVr) jetGunWeaponLauncher.Shoot_NonVR();
        else if (!IsDemoHoldingFire) jetGunWeaponLauncher.Shoot();
    }

    public void ShootWithRocket() => jetNormalRocketWeaponLauncher.Shoot();

    public void ShootWithGuidedMissile() => jetGuidedMissileWeaponLauncher.Shoot_NonVR();

    protected override void OnCreate()
    {
        Instance = this;
        jetGuidedMissile.Show();
    }

    protected override void Update()
    {
        if (!PlayState.IsVrDemo) return;

        jetGuidedMissile.Show();
        if (GameController.enemiesKilled >= DemoKillsByCannon) jetNormalGun = jetGuidedMissile;
    }
}
