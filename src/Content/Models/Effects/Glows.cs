namespace Corvane.Content.Models.Effects;

/// <summary>Points of light that face the camera.</summary>
internal static class Glows
{
    /// <summary>It never covers less than the given share of the view's height, however far away it is.</summary>
    public static SceneObject Spot(Colour colour, float size, float leastScreenSize = 0) =>
        new SceneObject("Glow").With(new SpriteRenderer
        {
            Sprite = EffectMaterials.Halo,
            Material = EffectMaterials.Glow,
            Colour = colour,
            Size = new(size),
            Billboard = true,
            LeastScreenSize = leastScreenSize,
        });
}
