namespace Corvane.Content.Sounds;

/// <summary>The controller's voice in the demonstration flight, as tools/scripts/speak-radio.sh recorded it.</summary>
public static class RadioSounds
{
    /// <summary>A clip for each <see cref="DemoLine"/>, in its order.</summary>
    public static IReadOnlyList<AudioClip> DemoLines { get; } =
        [.. Enum.GetNames<DemoLine>().Select(line => WaveFile.Read(DataTables.PathOf($"radio/{line}.wav")))];
}
