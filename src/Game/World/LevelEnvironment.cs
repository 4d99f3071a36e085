using System.Globalization;

namespace Corvane.Game.World;

/// <summary>Where a level puts the player's carrier.</summary>
public enum CarrierPlace { Hidden, Pos1, Pos2 }

/// <summary>Which airbase a level shows.</summary>
public enum RunwayChoice { None, Runway3, Runway6, Runway14 }

/// <summary>
/// One row of the level table: a level's weather, places and task, and the rules that set its play apart. What it leaves
/// out stays as the scene, or the sky's preset, has it, or as most missions have it.
/// </summary>
public sealed partial record LevelEnvironment(int[] Levels, SKY_TYPE Sky, bool OnCarrier) : ISelfChecking
{
    /// <summary>The kills that win the level.</summary>
    public int? Enemies { get; init; }

    public bool? InAir { get; init; }
    public bool? Landing { get; init; }

    public bool Sea { get; init; }
    public RunwayChoice Runway { get; init; }
    public CarrierPlace Carrier { get; init; }
    public bool ShowsCarrier { get; init; }

    /// <summary>The degrees that the enemy carrier is turned by, on the levels that have one.</summary>
    public float? EnemyCarrierTurn { get; init; }

    public bool EnemyCarrierSailsLengthwise { get; init; }

    public bool? Fog { get; init; }
    public bool TurnsSun { get; init; }
    public int? Flare { get; init; }
    public bool NightVision { get; init; }

    /// <summary>The intensity that the sun is left at as it is switched off.</summary>
    public float? SunOffAt { get; init; }

    // These replace the values of the sky's preset. Colours are written RRGGBB.
    public string? Ambient { get; init; }
    public string? Light { get; init; }
    public float? Intensity { get; init; }
    public string? FogColour { get; init; }
    public float? FogDensity { get; init; }

    internal SkyPreset Adjust(SkyPreset preset) => preset with
    {
        Ambient = Parse(Ambient) ?? preset.Ambient,
        Light = Parse(Light) ?? preset.Light,
        Intensity = Intensity ?? preset.Intensity,
        FogColour = Parse(FogColour) ?? preset.FogColour,
        FogDensity = FogDensity ?? preset.FogDensity,
    };

    private static Colour? Parse(string? text) =>
        text is { Length: 6 } && uint.TryParse(text, NumberStyles.HexNumber, null, out uint rgb) ? Colour.Hex(rgb) : null;
}
