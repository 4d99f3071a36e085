namespace Corvane.Game.Core;

/// <summary>Stops and restarts game time for a screen, so that it stays stopped over a visit to the background.</summary>
public static class GameClock
{
    /// <summary>The rate under a dialog that lets the world creep on.</summary>
    public const float NearlyStill = 0.0001f;

    public static void Hold(float rate = 0)
    {
        Clock.Rate = rate;
        MarkHeld(true);
    }

    public static void Release()
    {
        Clock.Rate = 1;
        MarkHeld(false);
    }

    /// <summary>Sets only the mark, and leaves the rate alone.</summary>
    public static void MarkHeld(bool held) => AdsManager.Instance?.IsAlreadyPaused = held;
}
