/*
 * Builds one hidden banner for each of three kinds, and gives each a hidden page for every flying
 * tip. When a banner is enabled, NextPageEachTime turns to one page, while KeepsClear looks
 * through the banner's list of places for a free one. The strips ask the provider for their list
 * through a delegate, so the provider must outlive this call.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The banners: one flying tip at a time, wherever the screen has room for it.</summary>
internal static class AdvertBanners
{
    private static readonly Anchor[] StripPlaces = [Anchor.Bottom, Anchor.Top, Anchor.BottomLeft, Anchor.BottomRight];
    /// <summary>
    /// Except keeps the order of the rest, so this reads Top, Bottom, BottomLeft, BottomRight.
    /// KeepsClear takes the first free place, which makes the order a ranking.
    /// </summary>
    private static readonly Anchor[] TopFirst = [Anchor.Top, .. StripPlaces.Except([Anchor.Top])];
    private static readonly Anchor[] BoxPlaces = [Anchor.BottomRight, Anchor.BottomLeft, Anchor.Left, Anchor.Right];

    public static Dictionary<BannerKind, SceneObject> Build(LocalAdvertProvider provider) => new()
    {
        [BannerKind.Standard] = Banner("StandardBanner", 720, 40, PlacesOf(BannerKind.Standard, provider), Strip),
        [BannerKind.Adaptive] = Banner("AdaptiveBanner", 800, 40, PlacesOf(BannerKind.Adaptive, provider), Strip),
        [BannerKind.Rectangular] = Banner("RectangularBanner", 272, 224, () => BoxPlaces, Upright),
    };

    /// <summary>
    /// Returns a function rather than an array, so the preference is read anew at each search for a
    /// place.
    /// </summary>
    private static Func<Anchor[]> PlacesOf(BannerKind strip, LocalAdvertProvider provider) =>
        () => provider.PrefersTop(strip) ? TopFirst : StripPlaces;

    private static SceneObject Banner(
        string name, float width, float height, Func<Anchor[]> places, Func<FlyingTip, SceneObject> page) =>
        Surface(name, Plates.Panel with { Cut = 8 }).Sized(width, height).Holding(FlyingTip.All.Select(tip => page(tip).Hidden()))
            .With(new UiGroup(), new NextPageEachTime(), new KeepsClear(places)).Hidden();

    private static SceneObject Strip(FlyingTip tip) =>
        Paragraph(tip.Advice).TypeSize(15).Led(tip.Icon, Palette.Amber).Inset(Gap, 4, Gap, 4);

    private static SceneObject Upright(FlyingTip tip) =>
        Column(Icon(tip.Icon, 48, Palette.Amber), Heading(tip.Title), Paragraph(tip.Advice, 3).TypeSize(16)).Spaced(8)
            .FullWidth(Gap);

    /// <summary>Shows the next of its children each time it comes into view.</summary>
    private sealed class NextPageEachTime : Component
    {
        /// <summary>
        /// Starts before the first page, so that the first showing gives page 0.
        /// </summary>
        private int shown = -1;

        protected override void OnEnable()
        {
            // With six pages, 5 is followed by 0. Every child counts as a page, and a banner
            // without children would divide by zero here.
            shown = (shown + 1) % Object.Children.Count;
            for (int page = 0; page < Object.Children.Count; page++) Object.Children[page].SetShown(page == shown);
        }
    }
}
