/*
 * Passes game events on to Analytics under one shared instance, which OnCreate claims before it
 * reports the version and the game start.
 */
namespace Corvane.Game.Hangar;

/// <summary>Reports the start of the program, the player's choices and how levels went. One lives for the whole run.</summary>
public sealed class GameAnalytics : Component
{
    public static GameAnalytics? instance { get => field.OrNull(); private set; }

    private static string appVersion => App.Version;

    /// <summary>
    /// The version is joined on without a separator, so version 1.2 sends "1.2Play".
    /// </summary>
    public void PlayGameEvent() => Analytics.Custom(appVersion + "Play");

    public void ControlSelectionEvent(string name) => Analytics.Custom(name);

    public void ModeSelectionEvent(string name) => Analytics.Custom(name);

    public void LevelStartEvent(int level) => Analytics.LevelStart(level);

    public void LevelCompleteEvent(int level) => Analytics.LevelComplete(level);

    public void LevelFailedEvent(int level) => Analytics.LevelFail(level);

    public void TutorialStartEvent() => Analytics.TutorialStart();

    public void TutorialCompleteEvent() => Analytics.TutorialComplete();

    protected override void OnCreate()
    {
        // A later copy, such as one from a reloaded scene, removes its object and returns before
        // reporting, so the start is not counted twice.
        if (instance != null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        Analytics.Custom(appVersion);
        Analytics.GameStart();
    }
}
