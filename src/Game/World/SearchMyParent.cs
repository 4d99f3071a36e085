namespace Corvane.Game.World;

/// <summary>On a cloud tile: joins the layer that is in use, so that switching the clouds off takes it along.</summary>
public sealed class SearchMyParent : Component
{
    protected override void Start()
    {
        SceneObject? layer = SceneObject.Find(ObjectNames.HighClouds) ?? SceneObject.Find(ObjectNames.MiddleClouds)
            ?? SceneObject.Find(ObjectNames.LowClouds);
        if (layer is not null) Object.SetParent(layer);
    }
}
