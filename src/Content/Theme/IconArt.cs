/*
 * Turns figures into square textures. Draw, DrawOverSky and DrawCoin each wrap their steps in a
 * callback for OnGrid, which scales the canvas so that those steps can work in grid units, and
 * Paint then puts down one figure at a time. Figures are recipes: Disc, Box and Star wrap a
 * function that builds new paths when asked, and Moved, Around and BothSides derive further
 * figures from them. Paint disposes of the paths that it is given, so a figure has to supply fresh
 * ones each time.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Content.Theme;

/// <summary>Turns outlines, written as SVG path data on a grid of 24 with y down, into pictures.</summary>
internal static class IconArt
{
    /// <summary>
    /// At 192 pixels for 24 units, one grid unit is 8 pixels.
    /// </summary>
    private const int Pixels = 192;
    private const float Grid = 24;
    private const float Middle = Grid / 2;
    /// <summary>
    /// Shrinking about the middle moves the grid's edge from 0 to 12 - 12 * 0.94 = 0.72, which
    /// leaves a margin for the haze.
    /// </summary>
    private const float HazeInset = 0.94f;
    private const byte HazeAlpha = 48;

    /// <summary>Fills and strokes in white, then cuts the other two out of that.</summary>
    public static Texture Draw(
        Figure fill = default, Figure stroke = default, Figure cut = default, Figure cutStroke = default,
        float width = 2, float turn = 0, [CallerMemberName] string name = "") =>
        OnGrid(name, canvas =>
        {
            // Has to come before the painting, as it affects only what is drawn after it. With y
            // down, positive angles turn clockwise.
            canvas.RotateDegrees(turn, Middle, Middle);
            Paint(canvas, fill, SKColors.White);
            Paint(canvas, stroke, SKColors.White, width);
            // DstOut removes what is already there by the alpha of what is drawn, so the white has
            // no effect here. Coming last, the cuts go through fill and stroke alike.
            Paint(canvas, cut, SKColors.White, blend: SKBlendMode.DstOut);
            Paint(canvas, cutStroke, SKColors.White, width, SKBlendMode.DstOut);
        });

    /// <summary>White lines with a dark haze round them, which keeps them visible against a bright sky.</summary>
    public static Texture DrawOverSky(Figure lines, float width, [CallerMemberName] string name = "") => OnGrid(name, canvas =>
    {
        canvas.Scale(HazeInset, HazeInset, Middle, Middle);
        // The two passes overlap. At width 1 the haze reaches 1.5 units from the line's centre at
        // alpha 48, and within 1 unit both passes add up to about 87.
        Paint(canvas, lines, SKColors.Black.WithAlpha(HazeAlpha), width * 3);
        Paint(canvas, lines, SKColors.Black.WithAlpha(HazeAlpha), width * 2);
        Paint(canvas, lines, SKColors.White, width);
    });

    public static Texture DrawCoin() => OnGrid("Coin", canvas =>
    {
        // Painted from back to front. The face sits 0.3 higher than the rim, so the rim shows 1
        // unit at the top and 1.6 at the bottom.
        Paint(canvas, Disc(12, 12, 11.9f), new SKColor(0xFF7A4304));
        Paint(canvas, Disc(12, 11.7f, 10.6f), new SKColor(0xFFFFD95E));
        Paint(canvas, Disc(12, 11.7f, 8.3f), new SKColor(0xFFC97A0C));
        Paint(canvas, Disc(12, 12.2f, 7.8f), new SKColor(0xFFF2A422));
        // The same star 0.8 lower, painted first, so that it shows as a shadow under the pale one.
        Paint(canvas, Star(12, 12.9f, 6), new SKColor(0xFFC47409));
        Paint(canvas, Star(12, 12.1f, 6), new SKColor(0xFFFFF0B0));
    });

    public static Figure Disc(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public static Figure Box(float x, float y, float width, float height, float corner) => new(() =>
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner);
        return [builder.Detach()];
    });

    public static Figure Star(float x, float y, float radius, int points = 5, float waist = 0.46f) => new(() =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            (float sin, float cos) = float.SinCosPi((float)corner / points);
            // Corners alternate between the full radius and the waist, starting straight up. With
            // 5 points they are 36 degrees apart.
            float reach = radius * (corner % 2 == 0 ? 1 : waist);
            return new SKPoint(x + sin * reach, y - cos * reach);
        })], true);
        return [builder.Detach()];
    });

    /// <summary>The figure and its mirror image, which overlap a little so that no seam shows.</summary>
    public static Figure BothSides(Figure half) =>
        Moved(half, -0.05f, 0) + half.Transformed(SKMatrix.CreateScale(-1, 1, Middle + 0.025f, Middle));

    /// <summary>Copies of the figure, evenly spaced round the middle.</summary>
    public static Figure Around(int count, Figure figure) => Enumerable.Range(1, count - 1).Aggregate(
        figure, (all, copy) => all + figure.Transformed(SKMatrix.CreateRotationDegrees(360f * copy / count, Middle, Middle)));

    public static Figure Moved(Figure figure, float x, float y) => figure.Transformed(SKMatrix.CreateTranslation(x, y));

    private static Texture OnGrid(string name, Action<SKCanvas> paint) =>
        TextureRecipe.Painted($"Icon{name}", Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Grid);
        paint(canvas);
    });

    /// <summary>
    /// A width of 0 means fill. Round caps turn a very short stroke into a dot as wide as the
    /// stroke, which many icons rely on.
    /// </summary>
    private static void Paint(
        SKCanvas canvas, Figure figure, SKColor colour, float width = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true, BlendMode = blend };
        (paint.IsStroke, paint.StrokeWidth) = (width > 0, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        foreach (SKPath path in figure.Paths())
        {
            using (path) canvas.DrawPath(path, paint);
        }
    }
}
