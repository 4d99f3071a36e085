namespace Corvane.Platform.Services;

/// <summary>One thing that happened, with the level it happened in if that matters.</summary>
public readonly record struct AnalyticsEvent(string Name, int? Level = null);

/// <summary>Notes what players do. The notes never leave the machine.</summary>
public static class Analytics
{
    public static void Custom(string name) => Record(new AnalyticsEvent(name));

    public static void GameStart() => Record(new AnalyticsEvent("game_start"));

    public static void LevelStart(int level) => Record(new AnalyticsEvent("level_start", level));

    public static void LevelComplete(int level) => Record(new AnalyticsEvent("level_complete", level));

    public static void LevelFail(int level) => Record(new AnalyticsEvent("level_fail", level));

    public static void TutorialStart() => Record(new AnalyticsEvent("tutorial_start"));

    public static void TutorialComplete() => Record(new AnalyticsEvent("tutorial_complete"));

    private static void Record(AnalyticsEvent happened) => Engine.Current.Analytics.Record(happened, App.Now);
}
