namespace Corvane.Game.Hangar;

// The advert between two missions.
public sealed partial class AdsManager
{
    /// <summary>An interstitial has been asked for and not yet shown. Screens call it off by <see cref="CallOffInterstitial"/>.</summary>
    public static bool showAdvertInsterstitial { get; private set; }

    /// <summary>The fallback service's name for its interstitial.</summary>
    public string VideoAdPlacementId = "video";

    private string interstitial = "";

    public void ShowInterstitail()
    {
        if (!MayInterrupt || showAdvertInsterstitial) return;

        showAdvertInsterstitial = true;
        AdsLoadingScreenManager.instance?.showAdsLoading();
        service.Load(AdvertKind.Interstitial, interstitial, loaded =>
        {
            if (loaded) EndInterstitialSearch(service);
            else ShowFallbackInterstitial();
        });
    }

    /// <summary>An interstitial that was asked for is no longer wanted: the screen that wanted it is gone.</summary>
    public static void CallOffInterstitial() => showAdvertInsterstitial = false;

    private void initAdvertInterstitial(string unitId) => interstitial = unitId;

    private void ShowFallbackInterstitial() => AskFallback(AdvertKind.Interstitial, VideoAdPlacementId, EndInterstitialSearch);

    private void EndInterstitialSearch(IAdvertService? source)
    {
        AdsLoadingScreenManager.instance?.hideAdsLoading();
        if (showAdvertInsterstitial && source is not null) Cover(source, AdvertKind.Interstitial, ended: null);
        showAdvertInsterstitial = false;
    }
}
