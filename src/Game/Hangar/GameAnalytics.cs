namespace Corvane.Game.Hangar;

/// <summary>What can happen to a level, as far as analytics care.</summary>
public enum LevelEvent
{
    Start,
    Complete,
    Failed,
}

/// <summary>Reports the start of the program, the player's choices and how levels went. One lives for the whole run.</summary>
public sealed class GameAnalytics : Component
{
    private readonly HashSet<(LevelEvent, int)> reported = [];

    public static GameAnalytics? instance { get => field.OrNull(); private set; }

    /// <summary>Reports an event of the tutorial (as level 0) or a mission, the first time it happens in this run.</summary>
    public static void Report(LevelEvent happened)
    {
        if (PlayState.IsSideMode || !(PlayState.IsTutorial || Levels.IsMission(PlayState.Level))) return;

        int level = Math.Max(PlayState.Level, 0);
        if (instance is not { } wrapper || !wrapper.reported.Add((happened, level))) return;
        if (happened == LevelEvent.Start) Analytics.LevelStart(level);
        else if (happened == LevelEvent.Complete) Analytics.LevelComplete(level);
        else Analytics.LevelFail(level);
    }

    public void PlayGameEvent() => Analytics.Custom(App.Version + "Play");

    public void ControlSelectionEvent(string name) => Analytics.Custom(name);

    public void ModeSelectionEvent(string name) => Analytics.Custom(name);

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        Analytics.Custom(App.Version);
        Analytics.GameStart();
    }
}
