/*
 * Draws each glyph of a set text as one tinted rectangle of the atlas, with the shadow's glyphs
 * before the text's own. Steady text is placed in screen pixels, with a glyph variant for its
 * fraction of a pixel; other text is scaled from a prepared size through the pen's transform.
 */
using Corvane.Desktop.Typography;

namespace Corvane.Desktop.Painting;

/// <summary>Draws a set text from the atlas, on whole pixels where it can.</summary>
internal sealed class TextPainter(TriangleBatch batch, Atlas atlas)
{
    private const float ShadowAlpha = 0.75f;
    private static readonly Vector2 ShadowOffset = new(0, -0.05f);

    private readonly GlyphStore store = new(atlas);

    public void Draw(TextBlock block, Vector2 centre, Colour colour, bool shadow, in Pen pen)
    {
        if (shadow)
        {
            DrawGlyphs(block, centre + ShadowOffset * block.Size, Colour.Black.WithAlpha(ShadowAlpha * colour.A), true, pen);
        }
        DrawGlyphs(block, centre, colour, false, pen);
    }

    private void DrawGlyphs(TextBlock block, Vector2 centre, Colour colour, bool isShadow, in Pen pen)
    {
        uint ink = pen.Ink(colour);
        float size = MathF.Min(pen.PixelsFor(block.Size), GlyphStore.LargestSize);
        // A size cut down to the largest has to be stretched again, which only the other branch
        // does.
        bool onPixels = pen.IsSteady && size < GlyphStore.LargestSize;
        Vector2 origin = Vector2.Round(Vector2.Transform(centre, pen.ToScreen));
        batch.Texture = atlas.Handle;
        foreach (ref readonly Glyph glyph in block.Glyphs)
        {
            int phase = 0;
            Matrix3x2 place;
            if (onPixels)
            {
                Vector2 at = origin + glyph.Position * size;
                // The fraction picks the variant, and the remainder keeps a fraction that rounds
                // up to 1 in range.
                phase = (int)((at.X - MathF.Floor(at.X)) * GlyphStore.Phases) % GlyphStore.Phases;
                place = Matrix3x2.CreateTranslation(MathF.Floor(at.X), MathF.Round(at.Y));
            }
            else
            {
                // From prepared pixels back to units: 100 units prepared at 125 pixels shrink by
                // 0.8 before the pen applies.
                place = Matrix3x2.CreateScale(block.Size / size)
                    * Matrix3x2.CreateTranslation(centre + glyph.Position * block.Size)
                    * pen.ToScreen;
            }

            Atlas.Entry entry = store.Get(glyph, size, isShadow ? GlyphStore.Shadow : phase);
            if (!entry.Area.IsEmpty) batch.AddRect(entry.Area, place, entry.Uv, ink);
        }
    }
}
