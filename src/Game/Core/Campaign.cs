namespace Corvane.Game.Core;

/// <summary>The stored progress through the nineteen missions.</summary>
public static class Campaign
{
    public const string Locked = "Locked";
    public const string Current = "Current";
    public const string Cleared = "Cleared";
    public const int MostStars = 3;

    private const int HealthForThreeStars = 80;
    private const int HealthForTwoStars = 40;

    /// <summary>Whether the missions' statuses have been created.</summary>
    public static bool HasBegun => Settings.Has(Keys.LevelStatusKey(Levels.FirstMission));

    public static string StatusOf(int mission) => Settings.GetString(Keys.LevelStatusKey(mission));

    public static void SetStatus(int mission, string status) => Settings.SetString(Keys.LevelStatusKey(mission), status);

    public static bool IsCleared(int mission) => StatusOf(mission) == Cleared;

    /// <summary>
    /// How many missions are won: every one before the furthest reached, and all of them once the last is won, which
    /// makes the first current again for a second round.
    /// </summary>
    public static int ClearedCount => IsCleared(Levels.LastMission) ? Levels.LastMission
        : Calc.Clamp(Settings.GetInt(Keys.MyGameCurrentClearedLevel), Levels.FirstMission, Levels.LastMission)
            - Levels.FirstMission;

    /// <summary>The stars of a level's last win; none before the first.</summary>
    public static int StarsOf(int level) => Calc.Clamp(Settings.GetInt(Keys.LevelStarsKey(level)), 0, MostStars);

    public static int StarsFor(int level, int healthPercent) =>
        LevelEnvironmentTable.RowOf(level) is { IsLandingPractice: true } || healthPercent >= HealthForThreeStars ? MostStars
        : healthPercent >= HealthForTwoStars ? 2
        : 1;

    /// <summary>Opens the first mission and locks the rest.</summary>
    public static void CreateStatuses()
    {
        for (int mission = Levels.FirstMission; mission <= Levels.LastMission; mission++)
            SetStatus(mission, mission == Levels.FirstMission ? Current : Locked);
    }

    /// <summary>Stores a win's stars, over any earlier ones, and opens what the win opens.</summary>
    public static void RecordWin(int level, int healthPercent)
    {
        if (level != Levels.Tutorial) missionCompleteStarsGivenManager(level, healthPercent);
        else if (!HasBegun) Begin();
        if (Levels.IsMission(level)) Clear(level);
    }

    /// <summary>Counts every earlier mission as cleared, and makes this one the current.</summary>
    public static void SkipTo(int mission)
    {
        for (int passed = Levels.FirstMission; passed < mission; passed++) SetStatus(passed, Cleared);
        SetStatus(mission, Current);
        Settings.SetInt(Keys.MyGameCurrentClearedLevel, mission);
    }

    private static void missionCompleteStarsGivenManager(int level, int healthPercent) =>
        Settings.SetInt(Keys.LevelStarsKey(level), StarsFor(level, healthPercent));

    private static void Begin()
    {
        CreateStatuses();
        Settings.SetInt(Keys.NowOpenLevel, Levels.FirstMission);
        Settings.SetInt(Keys.MyGameCurrentClearedLevel, Levels.FirstMission);
    }

    private static void Clear(int mission)
    {
        SetStatus(mission, Cleared);
        if (mission == Levels.LastMission)
        {
            SetStatus(Levels.FirstMission, Current);
            return;
        }

        int next = mission + 1;
        Settings.SetInt(Keys.NowOpenLevel, next);
        if (IsCleared(next)) return;

        SetStatus(next, Current);
        Settings.SetInt(Keys.MyGameCurrentClearedLevel, next);
    }
}
