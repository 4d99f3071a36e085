namespace Corvane.Platform.Ui;

/// <summary>Something drawn in its object's rectangle. Disabling it hides neither the object nor its children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }
}

/// <summary>A glowing line round its object's rectangle, to draw the eye to it.</summary>
public sealed class Outline : Graphic
{
    public float Width { get; set; } = 2;
}
