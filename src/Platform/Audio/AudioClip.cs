namespace Corvane.Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are only made when something is to hear them.</summary>
/// <param name="name">For messages.</param>
/// <param name="length">In seconds.</param>
/// <param name="bake">Makes the samples, from -1 to 1, left and right interleaved in stereo. Runs on any thread.</param>
/// <param name="channels">1 or 2.</param>
public sealed class AudioClip(string name, float length, Func<float[]> bake, int channels = 1) : Asset<float[]>(name, bake)
{
    public const int SampleRate = 44100;

    private Task? baking;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public int Channels { get; } = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));

    /// <summary>It is heard while the listener is muted or paused, as the buttons of a pause menu should be.</summary>
    public bool IgnoresListener { get; init; }

    /// <summary>Bakes the samples in the background, so that the first play is not late.</summary>
    public Task Preload() => baking ??= Task.Run(BakeOrReport);

    private void BakeOrReport()
    {
        try
        {
            Bake();
        }
        catch (Exception error)
        {
            Log.Error($"Baking the sound {Name}", error);
        }
    }
}
