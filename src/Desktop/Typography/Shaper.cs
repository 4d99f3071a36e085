/*
 * Cuts a text wherever the bidi level or the font changes, and passes each piece through HarfBuzz.
 * Shape fixes the levels and the main font first, then ShapeRun appends each run's glyphs to the
 * caller's list, which is emptied beforehand. The buffer and the level array are reused from call
 * to call, so one instance can serve only one call at a time.
 */
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Corvane.Desktop.Typography;

/// <summary>Turns characters into glyphs, in reading order, one run of a single font and direction at a time.</summary>
internal sealed class Shaper : IDisposable
{
    private readonly FontLibrary fonts = new();
    private readonly Buffer run = new();
    private byte[] levels = new byte[256];

    public void Shape(string text, in TextStyle style, List<Glyph> glyphs)
    {
        // Never shrinks, so entries past the end of this text may be left over from a longer one.
        if (levels.Length < text.Length) levels = new byte[text.Length * 2];
        Bidi.AssignLevels(text, Bidi.IsRightToLeft(text), levels);
        Typeface main = fonts.Main(text, style.Font);

        glyphs.Clear();
        for (int start = 0, end; start < text.Length; start = end)
        {
            Typeface typeface = TypefaceAt(text, start, main, style.Font) ?? main;
            for (end = start + 1; end < text.Length && levels[end] == levels[start]; end++)
            {
                if ((TypefaceAt(text, end, main, style.Font) ?? typeface) != typeface) break;
            }

            // Spacing out a joined or stacked script would tear it apart.
            ShapeRun(text, start, end, typeface, typeface == main ? style.Tracking : 0, glyphs);
        }
    }

    public void Dispose()
    {
        run.Dispose();
        fonts.Dispose();
    }

    /// <summary>Null for a character that stays in whatever run it follows.</summary>
    private Typeface? TypefaceAt(string text, int index, Typeface main, FontKind kind)
    {
        // The second half of a surrogate pair yields no rune, so it stays in the run of the first
        // half.
        if (!Rune.TryGetRuneAt(text, index, out Rune rune) || Rune.IsControl(rune) || Scripts.IsMark(text[index])) return null;
        return fonts.For(rune.Value, main, kind);
    }

    private void ShapeRun(string text, int start, int end, Typeface typeface, float tracking, List<Glyph> glyphs)
    {
        bool rightToLeft = levels[start] % 2 == 1;
        run.ClearContents();
        run.AddUtf16(text, start, end - start);
        run.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        run.GuessSegmentProperties();
        typeface.Shape(run);
        // HarfBuzz returns such a run in visual order, but lines are broken in reading order;
        // Bidi.Reorder turns each finished line round again.
        if (rightToLeft) run.Reverse();

        ReadOnlySpan<GlyphInfo> infos = run.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = run.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // Clusters index the whole text, not the run, so TextBlock can look letters up by
            // Source. A zero advance gets no tracking, which keeps marks over their letters.
            glyphs.Add(new Glyph
            {
                Typeface = typeface,
                Id = (ushort)infos[i].Codepoint,
                Source = (int)infos[i].Cluster,
                Level = levels[start],
                Advance = places[i].XAdvance == 0 ? 0 : (float)places[i].XAdvance / Typeface.UnitsPerEm + tracking,
                Position = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.UnitsPerEm,
            });
        }
    }
}
