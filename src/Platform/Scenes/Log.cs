namespace Corvane.Platform.Scenes;

/// <summary>Reports what went wrong to the host. An error fails any test or scenario that it happens in.</summary>
public static class Log
{
    /// <summary>Trouble outside the program that it can carry on through.</summary>
    public static void Warning(string message) => Engine.Current.Host.Log(new(IsError: false, message));

    /// <summary>A fault of the program itself.</summary>
    public static void Error(string message, Exception? cause = null) =>
        Engine.Current.Host.Log(new(IsError: true, cause is null ? message : $"{message}: {cause}"));
}

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(bool IsError, string Message)
{
    public override string ToString() => $"{(IsError ? "error" : "warning")}: {Message}";
}
