namespace Corvane.Game.Combat.Weapons;

/// <summary>One gun or missile rack of a jet, a turret or a ship.</summary>
/// <remarks>
/// The player's three are told apart by their objects' names (see <see cref="ObjectNames"/>). An enemy's must be tagged
/// "EnemyGuns", or it works the player's crosshair.
/// </remarks>
public sealed partial class WeaponLauncher : Launcher
{
    private const float ForceShoot = 140_000;
    private const float ShotVolume = 0.8f;
    private const float MinigunSpread = 1;
    private const int DemoRockets = 2;
    private const int DemoMissiles = 10;
    private static readonly Vector3 ActionMissileOffset = new(0, 50, 50);

    /// <summary>Holds every launcher's fire while the kill camera's missile flies, until <see cref="FireAgain"/>.</summary>
    public static bool DontFireNow;

    /// <summary>The kill camera's missile has struck, or the camera has gone: every launcher may fire again.</summary>
    public static void FireAgain() => DontFireNow = false;

    /// <summary>Set on the player's racks, whose rounds come from the stock and not from the reload.</summary>
    public bool FiniteAmmo;

    /// <summary>The guided rack's shot at a mission's last enemy, with the kill camera riding on it.</summary>
    public Template? ActionCamMissile;

    public static WeaponLauncher? instance { get => field.OrNull(); private set; }

    public WeaponKind weaponNum { get; private set; }

    /// <summary>The damage of its shots, where that is not to be their own.</summary>
    public int? ShotDamage { get; set; }

    protected override bool Refills => !FiniteAmmo;

    private bool IsCannon => Name == ObjectNames.Cannon;
    private bool IsJetMinigun => Name == ObjectNames.EnemyMinigun && Object.Parent?.Tag == Tags.EnemyJet;
    private static bool FireIsHeld => DontFireNow || GameController.instance is { UpperLimitCross: true };

    /// <summary>Fires without touching the magazine or the rack: enemies, the rockets, and the cannon in VR.</summary>
    public void Shoot()
    {
        TopUpDemoStock();
        if (FireIsHeld || !PassFireGate()) return;
        if (weaponNum != WeaponKind.Gun && !PlayState.IsVrDemo)
            Settings.AddInt(weaponNum == WeaponKind.Rockets ? Keys.NoOfMissiles : Keys.NoOfGuidedMissiles, -1);
        Fire(fromStock: false);
    }

    /// <summary>Fires the player's cannon from its magazine, or a guided missile from the rack.</summary>
    public void Shoot_NonVR()
    {
        if (weaponNum == WeaponKind.Gun) FireFromMagazine();
        else if (weaponNum == WeaponKind.Guided) FireFromRack();
    }

    /// <summary>Swivels an enemy jet's minigun; other launchers are fixed.</summary>
    public void LookAtPlayer(Vector3 point)
    {
        if (IsJetMinigun) Transform.LookAt(point);
    }

    protected override void OnCreate()
    {
        instance = this;
        DontFireNow = false;
        weaponNum = Name switch
        {
            ObjectNames.RocketPod => WeaponKind.Rockets,
            ObjectNames.GuidedRack => WeaponKind.Guided,
            _ => WeaponKind.Gun,
        };
        restRotation = Transform.LocalRotation;

        if (IsCannon || weaponNum != WeaponKind.Gun) isShootWithinRange = false;
        if (IsCannon) TakeOverMagazine();
        if (IsJetMinigun) Spread = MinigunSpread;
        if (weaponNum == WeaponKind.Guided && ControlScheme.IsGyro) Object.Hide();
    }

    protected override void Start()
    {
        base.Start();
        DontFireNow = false;
        if (IsCannon)
        {
            InfinityAmmo = true;
            GameController.instance?.ShowBulletCount(Magazine);
        }
        if (weaponNum == WeaponKind.Rockets) Ammo = Settings.GetInt(Keys.NoOfMissiles);
        if (weaponNum == WeaponKind.Guided) ReloadAmmo();
        TopUpDemoStock();
    }

    protected override void Update()
    {
        if (weaponNum == WeaponKind.Guided) HoldBoughtMissilesReady();
        if (IsCannon) RefillMagazine();
        if (weaponNum == WeaponKind.Gun && Tag != Tags.EnemyGuns && !HelpAim()) return;

        SpinBarrel();
        if (Seeker) SeekLock();
        ReloadWhenEmpty();
    }

    private static void TopUpDemoStock()
    {
        if (!PlayState.IsVrDemo) return;
        if (Settings.GetInt(Keys.NoOfMissiles) <= 0) Settings.AddInt(Keys.NoOfMissiles, DemoRockets);
        if (GuidedStock <= 0) Settings.AddInt(Keys.NoOfGuidedMissiles, DemoMissiles);
    }

    private void Fire(bool fromStock)
    {
        Transform muzzle = Discharge();
        for (int i = 0; i < NumBullet && !DontFireNow; i++)
        {
            SceneObject shot = LaunchActionMissile(muzzle) ?? Launch(muzzle, fromStock);
            Send(shot, Heading(fromStock) + Scatter(), ForceShoot);
            if (ShotDamage is { } damage) shot.Get<DamageBase>()?.Damage = damage;
            if (!fromStock && shot.Get<Damage>() is { IsShipShell: true } shell) shell.mydamage();
        }

        if (!Options.SoundOn || CombatSounds.AnyOf(SoundGun) is not { } report) return;
        if (fromStock && ControlScheme.IsVr) audio_comp.PlayOneShot(report);
        else CombatSounds.PlayClipAt(report, ShotVolume);
    }

    // In the demonstration, shots go straight down the nose of the oncoming target.
    private Vector3 Heading(bool fromStock) =>
        !fromStock && PlayState.IsVrDemo && Name != ObjectNames.EnemyMinigun && target is { } oncoming
            ? -oncoming.Transform.Forward
            : Transform.Forward;

    private SceneObject Launch(Transform muzzle, bool fromStock)
    {
        SceneObject shot = Missile.SpawnAt(muzzle);

        // A guided missile rides along with the jet until its motor starts.
        if (fromStock && shot.Tag == Tags.PlayerMissile) shot.SetParent(Object.Root);
        return shot;
    }

    private SceneObject? LaunchActionMissile(Transform muzzle)
    {
        bool filmed = weaponNum == WeaponKind.Guided && ImpFunctions.instance is { ActionCamAllow: true } && !ControlScheme.IsVr;
        if (!filmed || !EnemyInfront || target is null || ActionCamMissile is null) return null;

        Combatants.OfferToKillCamera(target);
        SceneObject shot = ActionCamMissile.Spawn(muzzle.PrecisePosition + ActionMissileOffset, muzzle.Rotation);
        DontFireNow = true;
        return shot;
    }
}
