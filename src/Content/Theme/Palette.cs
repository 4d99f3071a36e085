/*
 * Holds the interface's colours as shared constants, each written as six hex digits for red, green
 * and blue. Widgets that take their colours from here change together when a value does.
 */
namespace Corvane.Content.Theme;

/// <summary>The interface's colours: navy for what holds things, amber for the one main action, green in flight.</summary>
public static class Palette
{
    /// <summary>
    /// From Night to Edge the blues grow steadily lighter, so neighbours stay distinct when
    /// layered.
    /// </summary>
    public static readonly Colour Night = Colour.Hex(0x050B16);
    public static readonly Colour Navy = Colour.Hex(0x0B1930);
    public static readonly Colour NavyLight = Colour.Hex(0x162C4E);
    public static readonly Colour Steel = Colour.Hex(0x2B4B78);
    public static readonly Colour Edge = Colour.Hex(0x5B87BF);
    public static readonly Colour Sky = Colour.Hex(0x62C6FF);

    public static readonly Colour Amber = Colour.Hex(0xFFB52E);
    public static readonly Colour AmberLight = Colour.Hex(0xFFD063);
    public static readonly Colour AmberDeep = Colour.Hex(0xF29411);

    public static readonly Colour Text = Colour.Hex(0xF1F6FD);
    public static readonly Colour Muted = Colour.Hex(0x9DB4D3);
    /// <summary>
    /// Nearly black, the opposite of Text, because pale lettering would be hard to read on amber.
    /// </summary>
    public static readonly Colour OnAmber = Colour.Hex(0x241500);

    public static readonly Colour Good = Colour.Hex(0x4CD98A);
    public static readonly Colour Danger = Colour.Hex(0xFF5C4D);
    public static readonly Colour Hud = Colour.Hex(0x74F5A8);
}
