namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>Uploads assets when they are first drawn, and releases those that have long gone unused.</summary>
internal abstract class GpuCache<TAsset, TUpload> : IDisposable where TAsset : Asset
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<TAsset, (TUpload Upload, long LastUsed)> entries = [];
    private long frame;

    /// <summary>Bakes the asset on the spot if nobody has.</summary>
    public TUpload Get(TAsset asset)
    {
        TUpload upload = entries.TryGetValue(asset, out var entry) ? entry.Upload : Upload(asset);
        if (entry.LastUsed != frame + 1) entries[asset] = (upload, frame + 1);
        return upload;
    }

    /// <summary>What is <paramref name="kept"/> may come into view at any moment, and stays however long it waits.</summary>
    public void EndFrame(IReadOnlySet<Asset> kept)
    {
        if (++frame % IdleFrames != 0) return;
        foreach (var (asset, entry) in entries)
            if (frame - entry.LastUsed > IdleFrames && !kept.Contains(asset) && entries.Remove(asset)) Release(asset, entry.Upload);
    }

    public void ReleaseAllBut(IReadOnlySet<Asset> kept)
    {
        foreach (var (asset, entry) in entries)
            if (!kept.Contains(asset) && entries.Remove(asset)) Release(asset, entry.Upload);
    }

    public void Dispose()
    {
        foreach (var (asset, entry) in entries) Release(asset, entry.Upload);
        entries.Clear();
    }

    protected abstract TUpload Upload(TAsset asset);

    protected abstract void Release(TAsset asset, TUpload upload);
}
