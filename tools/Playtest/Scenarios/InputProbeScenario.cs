/*
 * Checks the playtest's clicks, drags, key taps, window sizes and clock against a small scene
 * built here in code. Build puts up a button and a slider that share one label, and a Probe
 * component that writes what the input layer reports into the settings store. Play works the
 * scene, restarts it and compares the store with the presses it made, so the expected counts
 * depend on the exact list of steps above them.
 */
using Corvane.Content.Sounds;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>A scene that counts clicks and taps in the store. The test of the real window plays it too.</summary>
internal sealed class InputProbeScenario() : Scenario("input-probe")
{
    public const string SceneName = "InputProbe";
    public const string Clicks = "clicks";
    public const string Taps = "taps";
    public const string ClickHeight = "clickHeight";

    private const string Caption = "Press me";
    private static readonly Vector2 BoxSize = new(240, 48);

    public override void AddScenes(SceneCatalog catalog) =>
        catalog.Add(SceneName, Build).Add(FlightProbe.SceneName, FlightProbe.Build);

    protected override void Play()
    {
        Start(SceneName);

        Step("Work the controls by caption and by name, in two window sizes");
        Click("press me");
        ExpectEqual("Pressed", Read("Button"));
        Shot("pressed");
        Resize(1920, 1080);
        Slide("Controls/Slider", 0.75f);
        ExpectText("75 %");
        Shot("slid");

        Step("Click beside them and tap a key");
        Click(At(0.5f, 0.25f));
        Tap(Key.E);

        Step("The counts last over a restart, and the date goes on");
        Seconds(2);
        DateTimeOffset left = App.Now;
        Restart(SceneName, later: TimeSpan.FromDays(1));
        // The upper bound leaves 0.0001 h, or 0.36 s, for the restart itself.
        ExpectBetween(24, 24.0001, (App.Now - left).TotalHours);
        // Three presses: the button, the slider and the empty spot. Another click in the steps
        // above raises this number.
        ExpectStored(Clicks, 3);
        ExpectStored(Taps, 1);
        // The last press wins: a quarter of the way up a window resized to 1080 stores 270.
        ExpectStored(ClickHeight, Display.Height / 4);
    }

    private static void Build(Scene scene)
    {
        var speaker = new AudioSource();
        var label = new Text { Value = Caption };
        var button = new Button { Clicked = () => label.Value = "Pressed" };
        var slider = new Slider { Max = 100, Changed = value => label.SetNumber((int)MathF.Round(value), " %") };
        // Added with +=, since a plain assignment would drop the handler that changes the label.
        button.Clicked += () => speaker.PlayOneShot(InterfaceSounds.Click);

        scene.Add("Probe").With(new Probe(), new AudioListener(), speaker);
        scene.Add("Controls").With(new UiRect(), new Canvas()).Holding(
            Box("Button", 40).With(button).Holding(new SceneObject("Label").With(new UiRect { Size = BoxSize }, label)),
            Box("Slider", -40).With(slider));
    }

    private static SceneObject Box(string name, float y)
    {
        var box = new SceneObject(name).With(new UiRect { Size = BoxSize }, new Image { Colour = Colour.White.WithAlpha(0.25f) });
        box.Rect.AnchoredPosition = new Vector2(0, y);
        return box;
    }

    private sealed class Probe : Component
    {
        protected override void Update()
        {
            Settings.SetDefault(Clicks, 0);
            if (Keyboard.Pressed(Key.E)) Settings.AddInt(Taps, 1);
            // Passes only a lone touch in its first phase, so a press that is held or dragged
            // counts once.
            if (Touches.All is not [{ Phase: TouchPhase.Began } touch]) return;

            Settings.AddInt(Clicks, 1);
            Settings.SetInt(ClickHeight, (int)touch.Position.Y);
        }
    }
}
