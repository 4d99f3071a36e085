namespace Corvane.Game.Hangar;

/// <summary>
/// Plays the coin sound beside it when its object is shown, through the pause's silence too, and hides it again.
/// </summary>
public sealed class coinsEffectSndManager : Component
{
    private const float Lifetime = 4;

    protected override void OnEnable()
    {
        Object.Switch<AudioSource>(Options.SoundOn);
        if (Options.SoundOn && GameController.isPause) AudioListener.Volume = 1;
        CallAfterRealTime(Lifetime, Object.Hide);
    }

    protected override void OnDisable()
    {
        CancelAllCalls();
        if (GameController.instance is { currentGameState: GameState.Pause }) AudioListener.Volume = 0;
    }
}

/// <summary>Lets a star's chime sound only the first time.</summary>
public sealed class setStarsAudioEffectFalse : Component
{
    private const float ChimeSeconds = 1;

    protected override void OnCreate() => CallAfter(ChimeSeconds, () => Object.Switch<AudioSource>(false));
}
