using System.Text.Json;
using Corvane.Playtest;
using Corvane.Playtest.Scenarios;

namespace Corvane.Tests.Desktop;

/// <summary>The real program in a real window, on a display of the test's own.</summary>
[Trait("Kind", "Slow")]
public sealed class RealWindowTests : IDisposable
{
    private const string Window = "search --sync --name ^Corvane.Skies$";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly ScratchFolder scratch = new();
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp", "-noreset"]);

    private readonly (string, string?)[] environment;

    public RealWindowTests() => environment =
    [
        ("DISPLAY", $":{server.ReadLine()}"),
        ("WAYLAND_DISPLAY", null),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("XDG_DATA_HOME", scratch.Path),
        ("XDG_RUNTIME_DIR", scratch.Path),
    ];

    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public async Task InstantClicksAndTapsAllArriveAndSigtermEndsItCleanly()
    {
        string path = scratch.File("settings.json");
        string[] arguments = ["open", InputProbeScenario.SceneName, "--settings", path];
        using var game = new ChildProcess(ChildProcess.Playtest, arguments, environment);
        await Until(() => File.Exists(path));

        await Xdotool("search --sync --name ^Corvane.Skies$ windowfocus --sync mousemove --window %1 300 200");

        // All of them fall into one long picture.
        game.Signal("STOP");
        await Xdotool("click --repeat 10 --delay 0 1");
        await Xdotool("key --repeat 10 --delay 0 e");
        game.Signal("CONT");
        await Until(() => File.ReadAllText(path).Contains($"\"{InputProbeScenario.Taps}\": 10", StringComparison.Ordinal));
        game.Signal("TERM");

        var (exitCode, output) = await game.Finish(Limit);
        Assert.True(exitCode == 0, output);
        var store = new SettingsStore(path);
        Assert.Equal(10, store[InputProbeScenario.Clicks].AsInt);
        Assert.Equal(720 - 200, store[InputProbeScenario.ClickHeight].AsInt);
    }

    [Fact]
    public async Task TheKeysAPadAndTheMouseWheelFlyTheJet()
    {
        using var flight = await Fly("tilt");

        int heading = flight.Read(FlightProbe.Heading);
        await Xdotool("keydown Right");
        await flight.Until(() => Turn(heading, flight.Read(FlightProbe.Heading)) > 30, "the keys to turn it right");
        await Xdotool("keyup Right");
        await Task.Delay(TimeSpan.FromSeconds(2), TestContext.Current.CancellationToken);

        heading = flight.Read(FlightProbe.Heading);
        flight.Game.Signal("USR1");
        await flight.Until(() => Turn(heading, flight.Read(FlightProbe.Heading)) < -30, "the pad to turn it left");
        await Task.Delay(TimeSpan.FromSeconds(FlightProbe.PushSeconds + 1), TestContext.Current.CancellationToken);

        int knots = flight.Read(FlightProbe.Knots);
        await Xdotool($"{Window} mousemove --window %1 640 360 click --repeat 10 --delay 30 5");
        await flight.Until(() => flight.Read(FlightProbe.Knots) < knots - 300, "the wheel to throttle it back");
    }

    [Fact]
    public async Task UnderTouchADragWithTheMouseFliesTheJet()
    {
        using var flight = await Fly("touch");

        int heading = flight.Read(FlightProbe.Heading);
        IEnumerable<string> drag = Enumerable.Repeat("mousemove_relative 6 0 sleep 0.02", 60);
        await Xdotool($"{Window} mousemove --window %1 400 360 mousedown 1 {string.Join(' ', drag)} mouseup 1");
        await flight.Until(() => Turn(heading, flight.Read(FlightProbe.Heading)) > 10, "the drag to turn it right");
    }

    [Fact]
    public async Task EnterAloneLeadsFromTheFirstLaunchToTheMainMenu()
    {
        string path = scratch.File("corvane-skies/settings.json");
        using var game = new ChildProcess(ChildProcess.Game, [], environment);
        await Xdotool("search --sync --name ^Corvane.Skies$ windowfocus --sync");

        using var timer = new CancellationTokenSource(2 * Limit);
        while (!File.Exists(path) || !File.ReadAllText(path).Contains(Keys.GyroPurchased, StringComparison.Ordinal))
        {
            await Xdotool("key Return");
            await Task.Delay(500, timer.Token);
        }

        game.Signal("HUP");
        var (exitCode, output) = await game.Finish(Limit);
        Assert.True(exitCode == 0, output);

        // An Enter too many may have gone on from the menu, but no further press pays or charges anything.
        var store = new SettingsStore(path);
        Assert.Equal((600, 1, 1), (store[Keys.TotalCash].AsInt, store[Keys.LastReward].AsInt, store[Keys.PrivacyPolicyCheck].AsInt));
    }

    [Fact]
    public async Task TheGameStartsOnAGarbageFileAndTurnsASecondCopyAway()
    {
        string path = scratch.File("corvane-skies/settings.json");
        Directory.CreateDirectory(scratch.File("corvane-skies"));
        File.WriteAllText(path, "garbage");
        using var first = new ChildProcess(ChildProcess.Game, [], environment);
        await Until(() => File.Exists(path + ".damaged-1"));

        using var second = new ChildProcess(ChildProcess.Game, [], environment);
        var (exitCode, output) = await second.Finish(Limit);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("already running", output);
    }

    [Fact]
    public async Task WithoutADisplayTheGameSaysSoInOneLine()
    {
        using var game = new ChildProcess(ChildProcess.Game, [], [.. environment, ("DISPLAY", null)]);

        var (exitCode, output) = await game.Finish(Limit);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("needs a display", Assert.Single(output.Trim().Split('\n')));
    }

    /// <summary>Degrees turned to the right, the short way round.</summary>
    private static float Turn(int from, int to) => Calc.DeltaAngle(from, to);

    /// <summary>Opens the sea under a scheme, confirms the "ready?" card and waits until the jet is the player's.</summary>
    private async Task<Flight> Fly(string scheme)
    {
        string path = scratch.File($"{scheme}.json");
        string[] arguments = ["open", FlightProbe.SceneName, "--level", "2", "--scheme", scheme, "--settings", path];
        var flight = new Flight(new ChildProcess(ChildProcess.Playtest, arguments, environment), path);
        await Xdotool($"{Window} windowfocus --sync");
        using var timer = new CancellationTokenSource(Limit);
        while (flight.Read(FlightProbe.Flying) != 1)
        {
            await Xdotool("key Return");
            await Task.Delay(500, timer.Token);
        }
        return flight;
    }

    private static async Task Until(Func<bool> condition)
    {
        using var timer = new CancellationTokenSource(Limit);
        while (!condition()) await Task.Delay(50, timer.Token);
    }

    private async Task Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), environment);
        var (exitCode, output) = await tool.Finish(Limit);
        Assert.True(exitCode == 0, output);
    }

    /// <summary>The game, flying, and what it writes down of its jet.</summary>
    private sealed class Flight(ChildProcess game, string path) : IDisposable
    {
        public ChildProcess Game => game;

        public int Read(string key)
        {
            if (!File.Exists(path)) return int.MinValue;
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.TryGetProperty("ints", out JsonElement ints)
                && ints.TryGetProperty(key, out JsonElement value) ? value.GetInt32() : int.MinValue;
        }

        public async Task Until(Func<bool> condition, string what)
        {
            using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            while (!condition())
            {
                if (timer.IsCancellationRequested) Assert.Fail($"Waited in vain for {what}.");
                await Task.Delay(50, CancellationToken.None);
            }
        }

        public void Dispose() => game.Dispose();
    }
}
