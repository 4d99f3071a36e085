namespace Corvane.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const int ReadyPercent = 90;
    private const int PercentPerFrame = 15;

    private Task? preparing;

    internal SceneLoad(string name, bool onTop, bool inBackground) => (Name, OnTop, InBackground) = (name, onTop, inBackground);

    public string Name { get; }

    /// <summary>While set, the scene stops at 90 % and the open one stays.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The progress as a whole percentage; show this, since 0.9 as a float truncates to 89.</summary>
    public int Percent { get; private set; }

    public float Progress => Percent / 100f;
    public bool IsReady => Percent >= ReadyPercent;

    internal bool OnTop { get; }
    internal bool InBackground { get; }
    internal Scene? Scene { get; private set; }

    /// <summary>Takes the load one frame further, and says whether the scene may take over now.</summary>
    internal bool Advance(SceneCatalog catalog, Func<Scene, Task>? prepare)
    {
        Scene ??= catalog.Build(Name);
        if (!InBackground || IsReady) return !IsHeld;

        preparing ??= prepare?.Invoke(Scene) ?? Task.CompletedTask;
        Percent = Math.Min(Percent + PercentPerFrame, preparing.IsCompleted ? ReadyPercent : ReadyPercent - PercentPerFrame);
        return false;
    }

    internal void Finish() => Percent = 100;
}
