using Corvane.Content.Scenes;
using Corvane.Desktop.Hosting;
using Corvane.Older.Content;

namespace Corvane.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private const int Failed = 1;
    private static readonly TimeSpan WaitForOtherCopy = TimeSpan.FromSeconds(2);

    private static int Main()
    {
        try
        {
            if (TableCheck.Problems() is { Count: > 0 } problems)
            {
                Refusal.Tell(string.Join('\n', problems), isFault: true);
                return Failed;
            }

            // Opening the window takes a third of a second, in which the other cores get the first picture ready.
            _ = GameScenes.BakeTitle();
            Host host = HostKeepingFilesIn(UserFolder.Named("corvane-skies"));
            using SettingsLock? claim = SettingsLock.Take(host.SettingsPath!, WaitForOtherCopy);
            if (claim is null)
            {
                Refusal.Tell($"{GameWindow.Title} is already running.");
                return Failed;
            }

            using var shell = new GameShell();
            using var engine = new Engine(Scenes(), host);
            SceneLoader.Load(GameScenes.First);
            shell.Run(engine);
            return 0;
        }
        catch (Exception problem)
        {
            // Uncaught, a fault would end the process before the engine is disposed of, which is what saves the settings.
            Console.Error.WriteLine(problem is WindowException ? problem.Message : $"{GameWindow.Title} had to stop: {problem}");
            return Failed;
        }
    }

    /// <summary>Every scene that the program can load: the live ones, and the older ones that no menu leads to.</summary>
    internal static SceneCatalog Scenes() => GameScenes.Catalog(OlderScenes.AddTo);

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
