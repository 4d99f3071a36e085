/*
 * Adds drawing calls to a Skia canvas, each returning the same canvas so that they chain. Colours,
 * soft edges and the choice of fill or outline all pass through Brush, except in Glow, which
 * paints with a gradient. Lines and polygons meet in Trace, which also disposes of the paint
 * handed to it.
 */
using SkiaSharp;

namespace Corvane.Content.Textures;

/// <summary>Chainable drawing in the game's own colours and vectors. A blur is the reach of a soft edge.</summary>
internal static class Brushes
{
    /// <summary>Lettering is shaped at this size and scaled, since tiny fonts are hinted out of shape.</summary>
    private const float ShapingSize = 100;

    /// <summary>
    /// Loaded at the first label and then shared, so it is not disposed of with each font.
    /// </summary>
    private static readonly Lazy<SKTypeface> Lettering = new(() => SKTypeface.FromFamilyName("B612", SKFontStyle.Bold));

    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKCanvas Box(this SKCanvas canvas, Vector2 centre, Vector2 size, Colour colour, float corner = 0,
        float blur = 0)
    {
        using var brush = Brush(colour, blur);
        // Skia wants the top left corner: centre 50,50 with size 20,10 starts at 40,45.
        canvas.DrawRoundRect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y, corner, corner, brush);
        return canvas;
    }

    public static SKCanvas Line(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Colour colour, float blur = 0) =>
        canvas.Stroke([from, to], width, colour, blur: blur);

    public static SKCanvas Disc(this SKCanvas canvas, Vector2 centre, float radius, Colour colour, float blur = 0)
    {
        using var brush = Brush(colour, blur);
        canvas.DrawCircle(centre.X, centre.Y, radius, brush);
        return canvas;
    }

    /// <summary>
    /// The width straddles the radius: radius 10 with width 4 covers 8 to 12. A width of 0 gives a
    /// filled disc, since Brush takes that as a fill.
    /// </summary>
    public static SKCanvas Ring(this SKCanvas canvas, Vector2 centre, float radius, float width, Colour colour, float blur = 0)
    {
        using var pen = Brush(colour, blur, width);
        canvas.DrawCircle(centre.X, centre.Y, radius, pen);
        return canvas;
    }

    /// <summary>Fills a polygon.</summary>
    public static SKCanvas Shape(this SKCanvas canvas, Vector2[] corners, Colour colour, float blur = 0) =>
        Trace(canvas, corners, closed: true, Brush(colour, blur));

    /// <summary>Draws a line through the points.</summary>
    public static SKCanvas Stroke(
        this SKCanvas canvas, Vector2[] points, float width, Colour colour, bool closed = false, float blur = 0) =>
        Trace(canvas, points, closed, Brush(colour, blur, width));

    /// <summary>A spot of colour that fades to nothing at its rim.</summary>
    public static SKCanvas Glow(this SKCanvas canvas, Vector2 centre, float radius, Colour colour)
    {
        // Without positions the stops are spaced evenly: full colour at the centre, 30% of its
        // alpha halfway out, none at the rim. The rim keeps the hue, so the fade does not darken.
        SKColor[] stops = [colour.ToSkia(), colour.WithAlpha(colour.A * 0.3f).ToSkia(), colour.WithAlpha(0).ToSkia()];
        using var fade = SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, stops, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = fade };
        canvas.DrawCircle(centre.X, centre.Y, radius, brush);
        return canvas;
    }

    /// <summary>Bold Latin lettering, centred on a point, with capitals of the given height.</summary>
    public static SKCanvas Label(this SKCanvas canvas, string text, Vector2 centre, float height, Colour colour,
        float degrees = 0)
    {
        using var font = new SKFont(Lettering.Value, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
        using var brush = Brush(colour, 0);
        // The bounds of an H give the capital height at the shaping size. If that is 70, a label
        // of height 14 is scaled by 0.2.
        font.MeasureText("H", out var capital);
        // Save and Restore keep the move, turn and scale from leaking into the next chained call.
        // Moving before turning makes the text rotate about its own centre.
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(height / capital.Height);
        // Text is drawn from its baseline, so half a capital's height below the centre puts
        // capitals in the middle; descenders hang lower.
        canvas.DrawText(text, 0, capital.Height / 2, SKTextAlign.Center, font, brush);
        canvas.Restore();
        return canvas;
    }

    /// <summary>
    /// Takes ownership of the brush, so callers must pass a fresh one and not use it again. Closing
    /// matters for outlines, where it joins the last point to the first.
    /// </summary>
    private static SKCanvas Trace(SKCanvas canvas, Vector2[] points, bool closed, SKPaint brush)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        using var path = builder.Detach();
        using (brush)
            canvas.DrawPath(path, brush);
        return canvas;
    }

    /// <summary>
    /// A stroke width of 0 means fill. Skia's blur takes a sigma, so the reach is halved: a blur of
    /// 6 becomes a sigma of 3, and 0 sets no mask.
    /// </summary>
    private static SKPaint Brush(Colour colour, float blur, float strokeWidth = 0) => new()
    {
        Color = colour.ToSkia(),
        IsAntialias = true,
        IsStroke = strokeWidth > 0,
        StrokeWidth = strokeWidth,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null,
    };
}
