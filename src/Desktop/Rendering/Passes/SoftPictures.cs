/*
 * Builds two white textures whose alpha alone fades, in a dot out to a rim and in a band towards
 * the top and bottom rows.
 */
namespace Corvane.Desktop.Rendering.Passes;

/// <summary>What particles and ribbons are drawn with when their material has no texture.</summary>
internal static class SoftPictures
{
    private const int Size = 32;

    public static Texture Dot { get; } = Fading("Soft dot", fromCentre => fromCentre.LengthSquared());
    public static Texture Band { get; } = Fading("Soft band", fromCentre => fromCentre.Y * fromCentre.Y);

    /// <summary>
    /// Dividing by Size - 1 places the outermost pixels at -1 and 1, where the alpha reaches 0.
    /// </summary>
    private static Texture Fading(string name, Func<Vector2, float> faded) => new(name, Size, Size, () =>
    [
        .. Enumerable.Range(0, Size * Size)
            .Select(i => Calc.Clamp01(1 - faded(new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One)))
            .SelectMany(left => new byte[] { 255, 255, 255, (byte)(255 * left * left) }),
    ]);
}
