namespace Corvane.Platform.Device;

/// <summary>The device of a headless run: its date follows the frames, and what it is asked to do is only noted.</summary>
public sealed class SimulatedDevice : IDevice
{
    public HardwareInfo Hardware { get; set; } = new();
    public string Language { get; set; } = "en";
    public bool IsOnline { get; set; } = true;

    /// <summary>The date of the first frame. Moving it lets days go by.</summary>
    public DateTimeOffset StartedAt { get; set; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => StartedAt.AddSeconds(Clock.RealNow);

    public List<Uri> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Vibrate() => Vibrations++;
}
