using System.Diagnostics;
using System.Globalization;

namespace Corvane.Tests;

/// <summary>A program that a test has started, and that is ended with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>How long a program that was asked to end may take before it is killed, in a quiet machine's time.</summary>
    private static readonly TimeSpan EndingLimit = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How to start a program with every signal handled as by default, and in a network of its own, which has nothing but
    /// a loopback that is down.
    /// </summary>
    private static readonly Lazy<string[]> Launcher = new(() => [.. FindDefaultSignals(), .. FindOfflineLauncher()]);

    private readonly Process process;
    private readonly Task<string> errorText;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errorText = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The programs as published, when the run names them, else those built beside the tests.</summary>
    public static string Playtest => Environment.GetEnvironmentVariable("CORVANE_PLAYTEST") ?? Beside("Corvane.Playtest");

    /// <inheritdoc cref="Playtest"/>
    public static string Game => Environment.GetEnvironmentVariable("CORVANE_GAME") ?? Beside("Corvane.Desktop");

    /// <summary>
    /// Starts a program that could open a network screen where it cannot reach the machine's network. Where the system
    /// refuses a network of its own, the program runs as it is. It keeps its process, so signals reach it, and it handles
    /// them as when it is started from a terminal, however the tests were started.
    /// </summary>
    public static ChildProcess WithoutNetwork(
        string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        Launcher.Value is [string launcher, .. string[] options]
            ? new(launcher, [.. options, program, .. arguments], environment)
            : new(program, arguments, environment);

    public bool HasExited => process.HasExited;

    private static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, program);

    /// <summary>Its process id, which a program started without a network keeps too.</summary>
    public int Id => process.Id;

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends it at once, as a power cut would, without the delay of a signal sent by another program.</summary>
    public void Kill() => process.Kill();

    /// <summary>Sends a signal, named without its "SIG".</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Waits for its end, or ends it when the limit, in a quiet machine's time, is up.</summary>
    public async Task<(int ExitCode, string Output)> Finish(TimeSpan limit)
    {
        Task<string> outputText = process.StandardOutput.ReadToEndAsync();
        var patience = new Patience(limit);
        bool ended = await patience.Wait(() => process.HasExited);
        string threads = "";
        if (!ended)
        {
            threads = Threads();
            process.Kill();
        }
        string output = await outputText + await errorText;
        await process.WaitForExitAsync();
        return (process.ExitCode, ended ? output : $"{output}\nEnded after {patience}, {threads}");
    }

    public void Dispose()
    {
        // Asked first, so that a display server takes its lock file with it.
        if (!process.HasExited) Signal("TERM");
        if (!Patience.Within(EndingLimit, () => process.HasExited)) process.Kill();
        process.Dispose();
    }

    /// <summary>What its threads were doing, for a program that did not end in time: name, state and what each waited on.</summary>
    private string Threads()
    {
        try
        {
            var threads = Directory.GetDirectories($"/proc/{process.Id}/task")
                .OrderBy(task => int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture)).Select(Describe).ToList();
            var kinds = threads.Skip(1).GroupBy(thread => thread).Select(kind => $"; {kind.Count()} x {kind.Key}");
            return $"its threads: first {threads[0]}{string.Concat(kinds)}.";
        }
        catch (IOException)
        {
            return "its threads could not be read.";
        }

        // The state follows the name in brackets: R runs, S sleeps, D waits on a device; the wait channel names the wait.
        static string Describe(string task)
        {
            string stat = File.ReadAllText(Path.Combine(task, "stat"));
            string name = stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')];
            string state = stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[0];
            string wait = File.ReadAllText(Path.Combine(task, "wchan"));
            return $"\"{name}\" {state} {(wait is "" or "0" ? "-" : wait)}";
        }
    }

    // A signal that was ignored when a program started stays ignored, as nohup means it to: the game would not hear the
    // hangup that a test sends it if the tests ran under nohup.
    private static string[] FindDefaultSignals()
    {
        string[] launcher = ["env", "--default-signal"];
        return Succeeds(launcher[0], [.. launcher[1..], "true"]) ? launcher : [];
    }

    // As root a network of its own is there for the asking; otherwise a namespace of the user's own brings it, if the kernel
    // allows that.
    private static string[] FindOfflineLauncher()
    {
        string[][] launchers = [["unshare", "--net"], ["unshare", "--net", "--map-root-user"]];
        return launchers.FirstOrDefault(launcher => Succeeds(launcher[0], [.. launcher[1..], "true"])) ?? [];
    }

    private static bool Succeeds(string program, string[] arguments)
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
