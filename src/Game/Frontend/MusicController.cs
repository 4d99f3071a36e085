namespace Corvane.Game.Frontend;

/// <summary>Lets the music beside it follow the music switch.</summary>
public class MusicController : Component
{
    /// <summary>Goes on following the switch, and also falls silent during a pause and while a TV is being steered.</summary>
    public bool CheckInUpdate;

    /// <summary>Before the source, so that muted music never sounds.</summary>
    public override int Order => -1;

    private static bool IsHushed => PlayState.InScene(SceneNames.ModeSelection)
        ? NetworkManagerForTVremote.instance is { connected_bool: true }
        : GameController.instance != null && GameController.isPause;

    protected override void OnCreate()
    {
        Settings.SetDefault(Keys.MusicOn, true);
        Object.Switch<AudioSource>(Options.MusicOn);
    }

    protected override void Update()
    {
        if (CheckInUpdate) Object.Switch<AudioSource>(Options.MusicOn && !IsHushed);
    }
}
