namespace Corvane.Platform.Scenes;

/// <summary>What the engine takes from the outside world. The defaults make a repeatable headless run.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    /// <summary>Receives the log. It may be called from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);
}
