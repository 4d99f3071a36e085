namespace Corvane.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The oldest active object of that name. Searches are indexed, and cheap enough for every frame.</summary>
    public static SceneObject? Find(string name) => Engine.Current.Index.Named(name) is [var first, ..] ? first : null;

    /// <summary>The oldest active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag) => AllWithTag(tag) is [var first, ..] ? first : null;

    /// <summary>The active objects with that tag, oldest first: a live view. Copy it to keep it, or to show or hide any of them.</summary>
    public static ReadOnlySpan<SceneObject> AllWithTag(string tag) => Engine.Current.Index.Tagged(tag);

    /// <summary>The first running component of a class or interface.</summary>
    public static T? FindComponent<T>() where T : class => Engine.Current.Enabled<T>() is [var first, ..] ? first : null;

    /// <summary>The first descendant of that name, shown or hidden; direct children come before deeper ones.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (SceneObject child in children)
            if (child.name == childName) return child;
        foreach (SceneObject child in children)
            if (child.FindChild(childName) is { } found) return found;
        return null;
    }

    public SceneObject RequireChild(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"{Path} holds no \"{childName}\"");
}
