using Corvane.Content.Scenes;
using Corvane.Desktop.Hosting;
using Corvane.Desktop.Painting;
using Corvane.Desktop.Rendering;

namespace Corvane.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            // Opening the window takes a third of a second, in which the other cores get the first picture ready.
            _ = GameScenes.BakeTitle();
            Precompiler.Start(typeof(Engine), typeof(Canvas), typeof(UiPainter), typeof(SceneRenderer));
            using var shell = new GameShell();
            using var engine = new Engine(GameScenes.Catalog(), HostKeepingFilesIn(UserFolder.Named("corvane-skies")));
            SceneLoader.Load(GameScenes.First);
            shell.Run(engine);
            return 0;
        }
        catch (WindowException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>The real world: this computer's date, language and network, and luck that differs from run to run.</summary>
    internal static Host HostKeepingFilesIn(string folder) => new()
    {
        Seed = Random.Shared.Next(),
        Device = new DesktopDevice(),
        Network = new SystemNetwork(),
        SettingsPath = Path.Combine(folder, "settings.json"),
        AnalyticsPath = Path.Combine(folder, "analytics.log"),
    };
}
