namespace Corvane.Tests.Game.Hangar;

public sealed class AdvertTests : EngineTest
{
    private readonly LocalAdvertProvider provider;
    private readonly CoinsStoreManager store;

    public AdvertTests()
    {
        provider = Place(new LocalAdvertProvider { Frame = Hidden(), Cards = [Hidden()] });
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

    [Theory]
    [InlineData("watched", 200)]
    [InlineData("store closed during the count", 200)]
    [InlineData("skipped", 0)]
    [InlineData("unavailable", 0)]
    public void EveryEndingHidesTheBoxAndGivesTheClockBack(string ending, int coins)
    {
        Clock.Rate = 0.2f;
        if (ending == "unavailable") provider.Cards = [];
        store.RewardedVideo_CAll();
        Seconds(1);
        if (ending == "skipped") provider.Close();
        Seconds(LocalAdvertProvider.RewardedSeconds);
        if (ending == "store closed during the count") store.Object.Hide();
        Seconds(5);

        Assert.Equal((Wallet.StartingBalance + coins, false, 0.2f), (Wallet.Balance, store.AdsprocessingRequest.IsShown, Clock.Rate));
    }

    [Fact]
    public void TheBackgroundStopsTheClockAndRestoresTheRateThereWas()
    {
        GameClock.Hold(GameClock.NearlyStill);
        Engine.SetInBackground(true);
        Assert.Equal(0, Clock.Rate);
        Engine.SetInBackground(false);
        Assert.Equal(GameClock.NearlyStill, Clock.Rate);
    }

    private static SceneObject Hidden() => Place(new SceneObject("Panel").Hidden());
}
