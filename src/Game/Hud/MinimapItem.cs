namespace Corvane.Game.Hud;

/// <summary>Makes its object a blip on the radar for as long as it is enabled.</summary>
public sealed class MinimapItem : Component
{
    public Colour Colour = MarkerColours.Hostile;

    /// <summary>A picture in place of the radar's plain blip. Its top is turned along the object's heading.</summary>
    public Texture? Icon;

    /// <summary>Against the size of the plain blip.</summary>
    public float Scale = 1;

    /// <summary>Whether it clings to the rim while out of range, rather than vanishing.</summary>
    public bool StaysOnRim = true;

    /// <summary>Takes it off the radar for good, whoever enables it later.</summary>
    public void Remove() => IsRemoved = true;

    internal bool IsRemoved { get; private set; }
}
