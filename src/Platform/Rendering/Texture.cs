namespace Corvane.Platform.Rendering;

/// <summary>A picture that is baked when first drawn: RGBA bytes, sRGB, straight alpha, the top row first.</summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> bake) : Asset<byte[]>(name, bake)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture tiles; otherwise its edge pixels extend outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the channels are numbers (noise, masks) and not colours, so that they are sampled as they stand.</summary>
    public bool IsData { get; init; }

    /// <summary>Whether a camera draws into it, so that it keeps every channel whatever its first pixels are.</summary>
    public bool IsTarget { get; init; }
}
