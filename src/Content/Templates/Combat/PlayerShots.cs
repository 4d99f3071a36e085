using Corvane.Content.Models.Aircraft.Ordnance;

namespace Corvane.Content.Templates.Combat;

/// <summary>What the player's jet fires.</summary>
internal static class PlayerShots
{
    /// <summary>Enough for any jet or ship.</summary>
    public const int MissileDamage = 200;

    private const int RoundDamage = 8;
    private const float RoundSpeed = 2400;

    /// <summary>A round carries as far as the cannon can lock.</summary>
    private const float RoundSeconds = 3;

    private const int RocketDamage = 100;
    private const float RocketSpeed = 1500;
    private const float RocketBlastRadius = 130;
    private const float MissileSpeed = 1150;
    private const float MissileSeconds = 8;
    private const float MissileDrop = 2.5f;

    public static readonly Template Round = new("bullet_normal", () =>
        Shots.Solid(Tags.Bullet, Layers.PlayerShots, radius: 1.5f,
                WeaponEffects.Tracer(width: 1.5f, seconds: 0.11f).With(new LitAhead()))
            .With(Shots.Bullet(RoundSpeed, RoundSeconds), Harm(RoundDamage, Bursts.Impact)));

    public static readonly Template Rocket = new("bullet_rocket", () =>
    {
        Damage harm = Harm(RocketDamage, Bursts.Warhead);
        (harm.Explosive, harm.ExplosionRadius, harm.ExplosionForce) = (true, RocketBlastRadius, 0);
        return Shots.Solid(Tags.Rocket, Layers.PlayerShots, radius: 3, Missiles.Rocket(), WeaponEffects.RocketExhaust())
            .With(Shots.Motor(RocketSpeed, seconds: 4), harm);
    });

    public static readonly Template GuidedMissile = new(ObjectNames.GuidedMissile, () =>
    {
        SceneObject exhaust = WeaponEffects.MissileExhaust().Signalling(WeaponSounds.MissileLaunch).Hidden();
        SceneObject airframe = new SceneObject("Airframe").Holding(Missiles.Guided(), exhaust);
        airframe.Add(new Animator(new Clip(1, t => airframe.At(0, -MissileDrop * t * (2 - t), 0))));

        return Shots.Solid(Tags.PlayerMissile, Layers.PlayerShots, radius: 2, airframe)
            .With(Seeker(exhaust), Harm(MissileDamage, Bursts.Warhead), new BurstsAtItsEnd(Bursts.Warhead));
    });

    public static Damage Harm(int damage, Template impact) => new()
    {
        Damage = damage,
        Effect = impact,
        EffectOther = impact,
        MountainHitEffect_ = impact,
        StoneEffect_ = Bursts.Dust,
    };

    // It turns gently, so that its smoke draws a curve, and keeps its target through any turn that the jet can make meanwhile.
    private static MoverMissile Seeker(SceneObject exhaust)
    {
        MoverMissile motor = Shots.Motor(MissileSpeed, MissileSeconds);
        (motor.MyParticleEffect, motor.Damping, motor.TargetLockDirection) = (exhaust, 0.55f, -0.3f);
        (motor.Seeker, motor.TargetTag, motor.DistanceLock, motor.DurationLock) = (true, Combatants.EnemyTags, 2500, 10);
        return motor;
    }

    /// <summary>Begins a tracer's streak well ahead, or the jet would overtake its tail and drag it past the camera.</summary>
    private sealed class LitAhead : Component
    {
        private const float DarkSeconds = 0.025f;

        private float age;

        protected override void OnEnable() => (age, Require<TrailRenderer>().Emitting) = (0, false);

        protected override void Update() => Require<TrailRenderer>().Emitting = (age += Clock.Delta) > DarkSeconds;
    }
}
