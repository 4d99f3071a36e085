namespace Corvane.Game.World;

/// <summary>On the night-vision level, switches the scene's lights on one after another, a second apart.</summary>
public sealed class LightingEnabling : Component
{
    private const float AnimationDelay = 0.1f;

    private static int counter;

    /// <summary>Starts hidden, and its animator disabled.</summary>
    public SceneObject LightObj = null!;

    // A scene creates all of its lights before it starts any, so each play counts from one.
    protected override void OnCreate() => counter = 0;

    protected override void Start()
    {
        if (LevelEnvironmentTable.HasNightVision(PlayState.Level)) CallAfter(++counter, counterTimer);
    }

    private void counterTimer()
    {
        LightObj.Show();
        CallAfter(AnimationDelay, lightAnimationEnabling);
    }

    private void lightAnimationEnabling() => LightObj.Get<Animator>()?.Enabled = true;
}
