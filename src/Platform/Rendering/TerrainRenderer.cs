namespace Corvane.Platform.Rendering;

/// <summary>Ground from a square grid of heights, centred on its object, unturned and unscaled, coarser with distance.</summary>
/// <remarks>The material's texture covers the whole grid, its top row at the least z, and has its daylight painted in.</remarks>
public sealed class TerrainRenderer : Renderer
{
    public Relief Relief { get; set; } = null!;

    /// <summary>Whether the grid repeats out to the horizon. Of several such, one is drawn for all.</summary>
    public bool Endless { get; set; }

    public override IEnumerable<Asset?> Assets => [.. base.Assets, Relief];
}
