namespace Corvane.Desktop.Rendering;

/// <summary>Bakes assets on the thread pool, so that the window stays alive while a scene's art is made.</summary>
internal sealed class Bakery
{
    /// <summary>How many recipes run at once.</summary>
    public const int AtOnce = 3;

    /// <summary>
    /// Recipes make and drop large grids on many threads at once, faster than the collector's own pace takes them back. A
    /// sweep holds them up until it is done, so that they cannot outrun it.
    /// </summary>
    private const long GarbageWorthSweeping = 32 << 20;

    /// <summary>
    /// Were every recipe to start at once, all their grids and pixels would be alive together while the driver has yet to
    /// take in the first picture. Those that fill their grids in parallel still do so on every core.
    /// </summary>
    private static readonly TaskScheduler FewAtOnce =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, AtOnce).ConcurrentScheduler;

    private readonly Dictionary<Asset, Task<bool>> started = [];
    private long allocatedWhenSwept;

    /// <summary>Whether to hold the picture up for an asset, and not to leave it out until it is done.</summary>
    public bool Waits { get; set; }

    /// <summary>
    /// Whether a sweep also compacts the heap and hands the memory it freed back to the system. While a scene opens, the
    /// recipes' dropped grids would otherwise stay the process's as the driver takes in their pictures beside them.
    /// </summary>
    public bool HandsBack { get; set; }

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
    private bool BakeOrReport(Asset asset)
    {
        try
        {
            asset.Bake();
            SweepIfWorthIt();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Baking \"{asset}\"", error);
            return false;
        }
    }

    private void SweepIfWorthIt()
    {
        long allocated = GC.GetTotalAllocatedBytes(), swept = Interlocked.Read(ref allocatedWhenSwept);
        if (allocated - swept < GarbageWorthSweeping || Interlocked.CompareExchange(ref allocatedWhenSwept, allocated, swept) != swept)
            return;
        if (HandsBack) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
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
        return started[asset] = Task.Factory.StartNew(
            () => BakeOrReport(asset), CancellationToken.None, TaskCreationOptions.HideScheduler, FewAtOnce);
    }
}
