namespace Corvane.Content.Sounds.Synth;

/// <summary>The raw sounds that all others are made from.</summary>
internal static class Oscillators
{
    private delegate float Shape(float phase, float step);

    public static Wave Sine(float seconds, Curve hz) => Run(seconds, hz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Curve hz) => Run(seconds, hz, Ramp);

    public static Wave Square(float seconds, Curve hz) =>
        Run(seconds, hz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>White noise; the same for the same seed.</summary>
    public static Wave Noise(float seconds, int seed = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        for (int i = 0; i < wave.Samples.Length; i++) wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>Noise around a frequency, at full level however narrow it is.</summary>
    public static Wave Hiss(float seconds, Curve hz, float resonance = 1, int seed = 2) =>
        Noise(seconds, seed).BandPass(hz, resonance).Normalise();

    /// <summary>Noise below a frequency, at full level.</summary>
    public static Wave Rumble(float seconds, Curve hz, int seed = 3) => Noise(seconds, seed).LowPass(hz).HighPass(28).Normalise();

    /// <summary>Scattered ticks: fire, grit and falling debris.</summary>
    public static Wave Crackle(float seconds, float perSecond, float hz, int seed = 4)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        for (int tick = 0; tick < seconds * perSecond; tick++)
        {
            wave.Samples[random.Next(wave.Samples.Length)] = MathF.Pow(random.NextSingle() * 2 - 1, 3);
        }
        return wave.BandPass(hz, 1.5f).Normalise();
    }

    /// <summary>Something struck, which rings at the given multiples of its pitch; the higher die sooner.</summary>
    public static Wave Struck(float hz, float decay, params float[] partials)
    {
        var wave = new Wave(0);
        foreach (float partial in partials.Where(partial => hz * partial < Wave.Rate * 0.4f))
        {
            float ring = decay / MathF.Sqrt(partial);
            wave.Add(Sine(ring * 5, hz * partial).Decay(ring), 1 / partial);
        }
        return wave.Normalise();
    }

    /// <summary>A falling sine: the body of a drum, a gun or a blast.</summary>
    public static Wave Thump(float fromHz, float toHz, float decay) =>
        Sine(decay * 5, Curve.Settle(fromHz, toHz, decay / 3)).Decay(decay);

    private static Wave Run(float seconds, Curve hz, Shape shape)
    {
        var wave = new Wave(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            float step = hz[i / (float)Wave.Rate] / Wave.Rate;
            wave.Samples[i] = shape((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
        return wave;
    }

    // The jump is rounded over two samples, or its overtones would fold back as a whistle.
    private static float Ramp(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step) return value + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? value - MathF.Pow(1 + (phase - 1) / step, 2) : value;
    }
}
