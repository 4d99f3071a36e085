using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>
/// The real program where its saves meet what is not theirs, or cannot reach the disk: a folder that is read-only or full,
/// which a file system of the test's own, in a mount namespace, stands for.
/// </summary>
[Trait("Kind", "Slow")]
public sealed class SaveFailureTests : IDisposable
{
    private const string Folder = "corvane-skies";
    private const string Canary = "A file that is not the game's.\n";

    /// <summary>Room for the saves that are already there, and little more.</summary>
    private const string SmallFileSystem = "256k";

    // Where the notice stands in the first window, of 1280 x 720 pixels, and the red of its warning sign.
    private const int NoticeLeft = 478, NoticeTop = 698, NoticeRight = 798, NoticeBottom = 719;
    private const int LeastSignPixels = 12;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private readonly ScratchFolder scratch = new();
    private readonly VirtualDisplay display;

    public SaveFailureTests() => display = new VirtualDisplay(scratch.Path);

    public void Dispose()
    {
        display.Dispose();
        scratch.Dispose();
    }

    /// <summary>A file that a link left in the next save's place points at stays as it was, and the save is a file.</summary>
    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    [InlineData("a folder")]
    public async Task WhatStandsWhereTheNextSaveGoesIsSetAsideAndNeverWrittenThrough(string leftover)
    {
        var game = new GameOnDisplay(display, scratch.File("data"));
        game.Arrange(GameOnDisplay.PastTheFirstLaunch);
        string next = game.SettingsPath + ".next", canary = scratch.File("canary.txt"), nowhere = scratch.File("nowhere");
        File.WriteAllText(canary, Canary);
        if (leftover == "a link to a file") File.CreateSymbolicLink(next, canary);
        if (leftover == "a link to nowhere") File.CreateSymbolicLink(next, nowhere);
        if (leftover == "a folder") File.WriteAllText(Path.Combine(Directory.CreateDirectory(next).FullName, "kept"), Canary);

        var (running, window) = await game.Launch();
        using (running)
        {
            await Until(() => !Path.Exists(next) && File.ReadAllText(game.SettingsPath).Contains(Keys.FirstTimeAdsCheck));
            Assert.Equal(0, SignPixels(window));
            running.Signal("TERM");
            var (exitCode, output) = await running.Finish(Limit);
            Assert.True(exitCode == 0, output);
        }

        Assert.Equal(Canary, File.ReadAllText(canary));
        Assert.False(Path.Exists(nowhere), "The save went where the link pointed.");
        Assert.Null(new FileInfo(game.SettingsPath).LinkTarget);
        Assert.Equal(1000, game.Stored()[Keys.TotalCash].AsInt);
        if (leftover == "a folder") Assert.Equal(Canary, File.ReadAllText(Path.Combine(game.SettingsPath + ".damaged-1", "kept")));
    }

    /// <summary>
    /// Neither the file nor the previous save changes by a byte; the notice stands while the game plays, and a second copy
    /// is turned away as anywhere else, though no lock can be made beside the file.
    /// </summary>
    [Theory]
    [InlineData("read-only")]
    [InlineData("full")]
    public async Task AFolderThatTakesNoSaveKeepsItsFilesAndTheGameSaysSoAndRunsOnce(string folder)
    {
        if (await MountsRefused() is { } why) Assert.Skip($"The system lets no test mount a file system of its own: {why}");

        string before = scratch.File("before"), data = scratch.File("data"), after = scratch.File("after");
        var arranged = new GameOnDisplay(display, before);
        arranged.Arrange(GameOnDisplay.PastTheFirstLaunch);
        arranged.Arrange(store => store[Keys.TotalCash] = new(AsInt: 1500));
        Directory.CreateDirectory(Path.Combine(data, Folder));
        Directory.CreateDirectory(after);
        (string, string?)[] environment =
        [
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"), ("XDG_DATA_HOME", data),
            ("XDG_RUNTIME_DIR", Directory.CreateDirectory(scratch.File("runtime")).FullName),
        ];

        using var namespaced = new ChildProcess("unshare",
            ["--user", "--map-root-user", "--mount", "--net", "--", "bash", "-c", Script, "", folder, ChildProcess.Game],
            [.. environment, ("BEFORE", Path.Combine(before, Folder)), ("AFTER", after)]);
        int game = await GameUnder(namespaced);
        string place = await display.Xdotool(
            $"search --sync --all --pid {game} --name ^Corvane.Skies$ windowfocus --sync getwindowgeometry --shell");
        (int X, int Y) window = (GameOnDisplay.Number(place, "X"), GameOnDisplay.Number(place, "Y"));
        await Until(() => SignPixels(window) >= LeastSignPixels);

        // Without a display the refusal is one line, and the program ends at once.
        string[] enter = ["--target", $"{namespaced.Id}", "--user", "--mount", "--net", "--preserve-credentials", "--"];
        using (var second = new ChildProcess("nsenter", [.. enter, ChildProcess.Game], [.. environment, ("DISPLAY", null)]))
        {
            var (refused, line) = await second.Finish(Limit);
            Assert.NotEqual(0, refused);
            Assert.Contains("is already running", Assert.Single(line.Trim().Split('\n')));
        }

        using (var kill = new ChildProcess("kill", ["-TERM", $"{game}"])) await kill.Finish(Limit);
        var (exitCode, output) = await namespaced.Finish(Limit);
        Assert.True(exitCode == 0, output);
        Assert.Contains("could not be saved", output);
        foreach (string file in new[] { "settings.json", "settings.json.previous" })
            Assert.Equal(File.ReadAllBytes(Path.Combine(before, Folder, file)), File.ReadAllBytes(Path.Combine(after, file)));
    }

    /// <summary>
    /// Mounts a small file system on the game's folder, puts the saves in it, fills it or makes it read-only, runs the
    /// game, and copies out what the folder holds once the game has ended.
    /// </summary>
    private static string Script => $$"""
        set -e
        folder="$XDG_DATA_HOME/{{Folder}}"
        mount -t tmpfs -o size={{SmallFileSystem}} tmpfs "$folder"
        cp -a "$BEFORE/." "$folder/"
        if [ "$1" = full ]; then head -c 100M /dev/zero > "$folder/filler" 2>/dev/null || true; fi
        if [ "$1" = read-only ]; then mount -o remount,ro "$folder"; fi
        set +e
        "$2"
        code=$?
        cp -a "$folder/settings.json" "$folder/settings.json.previous" "$AFTER/"
        exit $code
        """;

    /// <summary>Why a namespace of the test's own may not mount a file system, or null where it may.</summary>
    private async Task<string?> MountsRefused()
    {
        string point = Directory.CreateDirectory(scratch.File("probe")).FullName;
        using var probe = new ChildProcess("unshare",
            ["--user", "--map-root-user", "--mount", "--net", "--", "mount", "-t", "tmpfs", "tmpfs", point]);
        var (exitCode, output) = await probe.Finish(Limit);
        return exitCode == 0 ? null : output.Trim();
    }

    /// <summary>The game that the namespace's shell has started, once it has: before it, the shell runs other programs.</summary>
    private static async Task<int> GameUnder(ChildProcess shell)
    {
        int game = 0;
        await Until(() => (game = Children(shell.Id).FirstOrDefault(IsTheGame)) != 0);
        return game;

        static IEnumerable<int> Children(int id)
        {
            string list = $"/proc/{id}/task/{id}/children";
            return File.Exists(list)
                ? File.ReadAllText(list).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
                : [];
        }

        static bool IsTheGame(int id)
        {
            try
            {
                return File.ReadAllText($"/proc/{id}/cmdline").Split('\0')[0] == ChildProcess.Game;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    /// <summary>How many pixels of the notice's strip have the red of its warning sign.</summary>
    private int SignPixels((int X, int Y) window)
    {
        int count = 0;
        for (int y = NoticeTop; y <= NoticeBottom; y++)
        {
            for (int x = NoticeLeft; x <= NoticeRight; x++)
            {
                var (red, green, blue) = display.Pixel(window.X + x, window.Y + y);
                if (red > 200 && green < 140 && blue < 130) count++;
            }
        }
        return count;
    }

    private static Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);
}
