using System.Text.Json.Serialization;

namespace Corvane.Game.World;

// The kinds of mission that the rules tell apart, as they follow from the task's columns. A row cannot set them.
public sealed partial record LevelEnvironment
{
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
