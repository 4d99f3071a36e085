namespace Corvane.Content.Scenes.Play;

/// <summary>What the minimap shows.</summary>
internal static class MapMarks
{
    /// <summary>The rules scale the jet's mark by 300 or so, which would be two pixels on the map.</summary>
    private const float JetSize = 9;

    private const float EnemySize = 2700;
    private const float RunwayWidth = 420, ShortestRunway = 1800;

    public static SceneObject Jet() => new SceneObject(ObjectNames.MapDot).OnLayer(Layers.Minimap).With(
        new SpriteRenderer { Sprite = Icons.Pointer, Colour = Palette.Hud, Size = new(JetSize) },
        new ScalingChanger { normalScale = new(JetSize * 4) },
        new MapDotLookAt());

    /// <summary>The icon's top points the way its parent is heading.</summary>
    public static SceneObject Enemy(Texture icon) => new SceneObject("Enemy mark").Turned(90, 0, 0).OnLayer(Layers.Minimap)
        .With(new SpriteRenderer { Sprite = icon, Colour = Palette.Danger, Size = new(EnemySize) });

    /// <summary>A place that the player is sent to.</summary>
    public static SceneObject Place(Texture icon, Colour colour) => new SceneObject("Place mark").OnLayer(Layers.Minimap)
        .With(new SpriteRenderer { Sprite = icon, Colour = colour, Size = new(EnemySize), Billboard = true });

    /// <summary>A bar along its parent's z.</summary>
    public static SceneObject Runway(float length) =>
        new SceneObject("Runway mark").Turned(90, 0, 0).OnLayer(Layers.Minimap).With(
        new SpriteRenderer
        {
            Sprite = Blank,
            Colour = Colour.Hex(0x8CC8FF),
            Size = new(RunwayWidth, MathF.Max(length, ShortestRunway)),
        });

    private static Texture Blank { get; } = Textures.TextureRecipe.PerPixel("Map bar", 2, 2, _ => Colour.White);
}
