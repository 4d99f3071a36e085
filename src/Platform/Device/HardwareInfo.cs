namespace Corvane.Platform.Device;

/// <summary>The family of device that the host answers as.</summary>
public enum PlatformKind
{
    Android,
    Ios,
    Desktop,
}

/// <summary>The fixed facts about a device. The defaults are the capable phone that the desktop stands in for.</summary>
public sealed record HardwareInfo
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;

    public string Model { get; init; } = "Desktop";

    public int OsLevel { get; init; } = 34;

    public int MemoryMb { get; init; } = 4096;

    public int GraphicsMemoryMb { get; init; } = 1024;

    public string GraphicsApi { get; init; } = "OpenGL 3.3";
}
