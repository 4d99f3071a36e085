/*
 * Fires the chosen launcher on each frame that the button is held, then renews both ammunition
 * counters. The button's events only set chk; Update does the shooting, and lets the button go
 * when time stands still or no enemy jet is left, unless Start found the mission that allows
 * firing without enemies. A shot that leaves no missiles leads, after a delay, to the missile
 * pack's offer, which holds the game clock until it is closed. Start has to run first, as it finds
 * the launchers and notes the counts and scale used later.
 */
using Corvane.Older.Game.Hud;

namespace Corvane.Older.Game.Jet;

/// <summary>The older missions' hold-to-fire button, for the launchers tagged "gunl" and "missilel".</summary>
public sealed class FireController : Component
{
    public const string BlinkParameter = "blink";

    private const float Emphasis = 1.25f;
    private const float PackOfferDelay = 1;
    private const int LowPercent = 20;

    /// <summary>The weapons' icons; the chosen one is the larger.</summary>
    public SceneObject Bullet = null!, Missile = null!;

    /// <summary>The fire button, which swells while held.</summary>
    public SceneObject fire = null!;

    public Text bulletCounter = null!, MissileCounter = null!;

    /// <summary>Icons whose animators get <see cref="BlinkParameter"/> when missiles run low.</summary>
    public SceneObject? leftmissile, Rightmissile;

    public SceneObject topBar = null!, MissileBundle = null!;

    private WeaponLauncher gun = null!, missiles = null!;
    private int gunRoundsAtStart, missilesAtStart;
    private int? gunRoundsShown;
    private Vector3 tempLocalFireScale;
    private double lastCharge;

    /// <summary>The missile pack has been offered.</summary>
    private bool chk3;

    private bool firesWithoutEnemies;

    /// <summary>The chosen launcher.</summary>
    public WeaponLauncher? wp { get => field.OrNull(); private set; }

    /// <summary>The button is held.</summary>
    public bool chk { get; private set; }

    public void fireStart() => Hold(true);

    public void fireStop() => Hold(false);

    /// <summary>
    /// The new icon grows by the factor by which the old one shrinks, so one stays enlarged. This
    /// relies on Start having enlarged the gun's icon when it chose the gun.
    /// </summary>
    public void change()
    {
        if (wp is null) return;

        (SceneObject from, SceneObject to) = wp == gun ? (Bullet, Missile) : (Missile, Bullet);
        from.Transform.LocalScale /= Emphasis;
        to.Transform.LocalScale *= Emphasis;
        wp = wp == gun ? missiles : gun;
    }

    public void showMissileBundle()
    {
        // The mission can be decided during the second between the last missile and this call; no
        // offer is made then.
        if (OlderHud.IsDecided) return;

        MissileBundle.Show();
        GameClock.Hold();
        topBar.Hide();
    }

    public void closeMissileBundle()
    {
        MissileBundle.Hide();
        chk3 = false;
        // The launcher takes over the stored count, and clearing chk3 lets the next emptying bring
        // another offer.
        missiles.Ammo = Settings.GetInt(Keys.Older.Missiles);
        GameClock.Release();
        topBar.Show();
    }

    protected override void Start()
    {
        wp = gun = SceneObject.FindWithTag(Tags.Older.GunLauncher)!.Require<WeaponLauncher>();
        missiles = SceneObject.FindWithTag(Tags.Older.MissileLauncher)!.Require<WeaponLauncher>();
        // The stored missiles are added before the starting count is taken, so launcher and stored
        // missiles together make 100%. Both starting counts are at least 1 because ShowCounters
        // divides by them.
        missiles.Ammo += Settings.GetInt(Keys.Older.Missiles);
        (gunRoundsAtStart, missilesAtStart, lastCharge) = (Math.Max(gun.Ammo, 1), Math.Max(missiles.Ammo, 1), Clock.Now);
        Bullet.Transform.LocalScale *= Emphasis;
        tempLocalFireScale = fire.Transform.LocalScale;
        firesWithoutEnemies = PlayState.InScene(SceneNames.Older.Mission(SceneNames.Older.MissionCount, lettered: false));
    }

    protected override void Update()
    {
        bool isStopped = Clock.Rate == 0;
        if (isStopped) OlderHud.LeaveCockpit();
        if (isStopped || (!firesWithoutEnemies && SceneObject.FindWithTag(Tags.EnemyJet) is null)) fireStop();
        if (wp is not { } weapon) return;

        if (chk) Fire(weapon);
        ShowCounters();
    }

    /// <summary>
    /// Drops an offer still waiting for its delay.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();

    private void Hold(bool held)
    {
        chk = held;
        // Scales from the size noted in Start, not the present one, so repeated calls, such as
        // Update's on each frame without enemies, don't add up.
        fire.Transform.LocalScale = tempLocalFireScale * (held ? Emphasis : 1);
    }

    private void Fire(WeaponLauncher weapon)
    {
        weapon.Shoot();
        if (weapon != missiles) return;

        if (missiles.Ammo > 0) ChargeBoughtMissiles();
        else if (!chk3) CallAfter(PackOfferDelay, showMissileBundle);
        // Set only after the test above, so that the first frame without missiles books the offer
        // and the following ones, with the button still held, don't.
        chk3 |= missiles.Ammo <= 0;
    }

    private void ChargeBoughtMissiles()
    {
        // Fire comes here on every frame of a held button, so the elapsed time limits the charge
        // to one stored missile per FireRate.
        if (Clock.Now - lastCharge <= missiles.FireRate) return;

        lastCharge = Clock.Now;
        if (Settings.GetInt(Keys.Older.Missiles) > 0) Settings.AddInt(Keys.Older.Missiles, -1);
    }

    private void ShowCounters()
    {
        // The unset first value forces a first text. With 150 of 200 rounds left it reads "75%".
        if (gunRoundsShown != gun.Ammo)
            bulletCounter.Value = FormattableString.Invariant($"{100f * gun.Ammo / gunRoundsAtStart:0.#}%");
        gunRoundsShown = gun.Ammo;

        // The cast drops the fraction: 1 of 6 missiles gives 16, which is within LowPercent and
        // starts the blinking.
        int percent = (int)(100f * missiles.Ammo / missilesAtStart);
        MissileCounter.SetNumber(percent, "%");
        Warn(leftmissile, percent);
        Warn(Rightmissile, percent);
    }

    private static void Warn(SceneObject? icon, int percent)
    {
        if (percent <= LowPercent && icon?.Get<Animator>() is { } blinker && !blinker.GetBool(BlinkParameter))
            blinker.SetBool(BlinkParameter, true);
        if (percent <= 0) icon?.Hide();
    }
}
