using System.Collections.Concurrent;
using Corvane.Playtest.Stages;

namespace Corvane.Playtest.Scripting;

/// <summary>One playing of a scenario: the world that outlasts the program's restarts, and the verdict.</summary>
internal sealed class ScenarioRun(Scenario scenario, Stage stage, string settingsPath, TextWriter output, int? seed = null)
{
    public const string OwnAddress = "192.168.0.2";

    public const int UsualWidth = 1280, UsualHeight = 720;

    private const int ErrorsShown = 5;

    private readonly ConcurrentQueue<string> errors = [];
    private (int Width, int Height) size = (UsualWidth, UsualHeight);
    private Engine? engine;
    private long frames;

    public Stage Stage => stage;
    public string SettingsPath => settingsPath;
    public SimulatedDevice Device { get; } = new();
    public MemoryNetwork Network { get; } = new();

    /// <summary>Takes the place of <see cref="Network"/> where the other players are processes of their own.</summary>
    public INetwork? RealNetwork { get; init; }

    /// <summary>The window of the first launch, until the scenario changes it.</summary>
    public (int Width, int Height) WindowSize
    {
        get => size;
        init => size = value;
    }

    /// <summary>The random draws of the next launch, in place of the host's usual ones.</summary>
    public int? Seed { get; set; } = seed;

    private double Seconds => frames / (double)Engine.FramesPerSecond;

    /// <summary>Plays it, and returns why it failed, or null if it passed.</summary>
    public string? Play()
    {
        try
        {
            Launch(TimeSpan.Zero);
            scenario.PlayIn(this);
            Quit();
            return null;
        }
        catch (Exception problem)
        {
            return Describe(problem);
        }
        finally
        {
            engine?.Dispose();
        }
    }

    public void Launch(TimeSpan later)
    {
        if (engine is not null) throw new InvalidOperationException("The program is still running.");

        FreshState.Reset();
        Device.StartedAt += later;
        SceneCatalog catalog = Desktop.Program.Scenes();
        scenario.AddScenes(catalog);
        INetwork network = RealNetwork ?? Network.Join(OwnAddress);
        var host = new Host { Device = Device, Network = network, SettingsPath = settingsPath, Log = Note };
        engine = new Engine(catalog, host with { Seed = Seed ?? host.Seed });
        Display.Resize(size.Width, size.Height);
        stage.Attach(engine);
        // A window of the stage's own is drawn at its size.
        stage.Resize(size.Width, size.Height);
    }

    public void Quit()
    {
        if (engine is null) return;

        engine.Dispose();
        Device.StartedAt = Device.Now;
        engine = null;
        FailOnErrors();
    }

    public void Frame()
    {
        stage.Frame(engine ?? throw new InvalidOperationException("The program is not running."));
        frames++;
        FailOnErrors();
    }

    public void Resize(int width, int height)
    {
        stage.Resize(width, height);
        size = (Display.Width, Display.Height);
    }

    public void Step(string label) => output.WriteLine(FormattableString.Invariant($"{Seconds,7:F1} s  {label}"));

    private void Note(LogEntry entry)
    {
        if (entry.IsError) errors.Enqueue(entry.Message);
        else output.WriteLine(entry);
    }

    private void FailOnErrors()
    {
        if (errors.IsEmpty) return;
        throw new ScenarioFailure($"errors were logged:\n{string.Join('\n', errors.Distinct().Take(ErrorsShown))}");
    }

    private string Describe(Exception problem)
    {
        string? scriptLine = problem.StackTrace?.Split('\n')
            .FirstOrDefault(line => !line.Contains(typeof(Scenario).Namespace!, StringComparison.Ordinal));
        string reason = problem is ScenarioFailure ? $"{problem.Message}\n{scriptLine}" : problem.ToString();
        string moment = FormattableString.Invariant($"at {Seconds:F1} s in \"{SceneLoader.ActiveName}\": {reason}");
        if (engine is null) return moment;

        stage.Shot("failed");
        return $"{moment}\nOn the screen: {string.Join(" | ", scenario.Texts())}\nTouchable: {scenario.ControlNames()}";
    }
}
