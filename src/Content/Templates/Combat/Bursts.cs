namespace Corvane.Content.Templates.Combat;

/// <summary>The flashes, blasts and splashes of a fight, with their sounds. They are sized to be read from a mile away.</summary>
internal static class Bursts
{
    /// <summary>How far a blast is heard in full, for each unit of its size.</summary>
    private const float ReachPerSize = 9;

    public static readonly Template MuzzleFlash = new("MuzzleFlash", () => WeaponEffects.MuzzleFlash());
    public static readonly Template RoundOnPlayer = new("Sparks", () => Explosions.HitSparks(size: 6).With(new OnThePlayer()));
    public static readonly Template MissileOnPlayer = new("Blast", () => Explosions.Small(size: 13).With(new OnThePlayer()));
    public static readonly Template Impact = new("Impact", () => Explosions.HitSparks(size: 55));
    public static readonly Template Dust = new("Dust", () => Explosions.Dust(size: 40));
    public static readonly Template Flak = new("Flak", () => Explosions.Flak());
    public static readonly Template Warhead = new("Warhead", () => Blast(size: 75));
    public static readonly Template SmallWarhead = new("Warhead", () => Blast(size: 34));

    public static readonly Template JetGunFlash = new("GunFlash", () =>
        new SceneObject("GunFlash").Holding(WeaponEffects.MuzzleFlash(size: 16)).Sounding(WeaponSounds.EnemyCannon, reach: 400));

    public static readonly Template TurretFlash = new("GunFlash", () =>
        new SceneObject("GunFlash").Holding(WeaponEffects.MuzzleFlash(size: 42)).Sounding(WeaponSounds.Flak, reach: 600));

    // The pools. There are few copies of each, so they are put away as soon as the best of them is over.
    public static readonly Template PooledStrike = Pooled("Strike", 0.28f, () => Explosions.Strike(size: 70));
    public static readonly Template PooledKill = Pooled("Kill", 0.6f, () => Explosions.Strike(size: 260));
    public static readonly Template PooledDecoyHit = Pooled("DecoyHit", 3.5f, () => Explosions.Small(size: 40));
    public static readonly Template PooledMissileHit = Pooled("MissileHit", 4, () => Explosions.Large(size: 130));
    public static readonly Template PooledSplash = Pooled("Splash", 4.5f, () => Splash(size: 110));

    public static readonly Template PooledSmallSplash = Pooled("SmallSplash", 1.5f, () =>
        Explosions.Splash(size: 24).Sounding(ImpactSounds.SmallSplash, reach: 200));

    public static SceneObject Blast(float size) =>
        Explosions.Small(size).Sounding(ImpactSounds.SmallExplosion, size * ReachPerSize);

    /// <summary>The end of an aircraft.</summary>
    public static SceneObject Fireball(float size) =>
        Explosions.Large(size).Sounding(Rng.Pick([.. ImpactSounds.Explosions]), size * ReachPerSize);

    /// <summary>The end of a ship or a building.</summary>
    public static SceneObject Inferno(float size) =>
        Explosions.Large(size).Sounding(ImpactSounds.BigExplosion, size * ReachPerSize);

    public static SceneObject Splash(float size) => Explosions.Splash(size).Sounding(ImpactSounds.Splash, size * ReachPerSize);

    private static Template Pooled(string name, float seconds, Func<SceneObject> build) => new(name, () =>
    {
        SceneObject effect = build();
        effect.Require<Fleeting>().PooledSeconds = seconds;
        return effect;
    });

    /// <summary>Carries a hit along with the player's jet, which would otherwise leave it behind the camera unseen.</summary>
    private sealed class OnThePlayer : Component
    {
        private const float Reach = 40;

        protected override void OnCreate()
        {
            foreach (ParticleEmitter layer in Object.GetAllInChildren<ParticleEmitter>()) layer.LocalSpace = true;
        }

        protected override void Start()
        {
            if (Combatants.Player is { } jet && jet.Transform.DistanceTo(Transform) < Reach) Object.SetParent(jet);
        }
    }
}

/// <summary>Leaves a burst where its shot ends, however that comes about.</summary>
internal sealed class BurstsAtItsEnd(Template burst) : Component
{
    protected override void OnDestroy()
    {
        if (Object.Scene is { IsOpen: true }) burst.Spawn(Transform.PrecisePosition, Quaternion.Identity);
    }
}
