using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>The real program's main menu in a real window: after the mouse, Enter presses only what the player can see.</summary>
[Trait("Kind", "Slow")]
public sealed class MenuEnterTests : IDisposable
{
    private const string Window = "search --sync --name ^Corvane.Skies$";

    // Where the first window, of 1280 x 720 pixels, shows them, counted from its top left.
    private const string OptionsTile = "536 672", MusicSwitch = "408 263", OptionsCross = "1068 180";

    /// <summary>
    /// Taps of a key that the menu ignores. The game deals out one change of a key to a frame, in order, so they hold
    /// back whatever follows them for eighty frames: longer than a panel takes to slide in or out.
    /// </summary>
    private const string LetTheMenuSettle = "key --repeat 40 --delay 0 k";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly ScratchFolder scratch = new();
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp", "-noreset"]);

    private readonly (string, string?)[] environment;

    public MenuEnterTests() => environment =
    [
        ("DISPLAY", $":{server.ReadLine()}"),
        ("WAYLAND_DISPLAY", null),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("XDG_DATA_HOME", scratch.Path),
        ("XDG_RUNTIME_DIR", scratch.Path),
    ];

    private string SettingsFile => scratch.File("corvane-skies/settings.json");

    public void Dispose()
    {
        server.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public async Task AfterTheMouseHasClosedTheOptionsEnterPressesPlayAndNotTheOptions()
    {
        using var game = new ChildProcess(ChildProcess.Game, [], environment);
        await Xdotool($"{Window} windowfocus --sync");
        using (var timer = new CancellationTokenSource(2 * Limit))
        {
            while (!IsStored(Keys.FeatureSlidesSeen, "True"))
            {
                await Xdotool("key Return");
                await Task.Delay(500, timer.Token);
            }
        }
        await Until(() => IsStored(Keys.GyroPurchased, "True"), "the main menu");

        await Xdotool($"{Window} windowfocus --sync {LetTheMenuSettle} mousemove --window %1 {OptionsTile} click 1 "
            + $"{LetTheMenuSettle} mousemove --window %1 {MusicSwitch} click 1");
        await Until(() => IsStored(Keys.MusicOn, "False"), "a click in the options to switch the music off");
        await Xdotool($"{Window} mousemove --window %1 {OptionsCross} click 1 {LetTheMenuSettle} key Return");

        await Until(() => IsStored(Keys.FirstTimeAd, "True"), "Enter to press Play");
        Assert.True(IsStored(Keys.MusicOn, "False"), "Enter switched the music back on");
    }

    private bool IsStored(string key, string text) =>
        File.Exists(SettingsFile) && File.ReadAllText(SettingsFile).Contains($"\"{key}\": \"{text}\"", StringComparison.Ordinal);

    private static async Task Until(Func<bool> condition, string what)
    {
        using var timer = new CancellationTokenSource(Limit);
        while (!condition())
        {
            if (timer.IsCancellationRequested) Assert.Fail($"Waited in vain for {what}.");
            await Task.Delay(50, CancellationToken.None);
        }
    }

    private async Task Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), environment);
        var (exitCode, output) = await tool.Finish(Limit);
        Assert.True(exitCode == 0, output);
    }
}
