namespace Corvane.Platform.Scenes;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;
    public Atmosphere Atmosphere { get; } = new();

    /// <summary>False while it is being built, and after it has been unloaded.</summary>
    public bool IsOpen { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object one of the roots and returns it. In an open scene it comes to life before this returns.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.BecomeRootOf(this);
        return root;
    }

    public SceneObject Add(string name, string tag = SceneObject.Untagged) => Add(new SceneObject(name, tag));

    internal void Open()
    {
        // A builder may have handed a root to another object after adding it.
        RootList.RemoveAll(root => root.Parent is not null);
        IsOpen = true;
        foreach (SceneObject root in RootList) root.Enter(this);
        Activation.Follow(RootList.ToArray());
    }

    /// <summary>Every component is disabled before any is destroyed, so disable notices still find the scene whole.</summary>
    internal void Close()
    {
        IsOpen = false;
        Activation.Follow(RootList.ToArray());
        for (int i = 0; i < RootList.Count; i++) RootList[i].Retire();
        RootList.Clear();
    }
}
