using System.Text.Json.Serialization;

namespace Corvane.Game.World;

/// <summary>The times of day that a level can be flown at.</summary>
[JsonConverter(typeof(NamedMembers<SKY_TYPE>))]
public enum SKY_TYPE { Shine, Mountain, Sunset, Night }

/// <summary>The kinds of mountainous ground.</summary>
public enum MOUNTAIN_ENVIRONMENT_TYPES { Green, Desert, Snow }

/// <summary>The kinds of sea.</summary>
public enum SEA_ENVIRONMENT_TYPES { Rig, Island, Plain }

/// <summary>The kinds of flat ground.</summary>
public enum PLAIN_ENVIRONMENT_TYPES { Green, Buildings, Desert }

/// <summary>The sky, light and fog of one time of day.</summary>
internal sealed record SkyPreset(Sky Sky, Colour Ambient, Colour Light, Colour FogColour, float FogDensity, float Intensity);
