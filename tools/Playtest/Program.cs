/*
 * Reads the command line and hands over to one method for each command, whose result becomes the
 * exit code. Run and Duel build a scenario with a stage and let Judge play it and print the
 * verdict. Bench plays one too, but prints a report of timings. Open plays no scenario: it sets up
 * an engine and a shell for a person. Mistakes in the command line are thrown as UsageException
 * from wherever they are noticed, and Main turns them into a message.
 */
using System.Diagnostics;
using Corvane.Content.Scenes;
using Corvane.Desktop.Hosting;
using Corvane.Playtest.Scenarios.Net;
using Corvane.Playtest.Scripting;
using Corvane.Playtest.Stages;

namespace Corvane.Playtest;

/// <summary>The entry point of ./playtest.</summary>
internal static class Program
{
    /// <summary>
    /// Exit code for a scenario that failed, or for tables with problems.
    /// </summary>
    private const int Failed = 1;
    /// <summary>
    /// Exit code for a UsageException or a WindowException.
    /// </summary>
    private const int Misused = 2;

    private const string Usage = """
        ./playtest list                     the scenarios' names
        ./playtest run NAME                 play one without a window, at full speed
                   run NAME --shots DIR     and draw its labelled moments to PNG files
                   run NAME --watch         or show it in real time
                   run NAME --seed N        with other random draws than the usual ones
                   run NAME --language ja   on a system of that language
                   run NAME --size 1024x768 in a window of that size, until the scenario changes it
        ./playtest open SCENE               play the game yourself from that scene, with first-run settings
                   [--level N] [--scheme tilt|touch|vr-gamepad|vr-gyro]
        ./playtest bench NAME               draw every frame of a scenario and print the timings as JSON
        ./playtest duel host|guest          one side of a match on real sockets; tools/scripts/lan-duel runs both

        The settings are thrown away afterwards, unless --settings FILE names where to keep them.
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            var line = new CommandLine(arguments);
            // The list is exempt, so the names can be had even while the tables have problems.
            // Other commands stop here, before a scratch folder is made.
            if (line.Command != "list" && TableCheck.Problems() is { Count: > 0 } problems)
            {
                Console.Error.WriteLine(string.Join('\n', problems));
                return Failed;
            }

            // Must outlive the command: it is disposed only once the switch below has its result.
            // Settings go into it unless --settings names a file, which is resolved against the
            // current folder.
            using var scratch = new ScratchFolder();
            string settingsPath = Path.GetFullPath(line.SettingsPath ?? scratch.File("settings.json"));
            return line.Command switch
            {
                "list" => List(),
                "run" => Run(line, settingsPath),
                "bench" => Bench(line, settingsPath),
                "duel" => Duel(line, settingsPath),
                "open" => Open(line, Desktop.Program.HostKeepingFilesIn(scratch.Path) with { SettingsPath = settingsPath }),
                _ => throw new UsageException(Usage),
            };
        }
        catch (Exception problem) when (problem is UsageException or WindowException)
        {
            // Other exceptions are not caught here and end the program with their stack trace.
            Console.Error.WriteLine(problem.Message);
            return Misused;
        }
    }

    private static int List()
    {
        foreach (Scenario scenario in AllScenarios.Find()) Console.WriteLine(scenario.Name);
        return 0;
    }

    private static int Run(CommandLine line, string settingsPath)
    {
        // Looked up before the stage is made, so a mistyped name is reported without a stage being
        // opened.
        Scenario scenario = Named(line.Subject);
        using Stage stage = (line.ShotFolder, line.Watch) switch
        {
            (null, false) => new Stage(),
            (null, true) => new WatchStage(),
            ({ } folder, false) => new ShotStage(folder, scenario.Name),
            _ => throw new UsageException("Choose one of --shots and --watch."),
        };

        var run = new ScenarioRun(scenario, stage, settingsPath, Console.Out, line.Seed)
        {
            WindowSize = line.Size ?? (ScenarioRun.UsualWidth, ScenarioRun.UsualHeight),
        };
        // Has to be set before Judge starts the play.
        if (line.Language is { } code) run.Device.Language = code;
        return Judge(scenario, run);
    }

    private static int Duel(CommandLine line, string settingsPath)
    {
        var scenario = DuelScenario.For(line.Subject);
        using var stage = new RealTimeStage();
        // Takes only the side, host or guest, and the settings path from the command line.
        return Judge(scenario, new(scenario, stage, settingsPath, Console.Out) { RealNetwork = DuelScenario.IsolatedNetwork() });
    }

    private static int Judge(Scenario scenario, ScenarioRun run)
    {
        // Play returns null for a pass and the reason otherwise, and that alone decides between 0
        // and 1.
        var stopwatch = Stopwatch.StartNew();
        string? failure = run.Play();
        Console.WriteLine(failure is null
            ? $"{scenario.Name} passed in {stopwatch.Elapsed.TotalSeconds:F1} s"
            : $"{scenario.Name} FAILED {failure}");
        return failure is null ? 0 : Failed;
    }

    private static int Bench(CommandLine line, string settingsPath)
    {
        Scenario scenario = Named(line.Subject);
        using var stage = new BenchStage();
        // The scenario's own output is dropped and a failure goes to the error stream, so standard
        // output holds nothing but the report.
        if (new ScenarioRun(scenario, stage, settingsPath, TextWriter.Null).Play() is { } failure)
        {
            Console.Error.WriteLine($"{scenario.Name} FAILED {failure}");
            return Failed;
        }

        Console.WriteLine(stage.Report());
        return 0;
    }

    private static int Open(CommandLine line, Host host)
    {
        // Comes first, so an unknown scene is refused before a shell exists.
        SceneCatalog catalog = CatalogHolding(line.Subject);
        using var shell = new GameShell();
        using var engine = new Engine(catalog, host);
        // Works on Engine.Current, so the engine must have been made. Settings already stored in a
        // --settings file keep their values.
        HeadStart.GrantFirstRun();
        HeadStart.Choose(line.Level ?? HeadStart.UsualLevel(line.Subject), ParseScheme(line.Scheme, line.Subject));
        SceneLoader.Load(line.Subject);
        shell.Run(engine);
        return 0;
    }

    /// <summary>
    /// The match is exact, capitals included.
    /// </summary>
    private static Scenario Named(string name) =>
        AllScenarios.Find().FirstOrDefault(scenario => scenario.Name == name)
        ?? throw new UsageException($"There is no scenario \"{name}\"; ./playtest list names them.");

    /// <summary>
    /// Without a word, the VR demo gets VrGyro and other scenes Tilt. Hyphens are dropped and case
    /// is ignored, so "vr-gamepad" matches VrGamepad. TryParse also accepts numbers, and IsDefined
    /// turns down one like "7" that names no member. What is left may be a short form, "gamepad" or
    /// "gyro".
    /// </summary>
    private static Scheme ParseScheme(string? word, string scene) =>
        word is null ? scene == SceneNames.VrDemo ? Scheme.VrGyro : Scheme.Tilt
        : Enum.TryParse(word.Replace("-", "", StringComparison.Ordinal), ignoreCase: true, out Scheme scheme)
            && Enum.IsDefined(scheme) ? scheme
        : word.ToLowerInvariant() switch
        {
            "gamepad" => Scheme.VrGamepad,
            "gyro" => Scheme.VrGyro,
            _ => throw new UsageException($"There is no scheme \"{word}\"."),
        };

    // A scenario's own scenes can be opened too.
    private static SceneCatalog CatalogHolding(string scene)
    {
        // Each scenario adds its scenes to a fresh catalog, so those of different scenarios never
        // mix. A scene of the game itself is found on the first round.
        foreach (Scenario scenario in AllScenarios.Find())
        {
            SceneCatalog catalog = Desktop.Program.Scenes();
            scenario.AddScenes(catalog);
            if (catalog.Contains(scene)) return catalog;
        }
        // Names the game's own scenes only, not those that scenarios add.
        string names = string.Join(", ", Desktop.Program.Scenes().Names);
        throw new UsageException($"There is no scene \"{scene}\". The game has: {names}");
    }
}
