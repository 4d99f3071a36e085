/*
 * Shows a bottom banner over a menu with one button along the bottom edge and a hidden one along
 * the top. While the top is free, the banner has to be clear of the lower button; once both edges
 * are taken, it has to vanish.
 */
using Corvane.Content.Screens.Shared;
using Corvane.Content.Theme;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Tests.Content;

/// <summary>A banner finds room beside the controls, or stays away.</summary>
public sealed class AdvertBannerTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ABannerNeverCoversAControl(int width, int height)
    {
        Display.Resize(width, height);
        SceneObject low = SecondaryButton("Low", null).FullWidth().Pin(Anchor.Bottom);
        SceneObject high = SecondaryButton("High", null).FullWidth().Pin(Anchor.Top).Hidden();
        Place(Screen("Menu", 0, low, high));
        var provider = Place(Adverts.Build()).Require<LocalAdvertProvider>();
        provider.CreateBanner(BannerKind.Standard, "strip", atTop: false);
        provider.SetBannerShown(BannerKind.Standard, true);
        SceneObject banner = SceneObject.Find("StandardBanner")!;

        // The rectangles are compared only after a frame, which lets the layout and the banner
        // settle.
        Frames(1);
        Assert.False(UiQuery.ScreenRect(banner)!.Value.Overlaps(UiQuery.ScreenRect(low)!.Value));

        high.Show();
        Frames(1);
        Assert.False(UiQuery.IsVisible(banner));
    }
}
