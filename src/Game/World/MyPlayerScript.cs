namespace Corvane.Game.World;

/// <summary>On the player's jet: lays the corridor ahead and clears it behind, as the jet crosses the markers in it.</summary>
public sealed class MyPlayerScript : Component
{
    /// <summary>By the name of a marker's trigger: the patch that it lays, and those that it then removes.</summary>
    private static readonly Dictionary<string, (int Lays, int[] Removes)> Markers = new()
    {
        ["Object1"] = (2, [4]),
        ["Object2"] = (3, [5]),
        ["Object3"] = (4, []),
        ["Object4"] = (5, [0, 1]),
        ["Object5"] = (0, [2]),
        ["Object6"] = (1, [3]),
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Markers.TryGetValue(other.Name, out var marker)) return;
        if (SceneObject.Find(ObjectNames.CorridorManager)?.Get<EnvoirnomentManager>() is not { } manager_) return;
        if (manager_.LaidPatch(marker.Lays) is not null) return;

        manager_.SpwanPatch(marker.Lays, manager_.NextJoint_);
        foreach (int index in marker.Removes) manager_.LaidPatch(index)?.Destroy();
    }
}
