/*
 * Works the mission map as a player would: pins are clicked, briefings opened, missions bought and
 * started. OpenMap builds the scene and sets the map field each time its builder runs, so campaign
 * progress and coins have to be stored beforehand. The results are read from the map's widgets,
 * the wallet and the campaign. A last test covers the marker of the older map, which shares the
 * same stored statuses.
 */
using Corvane.Older.Game.Frontend;
using Levels = Corvane.Game.Core.Levels;

namespace Corvane.Tests.Game.Frontend;

/// <summary>Choosing, unlocking and starting missions on the map.</summary>
public sealed class MissionMapTests() : FrontendTest(SceneNames.Level5)
{
    private NewMissionSelection map = null!;

    [Fact]
    public void AfterPlayTheChoiceStandsAndTheBriefingIsHeldAtNinetyPercent()
    {
        Campaign.CreateStatuses();
        // Makes 5 the current mission, so 9 is still locked and Play on it shows only the locked
        // notice.
        Campaign.SkipTo(5);
        OpenMap();
        map.MissionBtnClick(9);
        map.MissionBtnClick(9);
        map.PlayBtnClick();
        Assert.True(map.LockedBtnGO.IsShown && !map.MissionDescGO.IsShown);

        map.MissionBtnClick(5);
        map.MissionBtnClick(5);
        // Clicks on 2 and later on 3 come too late to change the choice, so mission 5 is the one
        // that loads.
        map.MissionBtnClick(2);
        map.LoadMissionNow();
        map.MissionBtnClick(3);
        // Loading lasts longer than 2.8 seconds and its display stops at 90% until the scene
        // changes, which has happened by 3.2 seconds.
        Seconds(2.8);
        Assert.Equal("90%", map.missionLoading.LoadingPercentage!.Value);

        Seconds(0.4);
        Assert.Equal((SceneNames.Level5, 5), (SceneLoader.ActiveName, PlayState.Level));
    }

    [Fact]
    public void AFinishedCampaignShowsTheLastStarsAndNeverOpensABriefingUnasked()
    {
        // A win at 50 percent health earns two stars, as the next check expects.
        for (int mission = 1; mission <= Levels.LastMission; mission++) Campaign.RecordWin(mission, healthPercent: 50);
        OpenMap();
        Assert.Equal([true, true, false], map.LevelDetails[Levels.LastMission].LevelClearedStarGroup.Select(star => star.IsShown));
        Assert.DoesNotContain(map.LevelDetails[1..], pin => pin.UnLockBtnLvlItemsGroup!.IsShown);

        // One visit could miss a briefing that opens only on some visits, so the scene is loaded a
        // hundred times.
        for (int visit = 0; visit < 100; visit++)
        {
            SceneLoader.Load(SceneNames.MissionSelection);
            Frames(1);
            Assert.False(map.MissionDescGO.IsShown);
        }
    }

    /// <summary>
    /// The skip costs 1000. With 999 coins nothing changes; with 2500 the first click leaves 1500
    /// and the second must not take another 1000.
    /// </summary>
    [Theory]
    [InlineData(999, 999, 1)]
    [InlineData(2500, 1500, 2)]
    public void SkippingAMissionIsPaidOnce(int coins, int left, int current)
    {
        Settings.SetInt(Keys.TotalCash, coins);
        OpenMap();
        map.UnlockSpecificLvlBtn();
        map.unlockBtnClickWithCoins();
        map.unlockBtnClickWithCoins();

        Assert.Equal((left, current, Campaign.Current), (Wallet.Balance, PlayState.Level, Campaign.StatusOf(current)));
        // The offer to skip sits on the pin after the current mission and moves along with it.
        Assert.True(map.LevelDetails[current + 1].UnLockBtnLvlItemsGroup!.IsShown);
    }

    [Fact]
    public void AMarkerOfTheOlderMapCreatesTheStatusOfEveryMission()
    {
        Place(new LevelSelectorActivator { lockedPlane = Widget(), currentPlane = Widget(), UnlockedPlane = Widget() });
        Assert.Equal(Campaign.Locked, Settings.GetString(Keys.LevelStatusKey(Levels.LastMission)));
    }

    /// <summary>
    /// The stars start shown and the unlock group hidden, so a hidden star or a shown group is the
    /// map's own doing.
    /// </summary>
    private static MissionDetails Pin() => new(Widget(), "Title", "Briefing", "Task")
    {
        UnLockBtnLvlItemsGroup = Dialog(),
        LevelClearedStarGroup = [Widget(), Widget(), Widget()],
    };

    private void OpenMap() => Open(SceneNames.MissionSelection, scene => map = scene.Add("Map").Add(new NewMissionSelection
    {
        LevelDetails = [.. Enumerable.Range(0, Levels.LastMission + 1).Select(_ => Pin())],
        scrollRectBG = Widget().Add(new ScrollView { Content = Widget().Rect }),
        Heading_MissionTitle = Label(),
        Heading_MissionDescription = Label(),
        PlayBtnGO = Widget(),
        LockedBtnGO = Dialog(),
        MissionDescGO = Dialog(),
        missionLoading = Loading(scene),
        loadingTex = Loading(scene),
        unlockWithCoinsDlg = Dialog(),
        buyDialouge = Dialog(),
    }));
}
