namespace Corvane.Game.Hangar;

/// <summary>Carries the ids under which the advert services know the game's adverts. One without an id is never shown.</summary>
public sealed class AdInitialization : Component
{
    private static bool once;

    public string InterstitialId = Links.Identifier(AdvertIds.Interstitial);
    public string advertRewardedVideoID = Links.Identifier(AdvertIds.Rewarded);
    public string adaptiveBannerId = Links.Identifier(AdvertIds.AdaptiveBanner);
    public string rectangularBannerId = Links.Identifier(AdvertIds.RectangularBanner);

    public static AdInitialization? instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        instance = this;
        if (once) return;

        once = AdsManager.BannerAtTop = true;
        AdsManager.AdvertRectangleBannerID = rectangularBannerId;
    }
}
