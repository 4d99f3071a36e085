namespace Corvane.Older.Game.Frontend;

/// <summary>Shows a mission's status on its marker of a 3D map.</summary>
public sealed class LevelSelectorActivator : Component
{
    private const int LastOnMap = 14;

    private static readonly string[] MarkerNames = [.. Enumerable.Range(0, LastOnMap + 1).Select(mission => $"Level{mission}")];
    private static readonly string[] StatusKeys = [.. Enumerable.Range(0, LastOnMap + 1).Select(Keys.LevelStatusKey)];

    public SceneObject lockedPlane = null!, currentPlane = null!, UnlockedPlane = null!;

    /// <summary>Moved onto the current mission's marker.</summary>
    public SceneObject? rotator;

    protected override void OnCreate()
    {
        GameClock.Release();
        if (!Campaign.HasBegun) Campaign.CreateStatuses();
        Update();
    }

    protected override void Update()
    {
        for (int mission = Corvane.Game.Core.Levels.FirstMission; mission <= LastOnMap; mission++)
        {
            if (!StandsFor(mission)) continue;

            Show(Settings.GetString(StatusKeys[mission]));
            return;
        }
    }

    /// <summary>
    /// The missions that share the land scene are told apart by the play level, the others by the marker's name.
    /// </summary>
    private bool StandsFor(int mission) =>
        MissionSceneTable.SceneOf(mission) == SceneNames.Land ? mission == PlayState.Level : Name == MarkerNames[mission];

    private void Show(string status)
    {
        if (status is not (Campaign.Locked or Campaign.Current or Campaign.Cleared)) return;

        lockedPlane.SetShown(status == Campaign.Locked);
        currentPlane.SetShown(status == Campaign.Current);
        UnlockedPlane.SetShown(status == Campaign.Cleared);
        if (status == Campaign.Current) rotator?.Transform.Position = Transform.Position;
    }
}
