namespace Corvane.Content.Models.Effects;

/// <summary>The light and smoke of shots, to be put on the object that flies or fires along +z.</summary>
internal static class WeaponEffects
{
    private static readonly Colour FriendlyFire = Colour.Hex(0xFFA51E);
    private static readonly Colour HostileFire = Colour.Hex(0xFF3A24);
    private static readonly Colour WhiteHot = Colour.Hex(0xFFF4DC);

    /// <summary>Amber from the player's cannon, red from the enemy's. It streams out from where it was fired.</summary>
    public static SceneObject Tracer(bool hostile = false, float width = 1.5f, float seconds = 0.05f)
    {
        var colour = hostile ? HostileFire : FriendlyFire;
        var streak = new TrailRenderer
        {
            Material = EffectMaterials.Streak,
            Lifetime = seconds,
            StartWidth = width,
            EndWidth = width * 0.4f,
            Colours = new((0, WhiteHot), (0.12f, colour), (0.6f, colour.WithAlpha(0.8f)), (1, colour.WithAlpha(0))),
        };
        return new SceneObject("Tracer").With(streak).Holding(Glows.Spot(colour, width * 2.6f, leastScreenSize: 0.009f));
    }

    /// <summary>One shot's flash, which rides with the gun if it is made its child, and removes itself.</summary>
    public static SceneObject MuzzleFlash(float size = 4.5f) =>
        new SceneObject("Flash").With(new Fleeting(0.1f), new ParticleEmitter
        {
            Material = EffectMaterials.Flash,
            LocalSpace = true,
            Loop = false,
            Burst = 2,
            Capacity = 2,
            Lifetime = 0.06f,
            StartSize = size,
            StartSpeed = size * 8,
            Spread = 4,
            Colours = Gradient.Between(WhiteHot, FriendlyFire.WithAlpha(0.3f)),
        });

    /// <summary>A motor's flame and lingering smoke, placed for the tail of a missile about four units long.</summary>
    public static SceneObject MissileExhaust(bool hostile = false) => new SceneObject("Motor").At(0, 0, -2).Holding(
        Flames.Motor(0.3f, 5),
        Glows.Spot(hostile ? HostileFire : FriendlyFire, 5, leastScreenSize: 0.022f),
        Glows.Spot(WhiteHot, 2, leastScreenSize: 0.009f),
        Trails.LingeringSmoke(hostile ? Colour.Hex(0x8A8684) : Colour.White, width: 13, seconds: 3));

    public static SceneObject RocketExhaust() => new SceneObject("Motor").At(0, 0, -1.2f).Holding(
        Flames.Motor(0.2f, 3),
        Glows.Spot(FriendlyFire, 3.5f, leastScreenSize: 0.014f),
        Trails.LingeringSmoke(Colour.Hex(0xD0CCC6), width: 5, seconds: 1.2f));

    /// <summary>A burning decoy. The emitter on its root sheds sparks.</summary>
    public static SceneObject Flare() => new SceneObject("Flare").With(new ParticleEmitter
    {
        Material = EffectMaterials.Flash,
        Rate = 30,
        Capacity = 12,
        Lifetime = 0.25f,
        StartSize = 3,
        StartSpeed = 8,
        Spread = 180,
        InheritVelocity = 0.85f,
        Growth = 0.2f,
        Colours = Gradient.Between(WhiteHot, HostileFire.WithAlpha(0)),
    }).Holding(
        Glows.Spot(Colour.Hex(0xFF9A45), 9, leastScreenSize: 0.03f),
        Glows.Spot(WhiteHot, 3.5f, leastScreenSize: 0.012f),
        Trails.LingeringSmoke(Colour.White, width: 7, seconds: 1.6f));
}
