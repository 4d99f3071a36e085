namespace Corvane.Desktop.Hosting;

/// <summary>
/// Collects the youngest garbage after every megabyte, and all of it, in the background, after every four. The runtime sizes
/// the young budget from the processor's cache, up to tens of megabytes, and a frame allocates so little that a mission
/// would end before the budget was spent: all the while the garbage would stay in memory that nothing else can use. What
/// outlives a young collection, such as a shot or a puff of smoke, dies old, and only a full collection takes that back. At
/// the young pace the C library hands back what the renderer freed in the middle of its heap, which it would otherwise keep
/// for good.
/// </summary>
internal sealed class GarbagePace
{
    private const long Budget = 1 << 20, FullBudget = 4 << 20;

    private long allocatedWhenCollected = GC.GetTotalAllocatedBytes();
    private long allocatedWhenAllCollected = GC.GetTotalAllocatedBytes();

    /// <summary>Once a frame. The youngest generation holds little that lives, so collecting it costs little.</summary>
    public void EndFrame()
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedWhenCollected < Budget) return;
        if (allocated - allocatedWhenAllCollected < FullBudget) GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        else
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            allocatedWhenAllCollected = allocated;
        }
        NativeHeap.GiveBackFreedMemory();
        allocatedWhenCollected = allocated;
    }
}
