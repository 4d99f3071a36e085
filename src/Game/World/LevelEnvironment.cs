using System.Text.Json.Serialization;
using System.Globalization;

namespace Corvane.Game.World;

/// <summary>Where a level puts the player's carrier.</summary>
[JsonConverter(typeof(NamedMembers<CarrierPlace>))]
public enum CarrierPlace { Hidden, Pos1, Pos2 }

/// <summary>Which airbase a level shows.</summary>
[JsonConverter(typeof(NamedMembers<RunwayChoice>))]
public enum RunwayChoice { None, Runway3, Runway6, Runway14 }

/// <summary>
/// One row of the level table: a level's weather, places and task, and the rules that set its play apart. What it leaves
/// out stays as the scene, or the sky's preset, has it, or as most missions have it.
/// </summary>
/// <param name="OnCarrier">It starts on its wheels, and comes home to the carrier or, where it has a runway, the airbase.</param>
[NamedBy("levels")]
public sealed partial record LevelEnvironment(int[] Levels, SKY_TYPE Sky, bool OnCarrier) : ISelfChecking
{
    /// <summary>The kills that win the level.</summary>
    public int? Enemies { get; init; }

    /// <summary>It starts in flight.</summary>
    public bool? InAir { get; init; }

    /// <summary>It is won by a landing, once the enemies are down.</summary>
    public bool? Landing { get; init; }

    /// <summary>The ground is painted as the sea.</summary>
    public bool Sea { get; init; }

    public RunwayChoice Runway { get; init; }
    public CarrierPlace Carrier { get; init; }

    /// <summary>The carrier is shown before it is moved, where the scene has hidden it.</summary>
    public bool ShowsCarrier { get; init; }

    /// <summary>The degrees that the enemy carrier is turned by, on the levels that have one.</summary>
    public float? EnemyCarrierTurn { get; init; }

    /// <summary>The enemy carrier sails along its length, not sideways, and so lies across its usual course.</summary>
    public bool EnemyCarrierSailsLengthwise { get; init; }

    /// <summary>The scene's fog is switched on or off.</summary>
    public bool? Fog { get; init; }

    /// <summary>The sun is turned to the angles that the scene keeps for it.</summary>
    public bool TurnsSun { get; init; }

    /// <summary>The sun's lens flare: the clear sky's or the sunset's.</summary>
    public int? Flare { get; init; }

    /// <summary>The cockpit view is seen through night vision.</summary>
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
