using System.Runtime.CompilerServices;
using Corvane.Content.Sounds.Synth;

namespace Corvane.Content.Sounds;

/// <summary>Turns recipes into clips of a stated length and peak level, named after the property that holds them.</summary>
internal static class Clips
{
    private const float LowestHz = 22;

    /// <summary>A sound that is played once. Whatever still rings at its end is faded out.</summary>
    public static AudioClip Effect(float seconds, float peak, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Finish(recipe(), seconds, peak));

    /// <summary>An effect that answers a button, and so is heard during a pause too.</summary>
    public static AudioClip Feedback(float seconds, float peak, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Finish(recipe(), seconds, peak)) { IgnoresListener = true };

    /// <summary>A sound whose recipe meets itself after <paramref name="seconds"/>.</summary>
    public static AudioClip Loop(float seconds, float peak, Func<Wave> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => recipe().Cut(seconds).Normalise(peak).Samples);

    private static float[] Finish(Wave wave, float seconds, float peak) =>
        wave.Cut(seconds).HighPass(LowestHz).Fade(0, seconds / 12).Normalise(peak).Samples;
}
