namespace Corvane.Platform.Audio;

/// <summary>Plays one voice: resamples its clip, and glides between loudnesses so that no change clicks.</summary>
internal sealed class MixerChannel
{
    private const float GlidePerSample = 1f / (0.006f * AudioClip.SampleRate);
    private const float Silence = 1e-4f;

    private double cursor;
    private Vector2 gain;
    private bool isReleased;

    public Voice Voice { get; private set; }

    public bool IsBusy { get; private set; }

    public void Begin(in Voice voice)
    {
        Voice = voice;
        cursor = voice.Time * AudioClip.SampleRate;
        // A sound's own attack stays sharp; one joined midway fades in.
        gain = voice.Time == 0 ? voice.Gain : Vector2.Zero;
        isReleased = false;
        IsBusy = true;
    }

    public void Follow(in Voice voice)
    {
        Voice = voice;
        isReleased = false;
    }

    /// <summary>Fades the voice out and then frees the channel.</summary>
    public void Release() => isReleased = true;

    public void AddTo(Span<float> stereo)
    {
        if (!Voice.Clip.IsBaked)
        {
            Voice.Clip.Preload();
            IsBusy = !isReleased && !Voice.RingsOut;
            return;
        }

        bool hasEnded = !Resample(stereo);
        bool hasFaded = isReleased && gain.X + gain.Y < Silence;
        // A voice that is still mentioned keeps its channel after its end, or it would begin again.
        IsBusy = !(hasFaded || (hasEnded && (isReleased || Voice.RingsOut)));
    }

    private bool Resample(Span<float> stereo)
    {
        Voice voice = Voice;
        float[] samples = voice.Clip.Data;
        int channels = voice.Clip.Channels;
        int frames = samples.Length / channels;
        Vector2 wanted = isReleased ? Vector2.Zero : voice.Gain;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= frames)
            {
                if (!voice.Loops || frames == 0) return false;
                cursor %= frames;
            }

            int frame = (int)cursor;
            int next = frame + 1 < frames ? frame + 1 : voice.Loops ? 0 : frame;
            Vector2 sample = Vector2.Lerp(At(samples, frame, channels), At(samples, next, channels), (float)(cursor - frame));
            gain += (wanted - gain) * GlidePerSample;
            stereo[i] += sample.X * gain.X;
            stereo[i + 1] += sample.Y * gain.Y;
            cursor += voice.Pitch;
        }

        return true;
    }

    private static Vector2 At(float[] samples, int frame, int channels) =>
        new(samples[frame * channels], samples[(frame * channels) + channels - 1]);
}
