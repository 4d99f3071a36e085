namespace Corvane.Platform.Rendering;

/// <summary>A colour that changes along 0..1, through stops in rising order.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public static Gradient White { get; } = new((0, Colour.White));

    /// <summary>White that thins out to nothing.</summary>
    public static Gradient Fading { get; } = Between(Colour.White, Colour.White.WithAlpha(0));

    public static Gradient Between(Colour from, Colour to) => new((0, from), (1, to));

    public Colour At(float fraction)
    {
        for (int i = 1; i < stops.Length; i++)
            if (fraction < stops[i].At)
                return Colour.Lerp(
                    stops[i - 1].Colour, stops[i].Colour, Calc.InverseLerp(stops[i - 1].At, stops[i].At, fraction));
        return stops[^1].Colour;
    }
}
