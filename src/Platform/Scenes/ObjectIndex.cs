/*
 * Files each object under its name and its tag in lists sorted by Rank, and finds it again by the
 * same values, so none of the three may change between Add and Remove.
 */
using System.Runtime.InteropServices;

namespace Corvane.Platform.Scenes;

/// <summary>The active objects by name and by tag, oldest first.</summary>
internal sealed class ObjectIndex
{
    private static readonly Comparer<SceneObject> Age = Comparer<SceneObject>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    private readonly Dictionary<string, List<SceneObject>> byName = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    /// <summary>
    /// An unknown name yields a null list, which AsSpan turns into an empty span.
    /// </summary>
    public ReadOnlySpan<SceneObject> Named(string name) => CollectionsMarshal.AsSpan(byName.GetValueOrDefault(name));

    public ReadOnlySpan<SceneObject> Tagged(string tag) => CollectionsMarshal.AsSpan(byTag.GetValueOrDefault(tag));

    public void Add(SceneObject item)
    {
        Insert(byName, item.Name, item);
        Insert(byTag, item.Tag, item);
    }

    public void Remove(SceneObject item)
    {
        Delete(byName[item.Name], item);
        Delete(byTag[item.Tag], item);
    }

    private static void Insert(Dictionary<string, List<SceneObject>> index, string key, SceneObject item)
    {
        List<SceneObject> items = CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= [];
        // For an absent item BinarySearch returns the complement of its insertion point: among
        // ranks 3 and 8, rank 5 gives ~1, so it goes in at 1.
        items.Insert(~items.BinarySearch(item, Age), item);
    }

    private static void Delete(List<SceneObject> items, SceneObject item) => items.RemoveAt(items.BinarySearch(item, Age));
}
