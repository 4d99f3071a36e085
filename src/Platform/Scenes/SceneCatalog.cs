namespace Corvane.Platform.Scenes;

/// <summary>The scenes that can be loaded, by name. A builder only makes objects: it may run before the old scene has gone.</summary>
public sealed class SceneCatalog
{
    private readonly Dictionary<string, Action<Scene>> builders = [];

    public IReadOnlyCollection<string> Names => builders.Keys;

    public SceneCatalog Add(string name, Action<Scene> build)
    {
        builders.Add(name, build);
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Scene Build(string name)
    {
        var scene = new Scene(name);
        builders[name](scene);
        return scene;
    }
}
