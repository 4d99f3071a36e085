using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>The widgets of the coins store, for the main menu and the pause menu alike.</summary>
internal static class CoinsStore
{
    private static readonly Vector2[] HeapPlaces =
        [new(-20, 26), new(22, 22), new(-58, -8), new(58, -10), new(-32, -22), new(32, -24), new(0, -6)];

    /// <summary>The offer of coins for a video, and the wait until the next. It is 496 wide.</summary>
    public static SceneObject Offer(CoinsStoreManager store) => Row(
            Heap(),
            Column(
                Caption("FREE COINS").Coloured(Palette.Sky),
                Price(Digits.Gain(CoinsStoreManager.RewardCoins)).TypeSize(40).Tall(56),
                VideoButton("Watch a video", store.RewardedVideo_CAll).FullWidth().Default().As(out store.videoBtn),
                Box("Wait", 240, 28).Holding(
                    Value("").Led(Icons.Clock).Coloured(Palette.Muted).TypeSize(18).As(out store.waitText).Hidden()))
                .Wide(240).Spaced(8),
            Speakers.Coins().Keep(out store.rewardSnd))
        .Named(nameof(CoinsStore));

    /// <summary>Covers the screen while a video is being fetched. Give it to the canvas after whatever asks for one.</summary>
    public static SceneObject RequestBox(CoinsStoreManager store) => Notices.RequestBox("CoinsRequest", store);

    private static SceneObject Heap() => Box(nameof(Heap), 240, 192).Holding([
        Icon(ScreenArt.Rays, 256, Palette.Amber.WithAlpha(0.4f)).With(new Spin { DegreesPerSecond = 12 }),
        Icon(ScreenArt.Glow, 240, Palette.Amber.WithAlpha(0.5f)),
        .. HeapPlaces.Select((place, index) => Icon(Icons.Coin, 56 + index * 4).Offset(place.X, place.Y)
            .Turned(0, 0, place.X / -3)),
    ]);
}
