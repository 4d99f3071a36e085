namespace Corvane.Game.Frontend;

/// <summary>Lets the sound source beside it follow the sound switch.</summary>
public sealed class SoundController : Component
{
    public void changeSoundVolume() => Require<AudioSource>().Volume = Options.SoundOn ? 1 : 0;

    protected override void OnEnable() => changeSoundVolume();
}
