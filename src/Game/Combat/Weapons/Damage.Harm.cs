namespace Corvane.Game.Combat.Weapons;

public sealed partial class Damage
{
    private const int NearMissDamage = 50;
    private const int ShipShellDamage = 5;
    private const int ShipShellsPerHit = 20;
    private const float PointBlankRange = 1500;

    private static int fakeShootingCounter;

    private static bool PlayerIsAloft =>
        ImpFunctions.instance is { isEjectBtnClicked: false } && JetController.instance is { isTakeOffDone: true };

    // The aim cast overlooks what is close by, and a far target behind it would leave point-blank hits harmless.
    private bool IsInRange => WeaponLauncher.isShootWithinRange
        || (Owner is { Tag: Tags.Player } jet && jet.Transform.DistanceTo(Transform) < PointBlankRange);

    /// <summary>Hurts the holder of what was hit, and tells whether it did.</summary>
    public bool NormalDamage(SceneObject other)
    {
        if (IsShipShell || Combatants.HolderOf(other) is not { } holder) return false;

        // A warship is too large to miss: bullets always hurt it, and twice when they are in range.
        bool hitsWarship = IsBullet && other.Name.Contains(ObjectNames.Warship) && holder.Object == other;
        if (hitsWarship) holder.ApplyDamage(Damage, Owner);

        if (IsBullet || IsEnemyMissile)
        {
            bool isDecoy = other.Name == ObjectNames.FlareDecoy && holder.Tag == Tags.Player;
            bool isSpared = IsEnemyMissile && ImpFunctions.instance is not { isDelayNextEnemyMissileFire: false };
            if (isDecoy || isSpared || !IsInRange) return hitsWarship;
        }

        holder.ApplyDamage(Damage, Owner);
        return true;
    }

    /// <summary>Hurts everything within the blast once, however many colliders it has there.</summary>
    public void ExplosionDamage()
    {
        List<Collider> reached = Blast.Spread(Transform.Position, ExplosionRadius, ExplosionForce);
        foreach (SceneObject victim in reached.Select(collider => collider.Whole).Distinct())
        {
            if (victim.Get<DamageManager>() is { } holder) BlastHolder(holder);
            else victim.Get<CanonScript>()?.RecieveDamage();
        }
    }

    /// <summary>Lets one in so many of the warships' shells count as a hit on the player.</summary>
    public void mydamage()
    {
        if (fakeShootingCounter == 0 && PlayerIsAloft) Combatants.HurtPlayer(ShipShellDamage, Object);
        fakeShootingCounter = (fakeShootingCounter + 1) % ShipShellsPerHit;
    }

    private void BlastHolder(DamageManager holder)
    {
        if (IsPlayerBullet || holder.Tag == Tags.Player || (IsEnemyMissile && holder.Tag == Tags.EnemyJet)) return;

        if (IsInRange || !(IsBullet || IsEnemyMissile)) holder.ApplyDamage(Damage, Owner);
        else if (IsEnemyMissile && PlayerIsAloft) Combatants.HurtPlayer(NearMissDamage, Object);
    }
}
