/*
 * Reads the current host's device anew on each call and stores nothing, so answers change with the
 * host.
 */
namespace Corvane.Platform.Device;

/// <summary>The device that the game runs on.</summary>
public static class Hardware
{
    public static PlatformKind Platform => Info.Platform;

    /// <summary>
    /// Also true under HardwareInfo's defaults, whose platform is Android.
    /// </summary>
    public static bool IsPhone => Platform is PlatformKind.Android or PlatformKind.Ios;

    public static string Model => Info.Model;

    public static int OsLevel => Info.OsLevel;

    public static int MemoryMb => Info.MemoryMb;

    public static int GraphicsMemoryMb => Info.GraphicsMemoryMb;

    public static string GraphicsApi => Info.GraphicsApi;

    private static HardwareInfo Info => Engine.Current.Host.Device.Hardware;
}
