namespace Corvane.Game.Hangar;

/// <summary>Banners and interstitials wait for the advert service, and never come in the stereo view.</summary>
public static class AdvertCallGuard
{
    /// <summary>The advert manager, when it may be asked.</summary>
    public static AdsManager? Manager =>
        AdsManager.isAdvertInit && Hardware.IsPhone && !ControlScheme.IsVr ? AdsManager.Instance : null;
}
