using System.Runtime.InteropServices;

namespace Corvane.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Its components in the order they were added. Add and destroy none while walking over them.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Attaches a component and returns it. On an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} is attached already");
        component.Object = this;
        components.Add(component);
        if (Scene is not null) Admit(component);
        component.FollowActivation();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Its first component of a class or interface, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in children)
            if ((includeHidden || child.IsShown) && child.GetInChildren<T>(includeHidden) is { } found) return found;
        return null;
    }

    /// <summary>All such components on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    private static void Admit(Component component)
    {
        component.Rank = Engine.Current.NextRank();
        Wiring.Check(component);
    }

    private void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (Component component in components)
            if (component is T match) found.Add(match);
        foreach (SceneObject child in children)
            if (includeHidden || child.IsShown) child.Collect(found, includeHidden);
    }
}
