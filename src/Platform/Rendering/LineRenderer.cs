namespace Corvane.Platform.Rendering;

/// <summary>A band that turns to face the camera. Its texture's u runs along it; without a texture its edges are soft.</summary>
public abstract class RibbonRenderer : Renderer
{
    protected RibbonRenderer() => Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha };

    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;

    /// <summary>From the start to the end; multiplies the material's colour.</summary>
    public Gradient Colours { get; set; } = Gradient.White;
}

/// <summary>A ribbon through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world's space, and not in the object's own.</summary>
    public bool WorldSpace { get; set; }
}
