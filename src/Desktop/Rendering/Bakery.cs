namespace Corvane.Desktop.Rendering;

/// <summary>Bakes assets on the thread pool, so that the window stays alive while a scene's art is made.</summary>
internal sealed class Bakery
{
    private readonly Dictionary<Asset, Task<bool>> started = [];

    /// <summary>Whether to hold the picture up for an asset, and not to leave it out until it is done.</summary>
    public bool Waits { get; set; }

    /// <summary>Whether an asset can be drawn now. If it cannot, it is on its way.</summary>
    public bool Has(Asset? asset)
    {
        if (asset is null || asset.IsBaked) return true;
        Task baking = Start(asset);
        if (Waits) baking.Wait();
        return asset.IsBaked;
    }

    public bool Has(Material material) => Has(material.Texture) & Has(material.Detail) & Has(material.EmissionMap);

    /// <summary>Starts on those that are not baked yet. The task never fails: a broken recipe is logged.</summary>
    public Task Bake(IEnumerable<Asset?> assets) =>
        Task.WhenAll(assets.OfType<Asset>().Where(asset => !asset.IsBaked).Select(Start).ToArray());

    /// <summary>Whether the recipe ran to the end.</summary>
    private static bool BakeOrReport(Asset asset)
    {
        try
        {
            asset.Bake();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Baking \"{asset}\"", error);
            return false;
        }
    }

    /// <summary>A broken recipe is tried once. One that worked runs again if its data has been let go and forgotten since.</summary>
    private Task Start(Asset asset) =>
        started.GetValueOrDefault(asset) is { } baking && !(baking.IsCompletedSuccessfully && baking.Result && !asset.IsBaked)
            ? baking
            : Queue(asset);

    private Task<bool> Queue(Asset asset)
    {
        foreach (Asset earlier in started.Keys)
            if (earlier.IsBaked) started.Remove(earlier);
        return started[asset] = Task.Run(() => BakeOrReport(asset));
    }
}
