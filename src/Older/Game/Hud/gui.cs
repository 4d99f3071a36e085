/*
 * Fills in what OlderHud leaves open for the two mission chains, while the base class keeps the
 * frame loop and asks these overrides for its rules and readings. The first display shows a random
 * speed and stages its own closing sequence. The second reads the speed from the JetController,
 * can be lost, and has a special goal for its raid mission.
 */
using Corvane.Older.Game.Mission;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Older.Game.Hud;

/// <summary>The display of "Scene1" to "Scene6", which cannot be lost, and whose instruments are for show.</summary>
public sealed class gui : OlderHud
{
    private const int FirstMissiles = 2;
    private const int LowestSpeed = 500, BeyondHighestSpeed = 600;

    protected override bool IsLettered => false;
    protected override float FeetPerUnit => 10;

    private static SceneObject? Crshr => SceneObject.FindWithTag(Tags.Crosshair);

    protected override int ReadSpeed(SceneObject jet) => Rng.Range(LowestSpeed, BeyondHighestSpeed);

    protected override void Start()
    {
        GameClock.MarkHeld(false);
        // The default goes in before the base Start, which arms the guided missiles.
        Settings.SetDefault(Keys.Older.GuidedMissiles, FirstMissiles);
        base.Start();
    }

    protected override void BeginClosingSequence()
    {
        LeaveCockpit();
        SceneObject.Find(ObjectNames.Older.CrosshairCamera)?.Hide();
        Crshr?.GetInChildren<Renderer>()?.Enabled = false;
        finalCam?.Show();
    }
}

/// <summary>The display of "Scene1d" to "Scene6d", which are lost with the time or the jet.</summary>
public sealed class gui1 : OlderHud
{
    private const int RaidMission = 4;
    private const float StandingSpeed = 10;

    public int guidedMissileNum;

    protected override bool IsLettered => true;
    protected override float FeetPerUnit => 1;
    protected override int LentMissiles => guidedMissileNum;
    protected override bool IsLost => Require<Timer>().RemainingTime <= 0 || Player is null;

    /// <summary>
    /// In mission 4, once the jet has landed and slowed below 10, the goal is that no enemy base is
    /// left. Until then, and in other missions, the base rule decides.
    /// </summary>
    protected override bool IsGoalMet => IsBackFromRaid ? SceneObject.FindWithTag(Tags.Older.EnemyBase) is null : base.IsGoalMet;

    private bool IsBackFromRaid =>
        mission == RaidMission && JetController.Landed && Player?.Get<JetController>()?.sp < StandingSpeed;

    protected override int ReadSpeed(SceneObject jet) => (int)(jet.Get<JetController>()?.sp ?? 0);
}
