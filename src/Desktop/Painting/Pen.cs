namespace Corvane.Desktop.Painting;

/// <summary>Where something is drawn, and how its colours are faded and shaded.</summary>
/// <param name="IsSteady">Upright and at its canvas's own scale, so that it can be fitted to the pixels.</param>
internal readonly record struct Pen(Matrix3x2 ToScreen, bool IsSteady, float Alpha = 1, Shade Shade = Shade.Normal)
{
    private const float SizeLadder = 1.25f;
    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);
    private static readonly Vector3 GreyTint = new(0.42f, 0.48f, 0.56f);
    private static readonly Vector3 GreyFloor = new(0.02f, 0.04f, 0.08f);
    private static readonly Vector3 LitTint = new(0.7f, 0.85f, 1);

    /// <summary>Pixels to one unit.</summary>
    public float Scale => MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length());

    public static Pen For(in UiElement element)
    {
        Matrix3x2 toScreen = element.ToScreen;
        bool isSteady = toScreen.M11 == element.Canvas.Scale && toScreen.M22 == element.Canvas.Scale && toScreen.M12 == 0;

        // Lighting the words and icons of a control as well as its face would bleach them.
        bool isFace = element.Source is Image image && (image.Sprite is null || image.Object == element.Owner?.Object);
        return new Pen(toScreen, isSteady, element.Alpha, element.Shade == Shade.Lit && !isFace ? Shade.Normal : element.Shade);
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
            Shade.Lit => Vector3.Lerp(rgb, LitTint, 0.16f) * 1.04f,
            Shade.Pressed => rgb * 0.78f,
            Shade.Greyed => GreyFloor + GreyTint * Vector3.Dot(rgb, Luminance),
            _ => rgb,
        };
        float alpha = colour.A * Alpha;
        rgb = Vector3.Min(rgb, Vector3.One) * alpha;
        return new Colour(rgb.X, rgb.Y, rgb.Z, alpha).Packed;
    }
}
