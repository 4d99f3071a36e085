using System.Runtime.CompilerServices;
using System.Text.Json;
using Corvane.Playtest;
using Corvane.Playtest.Scenarios;

namespace Corvane.Tests.Desktop;

/// <summary>The real program in a real window, on a display of the test's own, out of reach of the machine's network.</summary>
/// <remarks>Every limit counts a quiet machine's time, or the game's frames, so that a busy machine only slows a test.</remarks>
[Trait("Kind", "Slow")]
public sealed class RealWindowTests : IDisposable
{
    private const string Window = "search --sync --name ^Corvane.Skies$";

    // The box that turns a second copy away has no class, unlike the game's window, and a name that xdotool cannot read:
    // of the visible windows without a class, it is the one beside the root.
    private const string ClasslessWindows = "search --onlyvisible --classname ^$";

    /// <summary>How long the jet may take to answer the controls, and to settle after them, in the game's seconds.</summary>
    private const double ReactionSeconds = 10, SettlingSeconds = 2;

    /// <summary>How far, in tenths of a degree, the jet may go on turning once the key that turned it has come up.</summary>
    /// <remarks>The hand comes back level almost at once: the jet goes on by a degree at most.</remarks>
    private const int MostTenthsAfterTheKey = 20;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BetweenPresses = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(50);

    private readonly ScratchFolder scratch = new();
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp", "-noreset"]);

    private readonly string display;
    private readonly (string, string?)[] environment;

    public RealWindowTests()
    {
        display = $":{server.ReadLine() ?? throw ServerFailure("did not start")}";
        environment =
        [
            ("DISPLAY", display),
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", scratch.Path),
            ("XDG_RUNTIME_DIR", scratch.Path),
        ];

        // The server names its display once it listens. That it answers as well is made sure of before any game starts.
        if (!Patience.Within(Limit, Answers)) throw ServerFailure("does not answer");
    }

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
        using var game = ChildProcess.WithoutNetwork(ChildProcess.Playtest, arguments, environment);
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
        await flight.Pass(SettlingSeconds);
        int afterTheKey = flight.Read(FlightProbe.Turn) - flight.Read(FlightProbe.TurnAtRelease);
        Assert.InRange(afterTheKey, 0, MostTenthsAfterTheKey);

        heading = flight.Read(FlightProbe.Heading);
        flight.Game.Signal("USR1");
        await flight.Until(() => Turn(heading, flight.Read(FlightProbe.Heading)) < -30, "the pad to turn it left");
        await flight.Pass(FlightProbe.PushSeconds + SettlingSeconds);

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
        using var game = ChildProcess.WithoutNetwork(ChildProcess.Game, [], environment);
        await Xdotool($"{Window} windowfocus --sync");

        var patience = new Patience(2 * Limit);
        while (!File.Exists(path) || !File.ReadAllText(path).Contains(Keys.GyroPurchased, StringComparison.Ordinal))
        {
            await Xdotool("key Return");
            if (!await patience.Pause(BetweenPresses)) Assert.Fail($"Pressed Enter for {patience} in vain.");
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
        using var first = ChildProcess.WithoutNetwork(ChildProcess.Game, [], environment);
        await Until(() => File.Exists(path + ".damaged-1"));

        // Where there is no display, the refusal is a line and nothing more.
        using (var blind = ChildProcess.WithoutNetwork(ChildProcess.Game, [], [.. environment, ("DISPLAY", null)]))
        {
            var (exitCode, output) = await blind.Finish(Limit);
            Assert.NotEqual(0, exitCode);
            Assert.Contains("is already running", Assert.Single(output.Trim().Split('\n')));
        }

        // On a display it is also a box, for a player who started the game from a launcher; it ends when that is closed.
        using var second = ChildProcess.WithoutNetwork(ChildProcess.Game, [], environment);
        await Until(async () => (await Xdotool(ClasslessWindows)).Split('\n', StringSplitOptions.RemoveEmptyEntries).Length > 1);
        Assert.False(second.HasExited);
        await Xdotool($"{ClasslessWindows} key --window %@ Return");
        var (code, line) = await second.Finish(Limit);
        Assert.NotEqual(0, code);
        Assert.Contains("is already running", Assert.Single(line.Trim().Split('\n')));
    }

    /// <summary>Only a missing display is called so; any other failure to start says what the window library reported.</summary>
    [Theory]
    [InlineData(null, "needs a display to open its window on, and there is none")]
    [InlineData(":65535", "could not start its window on :65535: ")]
    public async Task AWindowThatCannotStartSaysWhyInOneLine(string? display, string why)
    {
        using var game = ChildProcess.WithoutNetwork(ChildProcess.Game, [], [.. environment, ("DISPLAY", display)]);

        var (exitCode, output) = await game.Finish(Limit);
        Assert.NotEqual(0, exitCode);
        Assert.Contains(why, Assert.Single(output.Trim().Split('\n')));
    }

    /// <summary>Degrees turned to the right, the short way round.</summary>
    private static float Turn(int from, int to) => Calc.DeltaAngle(from, to);

    /// <summary>Opens the sea under a scheme, confirms the "ready?" card and waits until the jet is the player's.</summary>
    private async Task<Flight> Fly(string scheme)
    {
        string path = scratch.File($"{scheme}.json");
        string[] arguments = ["open", FlightProbe.SceneName, "--level", "2", "--scheme", scheme, "--settings", path];
        var flight = new Flight(ChildProcess.WithoutNetwork(ChildProcess.Playtest, arguments, environment), path);
        await Xdotool($"{Window} windowfocus --sync");
        var patience = new Patience(Limit);
        while (flight.Read(FlightProbe.Flying) != 1)
        {
            await Xdotool("key Return");
            if (!await patience.Pause(BetweenPresses)) Assert.Fail($"Waited {patience} in vain for the jet.");
        }
        return flight;
    }

    private static Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);

    private static Task Until(Func<Task<bool>> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);

    /// <summary>Stops a test before any game starts on a display that is not there, with what the server said.</summary>
    private InvalidOperationException ServerFailure(string what) =>
        new($"The display server {what}: {server.Finish(Limit).GetAwaiter().GetResult().Output}");

    private bool Answers()
    {
        using var tool = new ChildProcess("xdotool", ["getmouselocation"], environment);
        return tool.Finish(Limit).GetAwaiter().GetResult().ExitCode == 0;
    }

    private Task<string> Xdotool(string command) => VirtualDisplay.Xdotool(display, command);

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

        /// <summary>Waits for something that the jet does within seconds of the game, however slowly the game runs.</summary>
        public async Task Until(Func<bool> condition, string what)
        {
            int last = Read(FlightProbe.Frames) + FramesIn(ReactionSeconds);
            var ceiling = new Patience(Limit);
            while (!condition())
            {
                bool isOver = Read(FlightProbe.Frames) > last || !await ceiling.Pause(BetweenLooks);
                if (isOver) Assert.Fail($"Waited {ReactionSeconds} s of the game, or {ceiling}, in vain for {what}.");
            }
        }

        /// <summary>Lets the game run for that long.</summary>
        public Task Pass(double seconds)
        {
            int until = Read(FlightProbe.Frames) + FramesIn(seconds);
            return Patience.Until(() => Read(FlightProbe.Frames) >= until, Limit, $"{seconds} s of the game");
        }

        private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds * Engine.FramesPerSecond);

        public void Dispose() => game.Dispose();
    }
}
