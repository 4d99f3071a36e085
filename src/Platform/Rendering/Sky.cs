namespace Corvane.Platform.Rendering;

/// <summary>The dome over a scene, which also lights its shadows and shows in what is glossy. Colours are as seen.</summary>
public sealed record Sky
{
    /// <summary>Neutral surroundings, for a scene that names no sky.</summary>
    public static Sky Plain { get; } = new();

    public Colour Zenith { get; init; } = Colour.Hex(0x6f7f96);

    /// <summary>The open sky just above the haze.</summary>
    public Colour LowSky { get; init; } = Colour.Hex(0x8e9aab);

    /// <summary>What everything far away fades to while the fog is off.</summary>
    public Colour Haze { get; init; } = Colour.Hex(0xa9b1bc);

    /// <summary>The haze on the side of the sun.</summary>
    public Colour SunHaze { get; init; } = Colour.Hex(0xc9c7c2);

    /// <summary>The light that falls from above, and that which the ground throws back.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0x9aa3b2);

    public Colour GroundLight { get; init; } = Colour.Hex(0x595a5e);

    /// <summary>Tints whatever has full daylight painted into it: land, clouds and smoke.</summary>
    public Colour Daylight { get; init; } = Colour.White;

    /// <summary>The disc of the sun, or the halo of the moon.</summary>
    public Colour Disc { get; init; } = Colour.Black;

    /// <summary>In degrees.</summary>
    public float DiscRadius { get; init; } = 2;

    /// <summary>High cloud: a tiling picture of which only the alpha counts.</summary>
    public Texture? Cirrus { get; init; }

    public Colour CirrusColour { get; init; } = Colour.Clear;

    /// <summary>Makes it a night sky, with stars, in which the moon gives the light in place of the sun.</summary>
    public Moon? Moon { get; init; }
}

/// <summary>The moon of a night sky: the direction in which it stands, its face and its light.</summary>
public sealed record Moon(Vector3 Direction, Texture Face, Colour Light);
