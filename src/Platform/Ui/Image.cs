namespace Corvane.Platform.Ui;

/// <summary>The way in which an image is uncovered as its fill grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A picture, a plate or a plain rectangle, multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    public Texture? Sprite { get; set; }

    /// <summary>The shape that is drawn while there is no sprite; without either, a plain rectangle.</summary>
    public Plate? Plate { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Calc.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The part of the sprite that shows, with y up from its bottom edge. A repeating sprite scrolls by it.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <summary>The width of the sprite's frame, in its pixels, which keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Fills the rectangle with the sprite without distorting it, cutting off what is left over.</summary>
    public bool Crops { get; set; }

    /// <summary>Shows only the ellipse that fits the rectangle.</summary>
    public bool IsRound { get; set; }

    /// <summary>Whether it covers what lies under it, for pointer, keys and gamepad alike.</summary>
    public bool Blocks { get; set; }
}
