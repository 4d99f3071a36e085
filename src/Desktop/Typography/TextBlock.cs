using System.Runtime.InteropServices;

namespace Corvane.Desktop.Typography;

/// <summary>
/// A text set in a box: broken into lines, shrunk until it fits, and aligned. Set again only when something changes.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>The side of the picture that may lead a text, in ems.</summary>
    public const float IconSide = 1.3f;

    private const float IconRoom = IconSide + 0.4f;
    private const float LineHeight = 1.36f;
    private const float CapitalHeight = 0.74f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.5f;
    private const float SmallestSize = 9;

    private readonly List<Glyph> shaped = [];
    private readonly List<Glyph> placed = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, TextStyle Style, Vector2 Box, bool HasIcon) current;

    /// <summary>What to draw, left to right and top to bottom.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The size of the type after shrinking, in the box's units.</summary>
    public float Size { get; private set; }

    public bool Overflows { get; private set; }

    public bool LacksGlyphs => placed.Exists(glyph => glyph.Id == Glyph.Missing);

    public int LineCount => lines.Count;

    /// <summary>The middle of the leading picture, in ems from the middle of the box.</summary>
    public Vector2 IconCentre { get; private set; }

    /// <summary>Where the next character would go, halfway up the line, in ems from the middle of the box.</summary>
    public Vector2 Caret { get; private set; }

    public void Set(Shaper shaper, string text, in TextStyle style, Vector2 box, bool hasIcon = false)
    {
        if (current == (text, style, box, hasIcon)) return;
        current = (text, style, box, hasIcon);

        shaper.Shape(text, style, shaped);
        float lead = !hasIcon ? 0 : text.Length == 0 ? IconSide : IconRoom;
        ShrinkToFit(box, lead);
        if (style.Horizontal == Align.Centre && lines.Count > 1 && !Overflows) EvenOutLines(box.X / Size - lead);
        Place(box / Size, lead);
    }

    private void ShrinkToFit(Vector2 box, float lead)
    {
        float smallest = MathF.Min(current.Style.Size, MathF.Max(SmallestSize, current.Style.Size * SmallestShare));
        for (Size = current.Style.Size; ; Size = MathF.Max(smallest, Size * ShrinkStep))
        {
            bool keptWordsWhole = BreakLines(box.X / Size - lead);
            bool fitsHeight = ((lines.Count - 1) * LineHeight + 1) * Size <= box.Y;
            Overflows = !fitsHeight;
            if ((fitsHeight && keptWordsWhole) || Size <= smallest) return;
        }
    }

    /// <summary>Narrows the room for as long as no line is added, so that a centred text does not end on one lone word.</summary>
    private void EvenOutLines(float room)
    {
        int count = lines.Count;
        while (room > 1 && BreakLines(room * ShrinkStep) && lines.Count == count) room *= ShrinkStep;
        BreakLines(room);
    }

    /// <summary>False when a word was wider than the room and had to be cut.</summary>
    private bool BreakLines(float room)
    {
        bool keptWordsWhole = true;
        int start = 0, lastBreak = 0;
        float width = 0;
        lines.Clear();
        for (int i = 0; i < shaped.Count; i++)
        {
            char letter = LetterOf(i);
            if (letter == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            bool startsCluster = i > start && shaped[i].Source != shaped[i - 1].Source;
            if (startsCluster && Scripts.MayBreakBetween(current.Text[shaped[i].Source - 1], letter)) lastBreak = i;
            width += shaped[i].Advance;
            if (width <= room || letter == ' ' || !startsCluster) continue;

            keptWordsWhole &= lastBreak > start;
            int next = lastBreak > start ? lastBreak : i;
            AddLine(start, next);
            (start, width) = (next, WidthOf(next, i + 1));
        }
        AddLine(start, shaped.Count);
        return keptWordsWhole;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && end < shaped.Count && LetterOf(end - 1) is ' ' or '\r') end--;
        lines.Add((start, end, WidthOf(start, end)));
    }

    private char LetterOf(int glyph) => current.Text[shaped[glyph].Source];

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += shaped[i].Advance;
        return width;
    }

    private void Place(Vector2 box, float lead)
    {
        // A paragraph that starts at the left starts at the right in Arabic; a label beside its icon stays by it.
        Align horizontal = current.Style.Horizontal;
        if (horizontal == Align.Start && lines.Count > 1 && Bidi.IsRightToLeft(current.Text)) horizontal = Align.End;

        float widest = 0;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        float tall = (lines.Count - 1) * LineHeight;
        float left = -box.X / 2 + (box.X - lead - widest) * ShareOf(horizontal);
        float middle = box.Y / 2 - 0.5f - (box.Y - 1 - tall) * ShareOf(current.Style.Vertical);
        IconCentre = new Vector2(left + IconSide / 2, middle - tall / 2);

        placed.Clear();
        foreach (var (start, end, width) in lines)
        {
            var pen = new Vector2(left + lead + (widest - width) * ShareOf(horizontal), middle - CapitalHeight / 2);
            Caret = new Vector2(pen.X + width, middle);
            PlaceLine(start, end, pen);
            middle -= LineHeight;
        }
    }

    private void PlaceLine(int start, int end, Vector2 pen)
    {
        placed.AddRange(CollectionsMarshal.AsSpan(shaped)[start..end]);
        Span<Glyph> line = CollectionsMarshal.AsSpan(placed)[^(end - start)..];
        Bidi.Reorder(line);
        foreach (ref Glyph glyph in line)
        {
            glyph.Position += pen;
            pen.X += glyph.Advance;
        }
    }

    private static float ShareOf(Align align) => align switch { Align.Start => 0, Align.Centre => 0.5f, _ => 1 };
}
