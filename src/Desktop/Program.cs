using Corvane.Content.Scenes;
using Corvane.Desktop.Hosting;

namespace Corvane.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            _ = GameScenes.BakeTitle();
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
