/*
 * Assembles the object that runs the adverts: the local provider, the manager that uses it as its
 * service, the loading screen, and one canvas that holds everything they show. The widgets are
 * handed back to the provider and the loading screen through out arguments while the tree is being
 * built.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The advert manager with the local provider, whose cards and banners are the game's own.</summary>
internal static class Adverts
{
    /// <summary>One object for the whole run. A second one removes itself.</summary>
    public static SceneObject Build()
    {
        // The cards must be set before Frame reads them. The banners follow in a separate step
        // because their builder needs the finished provider variable.
        var provider = new LocalAdvertProvider { Cards = AdvertCards.Build() };
        provider.Banners = AdvertBanners.Build(provider);
        var waiting = new AdsLoadingScreenManager { adsBg = Backdrop().Hidden() };
        return new SceneObject(nameof(Adverts))
            .With(provider, new AdsManager { service = provider }, new AdInitialization(), waiting)
            .Holding(Screen("AdvertScreen", ScreenOrder.Adverts,
                [.. provider.Banners.Values, waiting.adsBg, Frame(provider).Keep(out provider.Frame)]));
    }

    /// <summary>
    /// Makes a new object at each call, since the loading screen and the advert frame each need a
    /// backdrop of their own.
    /// </summary>
    private static SceneObject Backdrop() => Picture(ScreenArt.Chart, 0, 0).Stretch().Blocking();

    private static SceneObject Frame(LocalAdvertProvider provider) => Layer("Advert",
        Backdrop(),
        Layer("Cards", provider.Cards),
        Row(Label("Reward in").Aligned(Align.End).Coloured(Palette.Muted).Wide(200),
                Surface("Countdown", Plates.RoundGlass, Palette.Amber).Sized(48, 48).Holding(Value().As(out provider.Countdown)))
            .Spaced(12).Pin(Anchor.TopRight, 88, Margin).Keep(out provider.RewardNotice),
        IconButton("CloseAdvert", Icons.Cross, provider.Close).OnBack().Default().Pin(Anchor.TopRight, Margin, Margin)).Hidden();
}
