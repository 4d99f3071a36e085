using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Mission;

/// <summary>How a mission is won or lost, and what the result pays.</summary>
public sealed class OutcomeTests : FlightTest
{
    private const int Level = 2;

    public OutcomeTests()
    {
        Settings.SetInt(Keys.PilotBought, 5);
        Campaign.CreateStatuses();
        Fly(Level);
        Seconds(1);
    }

    /// <summary>Until a panel shows a crash overrides the win; once the complete panel is there the win stands.</summary>
    [Theory]
    [InlineData(1, GameState.MissionFailed, "Locked", 4)]
    [InlineData(4, GameState.MissionComplete, "Cleared", 5)]
    public void ACrashOverridesAWinOnlyUntilThePanelShows(int crashAfter, GameState state, string status, int pilots)
    {
        // One more than the level's two: a kill too many still wins.
        KillsReach(3);
        Seconds(crashAfter);
        GameController.JetDestroyed = GameController.isMissionFail = true;
        Seconds(10);

        Assert.Equal((state, status, pilots),
            (Mission.currentGameState, Campaign.StatusOf(Level), Settings.GetInt(Keys.PilotBought)));
        Assert.Equal(state == GameState.MissionComplete, Campaign.StarsOf(Level) > 0);
    }

    /// <summary>
    /// A win and a lost jet raised before the same frame's checks end in a failure. A jet shot down on the frame of the last
    /// kill is lost only when its wreck has gone from the scene, which comes after that frame has latched the win.
    /// </summary>
    [Theory]
    [InlineData("landing", "carrier boarded", GameState.MissionFailed, "Locked")]
    [InlineData("last kill", "carrier boarded", GameState.MissionFailed, "Locked")]
    [InlineData("last kill", "shot down", GameState.MissionComplete, "Cleared")]
    public void AWinAndALossInOneFrame(string win, string loss, GameState state, string status)
    {
        if (win == "landing") GameController.ClaimWin();
        else KillsReach(Mission.TotalEnemies);

        if (loss == "carrier boarded") GameController.LoseJet();
        else Manager.ActiveJet!.Get<DamageManager>()!.ApplyDamage(int.MaxValue, killer: null, passesArmour: true);
        Seconds(10);

        Assert.Equal((state, status, true), (Mission.currentGameState, Campaign.StatusOf(Level), GameController.JetDestroyed));
    }

    /// <summary>
    /// On these two levels a lost jet calls for the failure panel by itself, also after the last kill. When the jet goes
    /// down between the kill and the complete panel, that call comes after the panel, which alone keeps the win.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(18)]
    public void ThePanelThatShowsDecidesBetweenAWinAndALateCrash(int level)
    {
        Fly(level);
        Seconds(1);
        KillsReach(Mission.TotalEnemies);
        Seconds(1);
        Manager.ActiveJet!.Destroy();
        Seconds(10);

        Assert.Equal((GameState.MissionComplete, Campaign.Cleared, 5),
            (Mission.currentGameState, Campaign.StatusOf(level), Settings.GetInt(Keys.PilotBought)));
    }

    /// <summary>Each way out of a result pays its coins once, on top of what else came in while it counted.</summary>
    [Theory]
    [InlineData("the window is closed")]
    [InlineData("Menu")]
    [InlineData("Restart")]
    public void QuittingAtTheResultPaysOnceOnTopOfOtherCredits(string wayOut)
    {
        Catalog.Add(SceneNames.MainMenu, _ => { });
        KillsReach(1);
        Seconds(4);
        int reward = Mission.Reward.Total;
        Wallet.Add(200);

        if (wayOut == "Menu") Mission.MenuBtn();
        if (wayOut == "Restart") Mission.RestartBtn();
        if (wayOut == "the window is closed") Engine.Dispose();
        else Seconds(2);

        Assert.InRange(reward, 900, 1100);
        Assert.Equal(Wallet.StartingBalance + 200 + reward, Wallet.Balance);
    }

    [Fact]
    public void AFailureInTheStereoViewKeepsTheBalance()
    {
        ChooseVr(gamepad: true);
        Manager.ActiveJet!.Destroy();
        Seconds(4);

        Assert.Equal((GameState.MissionFailed, Wallet.StartingBalance), (Mission.currentGameState, Wallet.Balance));
    }

    [Fact]
    public void AReviveWithoutAJetCostsNothing()
    {
        Wallet.Add(GameController.RevivePrice);
        Manager.ActiveJet!.Destroy();
        Frames(2);
        Mission.ReviveHealthThroughCoins();

        Assert.Equal(Wallet.StartingBalance + GameController.RevivePrice, Wallet.Balance);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheSpeedHelpStopsTheClockOnlyWhileItShows(bool onTheApproach, float rate)
    {
        Mission.helpPanel = Place(new SceneObject("Help").Hidden());
        Mission.LandingUI = Place(new SceneObject("Guide"));
        Mission.LandingUI.SetShown(onTheApproach);
        Mission.LandingReduceSpeedMessage();
        Seconds(1);

        Assert.Equal((rate, !onTheApproach), (Clock.Rate, Mission.helpPanel.IsShown));
    }

    [Fact]
    public void APauseDuringWhichTheJetIsLostCanStillBeEnded()
    {
        Mission.calliberatePanel = Manager.calliberatePanel;
        Manager.EjectFunction();
        Mission.TogglePause();
        Seconds(4);
        Assert.True(GameController.isPause && GameController.JetDestroyed);

        Mission.TogglePause();
        Seconds(4);
        Assert.Equal(GameState.MissionFailed, Mission.currentGameState);
    }

    [Fact]
    public void ALevelsEventsAreReportedOnceInARun()
    {
        Place(new GameAnalytics());
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Fly(Levels.Tutorial);
            Manager.ActiveJet?.Destroy();
            Seconds(4);
        }

        Assert.Equal([new("level_start", 0), new("level_fail", 0)],
            Engine.Analytics.Recent.Where(sent => sent.Level is not null));
    }
}
