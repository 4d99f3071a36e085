using Corvane.Content.Sounds;

namespace Corvane.Tests.Content;

/// <summary>Every generated sound, baked and measured.</summary>
[Trait("Kind", "Slow")]
public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAsLongAsItSaysAndLoopsWithoutAClick()
    {
        AudioClip[] clips = [.. SoundLibrary.Effects, .. SoundLibrary.Music];
        Parallel.ForEach(clips, clip => clip.Bake());

        Assert.All(clips, clip =>
        {
            float[] samples = clip.Data;
            Assert.True(samples.All(float.IsFinite));
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.Equal(clip.Length, samples.Length / (float)(clip.Channels * AudioClip.SampleRate), 0.001f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, 1.5f * SteepestStepNearTheEnds(clip) + 0.001f);
        });
    }

    private static float SteepestStepNearTheEnds(AudioClip clip) =>
        Enumerable.Range(0, 600).Concat(Enumerable.Range(clip.Data.Length - 600 - clip.Channels, 600))
            .Max(i => MathF.Abs(clip.Data[i + clip.Channels] - clip.Data[i]));
}
