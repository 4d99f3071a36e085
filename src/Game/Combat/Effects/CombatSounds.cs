namespace Corvane.Game.Combat.Effects;

/// <summary>The one-off sounds of shots and hits.</summary>
public static class CombatSounds
{
    public static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? Rng.Pick(clips) : null;

    /// <summary>Plays a clip at the same volume wherever it happens, on a tagged object that an ejection can silence.</summary>
    public static void PlayClipAt(AudioClip? clip, float volume = 1)
    {
        if (clip is null) return;
        var speaker = new SceneObject(ObjectNames.ShotSound, Tags.PlayerBulletsSound);
        SceneLoader.Active.Add(speaker.With(new AudioSource { Clip = clip, Volume = volume })).DestroyAfter(clip.Length);
    }

    /// <summary>Plays one of the clips where something happened, so that it fades with distance.</summary>
    public static void PlayAt(AudioClip[] clips, Transform place)
    {
        if (Options.SoundOn) Sound.PlayAt(AnyOf(clips), place.Position);
    }
}
