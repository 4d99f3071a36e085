using System.Diagnostics;

namespace Corvane.Tests;

/// <summary>A program that a test has started, and that is ended with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errorText;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errorText = process.StandardError.ReadToEndAsync();
    }

    public static string Playtest => Path.Combine(AppContext.BaseDirectory, "Corvane.Playtest");
    public static string Game => Path.Combine(AppContext.BaseDirectory, "Corvane.Desktop");

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends it at once, as a power cut would, without the delay of a signal sent by another program.</summary>
    public void Kill() => process.Kill();

    /// <summary>Sends a signal, named without its "SIG".</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Waits for its end, or ends it when the time is up.</summary>
    public async Task<(int ExitCode, string Output)> Finish(TimeSpan limit)
    {
        using var timer = new CancellationTokenSource(limit);
        using var killer = timer.Token.Register(process.Kill);
        string output = await process.StandardOutput.ReadToEndAsync() + await errorText;
        await process.WaitForExitAsync();
        return (process.ExitCode, timer.IsCancellationRequested ? $"{output}\nEnded after {limit}." : output);
    }

    public void Dispose()
    {
        // Asked first, so that a display server takes its lock file with it.
        if (!process.HasExited) Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.Dispose();
    }
}
