namespace Corvane.Game.Hangar;

// The three banners. Each is made hidden, in place of the one of its kind before it.
public sealed partial class AdsManager
{
    /// <summary>The standard banner prefers the top of the screen to the bottom.</summary>
    public static bool BannerAtTop;

    public static string AdvertRectangleBannerID = "";

    public void initAdvertBanner(string unitId) => service.CreateBanner(BannerKind.Standard, unitId, BannerAtTop);

    public void showBanner() => service.SetBannerShown(BannerKind.Standard, MayInterrupt);

    public void showAdaptiveBanner() => service.SetBannerShown(BannerKind.Adaptive, MayInterrupt);

    public void showRectangularBanner() => service.SetBannerShown(BannerKind.Rectangular, MayInterrupt);

    public void hideBanner() => service.SetBannerShown(BannerKind.Standard, false);

    public void hideAdaptiveBanner() => service.SetBannerShown(BannerKind.Adaptive, false);

    public void hideRectangularBanner() => service.SetBannerShown(BannerKind.Rectangular, false);

    private void initAdvertAdaptiveBanner(string unitId) => service.CreateBanner(BannerKind.Adaptive, unitId, atTop: true);

    private void initAdvertRectangularBanner(string unitId) => service.CreateBanner(BannerKind.Rectangular, unitId, atTop: false);
}
