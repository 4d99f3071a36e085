namespace Corvane.Platform.Ui;

/// <summary>A shape that is drawn from its measures, and so is sharp at any size. Lengths are in canvas units.</summary>
public sealed record Plate
{
    /// <summary>The radius of the corners. Half the height or more makes a pill, or a disc.</summary>
    public float Corner { get; init; }

    /// <summary>Cuts the top left and bottom right corners off at a slant, in place of any rounding.</summary>
    public float Cut { get; init; }

    /// <summary>Multiply the image's colour at the top and at the bottom; with <see cref="Sideways"/>, left and right.</summary>
    public Colour From { get; init; } = Colour.White;

    /// <inheritdoc cref="From"/>
    public Colour To { get; init; } = Colour.White;

    public bool Sideways { get; init; }

    public float Border { get; init; }

    /// <summary>Null gives the border the image's colour.</summary>
    public Colour? BorderColour { get; init; }

    /// <summary>How far a shadow or glow reaches beyond the edge.</summary>
    public float Halo { get; init; }

    public Colour HaloColour { get; init; } = Colour.Black.WithAlpha(0.35f);
}
