namespace Corvane.Older.Game.Frontend;

/// <summary>Pauses all sound for as long as its dialog shows.</summary>
public sealed class DialogSounds : Component
{
    protected override void OnEnable() => AudioListener.Paused = true;

    protected override void OnDisable() => AudioListener.Paused = false;
}

/// <summary>Mutes all sound a moment after its dialog appears. Whoever closes the dialog brings the sound back.</summary>
public sealed class audioListenerChecker : Component
{
    private const float MuteAfter = 1.5f;

    private double shownAt;

    protected override void OnEnable() => shownAt = Clock.RealNow;

    protected override void Update() => AudioListener.Volume = Clock.RealNow - shownAt >= MuteAfter ? 0 : 1;
}
