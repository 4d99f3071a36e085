namespace Corvane.Content.Sounds.Synth;

/// <summary>One channel of sound being worked on. Its operations change it in place and can be chained.</summary>
internal sealed partial class Wave(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak => Samples.Max(MathF.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public Wave Gain(Curve gain)
    {
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain[i / (float)Rate];
        return this;
    }

    /// <summary>Rises within <paramref name="attack"/>, then falls to a third every <paramref name="seconds"/>.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) =>
        Gain(new Curve(t => Math.Min(t / attack, 1) * MathF.Exp(-t / seconds))).Fade(0, Math.Min(seconds, Seconds / 4));

    /// <summary>Comes out of silence and goes back into it.</summary>
    public Wave Fade(float rise, float fall)
    {
        int rising = Math.Min(Count(rise), Samples.Length), falling = Math.Min(Count(fall), Samples.Length);
        for (int i = 0; i < rising; i++) Samples[i] *= i / (float)rising;
        for (int i = 0; i < falling; i++) Samples[^(i + 1)] *= i / (float)falling;
        return this;
    }

    /// <summary>Mixes another wave in, growing to hold it.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        int start = Count(at);
        Lengthen(start + other.Samples.Length);
        for (int i = 0; i < other.Samples.Length; i++) Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes another wave into a loop: what runs over the end comes in at the start.</summary>
    public Wave AddAround(Wave other, float gain, double at)
    {
        int position = Count(at) % Samples.Length;
        foreach (float sample in other.Samples)
        {
            Samples[position] += sample * gain;
            if (++position == Samples.Length) position = 0;
        }
        return this;
    }

    public Wave Normalise(float peak = 1) => Gain(peak / Peak);

    /// <summary>Rounds off the peaks, which makes a sound denser and dirtier.</summary>
    public Wave Drive(float amount)
    {
        float scale = amount / Peak;
        for (int i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * scale);
        return this;
    }

    /// <summary>Cuts to a loop of <paramref name="seconds"/> by fading what lies beyond into the start.</summary>
    public Wave Loop(float seconds)
    {
        int length = Count(seconds), overlap = Samples.Length - length;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            Samples[i] = Samples[i] * rising + Samples[length + i] * falling;
        }
        return Cut(seconds);
    }

    /// <summary>Ends the wave there, or adds silence up to there.</summary>
    public Wave Cut(float seconds)
    {
        Lengthen(Count(seconds));
        Samples = Samples[..Count(seconds)];
        return this;
    }

    private void Lengthen(int count)
    {
        if (count <= Samples.Length) return;

        var longer = new float[count];
        Samples.CopyTo(longer, 0);
        Samples = longer;
    }
}
