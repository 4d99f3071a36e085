namespace Corvane.Game.Combat.Survival;

/// <summary>A shot that goes off on contact or by a timer, and hurts only an <see cref="AIDamageManager"/>.</summary>
public sealed class AIDamage : DamageBase
{
    /// <summary>Whether contact sets it off.</summary>
    public bool HitedActive = true;

    /// <summary>The fuse in seconds; 0 for none. With <see cref="RandomTimeActive"/> it is up to half shorter.</summary>
    public float TimeActive;

    public bool RandomTimeActive;

    /// <summary>A child, such as a smoke trail, that outlasts the shot by <see cref="DestryAfterDuration"/>.</summary>
    public SceneObject? DestroyAfterObject;

    public float DestryAfterDuration = 10;

    public void Active()
    {
        if (Object.IsDoomed) return;
        Object.Destroy();
        ShowEffect(Effect, Transform.Position, Transform.Rotation);
        if (Explosive) Blast.Spread(Transform.Position, ExplosionRadius, ExplosionForce).ForEach(Hurt);

        if (DestroyAfterObject is not { } trail) return;
        trail.SetParent(null);
        trail.Get<ParticleEmitter>()?.Stop();
        trail.DestroyAfter(DestryAfterDuration);
    }

    protected override void Start()
    {
        if (TimeActive > 0) CallAfter(RandomTimeActive ? Rng.Range(TimeActive / 2, TimeActive) : TimeActive, Active);
    }

    protected override void OnContact(Contact contact)
    {
        if (!HitedActive || contact.Object.Tag == Tags.Particle || contact.Object.Tag == Tag) return;
        if (!Explosive) Hurt(contact.Other);
        Active();
    }

    private void Hurt(Collider victim) => DamageMessage.ApplyDamage(victim.Object, new DamagePackageAI(Damage, Owner));
}
