namespace Corvane.Platform.Storage;

/// <summary>One program's claim on a settings file. Two that shared it would each save over what the other had earned.</summary>
/// <remarks>The system lets go of it when the program ends, however that happens.</remarks>
public sealed class SettingsLock : IDisposable
{
    private const int InUseOnLinux = 11, InUseOnMac = 35, InUseOnWindows = unchecked((int)0x80070020);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    private FileStream? held;

    private SettingsLock()
    {
    }

    /// <summary>Waits a while for a program that is on its way out. Null when another one still has the file.</summary>
    public static SettingsLock? Take(string settingsPath, TimeSpan patience)
    {
        var claim = new SettingsLock();
        for (TimeSpan waited = default; claim.IsRefused(Path.GetFullPath(settingsPath) + ".lock"); waited += RetryPause)
        {
            if (waited >= patience) return null;
            Thread.Sleep(RetryPause);
        }

        return claim;
    }

    public void Dispose() => held?.Dispose();

    private bool IsRefused(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; the store reports it.
            return error.HResult is InUseOnLinux or InUseOnMac or InUseOnWindows;
        }
    }
}
