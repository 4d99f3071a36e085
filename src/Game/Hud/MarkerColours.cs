namespace Corvane.Game.Hud;

/// <summary>The markers' red and green, a little paler than the pure ones, which cannot be read against sea and fields.</summary>
internal static class MarkerColours
{
    public static readonly Colour Hostile = Colour.Hex(0xFF6152);
    public static readonly Colour Friendly = Colour.Hex(0x6CFF9C);
}
