namespace Corvane.Platform.Audio;

/// <summary>Sums the audible sounds into a stereo signal. The game says what plays; speakers pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;
    internal const int MaxVoices = 40;

    // Room for voices that are fading or ringing out.
    private const int ChannelCount = MaxVoices + 24;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private volatile bool hasSpeakers;
    private float limiterGain = 1;

    /// <summary>False until something has pulled a signal. Until then no clip is baked and nothing is mixed.</summary>
    internal bool HasSpeakers => hasSpeakers;

    /// <summary>Fills the buffer with the next stretch of sound, left and right interleaved, within -1 to 1.</summary>
    public void Read(Span<float> stereo)
    {
        hasSpeakers = true;
        stereo.Clear();
        lock (gate)
        {
            foreach (MixerChannel channel in channels)
            {
                if (channel.IsBusy) channel.AddTo(stereo);
            }

            Limit(stereo);
        }
    }

    /// <summary>Names everything that is to be heard from now on. What is no longer named fades out.</summary>
    internal void Play(ReadOnlySpan<Voice> voices, bool letRingOut)
    {
        lock (gate)
        {
            foreach (MixerChannel channel in channels)
            {
                if (!(letRingOut && channel.Voice.RingsOut)) channel.Release();
            }

            foreach (ref readonly Voice voice in voices) Assign(voice);
        }
    }

    private void Assign(in Voice voice)
    {
        MixerChannel? free = null;
        foreach (MixerChannel channel in channels)
        {
            if (!channel.IsBusy)
            {
                free ??= channel;
            }
            else if (channel.Voice.Id == voice.Id)
            {
                channel.Follow(voice);
                return;
            }
        }

        free?.Begin(voice);
    }

    // Ducks at once under a peak and recovers slowly, so a salvo of explosions gets dense rather than distorted.
    private void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Channels)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerSample;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
