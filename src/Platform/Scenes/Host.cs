namespace Corvane.Platform.Scenes;

/// <summary>What the engine takes from the outside world. The defaults make a repeatable headless run.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    public IDevice Device { get; init; } = new SimulatedDevice();

    public INetwork Network { get; init; } = new MemoryNetwork().Join("192.168.0.2");

    /// <summary>The settings file. Without one the settings last for this run only.</summary>
    public string? SettingsPath { get; init; }

    /// <summary>The file that analytics events are appended to, if any.</summary>
    public string? AnalyticsPath { get; init; }

    /// <summary>Receives the log. It may be called from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);
}
