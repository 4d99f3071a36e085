namespace Corvane.Game.Hangar;

public sealed partial class AdsManager
{
    private const float RewardedRequestSeconds = 10;

    /// <summary>The fallback service's name for its rewarded advert.</summary>
    public string RewardedAdPlacementId = "rewardedVideo";

    private string advertRewardedVideoID = "";
    private string getValue = "";
    private Component? unroutedAsker;

    /// <summary>A rewarded advert has been asked for, and is still being looked for.</summary>
    public bool isShowRewardedVideo { get; private set; }

    private IRewardedScreen? Asker => getValue switch
    {
        RewardRoute.Coins => CoinsStoreManager.instance,
        RewardRoute.Pilot => JetUpgradeManager.instance,
        RewardRoute.FreeCoins => VideoManager.Static,
        RewardRoute.Health or RewardRoute.Fuel => GameController.instance,
        _ => unroutedAsker.OrNull() as IRewardedScreen,
    };

    /// <summary>Asks for a route's advert on behalf of its screen, which hears at once if this device shows none.</summary>
    public static void RequestReward(string route, IRewardedScreen screen)
    {
        if (Instance is not { } adverts || !Hardware.IsPhone)
        {
            screen.AdUnavailableShow();
            return;
        }

        if (App.IsOnline) adverts.AdsInitialize();
        adverts.advertRewardedShowCall(route);
    }

    /// <summary>Shows an advert for one of the <see cref="RewardRoute"/>s, and tells that route's screen how it went.</summary>
    public void advertRewardedShowCall(string route)
    {
        getValue = route;
        if (isShowRewardedVideo) return;

        isShowRewardedVideo = true;
        CallAfterRealTime(RewardedRequestSeconds, RewardedRequestTimeout);
        if (isAdvertInit) RequestRewardBasedVideo();
        else CheckForFallbackRewardedVideo();
    }

    /// <summary>The same for a screen that has no route of its own.</summary>
    public void ShowRewardedFor<TScreen>(TScreen screen) where TScreen : Component, IRewardedScreen
    {
        unroutedAsker = screen;
        advertRewardedShowCall(RewardRoute.None);
    }

    private void RequestRewardBasedVideo() =>
        service.Load(AdvertKind.Rewarded, advertRewardedVideoID, CheckForAdvertRewardedVideo);

    private void CheckForAdvertRewardedVideo(bool loaded)
    {
        if (loaded) ShowRewarded(service);
        else CheckForFallbackRewardedVideo();
    }

    private void CheckForFallbackRewardedVideo() => AskFallback(AdvertKind.Rewarded, RewardedAdPlacementId, ShowRewarded);

    private void RewardedRequestTimeout()
    {
        isShowRewardedVideo = false;
        Asker?.HideProcessing();
    }

    private void ShowRewarded(IAdvertService? source)
    {
        if (!isShowRewardedVideo) return;
        isShowRewardedVideo = false;
        CancelCalls(RewardedRequestTimeout);
        if (source is null) Asker?.AdUnavailableShow();
        else Cover(source, AdvertKind.Rewarded, RewardedEnded);
    }

    private void RewardedEnded(AdvertResult result)
    {
        Asker?.HideProcessing();
        if (result == AdvertResult.Finished) Asker?.RewardUpdate();
    }
}
