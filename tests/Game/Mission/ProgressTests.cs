/*
 * Drives the saved side of the game through Campaign, Settings, Wallet, Deliveries and
 * TimeManager, then reads the results back through the same static stores. Each test builds its
 * history by the order of its calls: wins before replays, promises before settlements, a timer
 * before time passes. The expected sums start from Wallet.StartingBalance, so a test relies on
 * settings that no other test has touched.
 */
namespace Corvane.Tests.Game.Mission;

/// <summary>What is stored between missions: stars, unlocks, debts and cooldowns.</summary>
public sealed class ProgressTests : EngineTest
{
    /// <summary>
    /// Level 7 puts the step to three stars above 70 and at or below 80 health. Level 3 gives three
    /// stars even at 10, so the level matters as well as the health.
    /// </summary>
    [Theory]
    [InlineData(7, 80, 3)]
    [InlineData(7, 70, 2)]
    [InlineData(7, 30, 1)]
    [InlineData(3, 10, 3)]
    public void TheLastWinSetsTheStars(int level, int health, int stars)
    {
        // The full-health win comes first, so a store that kept the best result would fail the
        // cases of 70 and 30.
        Campaign.RecordWin(level, 100);
        Campaign.RecordWin(level, health);
        Assert.Equal(stars, Campaign.StarsOf(level));
    }

    /// <summary>
    /// The stars of survival, the dog fight and the older flights were first saved under 20, 21 and 22. Those numbers keep
    /// them, whatever the campaign's length, and every level keeps a number of its own.
    /// </summary>
    [Theory]
    [InlineData(Levels.LastMission)]
    [InlineData(Levels.LastMission + 1)]
    [InlineData(Levels.LastMission + 4)]
    public void ALongerCampaignLeavesTheModesTheirSavedNumbers(int lastMission)
    {
        // The modes sit right behind the last mission, so their level numbers move when the
        // campaign grows, while their stored numbers must not.
        int[] modes = [lastMission + 1, lastMission + 2, lastMission + 3];
        int[] levels = [Levels.Tutorial, Levels.VrDemo, .. Enumerable.Range(Levels.FirstMission, lastMission), .. modes];
        int[] stored = [.. levels.Select(level => Levels.Stored(level, lastMission))];

        int first = Levels.FirstCampaignsLastMission;

        Assert.Equal([first + 1, first + 2, first + 3], modes.Select(level => Levels.Stored(level, lastMission)));
        // Early levels are stored under their own number, and no later level may land among them.
        Assert.Equal(levels.Where(level => level <= first), stored.Where(number => number <= first));
        // Missions beyond the first campaign would collide with the modes' fixed numbers unless
        // they are stored elsewhere.
        Assert.Equal(stored.Length, stored.Distinct().Count());
        Assert.Equal([first + 1, first + 2, first + 3], new[] { Levels.MultiPlayer, Levels.DogFight, Levels.Older }.Select(level => Levels.Stored(level)));
    }

    [Fact]
    public void AReplayNeverLocksWhatWasCleared()
    {
        Campaign.RecordWin(Levels.Tutorial, 100);
        for (int mission = 1; mission <= 9; mission++) Campaign.RecordWin(mission, 100);
        Campaign.RecordWin(4, 100);
        Campaign.RecordWin(Levels.Tutorial, 100);

        Assert.Equal(["Cleared", "Current", "Locked"], new[] { 5, 10, 11 }.Select(Campaign.StatusOf));
        // The first key keeps the furthest mission, 10. The second follows the replay of mission 4
        // to 5, and the tutorial's replay moves neither.
        Assert.Equal((10, 5), (Settings.GetInt(Keys.MyGameCurrentClearedLevel), Settings.GetInt(Keys.NowOpenLevel)));
    }

    [Fact]
    public void RewardsFollowTheCountryRate()
    {
        Assert.Equal(1210, MissionReward.ForWin(kills: 4, fuelPercent: 62).Total);
        Settings.SetFlag(Keys.RichCountry, false);
        Assert.Equal(1000, MissionReward.ForFailure(kills: 3, ejected: true).Total);
    }

    [Fact]
    public void WhatAKilledRunStillOwedArrivesOnceAtTheNextLaunch()
    {
        // This object is never asked to settle, as if the process had died, so the static call can
        // find the debts only in storage.
        var killed = new Deliveries();
        // The trailing call hands the 200 over at once. The next 1000 stays owed, so the balance
        // must grow by 1200, not by 1400 or 2200.
        killed.Promise(Keys.TotalCash, 200)();
        killed.Promise(Keys.TotalCash, 1000);
        killed.Promise(Keys.FlareBought, 10);
        Deliveries.SettleLastRun();
        Deliveries.SettleLastRun();

        Assert.Equal((Wallet.StartingBalance + 1200, 10), (Wallet.Balance, Settings.GetInt(Keys.FlareBought)));
    }

    /// <summary>The end of an animation and the closing of its screen may both hand a delivery over; it arrives once.</summary>
    [Fact]
    public void ADeliveryHandedOverTwiceArrivesOnce()
    {
        var deliveries = new Deliveries();
        int arrivals = 0;
        Action handOver = deliveries.Promise(Keys.TotalCash, 300, () => arrivals++);
        handOver();
        handOver();
        deliveries.SettleAll();
        Deliveries.SettleLastRun();

        Assert.Equal((Wallet.StartingBalance + 300, 1), (Wallet.Balance, arrivals));
    }

    [Fact]
    public void ACooldownGoesOnFromItsStoredStartAndGarbageEndsIt()
    {
        TimeManager first = Place(new TimeManager(), "LuckySpin");
        first.StartTimer("LuckySpin", 3600);
        // Hidden, the first timer leaves the count to the stored start: 3600 seconds less 30
        // minutes is 1800 for the new one.
        first.Object.Hide();
        LetTimePass(TimeSpan.FromMinutes(30));
        TimeManager reopened = Place(new TimeManager(), "LuckySpin");
        Assert.Equal(1800, reopened.remTime, 1.0);

        // The running timer must notice the unreadable start within one frame, which shows that it
        // does not rely on a value read when it was opened.
        Settings.SetString("LuckySpinTime", "some day");
        Frames(1);
        Assert.True(reopened.remTime <= 0 && Settings.IsFalse("LuckySpinStatusCheckTime"));
    }
}
