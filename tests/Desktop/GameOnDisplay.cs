using System.Globalization;

namespace Corvane.Tests.Desktop;

/// <summary>The real game, launched again and again on a display and with a data folder of a test's own.</summary>
internal sealed class GameOnDisplay(VirtualDisplay display, string dataFolder)
{
    private const string Window = "search --sync --name ^Corvane.Skies$";
    private const string Folder = "corvane-skies";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private int eventsBefore;

    public VirtualDisplay Display => display;

    public string SettingsPath => Path.Combine(dataFolder, Folder, "settings.json");

    private string EventsPath => Path.Combine(dataFolder, Folder, "analytics.log");

    /// <summary>Changes the stored settings while the game is not running.</summary>
    public void Arrange(Action<SettingsStore> change)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        var store = new SettingsStore(SettingsPath);
        change(store);
        store.Flush();
    }

    public SettingsStore Stored() => new(SettingsPath);

    /// <summary>Starts the game, kept off the machine's network, and waits for its window.</summary>
    public async Task<(ChildProcess Game, (int X, int Y) Window)> Launch()
    {
        eventsBefore = Events().Count;
        var game = new ChildProcess("unshare", ["--net", "--map-root-user", ChildProcess.Game],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", dataFolder), ("XDG_RUNTIME_DIR", dataFolder));
        string place = await display.Xdotool($"{Window} windowfocus --sync getwindowgeometry --shell");
        return (game, (Number(place, "X"), Number(place, "Y")));
    }

    /// <summary>Whether the game has written down an event of that name since it was last launched.</summary>
    public bool HasLogged(string name) =>
        Events().Skip(eventsBefore).Any(line => line.Split('\t') is [_, var logged, ..] && logged == name);

    public async Task WaitFor(string name)
    {
        using var timer = new CancellationTokenSource(Limit);
        while (!HasLogged(name)) await Task.Delay(50, timer.Token);
    }

    /// <summary>Clicks a point of the window, in the coordinates of its first size.</summary>
    public Task Click((int X, int Y) point) => display.Xdotool(
        FormattableString.Invariant($"{Window} mousemove --window %1 {point.X} {point.Y} click 1"));

    public Task Press(string key) => display.Xdotool($"{Window} windowfocus --sync key {key}");

    private List<string> Events() => File.Exists(EventsPath) ? [.. File.ReadAllLines(EventsPath)] : [];

    private static int Number(string shell, string name) => int.Parse(
        shell.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..],
        CultureInfo.InvariantCulture);
}
