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

        private SceneObject Playing(AudioSource source)
        {
            if (source.Loop) item.Add(new DiesAway(source));
            return item.With(source, new SoundController());
        }
    }

    /// <summary>Fades a loop out once the mission is over: the result stops the clock, so nothing else would end it.</summary>
    private sealed class DiesAway(AudioSource source) : Component
    {
        private const float Seconds = 3;

        private readonly float level = source.Level;

        protected override void Update() =>
            source.Level = GameController.IsOver ? MathF.Max(source.Level - level * Clock.RealDelta / Seconds, 0) : level;
    }
}
