namespace Corvane.Game.Combat.Weapons;

/// <summary>The works of any gun or rack: the rate of fire, muzzles used in turn, spent cases, the lock and the reload.</summary>
public abstract class Launcher : WeaponBase
{
    private const float SpreadUnit = 0.01f;

    /// <summary>The shot. It needs a body that is not kinematic, a collider, a mover and a damage part.</summary>
    public Template Missile = null!;

    /// <summary>The muzzles; without any, shots leave from the launcher itself.</summary>
    public Transform[] MissileOuter = [];

    /// <summary>Half the shortest time between two shots.</summary>
    public float FireRate = 0.1f;

    public float Spread = 1;
    public int NumBullet = 1;
    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;

    public bool Seeker;

    /// <summary>How long after losing a lock it can take another. Running out of ammunition loses the lock too.</summary>
    public float TimeToLock = 2;

    /// <summary>The cosine of the lock cone.</summary>
    public float AimDirection = 0.8f;

    /// <summary>Whether lock marks are drawn. An enemy's seeker must have it off.</summary>
    public bool ShowHUD = true;

    public Texture? TargetLockedTexture;

    public Template? Muzzle;
    public float MuzzleLifeTime = 2;
    public Template? Shell;
    public Transform[] ShellOuter = [];
    public float ShellLifeTime = 4;
    public int ShellOutForce = 300;

    /// <summary>A barrel that each shot sets spinning, by so many degrees a second.</summary>
    public Transform? TorqueObject;

    public Vector3 TorqueSpeedAxis;

    public AudioClip[] SoundGun = [];
    public AudioClip? SoundReloading;
    public AudioClip? SoundReloaded;

    private double nextFireTime = double.NegativeInfinity;
    private double timetolockcount;
    private double reloadTimeTemp;
    private Vector3 torqueTemp;

    /// <summary>The muzzle that fires next.</summary>
    public int currentOuter { get; private set; }

    public bool Reloading { get; private set; }

    /// <summary>The share of the reload that is left.</summary>
    public float ReloadingProcess => 1 - Calc.InverseLerp(0, ReloadTime, (float)(Clock.Now - reloadTimeTemp));

    /// <summary>The locked target.</summary>
    public SceneObject? target { get => field.OrNull(); protected set; }

    protected AudioSource audio_comp => field ??= Get<AudioSource>() ?? Object.Add(new AudioSource());
    protected bool MayLock => Clock.Now > timetolockcount + TimeToLock;
    protected virtual bool Refills => true;

    public void Unlock() => (timetolockcount, target) = (Clock.Now, null);

    protected override void Start() => Owner ??= Combatants.CraftOf(Object);

    /// <summary>Takes a round, if there is one and the last shot was long enough ago.</summary>
    protected bool PassFireGate()
    {
        if (InfinityAmmo) Ammo = 1;
        if (Ammo < 1 || Clock.Now <= nextFireTime + FireRate) return false;
        nextFireTime = Clock.Now + FireRate;
        torqueTemp = TorqueSpeedAxis;

        // An endless belt never runs out, so it keeps its lock from one round to the next.
        if (!InfinityAmmo) Ammo--;
        return true;
    }

    /// <summary>Flashes the muzzle whose turn it is, throws out a case, and returns that muzzle.</summary>
    protected Transform Discharge()
    {
        Transform muzzle = InTurn(MissileOuter);
        if (MissileOuter.Length > 0) currentOuter = (currentOuter + 1) % MissileOuter.Length;
        Muzzle?.Spawn(muzzle.PrecisePosition, muzzle.Rotation, InTurn(MissileOuter).Object).DestroyAfter(MuzzleLifeTime);
        ThrowCase(InTurn(ShellOuter));
        return muzzle;
    }

    protected Vector3 Scatter() => Rng.InCube * Spread * SpreadUnit;

    /// <summary>Tells a new shot whose it is and what it is after, and sends it on its way.</summary>
    protected void Send(SceneObject shot, Vector3 direction, float force)
    {
        shot.Get<DamageBase>()?.FiredBy(Owner);
        if (shot.Get<WeaponBase>() is { } mover) (mover.Owner, mover.Target) = (Owner, target);
        shot.Transform.Rotation = Quaternion.Looking(direction);

        if (!RigidbodyProjectile || shot.Get<Body>() is not { } body) return;
        if (Owner?.Get<Body>() is { } shooter) body.Velocity = shooter.Velocity;
        body.AddForce(direction * force);
    }

    protected void SpinBarrel()
    {
        TorqueObject?.Rotate(torqueTemp * Clock.Delta);
        torqueTemp = Calc.Lerp(torqueTemp, Vector3.Zero, Clock.Delta);
    }

    protected void ReloadWhenEmpty()
    {
        if (Reloading)
        {
            if (Clock.Now < reloadTimeTemp + ReloadTime) return;
            Reloading = false;
            if (Refills) Ammo = AmmoMax;
            PlayReloadSound(SoundReloaded);
        }
        else if (Ammo <= 0)
        {
            Unlock();
            (Reloading, reloadTimeTemp) = (true, Clock.Now);
            PlayReloadSound(SoundReloading);
        }
    }

    private void PlayReloadSound(AudioClip? clip)
    {
        if (clip is not null && Options.SoundOn) audio_comp.PlayOneShot(clip);
    }

    private Transform InTurn(Transform[] points) => points.Length > 0 ? points[currentOuter % points.Length] : Transform;

    private void ThrowCase(Transform exit)
    {
        if (Shell is null) return;
        SceneObject spent = Shell.Spawn(exit.PrecisePosition, Quaternion.Around(Rng.InUnitSphere, Rng.Range(0f, 360f)));
        spent.DestroyAfter(ShellLifeTime);
        spent.Get<Body>()?.AddForce(exit.Forward * ShellOutForce);
    }
}
