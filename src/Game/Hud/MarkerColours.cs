namespace Corvane.Game.Hud;

/// <summary>
/// The markers' red and green. The red is the pure one: its figures stand on a dark tag, where they read at nearly five to
/// one, and the frames and arrows are thin lines that no sea or field is as red as.
/// </summary>
internal static class MarkerColours
{
    public static readonly Colour Hostile = Colour.Bytes(255, 0, 0);
    public static readonly Colour Friendly = Colour.Hex(0x6CFF9C);
}
