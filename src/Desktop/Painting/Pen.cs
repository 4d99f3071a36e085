namespace Corvane.Desktop.Painting;

/// <summary>Where something is drawn, and how its colours are faded and shaded.</summary>
/// <param name="IsSteady">Upright and at its canvas's own scale, so that it can be fitted to the pixels.</param>
internal readonly record struct Pen(Matrix3x2 ToScreen, bool IsSteady, float Alpha = 1, Shade Shade = Shade.Normal)
{
    private const float SizeLadder = 1.25f;
    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);
    private static readonly Vector3 GreyTint = new(0.5f, 0.56f, 0.66f);
    private static readonly Vector3 LitLift = new(0.05f, 0.07f, 0.09f);

    /// <summary>Pixels to one unit.</summary>
    public float Scale => MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length());

    public static Pen For(in UiElement element)
    {
        Matrix3x2 toScreen = element.ToScreen;
        bool isSteady = toScreen.M11 == element.Canvas.Scale && toScreen.M22 == element.Canvas.Scale && toScreen.M12 == 0;
        return new Pen(toScreen, isSteady, element.Alpha, element.Shade);
    }

    /// <summary>The pixels to prepare a length at. What grows and shrinks makes do with a few sizes.</summary>
    public float PixelsFor(float length)
    {
        float pixels = MathF.Max(length * Scale, 1);
        return IsSteady ? pixels : MathF.Pow(SizeLadder, MathF.Ceiling(MathF.Log(pixels, SizeLadder)));
    }

    /// <summary>Moves a rectangle's edges onto the edges of pixels, without its size changing as it moves.</summary>
    public Rect Snap(Rect area)
    {
        if (!IsSteady) return area;
        Vector2 min = Vector2.Round(Vector2.Transform(area.Min, ToScreen));
        Vector2 size = Vector2.Max(Vector2.Round(area.Size * Scale), Vector2.One);
        return new Rect((min - ToScreen.Translation) / Scale, size / Scale);
    }

    /// <summary>The colour as the batch takes it.</summary>
    public uint Ink(Colour colour)
    {
        Vector3 rgb = new(colour.R, colour.G, colour.B);
        rgb = Shade switch
        {
            Shade.Lit => rgb * 1.1f + LitLift,
            Shade.Pressed => rgb * 0.78f,
            Shade.Greyed => Vector3.Lerp(rgb * 0.6f, GreyTint * Vector3.Dot(rgb, Luminance), 0.85f),
            _ => rgb,
        };
        float alpha = colour.A * Alpha;
        rgb = Vector3.Min(rgb, Vector3.One) * alpha;
        return new Colour(rgb.X, rgb.Y, rgb.Z, alpha).Packed;
    }
}
