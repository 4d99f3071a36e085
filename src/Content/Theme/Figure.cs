using SkiaSharp;

namespace Corvane.Content.Theme;

/// <summary>Outlines that are only worked out when their picture is baked. A string stands for its SVG path data.</summary>
internal readonly struct Figure(Func<SKPath[]>? trace)
{
    public static implicit operator Figure(string pathData) => new(() => [SKPath.ParseSvgPathData(pathData)]);

    public static Figure operator +(Figure first, Figure second) => new(() => [.. first.Paths(), .. second.Paths()]);

    /// <summary>New paths, for the caller to dispose of.</summary>
    public SKPath[] Paths() => trace?.Invoke() ?? [];

    public Figure Transformed(SKMatrix matrix)
    {
        Figure original = this;
        return new Figure(() =>
        {
            SKPath[] paths = original.Paths();
            foreach (SKPath path in paths) path.Transform(matrix);
            return paths;
        });
    }
}
