namespace Corvane.Game.Combat.Survival;

/// <summary>One hit by an <see cref="AIDamage"/> shot: how hard, and whose.</summary>
public readonly record struct DamagePackageAI(int Damage, SceneObject? Owner);

/// <summary>How <see cref="AIDamage"/> shots and their holders talk. A <see cref="DamageManager"/> hears none of it.</summary>
public static class DamageMessage
{
    public static void ApplyDamage(SceneObject receiver, DamagePackageAI hit)
    {
        foreach (AIDamageManager holder in receiver.Components.ToArray().OfType<AIDamageManager>()) holder.ApplyDamage(hit);
    }

    public static void OnDead(SceneObject receiver, SceneObject? killer)
    {
        foreach (FlightOnDead hook in receiver.Components.ToArray().OfType<FlightOnDead>()) hook.OnDead(killer);
    }
}
