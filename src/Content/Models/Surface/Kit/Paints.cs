/*
 * Names the fixed colours that ships, props, markings and wrecks are painted with, so that a shade
 * is set in one place. Callers make variants on the spot, multiplying a colour to darken or
 * lighten it and using WithAlpha for shade and stains. A change here therefore also shifts the
 * tints made from that colour.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>The colours of what is built on land and at sea. Our side is pale with amber, theirs dark with red.</summary>
internal static class Paints
{
    public static readonly Colour FleetGrey = Colour.Hex(0xAEB7BF);
    public static readonly Colour FleetDeck = Colour.Hex(0x4B5158);
    public static readonly Colour EnemyGrey = Colour.Hex(0x85898E);
    public static readonly Colour EnemyDeck = Colour.Hex(0x6B4237);
    /// <summary>
    /// Not kept to the enemy: the lift outlines, the lane dashes and a truck on the player's
    /// carrier use it too, so a change shows on both sides.
    /// </summary>
    public static readonly Colour EnemyRed = Colour.Hex(0xC2342A);
    public static readonly Colour Amber = Colour.Hex(0xF0AC2C);
    public static readonly Colour Orange = Colour.Hex(0xE2641F);
    public static readonly Colour White = Colour.Hex(0xE6E7E3);
    public static readonly Colour Navy = Colour.Hex(0x1D3252);
    public static readonly Colour Gunmetal = Colour.Hex(0x3A3E44);
    public static readonly Colour Soot = Colour.Hex(0x18191C);
    public static readonly Colour Glass = Colour.Hex(0x14293A);
    public static readonly Colour Olive = Colour.Hex(0x626B47);
    public static readonly Colour Sand = Colour.Hex(0xB8A276);
    public static readonly Colour Earth = Colour.Hex(0x77674C);
    public static readonly Colour Concrete = Colour.Hex(0xAAA79E);
    public static readonly Colour Asphalt = Colour.Hex(0x505155);
    public static readonly Colour Brick = Colour.Hex(0x9A5D48);
    public static readonly Colour Rust = Colour.Hex(0x7C4630);

    /// <summary>
    /// The lamp colours are for Lamp points, which Lamps paints onto crossed quads under the
    /// Lamplight finish.
    /// </summary>
    public static readonly Colour WhiteLamp = Colour.Hex(0xFFF0CC);
    public static readonly Colour AmberLamp = Colour.Hex(0xFFB23C);
    public static readonly Colour RedLamp = Colour.Hex(0xFF3A28);
    public static readonly Colour GreenLamp = Colour.Hex(0x46FF86);
    public static readonly Colour BlueLamp = Colour.Hex(0x4C8CFF);
}
