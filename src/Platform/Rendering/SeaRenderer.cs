namespace Corvane.Platform.Rendering;

/// <summary>Water at its object's height, out to the horizon. Of several, one is drawn for all.</summary>
/// <remarks>
/// The material's colour is the deep water's. Its texture holds wave slopes in red and green, and crests in blue.
/// </remarks>
public sealed class SeaRenderer : Renderer;
