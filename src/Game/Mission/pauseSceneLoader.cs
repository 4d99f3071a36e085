namespace Corvane.Game.Mission;

/// <summary>Adds the overlay scene to a play scene. It arrives before anything starts, and goes with the play scene.</summary>
public sealed class pauseSceneLoader : Component
{
    protected override void OnCreate() => SceneLoader.LoadOnTop(SceneNames.PauseOverlay);
}
