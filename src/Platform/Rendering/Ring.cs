using System.Buffers;

namespace Corvane.Platform.Rendering;

/// <summary>A queue on pooled memory, so that short-lived effects leave little to the collector.</summary>
internal sealed class Ring<T> where T : struct
{
    private const int FirstSize = 16;

    private T[] items = [];
    private int oldest;

    public int Count { get; private set; }

    /// <summary>Counted from the oldest.</summary>
    public ref T this[int index] => ref items[(oldest + index) % items.Length];

    /// <summary>Appends an item, at the cost of the oldest when there are <paramref name="capacity"/> already.</summary>
    public void Add(in T item, int capacity)
    {
        if (Count > 0 && Count >= capacity) DropOldest();
        if (Count == items.Length) Grow();
        this[Count++] = item;
    }

    public void DropOldest() => (oldest, Count) = ((oldest + 1) % items.Length, Count - 1);

    public void Clear()
    {
        Replace([]);
        Count = 0;
    }

    private void Grow()
    {
        T[] larger = ArrayPool<T>.Shared.Rent(Math.Max(FirstSize, 2 * Count));
        for (int i = 0; i < Count; i++) larger[i] = this[i];
        Replace(larger);
    }

    private void Replace(T[] store)
    {
        if (items.Length > 0) ArrayPool<T>.Shared.Return(items);
        (items, oldest) = (store, 0);
    }
}
