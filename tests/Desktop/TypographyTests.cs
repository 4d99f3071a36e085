/*
 * Sets short texts into boxes with a real shaper and checks the glyphs that come out: their order
 * from left to right, and whether the text wraps, shrinks or overflows. The test framework makes a
 * new instance for each case, so no case sees another's shaper or block.
 */
using Corvane.Desktop.Typography;

namespace Corvane.Tests.Desktop;

/// <summary>The shaping, ordering and fitting of text.</summary>
public sealed class TypographyTests : IDisposable
{
    private static readonly TextStyle Style = new(20);

    private readonly Shaper shaper = new();
    private readonly TextBlock block = new();

    public void Dispose() => shaper.Dispose();

    /// <summary>
    /// In a right-to-left line the words change sides and their letters reverse, while 120 keeps
    /// its digits in order.
    /// </summary>
    [Theory]
    [InlineData("ab 12", "ab 12")]
    [InlineData("سد 120 رد", "در 120 دس")]
    [InlineData("سد Wi-Fi 5 رد!", "!در Wi-Fi 5 دس")]
    [InlineData("سد 1,200 50%", "50% 1,200 دس")]
    [InlineData("Go سد رد now", "Go در دس now")]
    public void MixedDirectionsComeOutInTheOrderTheyAreSeen(string text, string leftToRight)
    {
        block.Set(shaper, text, Style, new Vector2(1000, 30));

        // Glyphs with the same source count once, or their text would be repeated.
        Assert.Equal(leftToRight,
            string.Concat(block.Glyphs.ToArray().DistinctBy(glyph => glyph.Source).Select(glyph => text[glyph.Source])));
    }

    [Theory]
    [InlineData("one two three four", 100, 200, 2, false, false)]
    [InlineData("first\n\nthird", 400, 200, 3, false, false)]
    [InlineData("敵機をすべて撃墜せよ。", 205, 200, 2, false, false)]
    [InlineData("Flugabwehrgeschütz", 150, 200, 1, true, false)]
    [InlineData("Watch a video", 120, 24, 1, true, false)]
    [InlineData("far too many words for so small a box", 60, 12, 0, true, true)]
    public void TextWrapsThenShrinksThenOverflows(string text, float width, float height, int lines, bool shrinks, bool overflows)
    {
        block.Set(shaper, text, Style, new Vector2(width, height));

        Assert.Equal((shrinks, overflows), (block.Size < Style.Size, block.Overflows));
        // An overflowing case ends here, so its line count of 0 is never compared.
        if (overflows) return;
        Assert.Equal(lines, block.LineCount);
        // Positions are in units of the text size and centred on zero: a box 100 wide allows -50
        // to 50.
        Assert.All(block.Glyphs.ToArray(), glyph => Assert.InRange(glyph.Position.X * block.Size, -width / 2, width / 2));
    }
}
