namespace Corvane.Platform.Rendering;

/// <summary>Something that cameras see. It is data only: the host draws it, and a headless run does not.</summary>
public abstract class Renderer : Component
{
    /// <summary>After every script, so that what follows an object sees where the frame has left it.</summary>
    protected const int Last = 100_000;

    public Material Material { get; set; } = new();

    /// <summary>It is not drawn from further away than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Everything that must be baked before it can be drawn, and possibly some nulls.</summary>
    public virtual IEnumerable<Asset?> Assets => [Material.Texture, Material.Detail, Material.EmissionMap];

    /// <summary>Gives it a copy of its material, to change without touching the others that share it.</summary>
    public Material OwnMaterial() => Material = Material.Copy();
}
