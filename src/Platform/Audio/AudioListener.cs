namespace Corvane.Platform.Audio;

/// <summary>The player's ears. Of several, the one that entered the scene last hears; with none, the main camera does.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The loudness of everything, from 0 to 1. It survives scene loads.</summary>
    public static float Volume
    {
        get => Engine.Current.Audio.Volume;
        set => Engine.Current.Audio.Volume = Calc.Clamp01(value);
    }

    /// <summary>While set, all is silent and what was playing keeps its place. It survives scene loads.</summary>
    public static bool Paused
    {
        get => Engine.Current.Audio.IsPaused;
        set => Engine.Current.Audio.IsPaused = value;
    }
}
