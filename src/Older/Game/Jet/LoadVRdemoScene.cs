namespace Corvane.Older.Game.Jet;

/// <summary>Opens the demonstration after a pause in which to put the headset on.</summary>
public sealed class LoadVRdemoScene : Component
{
    private const float PauseSeconds = 2.5f;

    protected override void Start() => CallAfter(PauseSeconds, loadTheLevel);

    private void loadTheLevel() => SceneLoader.Load(SceneNames.VrDemo);
}
