using System.Security.Cryptography;
using System.Text;

namespace Corvane.Platform.Storage;

/// <summary>One program's claim on a settings file. Two that shared it would each save over what the other had earned.</summary>
/// <remarks>
/// The claim is a lock file beside the settings. Where none can be made there, as in a read-only folder, it is one in the
/// user's runtime folder named after the settings file's full path, so that two programs on the same file still meet. The system
/// lets go of it when the program ends, however that happens.
/// </remarks>
public sealed class SettingsLock : IDisposable
{
    private const int InUseOnLinux = 11, InUseOnMac = 35, InUseOnWindows = unchecked((int)0x80070020);
    private const string RuntimeFolderVariable = "XDG_RUNTIME_DIR";

    /// <summary>Enough of the path's hash that two files never share a name.</summary>
    private const int NameBytes = 16;

    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    private FileStream? held;

    private SettingsLock()
    {
    }

    private enum Outcome
    {
        Held,
        InUse,
        CannotBeMade,
    }

    /// <summary>Waits a while for a program that is on its way out. Null when another one still has the file.</summary>
    public static SettingsLock? Take(string settingsPath, TimeSpan patience) => Take(settingsPath, patience, RuntimeFolder());

    /// <param name="runtimeFolder">Where the claim goes when there is no room for it beside the file.</param>
    internal static SettingsLock? Take(string settingsPath, TimeSpan patience, string runtimeFolder)
    {
        string fullPath = Path.GetFullPath(settingsPath);
        string[] places = [fullPath + ".lock", Path.Combine(runtimeFolder, RuntimeName(fullPath))];
        var claim = new SettingsLock();
        for (TimeSpan waited = default; claim.IsRefused(places); waited += RetryPause)
        {
            if (waited >= patience) return null;
            Thread.Sleep(RetryPause);
        }

        return claim;
    }

    public void Dispose() => held?.Dispose();

    private static string RuntimeFolder() =>
        Environment.GetEnvironmentVariable(RuntimeFolderVariable) is { } folder && Path.IsPathRooted(folder)
            ? folder
            : Path.GetTempPath();

    private static string RuntimeName(string settingsPath)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(settingsPath));
        return $"settings-{Convert.ToHexStringLower(hash.AsSpan(0, NameBytes))}.lock";
    }

    /// <summary>Whether another program holds the first place where a lock can be made.</summary>
    private bool IsRefused(string[] places)
    {
        foreach (string place in places)
        {
            Outcome outcome = TryHold(place);
            if (outcome != Outcome.CannotBeMade) return outcome == Outcome.InUse;
        }

        // A folder that cannot be written is no reason not to play; the store reports it.
        return false;
    }

    private Outcome TryHold(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return Outcome.Held;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.HResult is InUseOnLinux or InUseOnMac or InUseOnWindows ? Outcome.InUse : Outcome.CannotBeMade;
        }
    }
}
