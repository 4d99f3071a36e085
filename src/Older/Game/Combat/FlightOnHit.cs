namespace Corvane.Older.Game.Combat;

/// <summary>Contact damage for an object with a <see cref="DamageManager"/>.</summary>
public sealed class FlightOnHit : ContactDamage
{
    protected override void Suffer(SceneObject cause) => Get<DamageManager>()?.ApplyDamage(Damage, cause);
}
