using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Corvane.Desktop.Typography;

/// <summary>One font file, opened both for shaping and for drawing.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>Shaping works in whole numbers; this many of them make one em.</summary>
    public const int UnitsPerEm = 2048;

    private readonly Font shaper;

    public Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using Blob file = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Outlines { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer run) => shaper.Shape(run, []);

    public void Dispose()
    {
        shaper.Dispose();
        Outlines.Dispose();
    }
}
