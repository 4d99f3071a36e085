/*
 * Checks when a lost flight offers the advert that doubles its kill reward, and that both payments
 * reach the wallet. Lose flies a mission to its failed result with a chosen number of kills, after
 * which the tests use the coin store's button and reward call.
 */
using Corvane.Content.Screens.Pause;
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Mission;

/// <summary>The advert that pays a lost side mode's kills a second time.</summary>
public sealed class DoubleUpTests : FlightTest
{
    private const int PerKill = 100, ForEjecting = 400;

    private static CoinsStoreManager Store => CoinsStoreManager.instance!;

    [Theory]
    [InlineData(SceneNames.DogFight, 2, false, true)]
    [InlineData(SceneNames.DogFight, 0, true, false)]
    [InlineData(SceneNames.Level5, 2, false, false)]
    public void ItIsOfferedOnlyForKillsOutsideTheCampaign(string scene, int kills, bool ejects, bool offered)
    {
        // Coins alone are not enough for the offer: ejecting without a kill earns 400 and gets
        // none, nor do two kills in a campaign level.
        Lose(scene, kills, ejects);

        Assert.Equal(kills * PerKill + (ejects ? ForEjecting : 0), Mission.Reward.Total);
        Assert.Equal(offered, Store.doubleCoinsBtnObj!.IsActive);
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(15, 15)]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    public void EachHalfIsPaidOnceWheneverTheAdvertEndsAndThePlayerLeaves(double watchedAfter, double leftAfter)
    {
        Lose(SceneNames.DogFight, kills: 3, ejects: false);
        Seconds(watchedAfter);
        Store.RewardUpdate();
        Assert.False(Store.doubleCoinsBtnObj!.IsActive);
        Seconds(leftAfter);
        // Ends the game, at the short delays soon after the reward call, and the full sum must
        // still be paid: 300 for three kills and 300 for the advert.
        Engine.Dispose();

        Assert.Equal(Wallet.StartingBalance + 2 * 3 * PerKill, Wallet.Balance);
    }

    private void Lose(string sceneName, int kills, bool ejects)
    {
        Catalog.Add(SceneNames.PauseOverlay, PauseOverlay.Build);
        Fly(Levels.DogFight, (scene, mission) =>
        {
            // Ten enemies keep the two or three kills from winning the mission.
            mission.TotalEnemies = 10;
            scene.Add("Overlay").With(new pauseSceneLoader());
        }, sceneName);
        KillsReach(kills);
        // Ejecting has to come while there still is a jet.
        if (ejects) Manager.ejectBtnClickHandler();
        Manager.ActiveJet!.Destroy();
        Seconds(5.2);
    }
}
