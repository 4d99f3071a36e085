namespace Corvane.Platform.Scenes;

/// <summary>One run of the program: all of the platform's state, and the order of a frame. The host calls it 60 times a second.</summary>
public sealed class Engine : IDisposable
{
    public const int FramesPerSecond = 60;

    private long lastRank;
    private bool isShutDown;

    /// <summary>Starts a run with an empty scene, and makes it the current one.</summary>
    public Engine(SceneCatalog catalog, Host host)
    {
        Current = this;
        Host = host;
        Settings = new SettingsStore(host.SettingsPath);
        Analytics = new AnalyticsLog(host.AnalyticsPath);
        Random = new Random(host.Seed);
        Scheduler = new Scheduler(Time);
        Scenes = new OpenScenes(catalog);

        Scenes.Begin();
    }

    public static Engine Current { get; private set; } = null!;

    public Host Host { get; }
    public SettingsStore Settings { get; }
    public AnalyticsLog Analytics { get; }
    public AudioSystem Audio { get; } = new();
    public OpenScenes Scenes { get; }
    public InputState Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public bool IsInBackground { get; private set; }

    internal Random Random { get; }
    internal DeviceState Device { get; } = new();
    internal Timeline Time { get; } = new();
    internal Scheduler Scheduler { get; }
    internal PhysicsWorld Physics { get; } = new();
    internal ComponentRegistry Components { get; } = new();
    internal ObjectIndex Index { get; } = new();
    internal Stack<List<Component>> SpareLists { get; } = [];

    /// <summary>The running components of a class or interface, in calling order. Free to ask for every frame.</summary>
    public ReadOnlySpan<T> Enabled<T>() where T : class => Components.Running<T>();

    public void Frame()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        Ui.BeginFrame();
        Scenes.AdvanceLoads();
        Components.StartPending();
        RunPhysics();
        Physics.Picker.Update();
        Components.Broadcast(Callback.Update);
        Scheduler.RunDue();
        Components.Broadcast(Callback.Animate);
        Components.Broadcast(Callback.LateUpdate);
        Components.Broadcast(Callback.OnDraw);
        Scenes.DestroyDoomed();
        Audio.EndFrame();
        Settings.EndFrame();
    }

    /// <summary>Tells the components that the window was minimised, or restored.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (inBackground == IsInBackground) return;
        IsInBackground = inBackground;
        Components.Broadcast(Callback.OnBackground);
    }

    /// <summary>Ends the run: every component gets its disable and destroy notices, and the settings are saved.</summary>
    public void Dispose()
    {
        if (isShutDown) return;
        isShutDown = true;
        try
        {
            Scenes.CloseAll();
        }
        finally
        {
            Settings.Flush();
        }
    }

    internal long NextRank() => ++lastRank;

    private void RunPhysics()
    {
        Physics.BeginSteps();
        while (Time.BeginPhysicsStep())
        {
            Components.Broadcast(Callback.PhysicsStep);
            Physics.Step(Time.Delta);
        }
        Physics.EndSteps(Time.PhysicsProgress);
    }
}
