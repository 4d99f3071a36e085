namespace Corvane.Game.Combat.Survival;

/// <summary>Contact damage for an object with an <see cref="AIDamageManager"/>.</summary>
public sealed class AIFlightOnHit : ContactDamage
{
    protected override void Suffer(SceneObject cause) => Get<AIDamageManager>()?.ApplyDamage(new DamagePackageAI(Damage, cause));
}
