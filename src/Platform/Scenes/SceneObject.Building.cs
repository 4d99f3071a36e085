namespace Corvane.Platform.Scenes;

// Chained calls for scene and template builders. All but AddChild return the object itself.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (Component part in parts) Add(part);
        return this;
    }

    public SceneObject Holding(params IEnumerable<SceneObject> contents)
    {
        foreach (SceneObject child in contents) AddChild(child);
        return this;
    }

    /// <summary>Adopts an object, whose local pose stays as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string childName, string childTag = Untagged) => AddChild(new SceneObject(childName, childTag));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject Turned(float pitch, float yaw, float roll)
    {
        Transform.LocalEulerAngles = new(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        Transform.LocalScale = new(scale);
        return this;
    }

    public SceneObject Named(string newName)
    {
        Name = newName;
        return this;
    }

    public SceneObject Tagged(string newTag)
    {
        Tag = newTag;
        return this;
    }

    /// <summary>Puts it and everything that it holds so far on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children) child.OnLayer(layer);
        return this;
    }

    public SceneObject Hidden()
    {
        Hide();
        return this;
    }
}
