namespace Corvane.Tests.Game.Frontend;

/// <summary>Makes bare widgets for a screen's rules, and gives them empty scenes to go to.</summary>
public abstract class FrontendTest : EngineTest
{
    protected FrontendTest(params string[] destinations)
    {
        foreach (string name in destinations) Catalog.Add(name, _ => { });
    }

    protected static SceneObject Widget() => new SceneObject("Widget").With(new UiRect());

    protected static SceneObject Dialog() => Widget().Hidden();

    protected static Text Label() => Widget().Add<Text>();

    protected static LoadingScreen Loading(Scene scene) =>
        scene.Add(Dialog()).Add(new LoadingScreen { LoadingPercentage = Label() });

    protected void PressEscape() => Strike(Key.Escape, frames: 2);
}
