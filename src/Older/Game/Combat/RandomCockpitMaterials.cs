namespace Corvane.Older.Game.Combat;

/// <summary>Chooses between the cockpit's night and day looks.</summary>
public sealed class RandomCockpitMaterials : Component
{
    /// <summary>The night look, then the day look.</summary>
    public SceneObject[] AllMaterials = null!;

    protected override void Start()
    {
        bool night = LevelEnvironmentTable.IsNight(PlayState.Level) && PlayState.InScene(SceneNames.Sea);
        AllMaterials[0].SetShown(night);
        AllMaterials[1].SetShown(!night);
    }
}
