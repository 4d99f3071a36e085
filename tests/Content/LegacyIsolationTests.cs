using System.Text.RegularExpressions;

namespace Corvane.Tests.Content;

public sealed partial class LegacyIsolationTests
{
    /// <summary>No project-wide using reaches a Legacy namespace, so a file that depends on one has to name it.</summary>
    [Fact]
    public void TheLiveGameReachesIntoLegacyFoldersInTwoPlacesOnly()
    {
        // The catalog lists the older scenes, and a purchase's flash also ends the infantry store's count.
        Assert.Equal(["GameScenes.cs", "TimedHiding.cs"], LiveFilesMatching(LegacyNamespace()));
    }

    /// <summary>Only the older screens lead to an older scene; the two live components that can are bound in them alone.</summary>
    [Fact]
    public void NoLiveScreenLeadsToAnOlderScene()
    {
        Assert.Equal(
            ["NewVR_ControllerSensitivity.Exits.cs", "VR_nonVRSelector.cs"],
            LiveFilesMatching(OlderSceneName()));
    }

    private static IEnumerable<string> LiveFilesMatching(Regex pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.targets"))) root = root.Parent!;

        return root.GetDirectories("src").Single().EnumerateFiles("*", SearchOption.AllDirectories)
            .Concat(root.EnumerateFiles("Directory.Build.*"))
            .Where(file => !Path.GetRelativePath(root.FullName, file.FullName)
                .Split(Path.DirectorySeparatorChar).Contains("Legacy"))
            .Where(file => pattern.IsMatch(File.ReadAllText(file.FullName)))
            .Select(file => file.Name)
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"\.Legacy\b|\bLegacy\.\w")]
    private static partial Regex LegacyNamespace();

    [GeneratedRegex(@"\bSceneNames\.Older")]
    private static partial Regex OlderSceneName();
}
