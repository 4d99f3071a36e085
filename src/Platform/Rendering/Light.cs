namespace Corvane.Platform.Rendering;

/// <summary>The two kinds of light.</summary>
public enum LightKind
{
    /// <summary>Shines along its object's z axis. Only the first enabled one counts.</summary>
    Sun,

    /// <summary>Shines all round, out to its range. Only the few nearest to a camera count.</summary>
    Point,
}

/// <summary>A source of light. An intensity of 1 is a sunny day.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 100;
    public LensFlare? Flare { get; set; }
}

/// <summary>The reflections that the sun leaves in a lens.</summary>
public sealed record LensFlare(Texture Picture, params FlareGhost[] Ghosts);

/// <summary>
/// One reflection. It lies on the line from the sun (0) through the view's centre (1); its size is in view heights.
/// </summary>
public readonly record struct FlareGhost(float Place, float Size, Colour Colour);
