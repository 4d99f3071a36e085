namespace Corvane.Platform.Scenes;

/// <summary>The running components of some kind, kept in calling order.</summary>
internal abstract class ComponentList(Func<Type, bool> accepts)
{
    public static readonly Comparer<Component> CallingOrder =
        Comparer<Component>.Create((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Rank.CompareTo(b.Rank));

    protected List<Component> Members { get; } = [];
    protected bool Changed { get; set; }

    public bool Accepts(Type type) => accepts(type);

    public void Add(Component component)
    {
        Members.Insert(~Members.BinarySearch(component, CallingOrder), component);
        Changed = true;
    }

    public void Remove(Component component)
    {
        Members.RemoveAt(Members.BinarySearch(component, CallingOrder));
        Changed = true;
    }
}

/// <summary>A component list read through a snapshot, so that members may come and go during a walk over it.</summary>
internal sealed class ComponentList<T>(Func<Type, bool> accepts) : ComponentList(accepts) where T : class
{
    private T[] snapshot = [];
    private int count;

    public ReadOnlySpan<T> Snapshot
    {
        get
        {
            if (Changed) Refill();
            return snapshot.AsSpan(0, count);
        }
    }

    private void Refill()
    {
        count = Members.Count;
        if (snapshot.Length < count || snapshot.Length > 4 * count + 16) snapshot = new T[2 * count];
        for (int i = 0; i < count; i++) snapshot[i] = (T)(object)Members[i];
        Changed = false;
    }
}
