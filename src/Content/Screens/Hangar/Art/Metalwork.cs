using SkiaSharp;

namespace Corvane.Content.Screens.Hangar.Art;

/// <summary>Paints shop pictures of turned and polished things, on a square from -100 to 100 with y down.</summary>
internal static class Metalwork
{
    private const int Pixels = 256;
    private const float Span = 200;

    /// <summary>The brightness of a lit cylinder from its top to its bottom.</summary>
    private static readonly float[] Sheen = [0.7f, 1.25f, 1.05f, 0.8f, 0.55f, 0.4f, 0.62f];

    /// <param name="climb">How many degrees the x axis rises to the right.</param>
    public static Texture Draw(string name, float climb, Action<SKCanvas> paint) =>
        TextureRecipe.Painted(name, Pixels, Pixels, canvas =>
        {
            using var shadow = SKImageFilter.CreateDropShadow(0, 5, 4, 4, SKColors.Black.WithAlpha(140));
            using var layer = new SKPaint { ImageFilter = shadow };
            canvas.SaveLayer(layer);
            canvas.Translate(Pixels / 2f, Pixels / 2f);
            canvas.Scale(Pixels / Span);
            canvas.RotateDegrees(-climb);
            paint(canvas);
            canvas.Restore();
        });

    /// <summary>A body turned about a line along x, through pairs of x and radius.</summary>
    public static SKCanvas Turned(this SKCanvas canvas, float y, uint colour, params float[] profile)
    {
        Vector2[] edge = [.. profile.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        IEnumerable<Vector2> Side(int sign) => edge.Select(point => point with { Y = y + sign * point.Y });
        return canvas.Polished([.. Side(-1), .. Side(1).Reverse()], colour);
    }

    public static SKCanvas Tube(this SKCanvas canvas, float y, uint colour, float from, float to, float radius) =>
        canvas.Turned(y, colour, from, radius * 0.85f, from + 1, radius, to - 1, radius, to, radius * 0.85f);

    /// <summary>A rounded end, from its full radius at one x to nothing at another.</summary>
    public static SKCanvas Nose(this SKCanvas canvas, float y, uint colour, float from, float tip, float radius)
    {
        const int Steps = 12;
        return canvas.Turned(y, colour, [.. Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .SelectMany(share => new[] { float.Lerp(from, tip, share), radius * MathF.Pow(1 - share * share, 0.8f) })]);
    }

    /// <summary>Fills an outline with the light of curved metal.</summary>
    public static SKCanvas Polished(this SKCanvas canvas, Vector2[] outline, uint colour)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))], true);
        using SKPath path = builder.Detach();
        using var light = SKShader.CreateLinearGradient(new(0, path.Bounds.Top), new(0, path.Bounds.Bottom),
            [.. Sheen.Select(share => (Colour.Hex(colour) * share).WithAlpha(1).ToSkia())], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = light, IsAntialias = true };
        canvas.DrawPath(path, brush);
        return canvas;
    }

    /// <summary>The places of so many things in a row about the middle.</summary>
    public static IEnumerable<float> Abreast(int count, float pitch) =>
        Enumerable.Range(0, count).Select(index => (index - (count - 1) / 2f) * pitch);
}
