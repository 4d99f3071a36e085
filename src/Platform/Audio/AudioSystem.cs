using System.Runtime.InteropServices;

namespace Corvane.Platform.Audio;

/// <summary>Keeps time for everything that is playing, and tells the mixer each frame what of it can be heard.</summary>
public sealed class AudioSystem
{
    private const float Inaudible = 0.002f;

    private readonly List<Playback> playing = [];
    private readonly List<Voice> audible = [];
    private long lastId;

    /// <summary>What the speakers pull from.</summary>
    public Mixer Mixer { get; } = new();

    internal long SoundsBegun => lastId;
    internal float Volume { get; set; } = 1;
    internal bool IsPaused { get; set; }

    internal void Begin(Playback playback) =>
        playing.Add(playback with { Id = ++lastId, RunsThroughPause = IsPaused && playback.IsOneShot });

    internal bool IsPlaying(AudioSource source)
    {
        foreach (ref Playback playback in CollectionsMarshal.AsSpan(playing))
        {
            if (ReferenceEquals(playback.Source, source)) return true;
        }

        return false;
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(playing[i].Source, source) && (oneShotsToo || !playing[i].IsOneShot)) playing.RemoveAt(i);
        }
    }

    internal void EndFrame()
    {
        Engine engine = Engine.Current;
        bool isHeld = IsPaused || engine.IsInBackground;
        bool isHeard = Mixer.HasSpeakers && !isHeld;
        Transform? ears = engine.Enabled<AudioListener>() is [.., var listener] ? listener.Transform : Camera.Main?.Transform;
        audible.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            ref Playback playback = ref CollectionsMarshal.AsSpan(playing)[i];
            bool isExempt = playback.Clip.IgnoresListener && !engine.IsInBackground;
            if (playback.Source is { IsPaused: true } || (isHeld && !isExempt && !playback.RunsThroughPause)) continue;

            double next = playback.Time + Clock.RealDelta * playback.Pitch;
            bool ends = !playback.Loops && next >= playback.Clip.Length;
            if (isExempt ? Mixer.HasSpeakers : isHeard) Offer(playback, playback.Gain(ears) * (isExempt ? 1 : Volume), ends);
            playback.Time = next % playback.Clip.Length;
            if (ends) playing.RemoveAt(i);
        }

        if (Mixer.HasSpeakers) Mixer.Play(CollectionsMarshal.AsSpan(audible), letRingOut: isHeard && Volume > 0);
    }

    /// <summary>Lists a playback for the mixer; when the list is full, in place of a quieter one.</summary>
    private void Offer(in Playback playback, Vector2 gain, bool ends)
    {
        // A gain that is no number, from a source that has lost its place, would spoil the whole mix for good.
        if (gain.Length() is < Inaudible or float.NaN) return;

        audible.Add(new Voice(playback.Id, playback.Clip, playback.Time, gain, playback.Pitch, playback.Loops, RingsOut: ends));
        if (audible.Count <= Mixer.MaxVoices) return;

        int quietest = 0;
        for (int i = 1; i < audible.Count; i++)
        {
            if (Importance(audible[i]) < Importance(audible[quietest])) quietest = i;
        }

        audible.RemoveAt(quietest);
    }

    // A gap in the music or the engine is noticed more than one missing shot among forty.
    private static float Importance(Voice voice) => voice.Gain.Length() * (voice.Loops ? 8 : 1);
}
