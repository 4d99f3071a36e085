namespace Corvane.Platform.Scenes;

/// <summary>The open scenes, the loads under way and what is to be destroyed at the frame's end.</summary>
public sealed class OpenScenes
{
    private readonly SceneCatalog catalog;
    private readonly List<Scene> open = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Queue<Scene> dismissed = [];
    private readonly Queue<Destructible> doomed = [];
    private readonly HashSet<string> bakedAhead = [];

    internal OpenScenes(SceneCatalog catalog) => this.catalog = catalog;

    /// <summary>Raised when a scene has been created, before any of its components start.</summary>
    public event Action<Scene>? Opened;

    public Scene Active { get; private set; } = new("");

    /// <summary>Where objects go that outlive scene loads.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public IReadOnlyList<Scene> All => open;

    /// <summary>The host's chance to get a scene's assets ready while a background load shows its progress.</summary>
    public Func<Scene, Task>? Prepare { get; set; }

    /// <summary>The host's chance to start on the assets of a scene that may be wanted later, without disturbing this one.</summary>
    public Func<Scene, Task>? Bake { get; set; }

    internal void Begin()
    {
        Lasting.Open();
        Open(Active);
    }

    internal bool Knows(string name) => catalog.Contains(name);

    internal Scene? Find(string name)
    {
        foreach (Scene scene in open)
            if (scene.Name == name) return scene;
        return null;
    }

    internal SceneLoad Ask(SceneLoad load)
    {
        if (!catalog.Contains(load.Name)) throw new ArgumentException($"There is no scene \"{load.Name}\"");
        loads.Add(load);
        return load;
    }

    internal void BakeAhead(string name)
    {
        if (Bake is not null && bakedAhead.Add(name)) _ = Bake(catalog.Build(name));
    }

    internal void Dismiss(string name)
    {
        if (Find(name) is { } scene && scene != Active) dismissed.Enqueue(scene);
    }

    internal void Doom(Destructible item) => doomed.Enqueue(item);

    internal void AdvanceLoads()
    {
        for (int i = 0; i < loads.Count; i++)
        {
            SceneLoad load = loads[i];
            try
            {
                if (!load.Advance(catalog, Prepare)) continue;
            }
            catch (Exception error)
            {
                Log.Error($"Building scene \"{load.Name}\"", error);
                loads.RemoveAt(i--);
                continue;
            }

            loads.RemoveAt(i);
            TakeOver(load);
            i = load.OnTop ? i - 1 : -1;
        }
    }

    internal void DestroyDoomed()
    {
        while (dismissed.TryDequeue(out Scene? scene))
            if (open.Remove(scene)) scene.Close();
        while (doomed.TryDequeue(out Destructible? item)) item.DestroyNow();
    }

    internal void CloseAll()
    {
        CloseOpen();
        Lasting.Close();
    }

    private void TakeOver(SceneLoad load)
    {
        Scene scene = load.Scene!;
        if (!load.OnTop)
        {
            CloseOpen();
            // Whatever else the departed scenes asked for has no one left to want it.
            loads.Clear();
            Active = scene;
            Engine.Current.Time.MarkSceneStart();
        }

        load.Finish();
        Open(scene);
    }

    private void Open(Scene scene)
    {
        open.Add(scene);
        scene.Open();
        Opened?.Invoke(scene);
    }

    private void CloseOpen()
    {
        foreach (Scene scene in open) scene.Close();
        open.Clear();
    }
}
