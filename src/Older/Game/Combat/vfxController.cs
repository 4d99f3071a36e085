namespace Corvane.Older.Game.Combat;

/// <summary>A showcase of the result stars' effects, which replays them whenever one of its choices changes.</summary>
public sealed class vfxController : Component
{
    /// <summary>For each picture of a star, the effects that go with it.</summary>
    public Template[][] starFxPrefabs = [];

    /// <summary>The backgrounds. Choosing the first means none.</summary>
    public Template[] bgFxPrefabs = [];

    private int currentStarImage, currentStarFx, currentLevel = 3, currentBgFx = 1;

    public void ChangedStarImage(int index) => Replay(ref currentStarImage, index);

    public void ChangedStarFX(int index) => Replay(ref currentStarFx, index);

    public void ChangedLevel(int stars) => Replay(ref currentLevel, stars);

    public void ChangedBgFx(int index) => Replay(ref currentBgFx, index);

    private void Replay(ref int choice, int value)
    {
        choice = value;
        foreach (SceneObject effect in SceneObject.AllWithTag(Tags.Effects)) effect.Destroy();
        if (currentBgFx != 0) bgFxPrefabs.ElementAtOrDefault(currentBgFx)?.Spawn();
        starFxPrefabs.ElementAtOrDefault(currentStarImage)?.ElementAtOrDefault(currentStarFx)?.Spawn();
        starFxController.myStarFxController?.ea = currentLevel;
        starFxController.myStarFxController?.Reset();
    }
}
