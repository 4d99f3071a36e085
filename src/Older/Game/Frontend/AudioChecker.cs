namespace Corvane.Older.Game.Frontend;

/// <summary>Switches on the disabled source beside it, if the options allow. It never switches one off.</summary>
public sealed class AudioChecker : Component
{
    private const float StarLandsAfter = 0.55f;

    /// <summary>Otherwise it is music.</summary>
    public bool ItIsAsound = true;

    protected override void OnCreate()
    {
        bool isStar = ItIsAsound && Name.Contains(ObjectNames.DelayedStarSound, StringComparison.Ordinal);
        if (isStar) CallAfterRealTime(StarLandsAfter, SwitchOnIfAllowed);
        else SwitchOnIfAllowed();
    }

    private void SwitchOnIfAllowed()
    {
        if (ItIsAsound ? Options.SoundOn : Options.MusicOn) Object.Switch<AudioSource>(true);
    }
}
