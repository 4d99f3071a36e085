/*
 * Builds an emitter that hangs ahead of the camera and blows thin, stretched particles back past
 * it.
 */
namespace Corvane.Content.Models.Effects;

/// <summary>Faint threads of air that rush past a camera which looks along +z.</summary>
internal static class SpeedStreaks
{
    /// <summary>
    /// A streak covers 420 * 0.45 = 189 units in its life, so it starts 150 ahead and ends about 39
    /// behind the camera.
    /// </summary>
    private const float Lead = 150, Speed = 420;

    public static SceneObject Build() => new SceneObject("Speed streaks").At(0, 0, Lead).Turned(0, 180, 0).With(Streaks());

    private static ParticleEmitter Streaks() => new()
    {
        Material = EffectMaterials.Glow,
        LocalSpace = true,
        Rate = 45,
        Capacity = 32,
        Lifetime = 0.45f,
        StartSpeed = Speed,
        Spread = 0,
        Area = new(150, 90, 0),
        StartSize = 0.22f,
        Stretch = 0.04f,
        Colours = new((0, Colour.White.WithAlpha(0)), (0.7f, Colour.White.WithAlpha(0.3f)), (1, Colour.White.WithAlpha(0.15f))),
    };
}
