namespace Corvane.Platform.Device;

/// <summary>What only the host can tell or do.</summary>
public interface IDevice
{
    HardwareInfo Hardware { get; }

    /// <summary>The system language's two-letter code in lower case, such as "en" or "ar".</summary>
    string Language { get; }

    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }

    bool IsOnline { get; }

    void OpenLink(Uri address);

    void Vibrate();
}
