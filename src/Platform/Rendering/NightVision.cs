namespace Corvane.Platform.Rendering;

/// <summary>While one is enabled anywhere, the screen shows the world through an image intensifier.</summary>
public sealed class NightVision : Component;
