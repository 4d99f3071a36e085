/*
 * Bakes the generated clips and measures their samples. The first test takes every effect and
 * piece of music and checks its peak, its length and the join from its end to its start. The
 * second boils each jet engine down to two lists of numbers, Spectrum for its tone and Rhythm for
 * its beat, and compares the engines pair by pair with Distance. Both bake all their clips in
 * parallel before measuring any.
 */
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
            // The jump a loop makes, from the last sample of the first channel back to its first,
            // may be little more than the clip's own steps there. With a steepest step of 0.02 the
            // limit is 0.031; the 0.001 leaves room for clips that are nearly silent at the ends.
            Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, 1.5f * SteepestStepNearTheEnds(clip) + 0.001f);
        });
    }

    /// <summary>Two engines sound alike when their spectra are within a few decibels and their loudness beats alike.</summary>
    [Fact]
    public void TheHangarsEngineSoundsAreNoNearCopies()
    {
        const double unlikeSpectra = 4, unlikeRhythms = 0.3;
        AudioClip[] engines = [.. EngineSounds.Jets];
        Parallel.ForEach(engines, clip => clip.Bake());
        var heard = engines.Select((clip, n) => (n, clip.Name, Spectrum: Spectrum(clip), Rhythm: Rhythm(clip))).ToArray();

        // Taking only a.n < b.n compares each pair once and no engine with itself. Both distances
        // must be small, so engines with the same tone but a different beat pass.
        var alike = from a in heard
                    from b in heard
                    where a.n < b.n
                        && Distance(a.Spectrum, b.Spectrum) < unlikeSpectra && Distance(a.Rhythm, b.Rhythm) < unlikeRhythms
                    select $"{a.Name} and {b.Name}";
        Assert.Empty(alike);
    }

    /// <summary>The loudness in decibels at thirds of an octave from 50 Hz, over the clip's average.</summary>
    private static double[] Spectrum(AudioClip clip)
    {
        const int bands = 24, window = 1024, windows = 60;
        float[] mono = Mono(clip);
        double[] decibels = new double[bands];
        for (int band = 0; band < bands; band++)
        {
            // Goertzel's filter measures the power at one frequency without a whole Fourier
            // transform. Band 3 is at 100 Hz and band 23 at about 10.2 kHz.
            double coefficient = 2 * Math.Cos(2 * Math.PI * 50 * Math.Pow(2, band / 3.0) / AudioClip.SampleRate);
            double power = 0;
            // Up to 60 windows are spread evenly over the clip: 120,000 samples give one every
            // 2,000. Under 60 samples the step is 0, but so is the limit, and the loop doesn't
            // run.
            for (int start = 0; start + window <= mono.Length && start < windows * (mono.Length / windows); start += mono.Length / windows)
            {
                double before = 0, last = 0;
                for (int i = 0; i < window; i++)
                {
                    // The Hann curve fades the window's ends, so that cutting the sound there
                    // doesn't spill power into other bands.
                    double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / window);
                    (last, before) = (before, mono[start + i] * hann + coefficient * before - last);
                }
                power += before * before + last * last - coefficient * before * last;
            }
            // The tiny addend makes silence -120 decibels instead of minus infinity.
            decibels[band] = 10 * Math.Log10(power + 1e-12);
        }
        double mean = decibels.Average();
        // Without the mean, a louder copy of a sound still counts as the same tone.
        return [.. decibels.Select(level => level - mean)];
    }

    /// <summary>How the loudness of each hundredth of a second goes with that of the ones up to half a second later.</summary>
    private static double[] Rhythm(AudioClip clip)
    {
        const int window = AudioClip.SampleRate / 100, lags = 50;
        double[] loudness = [.. Mono(clip).Chunk(window).Select(chunk => Math.Sqrt(chunk.Average(x => (double)x * x)))];
        double mean = loudness.Average();
        double[] wave = [.. loudness.Select(x => x - mean)];
        double energy = wave.Sum(x => x * x);
        // The index wraps round because the clip loops. Dividing by the energy puts each result
        // between -1 and 1 whatever the volume; a beat every 0.2 seconds peaks at lag 20.
        return [.. Enumerable.Range(1, lags).Select(lag =>
            Enumerable.Range(0, wave.Length).Sum(i => wave[i] * wave[(i + lag) % wave.Length]) / energy)];
    }

    /// <summary>
    /// Takes the first channel alone; the others are not mixed in.
    /// </summary>
    private static float[] Mono(AudioClip clip) =>
        [.. Enumerable.Range(0, clip.Data.Length / clip.Channels).Select(i => clip.Data[i * clip.Channels])];

    private static double Distance(double[] a, double[] b) => Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Average());

    /// <summary>
    /// Samples of the channels alternate, so the next one of the same channel is Channels further
    /// on. The second range stops where i + Channels is the last sample, and a clip needs at least
    /// 600 + Channels of them.
    /// </summary>
    private static float SteepestStepNearTheEnds(AudioClip clip) =>
        Enumerable.Range(0, 600).Concat(Enumerable.Range(clip.Data.Length - 600 - clip.Channels, 600))
            .Max(i => MathF.Abs(clip.Data[i + clip.Channels] - clip.Data[i]));
}
