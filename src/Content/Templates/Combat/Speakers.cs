namespace Corvane.Content.Templates.Combat;

/// <summary>Gives the things of a fight their voices. They sound as their object appears, and obey the sound switch.</summary>
internal static class Speakers
{
    extension(SceneObject item)
    {
        /// <summary>It is heard in full within the given reach, and fades beyond it.</summary>
        public SceneObject Sounding(AudioClip clip, float reach, bool loop = false, float level = 1) =>
            item.Playing(new AudioSource { Clip = clip, SpatialBlend = 1, MinDistance = reach, Loop = loop, Level = level });

        /// <summary>It is heard in the pilot's ears, wherever the object is.</summary>
        public SceneObject Signalling(AudioClip clip, bool loop = false, float level = 1) =>
            item.Playing(new AudioSource { Clip = clip, Loop = loop, Level = level });

        private SceneObject Playing(AudioSource source) => item.With(source, new SoundController());
    }
}
