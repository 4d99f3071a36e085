namespace Corvane.Game.Core;

/// <summary>What is being played, as the questions that the rules keep asking.</summary>
public static class PlayState
{
    public const int SurvivalMode = 0;
    public const int MatchMode = 1;

    /// <summary>The level being played, for the whole run; see <see cref="Levels"/>. Only <see cref="ChooseLevel"/> sets it.</summary>
    public static int Level { get; private set; }

    /// <summary>
    /// The level's row of the level table, which says what sets it apart. The demonstration, the side modes and the
    /// older flights have none.
    /// </summary>
    public static LevelEnvironment? Row => LevelEnvironmentTable.RowOf(Level);

    public static bool IsTutorial => Level == Levels.Tutorial;

    /// <summary>The demonstration's number is the level, whatever scene is open.</summary>
    public static bool IsDemoLevel => Level == Levels.VrDemo;

    /// <summary>The tutorial, the demonstration or a mission: a level numbered below the side modes.</summary>
    public static bool IsCampaignLevel => Level < Levels.MultiPlayer;

    /// <summary>The last mission, after which the campaign begins again.</summary>
    public static bool EndsCampaign => Level == Levels.LastMission;
    public static bool IsSurvival => InMultiPlayerScene && ModeSelectionManager.modeSelector == SurvivalMode;
    public static bool IsMatch => InMultiPlayerScene && ModeSelectionManager.modeSelector == MatchMode;
    public static bool IsDogFight => InScene(SceneNames.DogFight);
    public static bool IsVrDemo => InScene(SceneNames.VrDemo);
    public static bool InMultiPlayerScene => InScene(SceneNames.MultiPlayer);
    public static bool InMainMenu => InScene(SceneNames.MainMenu);

    /// <summary>Survival, the match or the dog fight: play outside the campaign.</summary>
    public static bool IsSideMode => InMultiPlayerScene || IsDogFight;

    public static bool InScene(string name) => SceneLoader.ActiveName == name;

    /// <summary>Makes a level the one being played, before the scene that plays it loads.</summary>
    public static void ChooseLevel(int level) => Level = level;
}
