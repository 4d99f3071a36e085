namespace Corvane.Game.Core;

/// <summary>The names of the advert services' identifiers in data/services.json.</summary>
public static class AdvertIds
{
    public const string Game = "advertGame";
    public const string Banner = "advertBanner";
    public const string AdaptiveBanner = "advertAdaptiveBanner";
    public const string RectangularBanner = "advertRectangularBanner";
    public const string Interstitial = "advertInterstitial";
    public const string Rewarded = "advertRewarded";
}
