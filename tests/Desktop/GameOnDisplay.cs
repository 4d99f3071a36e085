using System.Globalization;

namespace Corvane.Tests.Desktop;

/// <summary>The real game, launched again and again on a display and with a data folder of a test's own.</summary>
internal sealed class GameOnDisplay(VirtualDisplay display, string dataFolder)
{
    private const string Folder = "corvane-skies";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>How long a press or a click may take to show its effect before it is tried again, in a quiet machine's time.</summary>
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);

    private int eventsBefore;

    // The window of the game launched last. A killed game's window may outlive it for a moment, under the same name.
    private string window = "";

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

    /// <summary>Consent given, the first day's coins claimed and the slides seen, as after a first launch.</summary>
    public static void PastTheFirstLaunch(SettingsStore store)
    {
        store[Keys.PrivacyPolicyCheck] = new(AsInt: 1);
        store[Keys.IsFirstDayReward] = new(AsInt: 1);
        store[Keys.LastReward] = new(AsInt: 1);
        store[Keys.FeatureSlidesSeen] = new(AsString: Settings.True);
        store[Keys.TotalCash] = new(AsInt: 1000);
    }

    /// <summary>Starts the game, kept off the machine's network, and waits for its window.</summary>
    public async Task<(ChildProcess Game, (int X, int Y) Window)> Launch()
    {
        eventsBefore = Events().Count;
        var game = ChildProcess.WithoutNetwork(ChildProcess.Game, [],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", dataFolder), ("XDG_RUNTIME_DIR", dataFolder));
        window = $"search --sync --onlyvisible --all --pid {game.Id} --name ^Corvane.Skies$";
        string place = await display.Xdotool($"{window} windowfocus --sync getwindowgeometry --shell");
        return (game, (Number(place, "X"), Number(place, "Y")));
    }

    /// <summary>Where the window of the game launched last lies on the display, from its top left corner.</summary>
    public async Task<(int X, int Y, int Width, int Height)> Geometry()
    {
        string place = await display.Xdotool($"{window} getwindowgeometry --shell");
        return (Number(place, "X"), Number(place, "Y"), Number(place, "WIDTH"), Number(place, "HEIGHT"));
    }

    /// <summary>Whether the game has written down an event of that name since it was last launched.</summary>
    public bool HasLogged(string name) =>
        Events().Skip(eventsBefore).Any(line => line.Split('\t') is [_, var logged, ..] && logged == name);

    public Task WaitFor(string name) => Patience.Until(() => HasLogged(name), Limit, $"the event \"{name}\"");

    /// <summary>Goes on from the calendar of a launch past the first, and waits until the main menu has started.</summary>
    /// <remarks>
    /// Each Enter waits for its effect before the next is sent, so that none is left over to press Play: the calendar's
    /// last Enter loads the menu, and the menu logs its start in its first frame.
    /// </remarks>
    public async Task GoOnToTheMainMenu()
    {
        await WaitFor("Daily Reward");
        await Repeat(() => Press("Return"), until: () => HasLogged("Loading Menu"), "Enter to leave the calendar");
        await WaitFor("Main Menu");
    }

    /// <summary>Does something again and again, each time giving it a while to take effect, until it has.</summary>
    public static async Task Repeat(Func<Task> act, Func<bool> until, string what)
    {
        var patience = new Patience(Limit);
        while (!until())
        {
            await act();
            await new Patience(Retry).Wait(until);
            if (patience.IsOver) Assert.Fail($"Tried {patience} in vain: {what}.");
        }
    }

    /// <summary>Clicks a point of the window, in the coordinates of its first size.</summary>
    public Task Click((int X, int Y) point) => display.Xdotool(
        FormattableString.Invariant($"{window} mousemove --window %1 {point.X} {point.Y} click 1"));

    public Task Press(string key) => display.Xdotool($"{window} windowfocus --sync key {key}");

    private List<string> Events() => File.Exists(EventsPath) ? [.. File.ReadAllLines(EventsPath)] : [];

    /// <summary>A number that xdotool wrote as a line of shell.</summary>
    public static int Number(string shell, string name) => int.Parse(
        shell.Split('\n').Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..],
        CultureInfo.InvariantCulture);
}
