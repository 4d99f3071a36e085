namespace Corvane.Game.Core;

/// <summary>The stored switches that every part of the game obeys.</summary>
public static class Options
{
    public const float DefaultSensitivity = 1.3f;
    public const float LeastSensitivity = 0.5f, MostSensitivity = 2;

    public static bool SoundOn => Settings.IsTrue(Keys.SoundOn);
    public static bool MusicOn => Settings.IsTrue(Keys.MusicOn);
    public static bool EffectsOn => Settings.IsTrue(Keys.FxQuality);
}
