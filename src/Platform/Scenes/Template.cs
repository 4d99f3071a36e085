namespace Corvane.Platform.Scenes;

/// <summary>A recipe for an object that is copied into the scene while playing. A copy is created and enabled at once.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    private readonly string copyName = name + CopySuffix;

    public string Name { get; } = name;

    /// <summary>A copy that is in no scene yet, for callers that must adjust it before its components are created.</summary>
    public SceneObject Build() => build().Named(copyName);

    /// <summary>A copy in the pose that the recipe gives it, relative to the parent if there is one.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.AddChild(Build()) ?? SceneLoader.Active.Add(Build());

    /// <summary>A copy at a world position and rotation.</summary>
    public SceneObject Spawn(Double3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Build();
        copy.Transform.PrecisePosition = position;
        copy.Transform.Rotation = rotation;
        if (parent is null) return SceneLoader.Active.Add(copy);

        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A copy where another object is, and turned as it is.</summary>
    public SceneObject SpawnAt(Transform place) => Spawn(place.PrecisePosition, place.Rotation);
}
