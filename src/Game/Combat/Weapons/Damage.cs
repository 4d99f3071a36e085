namespace Corvane.Game.Combat.Weapons;

/// <summary>Decides what follows when a bullet or a missile touches something. The shot's tag says which it is.</summary>
public sealed partial class Damage : DamageBase
{
    private const int BulletOnCarrierDamage = 6;
    private const int ChaseJetBurstsHitPoints = 5;

    /// <summary>A homing missile has hit the player's jet at low health, and it dies with no time to eject.</summary>
    public static bool isMissileHit { get; private set; }

    /// <summary>With it, a hit on a jet, a helicopter or a bunker shows the pooled missile explosion.</summary>
    public Template? EffectOther;

    /// <summary>The impact effects on ground and on rock. Neither shows without <see cref="DamageBase.Effect"/>.</summary>
    public Template? MountainHitEffect_, StoneEffect_;

    /// <summary>Its blast pushes, but takes no hit points.</summary>
    public bool IsPlayerBullet;

    /// <summary>A warship's shells are for show: <see cref="mydamage"/> does their harm.</summary>
    public bool IsShipShell => Name == ObjectNames.ShipShell + Template.CopySuffix;

    private bool IsBullet => Tag == Tags.Bullet;
    private bool IsEnemyMissile => Tag == Tags.Missile;
    private bool IsPlayerMissile => Tag == Tags.PlayerMissile;

    /// <summary>The player's jet has died of the missile hit, which is not to kill it again.</summary>
    public static void MissileHitTaken() => isMissileHit = false;

    /// <summary>Ends the shot with an effect at a point.</summary>
    public void Active(Vector3 point, Template? effect) => Burst(effect, point, Quaternion.Identity);

    /// <summary>Ends the shot in the air.</summary>
    public void NoArgumentActive() => Burst(Effect, Transform.Position, Transform.Rotation);

    protected override void OnContact(Contact contact)
    {
        SceneObject other = contact.Object;
        if (IsEnemyMissile && other.Tag == Tags.EnemyJet) return;

        AdjustDamageTo(other);
        if (IsPlayerMissile) MoverMissile.isMissileHitWithSomeThing = true;

        if (IsBullet && other.Name == ObjectNames.ChaseFighter && PlayState.IsDogFight)
            enemyDamage_DogFightMode(other, contact.Point);
        else if ((IsBullet || IsPlayerMissile) && IsSea(other))
            Splash(contact.Point);
        else
            Strike(other, contact.Point);

        if (Name.Contains(ObjectNames.EnemyMissile) && other.Tag == Tags.Player && DamageManager.PlayerHealthIsLow)
            isMissileHit = true;
    }

    private static bool IsSea(SceneObject other) =>
        PlayState.InScene(SceneNames.Sea) && other.Tag != Tags.Player
        && other.Name is ObjectNames.SeaPatch + Template.CopySuffix or ObjectNames.SeaPlane;

    private void AdjustDamageTo(SceneObject other)
    {
        int? missileDamage = PlayState.InMultiPlayerScene ? null : PlayState.Row?.GuidedMissileDamage;
        if (missileDamage is { } damage && other.Tag == Tags.EnemyJet && Name.Contains(ObjectNames.GuidedMissile))
            Damage = damage;
        if (IsBullet && other.Tag == Tags.CarrierShipEnemy) Damage = BulletOnCarrierDamage;
    }

    private void enemyDamage_DogFightMode(SceneObject jet, Vector3 point)
    {
        // The round flies on, and must not count again at each further collider of the jet.
        if (Explosive) return;

        DamageManager? holder = jet.Get<DamageManager>();
        holder?.ApplyDamage(Damage, Owner);
        Explosive = true;
        if (holder?.HP <= ChaseJetBurstsHitPoints) Active(point, Effect);
    }

    private void Splash(Vector3 point)
    {
        if (GameController.instance is not { } mission) return;
        if (EffectPool.Show(IsBullet ? mission.SmallWaterSplashEffect : mission.waterSplashEffect, point)) Object.Destroy();
    }

    private void Strike(SceneObject other, Vector3 point)
    {
        Object.Destroy();
        if (other.Tag is Tags.Particle or Tags.Runway or Tags.Self || other.Tag == Tag)
        {
            ShowEffect(Effect, Transform.Position, Transform.Rotation);
            return;
        }

        bool mayHurt = !Explosive && (!PlayState.IsVrDemo || (IsEnemyMissile && other.Tag == Tags.Player));
        bool hurt = mayHurt && NormalDamage(other);

        if (other.Tag is Tags.EnemyHeli or Tags.EnemyJet or Tags.Bunker) StrikeTarget(other, hurt);
        else if (other.Name == ObjectNames.FlareDecoy) StrikeDecoy(other);
        else if (other.Tag == Tags.Player && (IsEnemyMissile || IsBullet)) StrikePlayer(point);
        else Active(point, other.Tag == Tags.Rock ? StoneEffect_ : MountainHitEffect_);
    }

    private void StrikeTarget(SceneObject enemy, bool alreadyHurt)
    {
        if (enemy.Tag == Tags.EnemyJet) enemy.FindChild(ObjectNames.JetFire)?.Show();

        // Only blasts hurt a ground gun.
        if (EffectOther is null || enemy.Tag == Tags.Bunker) Explosive = true;
        if (EffectOther is not null)
            EffectPool.Show(ImpFunctions.instance?.enemyDestroyWithMissileEffect, Transform.Position, Transform.Rotation);

        // The demonstration's kills are scripted, and must not come early.
        if (Explosive && !alreadyHurt && !PlayState.IsVrDemo) ExplosionDamage();
    }

    private void StrikeDecoy(SceneObject decoy)
    {
        if (ImpFunctions.instance is not { } jets) return;
        jets.delayNextEnemyMissileFire();
        EffectPool.Show(jets.playerDestroyWithMissileEffect, decoy.Transform.Position, Transform.Rotation);
    }

    private void StrikePlayer(Vector3 point)
    {
        if (IsEnemyMissile)
        {
            ImpFunctions.instance?.delayNextEnemyMissileFire();
            App.Vibrate();
            ExplosionDamage();
        }
        Active(point, Effect);
    }

    private void Burst(Template? effect, Vector3 point, Quaternion rotation)
    {
        Object.Destroy();
        if (IsPlayerMissile && !MoverMissile.isMissileHitWithSomeThing) return;
        if (!PlayState.IsTutorial) ShowBurst(effect, point, rotation);
        if (Explosive) ExplosionDamage();
    }

    private void ShowBurst(Template? effect, Vector3 point, Quaternion rotation)
    {
        if (IsPlayerMissile)
            EffectPool.Show(ImpFunctions.instance?.playerShoootMissileEffect, point, Transform.Rotation);
        else if (Effect is not null)
            ShowEffect(effect, point, rotation);
    }
}
