using System.Globalization;

namespace Corvane.Game.Combat;

/// <summary>The hit points of the player's jet or of a mission enemy. The object's tag says which it is.</summary>
/// <remarks>It sits on the tagged object, with the body that carries the colliders.</remarks>
public sealed partial class DamageManager : Component
{
    /// <summary>The damage that ends a remote player's proxy, where any other is passed on to that player.</summary>
    public const int ProxyKillDamage = 4000;

    private const int SmokingHitPoints = 100;
    private const int TestModeDivisor = 3;

    public AudioClip[] HitSound = [];

    /// <summary>The wreck. With a body, it keeps the holder's velocity.</summary>
    public Template? Effect;

    /// <summary>Helicopters, rigs and the carrier keep the scene's value; the others are given theirs by the level.</summary>
    public int HP = 100;

    /// <summary>A hidden child of an enemy, shown once it is badly hurt.</summary>
    public SceneObject? SmokeTrail_;

    /// <summary>A hidden child, shown by <see cref="ShootFlares"/>.</summary>
    public SceneObject? MyFlaresGO;

    public int StartingHealth { get; set; }
    public int Originalhp => StartingHealth;
    public bool IamDead { get; private set; }

    public void ApplyDamage(int damage, SceneObject? killer, bool passesArmour = false)
    {
        if (damage < 0 || ImpFunctions.instance is { isInEjectState: true }) return;
        if (damage != ProxyKillDamage && Get<UdpReceiveTransform>() is { } proxy)
        {
            proxy.PlayerGotHitTellRealPlayer(damage.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (killer != null && killer.Tag == Tag) return;

        if (HP <= SmokingHitPoints && Tag != Tags.Player) SmokeTrail_?.Show();
        if (Options.SoundOn) CombatSounds.PlayClipAt(CombatSounds.AnyOf(HitSound));

        if (Object.Root.Tag == Tags.Player) TakePlayerHit(damage, killer, passesArmour);
        else TakeEnemyHit(damage, killer);

        Get<UdpSenderTransform>()?.PlayerGotHitTellOthers(HP);
    }

    /// <summary>Destroys an enemy and counts the kill, or begins the loss of the player's jet.</summary>
    public void Dead()
    {
        if (Tag == Tags.Player) LosePlayer();
        else if (Combatants.EnemyTags.Contains(Tag)) DestroyEnemy();
    }

    public void ShootFlares() => MyFlaresGO?.Show();

    protected override void Start()
    {
        bool isProxy = Get<UdpReceiveTransform>() is not null;
        if (IsJetOrShip && !isProxy) HP = StartingHitPoints.OfJetOrShip;
        if (Tag == Tags.Player) HP = StartingHitPoints.OfPlayer / (MenuManager.isGameTestMode ? TestModeDivisor : 1);
        StartingHealth = HP;
    }

    private void DieIfSpent(SceneObject? killer)
    {
        if (HP >= 1) return;
        Get<FlightOnDead>()?.OnDead(killer);
        Dead();
    }

    private void SpawnWreck(Quaternion rotation) => HandOverVelocity(Effect?.Spawn(Transform.PrecisePosition, rotation));

    private void HandOverVelocity(SceneObject? heir)
    {
        if (Get<Body>() is { } body) heir?.Get<Body>()?.Velocity = body.Velocity;
    }
}
