using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Content.Scenes;

namespace Corvane.Playtest.Scripting;

/// <summary>Ends a scenario that did not go as it should.</summary>
internal sealed class ScenarioFailure(string message) : Exception(message);

/// <summary>
/// A script that plays the game. It arranges the stored settings and the first scene, and from <see cref="Start"/> on acts
/// only as a player can. Time passes only while it waits or acts, on the simulated clock, so every run is the same.
/// </summary>
internal abstract partial class Scenario(string name)
{
    public string Name => name;

    /// <summary>The date, language and connection that the game sees, and the links that it has opened.</summary>
    public SimulatedDevice Device => Run.Device;

    /// <summary>The network that the game is on, as <see cref="ScenarioRun.OwnAddress"/>. Scripted peers join it.</summary>
    public MemoryNetwork Network => Run.Network;

    /// <summary>The settings file, for spoiling it between <see cref="Quit"/> and <see cref="Launch"/>.</summary>
    public string SettingsPath => Run.SettingsPath;

    private ScenarioRun Run { get; set; } = null!;

    /// <summary>Adds scenes that are not the game's, such as a gallery.</summary>
    public virtual void AddScenes(SceneCatalog catalog) { }

    public void PlayIn(ScenarioRun run)
    {
        Run = run;
        Play();
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Start(string scene = GameScenes.First)
    {
        SceneLoader.Load(scene);
        Frames(1);
    }

    /// <summary>Starts in a play scene as if the menus had led there, with first-run values for what is not stored.</summary>
    public void StartLevel(string scene, int level, Scheme scheme = Scheme.Tilt)
    {
        // The way to any mission leads over the Missions button, which marks this help as given.
        if (Levels.IsMission(level)) Settings.SetDefault(Keys.FireHelpDelivered, true);
        HeadStart.GrantFirstRun();
        HeadStart.Choose(level, scheme);
        if (scheme == Scheme.VrGamepad && !Gamepad.IsConnected) PlugInPad();
        Start(scene);
    }

    /// <summary>Closes the program in good order.</summary>
    public void Quit() => Run.Quit();

    /// <summary>Runs the program anew on the same store, in an empty scene, after some time away.</summary>
    public void Launch(TimeSpan later = default) => Run.Launch(later);

    /// <summary>Runs the program anew on an empty store, as just installed, with the random draws of a seed.</summary>
    public void RunAfresh(int seed)
    {
        Quit();
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(SettingsPath)!, Path.GetFileName(SettingsPath) + "*"))
            File.Delete(file);
        Run.Seed = seed;
        Launch();
    }

    public void Restart(string scene = GameScenes.First, TimeSpan later = default)
    {
        Quit();
        Launch(later);
        Start(scene);
    }

    /// <summary>Runs the program anew on a store that holds exactly so many coins.</summary>
    public void RestartWith(int coins, string scene)
    {
        Quit();
        Launch();
        Settings.SetInt(Keys.TotalCash, coins);
        Start(scene);
    }

    /// <summary>Gives the system a language, and its way of writing numbers and dates. It is read as the program starts.</summary>
    public void UseCulture(CultureInfo culture) =>
        (CultureInfo.CurrentCulture, Device.Language) = (culture, culture.TwoLetterISOLanguageName);

    /// <summary>Names what the script does from here on.</summary>
    public void Step(string label) => Run.Step(label);

    /// <summary>Marks a moment worth a picture. It takes no game time.</summary>
    public void Shot(string label) => Run.Stage.Shot(label);

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) Fail($"expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual)) Fail($"expected {what} to be {expected}, but it is {actual}");
    }

    public void ExpectBetween(
        double least, double most, double actual, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        if (!(actual >= least && actual <= most)) Fail($"expected {what} to be from {least} to {most}, but it is {actual}");
    }

    public void ExpectStored(string key, int value) => ExpectEqual(value, Engine.Current.Settings[key].AsInt, $"\"{key}\"");

    public void ExpectStored(string key, float value) => ExpectEqual(value, Engine.Current.Settings[key].AsFloat, $"\"{key}\"");

    public void ExpectStored(string key, string value) => ExpectEqual(value, Engine.Current.Settings[key].AsString, $"\"{key}\"");

    [DoesNotReturn]
    public void Fail(string reason) => throw new ScenarioFailure(reason);

    protected abstract void Play();
}
