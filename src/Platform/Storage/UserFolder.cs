namespace Corvane.Platform.Storage;

/// <summary>Where a program keeps its user's files.</summary>
public static class UserFolder
{
    /// <summary>A folder of the given name in the user's data folder. It is not created here.</summary>
    public static string Named(string name)
    {
        string? chosen = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = Path.IsPathRooted(chosen)
            ? chosen
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, name);
    }
}
