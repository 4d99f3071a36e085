namespace Corvane.Game.Combat.Survival;

/// <summary>Hit points that only <see cref="AIDamage"/> shots can take. The colliders belong on the same object.</summary>
public sealed class AIDamageManager : Component
{
    private const float WreckSpin = 400;

    public int HP = 100;
    public AudioClip[] HitSound = [];

    /// <summary>The wreck. With a body, it keeps the holder's velocity and tumbles.</summary>
    public Template? Effect;

    /// <summary>Burns below half health.</summary>
    public ParticleEmitter? OnFireParticle;

    public int HPmax { get; private set; }

    public void ApplyDamage(DamagePackageAI hit)
    {
        if (HP < 0 || Object.IsDoomed) return;
        CombatSounds.PlayAt(HitSound, Transform);
        HP -= hit.Damage;
        if (HP < HPmax / 2) OnFireParticle?.Play();
        if (HP > 0) return;

        DamageMessage.OnDead(Object, hit.Owner);
        Dead();
    }

    protected override void Start()
    {
        HPmax = HP;
        OnFireParticle?.Stop();
    }

    private void Dead()
    {
        if (Effect?.SpawnAt(Transform).Get<Body>() is { } wreck && Get<Body>() is { } body)
            (wreck.Velocity, wreck.Spin) = (body.Velocity, Rng.InCube.Normalized * WreckSpin);
        Object.Destroy();
    }
}
