using System.Text.Json.Serialization;

namespace Corvane.Game.World;

// The columns that set a level's play apart. A row leaves out what it shares with most missions.
public sealed partial record LevelEnvironment
{
    /// <summary>The scene that the level is flown in.</summary>
    public PlayScene Scene { get; init; }

    /// <summary>It opens in the cockpit, without the fly-by.</summary>
    public bool StartsInCockpit { get; init; }

    /// <summary>The chase camera may be dragged around the jet from the start.</summary>
    public bool LooksAround { get; init; }

    // What follows from the task's columns.

    /// <summary>The jet starts on its wheels, on a deck or a runway, and must take off.</summary>
    [JsonIgnore]
    public bool StartsWithTakeOff => OnCarrier;

    /// <summary>It takes off, fights and comes home to land.</summary>
    [JsonIgnore]
    public bool IsRoundTrip => OnCarrier && Landing == true;

    /// <summary>It starts in the air with nothing to shoot: the landing is the task.</summary>
    [JsonIgnore]
    public bool IsLandingPractice => !OnCarrier && Landing == true;

    /// <summary>It takes off from an airbase and returns to it.</summary>
    [JsonIgnore]
    public bool IsAirfieldMission => IsRoundTrip && Runway != RunwayChoice.None;

    /// <summary>It ends on a deck, where a wire stops the jet.</summary>
    [JsonIgnore]
    public bool LandsOnCarrier => IsRoundTrip && Runway == RunwayChoice.None;

    /// <summary>The jet starts on the carrier's deck, where a taller jet must be lifted.</summary>
    [JsonIgnore]
    public bool StartsOnDeck => OnCarrier && Carrier != CarrierPlace.Hidden;
}
