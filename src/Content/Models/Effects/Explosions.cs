/*
 * Builds each effect from layers of particles. Burst makes a plain emitter, and Billowing, Falling
 * and Upward change that same emitter and hand it back, so a later call overwrites what an earlier
 * one set. Effect then gathers the layers under one object, whose Fleeting removes it after the
 * given seconds, finished or not. TyreSmoke alone returns a bare emitter. Speeds and gravity
 * mostly grow with the size, so that a bigger effect keeps its shape.
 */
namespace Corvane.Content.Models.Effects;

/// <summary>
/// One-off effects that play as they appear and then remove themselves. A size is the width that it grows to.
/// </summary>
internal static class Explosions
{
    private static readonly Gradient Flash = Gradient.Between(Colour.Hex(0xFFF3D6), Colour.Hex(0xFF9A3C, 0));
    private static readonly Gradient Earth = Gradient.Between(Colour.Hex(0xA08A68), Colour.Hex(0xB5A488, 0));

    private static readonly Gradient Embers =
        new((0, Colour.Hex(0xFFF2C0)), (0.5f, Colour.Hex(0xFF9A2A)), (1, Colour.Hex(0xFF4A10, 0)));
    /// <summary>
    /// The two equal stops hold the dark colour from 0.15 to 0.8.
    /// </summary>
    private static readonly Gradient Scrap = new((0, Colour.Hex(0xFF9A2A, 0)), (0.15f, Colour.Hex(0x2A2624)),
        (0.8f, Colour.Hex(0x2A2624)), (1, Colour.Hex(0x2A2624, 0)));
    private static readonly Gradient Spray =
        new((0, Colour.White), (0.4f, Colour.Hex(0xE4F1F6, 0.5f)), (1, Colour.Hex(0xD5E8F0, 0)));

    /// <summary>
    /// Flame until about the middle, then dark smoke as it thins, so that the fire passes over into
    /// the soot around it.
    /// </summary>
    private static readonly Gradient Fireball =
        new((0, Colour.Hex(0xFFF0B0)), (0.28f, Colour.Hex(0xFFB02E)), (0.55f, Colour.Hex(0xF0621A, 0.95f)),
        (0.72f, Colour.Hex(0x30221E, 0.7f)), (1, Colour.Hex(0x1E1B1A, 0)));

    /// <summary>
    /// It begins clear, so that the smoke does not hide the first flash.
    /// </summary>
    private static readonly Gradient Soot = new((0, Colour.Hex(0x3A2A22, 0)), (0.1f, Colour.Hex(0x2E2A28, 0.85f)),
        (0.55f, Colour.Hex(0x4A4746, 0.55f)), (1, Colour.Hex(0x6A6867, 0)));

    /// <summary>A missile's or a rocket's warhead.</summary>
    public static SceneObject Small(float size = 30) => Effect("Explosion", 3.5f, Blast(size, puffs: 8));

    /// <summary>The end of an aircraft; a ship or a building wants a size of 150 to 300.</summary>
    public static SceneObject Large(float size = 80)
    {
        // One particle with no speed: it stays where it is and spreads by its growth alone.
        var shockwave = Burst(EffectMaterials.Shockwave, 1, 0.4f, size * 0.3f, 0,
            Gradient.Between(Colour.Hex(0xFFD9A8, 0.22f), Colour.Clear));
        shockwave.Growth = 7;
        // At size 80 the pieces start at 136 units a second and are pulled down at 44 a second
        // squared.
        var debris = Falling(Burst(EffectMaterials.Debris, 22, 2.4f, size * 0.05f, size * 1.7f, Scrap), size * 0.55f, drag: 0.9f);
        (debris.FramesPerSide, debris.Spin) = (EffectMaterials.Frames, 500);
        var brands = Falling(Burst(EffectMaterials.Glow, 10, 1.8f, size * 0.09f, size * 1.2f, Embers), size * 0.5f, drag: 1);
        return Effect("Explosion", 5, [.. Blast(size, puffs: 15), shockwave, debris, brands])
            .With(new Light { Kind = LightKind.Point, Colour = Colour.Hex(0xFF9A45), Intensity = 3, Range = size * 3 })
            .With(new DyingLight(0.7f));
    }

    /// <summary>A bullet striking metal.</summary>
    public static SceneObject HitSparks(float size = 12) => Effect("Sparks", 1.2f,
        Billowing(Burst(EffectMaterials.Smoke, 2, 0.8f, size * 0.35f, size * 0.6f, Soot), growth: 2.5f),
        Burst(EffectMaterials.Flash, 1, 0.12f, size, 0, Flash), Sparks(size, 9));

    /// <summary>The black puff of a shell bursting in the air.</summary>
    public static SceneObject Flak(float size = 40) => Effect("Flak", 2.4f,
        Billowing(Burst(EffectMaterials.Smoke, 3, 1.8f, size * 0.45f, size * 0.6f, Soot), growth: 2.2f),
        Burst(EffectMaterials.Flash, 1, 0.14f, size * 1.2f, 0, Flash));

    /// <summary>A round that bursts on an aircraft: bright enough to be seen from afar, and soon over.</summary>
    public static SceneObject Strike(float size) => Effect("Strike", 0.3f,
        Billowing(Burst(EffectMaterials.Fire, 3, 0.24f, size * 0.25f, size, Fireball), growth: 2),
        Burst(EffectMaterials.Flash, 1, 0.12f, size, 0, Flash), Sparks(size, 8));

    /// <summary>A bullet striking earth.</summary>
    public static SceneObject Dust(float size = 14) => Effect("Dust", 1.8f,
        Upward(Billowing(Burst(EffectMaterials.Smoke, 4, 1.2f, size * 0.4f, size * 1.8f, Earth), growth: 2.6f), spread: 20))
        .With(new Upright());

    /// <summary>A column of water and a ring of foam: about 12 for a bullet, 70 for an aircraft.</summary>
    public static SceneObject Splash(float size = 70)
    {
        // Time grows with the root of the size, as it does for anything thrown up and falling
        // back: about 1 second at 12 and 2.5 at 70.
        var seconds = 0.3f * MathF.Sqrt(size);
        var column = Billowing(Burst(EffectMaterials.Smoke, 24, seconds, size * 0.15f, size * 2.5f / seconds, Spray), 2.8f);
        // Falling has to come after Billowing, whose drag of 3 it sets back to 0. As the square of
        // the seconds is 0.09 * size, gravity comes to about 62 at every size. At 70 the column
        // starts at about 70 units a second, peaks near 39 and is back at the water after about
        // nine tenths of its life, before variation.
        Falling(column, gravity: size * 5.6f / (seconds * seconds), drag: 0).Variation = 0.5f;
        var skirt = Billowing(Burst(EffectMaterials.Smoke, 8, seconds * 0.8f, size * 0.16f, size * 0.9f, Spray), 2.4f);
        // The foam lives longest, 1.3 times the seconds, and the 1.7 below leaves room for it.
        var foam = Burst(EffectMaterials.Foam, 1, seconds * 1.3f, size * 0.3f, 0, Spray);
        (foam.Level, foam.Growth) = (true, 5);
        // The foam comes first and so lies beneath. The spreads make a narrow column of 9 and a
        // wide skirt of 80.
        return Effect("Splash", seconds * 1.7f, foam, Upward(column, 9), Upward(skirt, 80)).With(new Upright());
    }

    /// <summary>A puff each time that it is played.</summary>
    public static ParticleEmitter TyreSmoke()
    {
        // No Effect wraps it, so nothing here removes it, and it stays idle until the caller plays
        // it.
        var smoke = Billowing(Burst(EffectMaterials.Smoke, 6, 1.3f, 1.6f, 5, Gradient.Between(Colour.Hex(0xE6E8EC, 0.7f), Colour.White.WithAlpha(0))), 4);
        (smoke.PlayOnEnable, smoke.InheritVelocity) = (false, 0.7f);
        return smoke;
    }

    /// <summary>
    /// The part that Small and Large share. The counts are whole-number divisions: 8 puffs give 5
    /// of smoke, 8 of fire, 2 of core and 16 sparks. Below 3 puffs there would be no core.
    /// </summary>
    private static ParticleEmitter[] Blast(float size, int puffs)
    {
        // At size 30 the smoke lives 2.9 seconds after a delay of 0.12, within the 3.5 that Small
        // allows.
        var smoke = Billowing(Burst(EffectMaterials.Smoke, puffs * 2 / 3, 2.6f + size / 100, size * 0.3f, size * 0.75f, Soot),
            growth: 2.4f);
        (smoke.Delay, smoke.Acceleration) = (0.12f, Vector3.UnitY * size * 0.25f);
        var fire = Billowing(Burst(EffectMaterials.Fire, puffs, 1 + size / 400, size * 0.2f, size * 0.95f, Fireball), growth: 2.6f);
        fire.Variation = 0.45f;
        // Its life is read from the fire, so the fire has to be made first; the glow outlasts it
        // by a fifth.
        var core = Billowing(Burst(EffectMaterials.Blaze, puffs / 3, fire.Lifetime * 1.2f, size * 0.2f, size * 0.4f, Embers),
            growth: 2.2f);
        // The order is the drawing order: smoke at the back, then fire, with the glow, flash and
        // sparks over them.
        return [smoke, fire, core, Burst(EffectMaterials.Flash, 1, 0.2f, size * 1.8f, 0, Flash), Sparks(size, puffs * 2)];
    }

    private static ParticleEmitter Sparks(float size, int count)
    {
        // The fixed 0.5 keeps the sparks of a small hit from shrinking away: size 12 gives about
        // 0.72, size 80 about 1.94.
        var sparks =
            Falling(Burst(EffectMaterials.Glow, count, 0.6f, 0.5f + size * 0.018f, size * 3.2f, Embers), size, drag: 2.4f);
        (sparks.Stretch, sparks.Variation) = (0.09f, 0.55f);
        return sparks;
    }

    /// <summary>
    /// All the particles come at once and only once, so the capacity need be no more than the
    /// count. A spread of 180 throws them in every direction, unless Upward narrows it.
    /// </summary>
    private static ParticleEmitter Burst(Material material, int count, float seconds, float size, float speed,
        Gradient colours) => new()
        {
            Material = material,
            Burst = count,
            Capacity = count,
            Loop = false,
            Duration = 0.1f,
            Lifetime = seconds,
            StartSize = size,
            StartSpeed = speed,
            Spread = 180,
            Colours = colours,
        };

    /// <summary>
    /// Only for materials that show Billows, since it sets the number of frames that picture is
    /// divided into. It also sets the drag, so Falling has to follow it, not precede it.
    /// </summary>
    private static ParticleEmitter Billowing(ParticleEmitter emitter, float growth)
    {
        (emitter.FramesPerSide, emitter.Growth, emitter.Drag, emitter.Spin) = (EffectMaterials.Frames, growth, 3, 35);
        return emitter;
    }

    /// <summary>
    /// Replaces both the acceleration and the drag, whatever was set before.
    /// </summary>
    private static ParticleEmitter Falling(ParticleEmitter emitter, float gravity, float drag)
    {
        (emitter.Acceleration, emitter.Drag) = (-Vector3.UnitY * gravity, drag);
        return emitter;
    }

    /// <summary>
    /// The spread is measured from the object's up only because Effect turns the layers by -90
    /// degrees.
    /// </summary>
    private static ParticleEmitter Upward(ParticleEmitter emitter, float spread)
    {
        emitter.Spread = spread;
        return emitter;
    }

    /// <summary>The layers are drawn in the order given, and throw their particles about the object's up.</summary>
    private static SceneObject Effect(string name, float seconds, params ParticleEmitter[] layers) =>
        new SceneObject(name).With(new Fleeting(seconds)).Holding(new SceneObject("Layers").Turned(-90, 0, 0).With(layers));

    /// <summary>Stands an effect up, however the shot that caused it was turned.</summary>
    private sealed class Upright : Component
    {
        /// <summary>
        /// Only the outer object is set straight. The layers beneath keep their own quarter turn,
        /// which points them upwards.
        /// </summary>
        protected override void Start() => Transform.Rotation = Quaternion.Identity;
    }
}
