namespace Corvane.Game.Mission;

/// <summary>Runs one mission from its load to its exit. Others raise its flags; it decides what follows from them.</summary>
public sealed partial class GameController : Component
{
    // The outcome outlives the scene, and is cleared when the next controller starts. Only the outcome's transitions
    // write it; the loss's two setters are open to the assembly's tests, which raise a loss as a crash would.
    public static bool isPause;
    public static bool isMissionComplete { get; private set; }
    public static bool isMissionFail { get; internal set; }
    public static bool JetDestroyed { get; internal set; }

    /// <summary>The enemies destroyed in this mission; the win comes when it reaches <see cref="TotalEnemies"/>.</summary>
    public static int enemiesKilled { get; private set; }

    /// <summary>The win is latched: the game can no longer be paused, and no more fuel burns.</summary>
    public static bool isObjectiveDone { get; private set; }

    /// <summary>The complete panel has been scheduled.</summary>
    public static bool isAllLevelEnemiesKilled { get; private set; }

    /// <summary>A win is on screen, and overrides any failure that comes after it.</summary>
    public static bool isInDeadLockCondition { get; private set; }

    /// <summary>The demonstration flight's wheels have touched the deck.</summary>
    public static bool isTyreCreekSndDemoScene;

    /// <summary>The kills that win the mission.</summary>
    public int TotalEnemies;

    /// <summary>The seconds of fuel in a full tank.</summary>
    public int TotalTimer;

    public bool InAirMission;
    public bool OnCarrierMission;

    /// <summary>The mission ends with a landing, not with the last kill.</summary>
    public bool IsLandingMission;

    public bool isMountainValleyMission;

    /// <summary>Whether it pauses, wins and loses the mission. Otherwise the scene has a referee of its own.</summary>
    public bool IsReferee = true;

    /// <summary>The lap of the dog fight's corridor.</summary>
    public int RoundNo_ = 1;

    /// <summary>The jet is at its ceiling, where no shot may be fired.</summary>
    public bool UpperLimitCross;

    public static GameController? instance { get => field.OrNull(); private set; }

    /// <summary>The mission has been won or lost.</summary>
    public static bool IsOver => isMissionComplete || isMissionFail;

    public GameState currentGameState { get; private set; } = GameState.Resume;
    public SceneObject? ActiveJet { get => field.OrNull(); private set; }

    /// <summary>The enemy that the kill camera films.</summary>
    public SceneObject? LastEnemy { get => field.OrNull(); set; }

    /// <summary>One blast can take two enemies at once, so the count may pass the target.</summary>
    public bool AllEnemiesKilled => enemiesKilled >= TotalEnemies;

    /// <summary>First of all, so that the level table finds it and everything that starts finds the outcome cleared.</summary>
    public override int Order => PlayOrder.MissionController;

    /// <summary>The level as analytics number it: the tutorial is 0.</summary>
    private static int ReportedLevel => Math.Max(PlayState.Level, 0);

    /// <summary>The whole percent that a gauge shows.</summary>
    public static int Percent(Image gauge) => (int)(gauge.Fill * 100);

    protected override void OnCreate() => instance = this;

    /// <summary>Only the tutorial and the missions are reported, and each event of theirs once in a run.</summary>
    private static bool IsFirstReportOf(LevelEvent happened) =>
        !PlayState.IsSideMode && (PlayState.IsTutorial || Levels.IsMission(PlayState.Level))
        && StaticAnalyticsBoolsHandler.Mark(happened, ReportedLevel);
}
