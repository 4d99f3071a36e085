using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>A scene that counts clicks and taps in the store. The test of the real window plays it too.</summary>
internal sealed class InputProbeScenario() : Scenario("input-probe")
{
    public const string SceneName = "InputProbe";
    public const string Clicks = "clicks";
    public const string Taps = "taps";
    public const string ClickHeight = "clickHeight";

    public override void AddScenes(SceneCatalog catalog) => catalog.Add(SceneName, scene => scene.Add("Probe").With(new Probe()));

    protected override void Play()
    {
        Start(SceneName);

        Step("Click twice and tap a key");
        Click(At(0.5f, 0.5f));
        Click(At(0.5f, 0.25f));
        Tap(Key.E);

        Step("The counts last over a restart, and the date goes on");
        Seconds(2);
        DateTimeOffset left = App.Now;
        Restart(SceneName, later: TimeSpan.FromDays(1));
        ExpectBetween(24, 24.0001, (App.Now - left).TotalHours);
        ExpectStored(Clicks, 2);
        ExpectStored(Taps, 1);
        ExpectStored(ClickHeight, 180);
    }

    private sealed class Probe : Component
    {
        protected override void Update()
        {
            Settings.SetDefault(Clicks, 0);
            if (Keyboard.Pressed(Key.E)) Settings.AddInt(Taps, 1);
            if (Touches.All is not [{ Phase: TouchPhase.Began } touch]) return;

            Settings.AddInt(Clicks, 1);
            Settings.SetInt(ClickHeight, (int)touch.Position.Y);
        }
    }
}
