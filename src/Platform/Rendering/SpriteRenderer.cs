namespace Corvane.Platform.Rendering;

/// <summary>A flat picture in the world, in its object's xy plane; it reads the right way round when seen along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Nothing is drawn without one.</summary>
    public Texture? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether it always turns to face the camera.</summary>
    public bool Billboard { get; set; }

    /// <summary>The least share of the view's height that a billboard covers, so that a lamp shows from afar.</summary>
    public float LeastScreenSize { get; set; }

    /// <summary>A shape to use in place of the flat one, for a decal that hugs a surface and is lit with it.</summary>
    public Mesh? Mesh { get; set; }

    public override IEnumerable<Asset?> Assets => [Sprite, Mesh];
}
