/*
 * Holds a colour as four floats forced into 0..1 however they are set, and the other members rely
 * on that range. Products and brightening saturate, so 0.8 brightened by 2 becomes 1 and cannot be
 * scaled back. Blending and multiplying work on the stored sRGB values; only Linear decodes them.
 */
namespace Corvane.Platform.Maths;

/// <summary>An sRGB colour with straight alpha. Channels are clamped to 0..1, also through <c>with</c>.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// The initialiser writes the backing field directly, past the init accessor, so both must
    /// clamp: one serves the constructor, the other "with". NaN becomes 0.
    /// </summary>
    public float R { get; init => field = Calc.Clamp01(value); } = Calc.Clamp01(R);
    public float G { get; init => field = Calc.Clamp01(value); } = Calc.Clamp01(G);
    public float B { get; init => field = Calc.Clamp01(value); } = Calc.Clamp01(B);
    public float A { get; init => field = Calc.Clamp01(value); } = Calc.Clamp01(A);

    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Yellow => new(1, 0.92f, 0.02f);

    /// <summary>The colour as linear light, for shading.</summary>
    public Vector3 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B));

    /// <summary>The four bytes R, G, B, A in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => Bytes((int)(rgb >> 16 & 255), (int)(rgb >> 8 & 255), (int)(rgb & 255)) with { A = alpha };

    public static Colour Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Alpha blends apart from the colour channels, so a fade to Clear also darkens: halfway from
    /// White, each channel is 0.5.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float fraction) => new(
        Calc.Lerp(from.R, to.R, fraction), Calc.Lerp(from.G, to.G, fraction),
        Calc.Lerp(from.B, to.B, fraction), Calc.Lerp(from.A, to.A, fraction));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker or brighter; alpha stays.</summary>
    public static Colour operator *(Colour colour, float brightness) =>
        new(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Adding a half makes the cast round to nearest. A full channel gives 255.5, cut to 255, so no
    /// byte spills into its neighbour in Packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(channel * 255 + 0.5f);
}
