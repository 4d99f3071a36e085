using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>The real program, copied beside a data folder with a misspelt column: it says so in a message box, and stops.</summary>
/// <remarks>The program reads its tables from beside itself, so the test runs a copy of it with tables of its own.</remarks>
[Trait("Kind", "Slow")]
public sealed class MisspeltTableTests
{
    private const string Column = "startsInCockpit", Misspelt = "startInCockpit";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>The middle column of the display's pixels, which the box crosses on a screen that is otherwise black.</summary>
    private const int Middle = 800, Height = 900;

    [Fact]
    public async Task AMisspeltColumnIsToldInABoxAndOnOneLineAndTheGameDoesNotStart()
    {
        using var scratch = new ScratchFolder();
        string program = CopyOfTheProgram(scratch.File("game"));
        string environments = Path.Combine(program, "data", "environments.json");
        string table = File.ReadAllText(environments);
        int first = table.IndexOf($"\"{Column}\"", StringComparison.Ordinal);
        File.WriteAllText(environments, $"{table[..first]}\"{Misspelt}\"{table[(first + Column.Length + 2)..]}");

        using var display = new VirtualDisplay(scratch.Path);
        using var game = ChildProcess.WithoutNetwork(Path.Combine(program, Path.GetFileName(ChildProcess.Game)), [],
            ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", scratch.File("home")), ("XDG_RUNTIME_DIR", scratch.Path));

        await Patience.Until(() => ShowsSomething(display) || game.HasExited, Limit, "the box");
        Assert.False(game.HasExited, "The game ended without waiting for the box to be closed.");

        // The box names itself in a form that a search by name does not read, and it is the display's only window.
        await display.Xdotool("search --onlyvisible --maxdepth 1 ^ key --window %@ Return");
        var (exitCode, output) = await game.Finish(Limit);

        Assert.NotEqual(0, exitCode);
        Assert.Equal(
            $"data/environments.json, level 2: there is no column \"{Misspelt}\"; did you mean \"{Column}\"?",
            output.Trim());
    }

    private static bool ShowsSomething(VirtualDisplay display) =>
        Enumerable.Range(0, Height).Any(y => display.Pixel(Middle, y) != (0, 0, 0));

    /// <summary>Copies every file of the program and returns the copy's folder.</summary>
    private static string CopyOfTheProgram(string folder)
    {
        string from = Path.GetDirectoryName(ChildProcess.Game)!;
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(folder, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return folder;
    }
}
