namespace Corvane.Older.Game.Jet;

/// <summary>Each time it is shown, lights a flare effect after a wait and plays the disabled sound source beside it.</summary>
public sealed class FlareController : Component
{
    private const float SoundDelay = 0.3f;

    public SceneObject MyFlare = null!;
    public float TurnOnTimer;

    protected override void OnEnable()
    {
        CallAfter(TurnOnTimer, ActivateMeNow);
        CallAfter(SoundDelay, ActivateMeSound);
    }

    protected override void OnDisable() => Get<AudioSource>()?.Enabled = false;

    private void ActivateMeNow() => MyFlare.Show();

    private void ActivateMeSound() => Get<AudioSource>()?.Enabled = true;
}
