namespace Corvane.Game.Hud;

/// <summary>A help panel lies in a frame of its own, and the two are shown and hidden together.</summary>
internal static class HelpPanels
{
    public static bool HasFrameShown(this SceneObject? panel) => panel?.Parent is { IsActive: true };

    /// <summary>Lets the game go on after a piece of help, but never under the pause menu.</summary>
    public static void ResumeUnlessPaused()
    {
        if (!GameController.isPause) GameClock.Release();
    }

    public static void SetShownWithFrame(this SceneObject? panel, bool shown)
    {
        panel?.Parent?.SetShown(shown);
        panel?.SetShown(shown);
    }
}
