namespace Corvane.Platform.Audio;

/// <summary>Plays a clip once, with no source. It plays to its end whatever happens to the scene.</summary>
public static class Sound
{
    /// <summary>Heard alike everywhere.</summary>
    public static void Play(AudioClip? clip, float volume = 1) => Begin(clip, volume, null);

    /// <summary>Heard from a place in the world.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 point, float volume = 1) => Begin(clip, volume, point);

    private static void Begin(AudioClip? clip, float volume, Vector3? point)
    {
        if (clip is null) return;

        Engine.Current.Audio.Begin(new Playback(clip, null) { IsOneShot = true, Scale = volume, Point = point });
    }
}
