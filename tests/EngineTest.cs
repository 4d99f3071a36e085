using System.Collections.Concurrent;
using Corvane.Playtest;

// The engine and the game's class-wide fields belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvane.Tests;

/// <summary>Gives each test a fresh program with an empty scene, and fails it when anything is logged as an error.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = [];

    protected EngineTest(Host? host = null, SceneCatalog? catalog = null)
    {
        FreshState.Reset();
        Catalog = catalog ?? new SceneCatalog();
        Engine = new Engine(Catalog, (host ?? new Host()) with { Log = log.Enqueue });
    }

    protected SceneCatalog Catalog { get; }
    protected Engine Engine { get; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [_, ..] errors) Assert.Fail(string.Join('\n', errors.Distinct().Take(20)));
    }

    protected static SceneObject Place(SceneObject item) => SceneLoader.Active.Add(item);

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Place<T>(T component, string name = "Object") where T : Component
    {
        Place(new SceneObject(name).With(component));
        return component;
    }

    /// <summary>Replaces the open scene with one built on the spot, and runs its first frame.</summary>
    protected void Open(string name, Action<Scene> build)
    {
        Catalog.Add(name, build);
        SceneLoader.Load(name);
        Frames(1);
    }

    protected void Frames(int count)
    {
        for (int i = 0; i < count; i++) Engine.Frame();
    }

    /// <summary>Runs for so many seconds of real time.</summary>
    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * Engine.FramesPerSecond));

    /// <summary>Moves the device's date on without running a frame.</summary>
    protected void LetTimePass(TimeSpan span) => ((SimulatedDevice)Engine.Host.Device).StartedAt += span;

    /// <summary>Presses and releases a key within one frame, and runs on until both have been seen.</summary>
    protected void Strike(Key key, int frames = 3)
    {
        Engine.Input.PostKey(key, isDown: true);
        Engine.Input.PostKey(key, isDown: false);
        Frames(frames);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. log.Where(entry => entry.IsError).Select(entry => entry.Message)];
        log.Clear();
        return errors;
    }
}
