namespace Corvane.Platform.Rendering;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Sun, sky, lamps and the sky's reflection. On particles and sprites: dims with the time of day.</summary>
    Lit,

    /// <summary>Its own colours, whatever the light.</summary>
    Unlit,

    /// <summary>Burning gas with soft edges and shock diamonds; v runs from 0 at the nozzle to 1 at the tip.</summary>
    Flame,

    /// <summary>Scan lines and glowing rims, steered by <see cref="Material.GlowIntensity"/> and its neighbour.</summary>
    Hologram,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The look of a surface. Renderers share it: <see cref="Copy"/> one before changing it for a single object.</summary>
public sealed class Material
{
    public const string GlowIntensity = "_GlowIntensity";
    public const string GlitchIntensity = "_GlitchIntensity";

    private Dictionary<string, float>? floats;

    public Shading Shading { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>On an opaque surface, a vertex's alpha says how much of this, the detail and the panel seams it takes.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>A second picture multiplied in, which ignores the first one's offset and scale.</summary>
    public Texture? Detail { get; set; }

    public Vector2 DetailScale { get; set; } = Vector2.One;

    /// <summary>The width of the panels whose seams are drawn over the model, in its own units; 0 for none.</summary>
    public float PanelSize { get; set; }

    /// <summary>From 0, chalk, to 1, glass.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>From 0, paint, to 1, bare metal.</summary>
    public float Metal { get; set; }

    /// <summary>Light of the surface's own, where <see cref="EmissionMap"/> is bright if there is one.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    public Texture? EmissionMap { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Markings that lie on another surface count up from 1 to be drawn over it.</summary>
    public float DepthBias { get; set; }

    public float GetFloat(string name, float fallback = 0) => floats?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        if (floats is not null) copy.floats = new(floats);
        return copy;
    }
}
