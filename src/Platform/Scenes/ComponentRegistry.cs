/*
 * Keeps running components in sorted lists: one of them all, one per broadcast callback and one
 * per type asked for through Running. Add and Remove update the lists that accept the component's
 * type, a choice cached by type. Broadcast starts whatever is pending, then notifies that
 * callback's listeners.
 */
using System.Reflection;

namespace Corvane.Platform.Scenes;

/// <summary>Knows which components are running, and calls only those that override a callback.</summary>
internal sealed class ComponentRegistry
{
    private static readonly Callback[] Broadcasts =
        [Callback.PhysicsStep, Callback.Update, Callback.Animate, Callback.LateUpdate, Callback.OnDraw, Callback.OnBackground];

    private readonly ComponentList<Component> running = new(_ => true);
    private readonly Dictionary<Callback, ComponentList<Component>> listeners =
        Broadcasts.ToDictionary(callback => callback, callback => new ComponentList<Component>(type => Overrides(type, callback)));
    private readonly Dictionary<Type, ComponentList> kinds = [];
    private readonly Dictionary<Type, ComponentList[]> listsByType = [];
    private List<Component> unstarted = [];
    private List<Component> starting = [];

    public void Add(Component component)
    {
        foreach (ComponentList list in ListsFor(component)) list.Add(component);
        if (!component.HasStarted) unstarted.Add(component);
    }

    public void Remove(Component component)
    {
        // A kind tracked since Add was filled from the running list, so the lists found here hold
        // the component too.
        foreach (ComponentList list in ListsFor(component)) list.Remove(component);
    }

    public ReadOnlySpan<T> Running<T>() where T : class =>
        ((ComponentList<T>)(kinds.GetValueOrDefault(typeof(T)) ?? Track<T>())).Snapshot;

    public void StartPending()
    {
        // StartOnce may lead to further adds, so the buffers swap first: newcomers land in the
        // other list and get a pass of their own.
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            starting.Sort(ComponentList.CallingOrder);
            foreach (Component component in starting) component.StartOnce();
            starting.Clear();
        }
    }

    public void Broadcast(Callback callback)
    {
        StartPending();
        // A callback may stop a component that is still ahead in the snapshot, hence the IsRunning
        // test.
        foreach (Component component in listeners[callback].Snapshot)
            if (component.IsRunning) component.Notify(callback);
    }

    /// <summary>
    /// The callback's name must match a non-public instance method of Component, whose declaring
    /// type changes only when a subclass overrides it.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

    private ComponentList<T> Track<T>() where T : class
    {
        var list = new ComponentList<T>(typeof(T).IsAssignableFrom);
        foreach (Component component in running.Snapshot)
            if (component is T) list.Add(component);
        kinds[typeof(T)] = list;
        // Cached arrays lack the new list, so later adds would miss it.
        listsByType.Clear();
        return list;
    }

    private ComponentList[] ListsFor(Component component) =>
        listsByType.GetValueOrDefault(component.GetType()) ?? FindLists(component.GetType());

    private ComponentList[] FindLists(Type type) =>
        listsByType[type] = [running, .. listeners.Values.Concat(kinds.Values).Where(list => list.Accepts(type))];
}
