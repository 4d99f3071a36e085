namespace Corvane.Older.Game.Frontend;

/// <summary>Opens every mission as its scene starts, when its switch is set.</summary>
public sealed class TestModeDebugger : Component
{
    private const int TestBalance = 500_000;

    public bool TestMode;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void Start()
    {
        if (!TestMode) return;

        Settings.SetDefault(Keys.TotalCash, TestBalance);
        Campaign.SkipTo(Corvane.Game.Core.Levels.LastMission);
        HelpProgressKeys.MarkAllGiven();
    }
}
