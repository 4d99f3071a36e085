/*
 * Shapes a wave's tone with a swept filter and gives it the ring of a room. The three passes hand
 * their weights to Filter, which rewrites Samples in place and returns the same wave, so calls
 * chain and their order matters. Reverb leaves the dry samples alone while Reflections builds a
 * separate, longer wave from parallel echoes, smears in series and a fade, then mixes that in.
 */
namespace Corvane.Content.Sounds.Synth;

// Tone and space.
internal sealed partial class Wave
{
    private const float FlatResonance = 0.707f;
    private const int SamplesPerRetune = 16;
    private const float EchoDamping = 0.35f;
    private static readonly float[] EchoSeconds = [0.0311f, 0.0367f, 0.0419f, 0.0473f, 0.0539f, 0.0613f];
    private static readonly float[] SmearSeconds = [0.0117f, 0.0051f, 0.0017f];

    public Wave LowPass(Curve hz, float resonance = FlatResonance) => Filter(hz, resonance, Vector3.UnitX);

    public Wave BandPass(Curve hz, float resonance = 1) => Filter(hz, resonance, Vector3.UnitY);

    public Wave HighPass(Curve hz) => Filter(hz, FlatResonance, Vector3.UnitZ);

    /// <summary>Sets the sound in a space that rings for <paramref name="seconds"/>.</summary>
    public Wave Reverb(float seconds, float mix) => Add(Reflections(seconds), mix);

    /// <summary>The reverberation alone. Two room sizes, left and right, make it wide.</summary>
    public Wave Reflections(float seconds, float roomSize = 1)
    {
        var wet = new Wave(Seconds + seconds);
        foreach (float delay in EchoSeconds) wet.AddEchoes(Samples, delay * roomSize, seconds);
        foreach (float delay in SmearSeconds) wet.Smear(delay * roomSize);
        return wet.Fade(0, seconds / 4);
    }

    // A state-variable filter, which stays stable while its frequency sweeps. The mix weighs its low, band and high outputs.
    private Wave Filter(Curve hz, float resonance, Vector3 mix)
    {
        float damping = 1 / resonance, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The limits are fractions of the sample rate. At half the rate the tangent has no
                // finite value, and 0.45 holds it near 6.3.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hz[i / (float)Rate] / Rate, 0.0002f, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (Samples[i] - (damping + tuning) * bandState - lowState) * scale;
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            // The band output peaks at about the resonance, so damping, its inverse, brings that
            // peak back to one.
            Samples[i] = low * mix.X + band * damping * mix.Y + high * mix.Z;
        }
        return this;
    }

    private void AddEchoes(float[] dry, float delay, float ringSeconds)
    {
        var line = new float[Count(delay)];
        // A thousandth is 60 decibels down. With a delay of 0.05 and a ring of 0.5, each trip
        // keeps about half, and ten trips reach 0.001.
        float feedback = MathF.Pow(0.001f, delay / ringSeconds), dulled = 0;
        for (int i = 0, tap = 0; i < Samples.Length; i++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            Samples[i] += line[tap] / EchoSeconds.Length;
            dulled += (line[tap] - dulled) * (1 - EchoDamping);
            line[tap] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
        }
    }

    private void Smear(float delay)
    {
        const float feedback = 0.6f;
        var line = new float[Count(delay)];
        for (int i = 0, tap = 0; i < Samples.Length; i++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            float delayed = line[tap];
            // Using one factor both ways keeps all pitches equally loud and only spreads them in
            // time. A lone 1 comes out as -0.6, then 0.64, then 0.384.
            line[tap] = Samples[i] + delayed * feedback;
            Samples[i] = delayed - line[tap] * feedback;
        }
    }
}
