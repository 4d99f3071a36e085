using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Content.Scenes;
using Corvane.Older.Content;

namespace Corvane.Tests.Content;

/// <summary>The older screens are an assembly above the live game, which neither uses them nor leads to them.</summary>
public sealed partial class OlderIsolationTests
{
    private static readonly Assembly Older = typeof(OlderScenes).Assembly;
    private static readonly Assembly[] Live =
        [typeof(SceneCatalog).Assembly, typeof(SceneNames).Assembly, typeof(GameScenes).Assembly];

    [Fact]
    public void NoLiveAssemblyReferencesTheOlderOneEvenThroughAnother()
    {
        // The older assembly's own references show that the walk sees them.
        Assert.Equal(["Corvane.Content", "Corvane.Game", "Corvane.Platform"], OwnReferences(Older));
        Assert.All(Live, live => Assert.DoesNotContain(Older.GetName().Name, OwnReferences(live)));
    }

    /// <summary>An older file in a live folder, as a merge might leave one, would build into the live game.</summary>
    [Fact]
    public void EveryOlderTypeAndNoLiveOneLiesInAnOlderNamespace()
    {
        Assert.All(OwnTypes(Older), type => Assert.StartsWith("Corvane.Older.", type.Namespace!, StringComparison.Ordinal));
        Assert.All(Live.SelectMany(OwnTypes), type => Assert.DoesNotMatch(OlderNamespace(), type.Namespace!));
    }

    /// <summary>Only the older screens lead to an older scene; the two live components that can are bound in them alone.</summary>
    [Fact]
    public void NoLiveScreenLeadsToAnOlderScene()
    {
        Assert.Equal(
            ["NewVR_ControllerSensitivity.Exits.cs", "VR_nonVRSelector.cs"],
            LiveFilesMatching(OlderSceneName()));
    }

    // The game's own assemblies that this one needs, directly or through another.
    private static string[] OwnReferences(Assembly assembly)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var next = new Queue<Assembly>([assembly]);
        while (next.TryDequeue(out Assembly? current))
            foreach (AssemblyName name in current.GetReferencedAssemblies())
                if (name.Name!.StartsWith("Corvane.", StringComparison.Ordinal) && found.Add(name.Name))
                    next.Enqueue(Assembly.Load(name));
        return [.. found];
    }

    // Leaves out what the compiler and the source generators add under their own namespaces.
    private static IEnumerable<Type> OwnTypes(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.Namespace?.StartsWith("Corvane.", StringComparison.Ordinal) == true);

    private static IEnumerable<string> LiveFilesMatching(Regex pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.targets"))) root = root.Parent!;

        string older = Path.Combine(root.FullName, "src", "Older") + Path.DirectorySeparatorChar;
        return root.GetDirectories("src").Single().EnumerateFiles("*", SearchOption.AllDirectories)
            .Concat(root.EnumerateFiles("Directory.Build.*"))
            .Where(file => !file.FullName.StartsWith(older, StringComparison.Ordinal))
            .Where(file => pattern.IsMatch(File.ReadAllText(file.FullName)))
            .Select(file => file.Name)
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"^Corvane\.Older\b|\.Legacy\b")]
    private static partial Regex OlderNamespace();

    [GeneratedRegex(@"\bSceneNames\.Older")]
    private static partial Regex OlderSceneName();
}
