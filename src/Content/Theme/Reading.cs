namespace Corvane.Content.Theme;

/// <summary>
/// Which way the player's language is read, for the layouts that follow it: where it is read from the right, what comes
/// first stands on the right. A picture of the keyboard or the screen keeps its own sides.
/// </summary>
public static class Reading
{
    public static bool IsRightToLeft => LocalizationManager.IsRightToLeft;

    /// <summary>Where words that start a line are aligned.</summary>
    public static Align Start => IsRightToLeft ? Align.End : Align.Start;

    /// <summary>The anchor of a layout read from the left, on the side where the language begins its lines.</summary>
    public static Anchor FromStart(Anchor anchor) => IsRightToLeft ? (Anchor)((int)anchor / 3 * 3 + 2 - (int)anchor % 3) : anchor;

    /// <summary>Things to be read one after the other, in the order that the language reads them.</summary>
    public static IEnumerable<T> InOrder<T>(params IEnumerable<T> items) => IsRightToLeft ? items.Reverse() : items;
}
