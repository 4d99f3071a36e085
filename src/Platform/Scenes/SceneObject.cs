namespace Corvane.Platform.Scenes;

/// <summary>A named node of a scene, with a transform, children and components. It is inert until it is put into a scene.</summary>
public sealed partial class SceneObject : Destructible
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private string name;
    private string tag;

    public SceneObject(string name, string tag = Untagged)
    {
        this.name = name;
        this.tag = tag;
        Transform = new Transform(this);
    }

    public string Name
    {
        get => name;
        set => Relabel(value, tag);
    }

    public string Tag
    {
        get => tag;
        set => Relabel(name, value);
    }

    /// <summary>The layer, 0..31, that camera and physics masks select by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The scene it lives in; none while it is still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Its own switch, whatever its ancestors' are.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are shown, in an open scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    /// <summary>Counts up in the order in which objects entered their scenes.</summary>
    internal long Rank { get; private set; }

    /// <summary>Shows or hides it. Creation, enable and disable notices go out before this returns.</summary>
    public void SetShown(bool shown)
    {
        if (shown == IsShown || IsDestroyed) return;
        IsShown = shown;
        FollowActivation();
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Makes it the last child of another object, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent)) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hold itself");

        (Double3 position, Quaternion rotation, Vector3 scale) = (Transform.PrecisePosition, Transform.Rotation, Transform.WorldScale);
        Unlink();
        Parent = parent;
        (parent?.children ?? Scene?.RootList)?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose) Transform.SetWorldPose(position, rotation, scale);
        if (parent?.Scene is { } scene) Enter(scene);
        FollowActivation();
    }

    /// <summary>Moves it to a place among its parent's children, which is the order an interface is drawn in.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Calc.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether it is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the whole tree that it belongs to outlive scene loads.</summary>
    public void KeepAcrossScenes() => Engine.Current.Scenes.Lasting.Add(Root);

    public override string ToString() => Path;

    internal void BecomeRootOf(Scene scene)
    {
        Unlink();
        Parent = null;
        Transform.Invalidate();
        scene.RootList.Add(this);
        if (scene.IsOpen) Enter(scene);
        FollowActivation();
    }

    internal void Enter(Scene scene)
    {
        if (ReferenceEquals(Scene, scene)) return;
        if (Scene is null)
        {
            Rank = Engine.Current.NextRank();
            foreach (Component component in components) Admit(component);
        }

        Scene = scene;
        foreach (SceneObject child in children) child.Enter(scene);
    }

    /// <summary>Brings the tree's activity in line with its switches, and lists the components that are owed a notice.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        bool active = IsShown && (Parent?.IsActive ?? Scene is { IsOpen: true });
        if (active == IsActive) return;

        IsActive = active;
        if (active) Engine.Current.Index.Add(this);
        else Deactivate();
        affected.AddRange(components);
        foreach (SceneObject child in children) child.UpdateActivity(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Hide();
        Retire();
        Unlink();
    }

    internal void Retire()
    {
        for (int i = 0; i < components.Count; i++) components[i].Retire();
        for (int i = 0; i < children.Count; i++) children[i].Retire();
        if (IsActive) Deactivate();
        IsActive = false;
        IsDestroyed = true;
    }

    private void Deactivate()
    {
        Engine.Current.Index.Remove(this);
        Engine.Current.Scheduler.StopRoutines(this);
    }

    private void FollowActivation()
    {
        if (Scene is not null) Activation.Follow([this]);
    }

    private void Unlink() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void Relabel(string newName, string newTag)
    {
        if (IsActive) Engine.Current.Index.Remove(this);
        (name, tag) = (newName, newTag);
        if (IsActive) Engine.Current.Index.Add(this);
    }
}
