namespace Corvane.Game.Jet;

/// <summary>The shots that are still in the air when a fight ends.</summary>
public static class StrayShots
{
    /// <summary>Destroys them, all but the flak.</summary>
    public static void Clear()
    {
        foreach (SceneObject shot in SceneObject.AllWithTag(Tags.Bullet))
            if (!shot.Name.Contains(ObjectNames.Flak)) shot.Destroy();
    }
}
