namespace Corvane.Game.Jet;

/// <summary>An engine switch: it turns the flight model on or off, with all that shows the engine running.</summary>
public sealed class EngineController : Component
{
    public SceneObject slider = null!;
    public SceneObject? Brake, EngineThrust, WingLine1, WingLine2;
    public JetController jc = null!;

    public void Engine()
    {
        jc.Enabled = !slider.IsShown;
        foreach (SceneObject? part in new[] { slider, Brake, EngineThrust, WingLine1, WingLine2 }) part?.SetShown(jc.Enabled);
    }
}
