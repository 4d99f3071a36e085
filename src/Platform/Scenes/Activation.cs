namespace Corvane.Platform.Scenes;

/// <summary>Sends the notices that follow when trees of objects become active or inactive.</summary>
internal static class Activation
{
    /// <summary>Every object changes before any component hears of it, so a creation step can find the rest of its scene.</summary>
    public static void Follow(ReadOnlySpan<SceneObject> roots)
    {
        // Notices nest, so each call borrows a list of its own.
        Stack<List<Component>> spare = Engine.Current.SpareLists;
        List<Component> affected = spare.Count > 0 ? spare.Pop() : [];

        foreach (SceneObject root in roots) root.UpdateActivity(affected);
        affected.Sort(ComponentList.CallingOrder);
        foreach (Component component in affected) component.FollowActivation();

        affected.Clear();
        spare.Push(affected);
    }
}
