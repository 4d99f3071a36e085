namespace Corvane.Platform.Audio;

/// <summary>Plays a clip, and any number of one-shots over it, in real time. Disabling or hiding it stops them all.</summary>
public sealed class AudioSource : Component
{
    public const float DefaultMinDistance = 150;
    public const float DefaultMaxDistance = 12000;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; more is limited to 1.</summary>
    public float Volume { get; set => field = Calc.Clamp01(value); } = 1;

    /// <summary>The mix: how loud this source is at full volume. The rules leave it alone when they switch the volume.</summary>
    public float Level { get; set; } = 1;

    /// <summary>The speed of play; 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.MaxNumber(value, 0); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Whether enabling it, or showing its object, plays the clip from its start.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>0 is heard alike everywhere; 1 has a direction and fades with distance.</summary>
    public float SpatialBlend { get; set => field = Calc.Clamp01(value); }

    /// <summary>Within this distance it is at full loudness.</summary>
    public float MinDistance { get; set; } = DefaultMinDistance;

    /// <summary>Beyond this distance it is silent.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>Whether its clip or one of its one-shots is playing, heard or not.</summary>
    public bool IsPlaying => !IsPaused && Audio.IsPlaying(this);

    internal bool IsPaused { get; private set; }

    private static AudioSystem Audio => Engine.Current.Audio;

    /// <summary>Plays the clip from its start, or goes on after a pause.</summary>
    public void Play()
    {
        bool goesOn = IsPaused && Audio.IsPlaying(this);
        IsPaused = false;
        if (goesOn) return;

        Audio.Stop(this, oneShotsToo: false);
        if (IsRunning && Clip is not null) Audio.Begin(new Playback(Clip, this));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (IsRunning && clip is not null) Audio.Begin(new Playback(clip, this) { IsOneShot = true, Scale = volumeScale });
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        IsPaused = false;
        Audio.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
