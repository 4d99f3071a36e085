namespace Corvane.Game.Core;

/// <summary>Remembers which things have happened since the program started.</summary>
public static class OncePerRun
{
    private static readonly HashSet<string> Happened = [];

    /// <summary>True the first time that it is asked about a name.</summary>
    public static bool IsFirst(string name) => Happened.Add(name);
}
