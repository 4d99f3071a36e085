using System.Text.RegularExpressions;

namespace Corvane.Tests.Content;

public sealed partial class LegacyIsolationTests
{
    /// <summary>No project-wide using reaches a Legacy namespace, so a file that depends on one has to name it.</summary>
    [Fact]
    public void TheLiveGameReachesIntoLegacyFoldersInTwoPlacesOnly()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.targets"))) root = root.Parent!;

        IEnumerable<string> dependents = root.GetDirectories("src").Single().EnumerateFiles("*", SearchOption.AllDirectories)
            .Concat(root.EnumerateFiles("Directory.Build.*"))
            .Where(file => !Path.GetRelativePath(root.FullName, file.FullName)
                .Split(Path.DirectorySeparatorChar).Contains("Legacy"))
            .Where(file => LegacyNamespace().IsMatch(File.ReadAllText(file.FullName)))
            .Select(file => file.Name);

        // The catalog lists the older scenes, and a purchase's flash also ends the infantry store's count.
        Assert.Equal(["GameScenes.cs", "TimedHiding.cs"], dependents.Order());
    }

    [GeneratedRegex(@"\.Legacy\b|\bLegacy\.\w")]
    private static partial Regex LegacyNamespace();
}
