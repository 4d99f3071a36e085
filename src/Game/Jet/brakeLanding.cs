namespace Corvane.Game.Jet;

/// <summary>The buttons of the landing display.</summary>
public sealed class brakeLanding : Component
{
    public void StartBrake() => JetController.instance?.StartBrake();

    public void LandingMechanism() => JetController.instance?.LandingMechanism();
}
