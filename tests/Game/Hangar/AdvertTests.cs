/*
 * Shows adverts through a local provider and checks the coins, the waiting box and the clock's
 * rate afterwards. The constructor places the provider, the manager that uses it and the coins
 * store, and lets a second pass before any test acts. Each test then changes the provider or the
 * settings and calls the store or the manager.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>When adverts come, and what they do to the clock and the balance.</summary>
public sealed class AdvertTests : EngineTest
{
    private readonly LocalAdvertProvider provider;
    private readonly CoinsStoreManager store;

    public AdvertTests()
    {
        provider = Provider();
        Place(new AdInitialization());
        Place(new AdsManager { service = provider });
        store = Place(new CoinsStoreManager
        {
            totalCashText = Place(new Text()),
            videoBtn = Place(new Button()),
            AdsprocessingRequest = Hidden(),
            processingRequest = Hidden(),
            AdUnavailableGO = Hidden(),
        });
        Seconds(1);
    }

    /// <summary>
    /// Only an advert seen to its end pays 200, even if the store is hidden meanwhile or the
    /// fallback supplied it. In each case the box must go and the clock return to 0.2.
    /// </summary>
    [Theory]
    [InlineData("watched", 200)]
    [InlineData("store closed during the count", 200)]
    [InlineData("skipped", 0)]
    [InlineData("unavailable", 0)]
    [InlineData("only the fallback has one", 200)]
    public void EveryEndingHidesTheBoxAndGivesTheClockBack(string ending, int coins)
    {
        Clock.Rate = 0.2f;
        if (ending is "unavailable" or "only the fallback has one") provider.Cards = [];
        if (ending == "only the fallback has one") AdsManager.Instance!.fallback = Provider();
        store.RewardedVideo_CAll();
        Seconds(1);
        // Closed after one second, before the rewarded time is over, so no coins are due.
        if (ending == "skipped") provider.Close();
        Seconds(LocalAdvertProvider.RewardedSeconds);
        if (ending == "store closed during the count") store.Object.Hide();
        Seconds(5);

        Assert.Equal((Wallet.StartingBalance + coins, false, 0.2f), (Wallet.Balance, store.AdsprocessingRequest.IsShown, Clock.Rate));
    }

    [Fact]
    public void TheBackgroundStopsTheClockAndRestoresTheRateThereWas()
    {
        // The clock is already slowed, so returning to a fixed normal rate would fail the last
        // check.
        GameClock.Hold(GameClock.NearlyStill);
        Engine.SetInBackground(true);
        Assert.Equal(0, Clock.Rate);
        Engine.SetInBackground(false);
        Assert.Equal(GameClock.NearlyStill, Clock.Rate);
    }

    [Fact]
    public void NothingComesUnaskedBeforeTheFirstFlightAndEveryInterstitialComesAfterIt()
    {
        AdsManager adverts = AdsManager.Instance!;
        SceneObject banner = provider.Banners[BannerKind.Standard] = Hidden();
        adverts.initAdvertBanner("strip");
        // The second true shows that interstitials keep coming after the first one.
        foreach (bool hasFlown in (bool[])[false, true, true])
        {
            Settings.SetFlag(Keys.CanShowFirstTimeAdsNow, hasFlown);
            adverts.showBanner();
            adverts.ShowInterstitail();
            Seconds(1);
            Assert.Equal((hasFlown, hasFlown), (banner.IsShown, provider.Frame.IsShown));
            // Closes the frame so that the next turn starts with it hidden and cannot pass on what
            // the last one left.
            provider.Close();
        }
    }

    private static LocalAdvertProvider Provider() => Place(new LocalAdvertProvider { Frame = Hidden(), Cards = [Hidden()] });

    private static SceneObject Hidden() => Place(new SceneObject("Panel").Hidden());
}
