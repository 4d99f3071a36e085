namespace Corvane.Older.Game.Combat;

/// <summary>Arms a shot, whose sphere starts as a trigger, once it is clear of the jet, and tallies its hit.</summary>
public sealed class CollisionCashChecker : Component
{
    private const float ArmingSeconds = 0.1f;
    private const float MissileArmingSeconds = 1.3f;
    private const int DogFightFlakDamage = 5;

    public int Amount;

    private bool chk;

    protected override void Start()
    {
        float arming = Tag == Tags.PlayerMissile ? MissileArmingSeconds : ArmingSeconds;
        CallAfter(arming, () => Get<SphereCollider>()?.IsTrigger = false);
        if (PlayState.IsDogFight && Name.Contains(ObjectNames.FlakRound)) Get<Damage>()?.Damage = DogFightFlakDamage;
    }

    protected override void OnContact(Contact contact)
    {
        if (chk || contact.Object.Tag != Tags.EnemyJet) return;
        chk = true;
        Settings.AddInt(Keys.Cash, Amount);
    }

    protected override void OnDisable() => CancelAllCalls();
}
