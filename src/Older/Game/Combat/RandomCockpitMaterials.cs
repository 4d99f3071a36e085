namespace Corvane.Older.Game.Combat;

/// <summary>Chooses between the cockpit's night and day looks.</summary>
public sealed class RandomCockpitMaterials : Component
{
    /// <summary>The night look, then the day look.</summary>
    public SceneObject[] AllMaterials = null!;

    protected override void Start()
    {
        bool night = PlayState.Level is 4 or 17 && PlayState.InScene(SceneNames.Sea);
        AllMaterials[0].SetShown(night);
        AllMaterials[1].SetShown(!night);
    }
}
