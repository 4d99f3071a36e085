namespace Corvane.Content.Models.Aircraft.Paint;

/// <summary>The ways in which a livery's three colours are laid out.</summary>
internal enum Pattern
{
    Blotches,
    Splinter,
    Pixels,
    Hexagons,
    Tiger,
    Flash,
    Chevrons,
    Chequers,
    Flames,
    Fade,
}

/// <summary>A paint scheme: a pattern in three 0xRRGGBB colours, and the accent on the tips of fins and wings.</summary>
internal sealed record Livery(string Name, Pattern Pattern, uint Ground, uint Second, uint Third, uint Accent)
{
    public uint Belly { get; init; } = 0xC3CAD2;
}
