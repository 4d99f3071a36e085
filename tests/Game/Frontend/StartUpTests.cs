/*
 * Follows the start of the game from the first scene through the splash, consent and daily reward
 * to the slides or the main menu. The constructor registers the scenes that the game loads by
 * itself, and Launch opens the first one and waits for the splash. Settings must be stored before
 * Launch, which LaunchAfterClaim does for a returning player. Screen and Calendar go through
 * Splash.instance, so they can be used only after a launch.
 */
namespace Corvane.Tests.Game.Frontend;

/// <summary>From the logo to the main menu: consent, the daily reward and the slides.</summary>
public sealed class StartUpTests : FrontendTest
{
    public StartUpTests() : base(SceneNames.MainMenu)
    {
        Catalog.Add(SceneNames.Splash, BuildSplash);
        Catalog.Add(SceneNames.FeatureSlides, scene =>
            scene.Add("Slides").Add(new LoadingLines { slides = [Dialog(), Dialog(), Dialog(), Dialog()], nextBtn = Widget() }));
    }

    private static DailyRewardsInterface Screen => Splash.instance!.dailyRewardObj;
    private static DailyRewards Calendar => Screen.Require<DailyRewards>();

    [Fact]
    public void ANewPlayerPassesConsentAClaimAndTheSlidesAndHasSixHundredCoins()
    {
        Launch();
        Assert.True(Splash.instance!.GDPR_Dialogue.IsShown);
        Splash.instance.dailyRewardFunc();
        Calendar.ClaimPrize();
        // The second claim must not pay: 500 to start with and 100 for day 1 make 600, not 700.
        Calendar.ClaimPrize();
        Seconds(1.7);
        Assert.Equal("600", Screen.cashFlusher.Value);

        Seconds(2.5);
        // Six presses on four slides, so the surplus ones must do no harm.
        for (int press = 0; press < 6; press++) SceneObject.FindComponent<LoadingLines>()!.NextBtnClickHandler();
        Seconds(2.5);

        Assert.Equal((SceneNames.MainMenu, 600), (SceneLoader.ActiveName, Wallet.Balance));
        Assert.Equal(1, Settings.GetInt(Keys.PrivacyPolicyCheck));
    }

    [Fact]
    public void TheConsentDialogKeepsMissionProgress()
    {
        Settings.SetInt(Keys.MyGameCurrentClearedLevel, 7);
        Launch();

        Assert.Equal(7, Settings.GetInt(Keys.MyGameCurrentClearedLevel));
    }

    /// <summary>
    /// A claim 24 to 48 hours after the last one continues the streak: day 6 after 47 hours gives
    /// day 7, and after 49 hours day 1. Day 30 wraps to 1, as do days out of range and an
    /// unreadable time. Day 7 also brings the slides, though they are stored as already seen.
    /// </summary>
    [Theory]
    [InlineData(3, 25, 4, SceneNames.MainMenu)]
    [InlineData(6, 47, 7, SceneNames.FeatureSlides)]
    [InlineData(6, 49, 1, SceneNames.MainMenu)]
    [InlineData(30, 25, 1, SceneNames.MainMenu)]
    [InlineData(99, 25, 1, SceneNames.MainMenu)]
    [InlineData(-4, 25, 1, SceneNames.MainMenu)]
    [InlineData(12, null, 1, SceneNames.MainMenu)]
    public void AClaimPaysTheDayThatTheStreakHasReached(int lastDay, int? hoursAgo, int day, string nextScene)
    {
        LaunchAfterClaim(lastDay, hoursAgo);
        // Days count from 1 and the array from 0. The pay is 100 for each day of the streak, so
        // day 4 gives 500 + 400 = 900.
        Assert.True(Screen.collectBtnObj.IsShown && Screen.ourDaysObj[day - 1].SelectedImg.IsShown);
        Calendar.ClaimPrize();
        Seconds(4.2);

        Assert.Equal((day, 500 + 100 * day, nextScene),
            (Settings.GetInt(Keys.LastReward), Wallet.Balance, SceneLoader.ActiveName));
    }

    /// <summary>
    /// Counts down to 24 hours after the last claim; after 23 hours just under one is left, hence
    /// 00:59. A stored time 30 hours ahead leaves 54 hours, which shows without its two whole days
    /// as 05:59.
    /// </summary>
    [Theory]
    [InlineData(3, 23, 4, "00:59")]
    [InlineData(30, 2, 1, "21:59")]
    [InlineData(3, -30, 4, "05:59")]
    public void BeforeAClaimIsDueTheNextDayCountsDown(int lastDay, int hoursAgo, int day, string hoursAndMinutes)
    {
        LaunchAfterClaim(lastDay, hoursAgo);
        Assert.False(Screen.collectBtnObj.IsShown);
        // Only hours and minutes are compared, because the seconds depend on how long the launch
        // took.
        Assert.StartsWith(hoursAndMinutes, Screen.ourDaysObj[day - 1].Countdown.Value);

        Screen.MenuLoad();
        Seconds(0.5);
        Assert.Equal(SceneNames.MainMenu, SceneLoader.ActiveName);
    }

    private static void BuildSplash(Scene scene)
    {
        var screen = new DailyRewardsInterface
        {
            canvas = scene.Add(Widget()),
            ourDaysObj =
                [.. Enumerable.Range(0, 30).Select(_ => new DailyRewardUI(Widget(), Widget(), Widget(), Widget(), Label()))],
            collectBtnObj = Widget(),
            tapToContinueObj = Widget(),
            cashFlusher = Label(),
        };
        // Both go on one object, because Calendar finds the rewards through the screen's own
        // object.
        scene.Add("Calendar").With(new DailyRewards(), screen);
        scene.Add("Splash").Add(new Splash
        {
            splashCanvasObj = Widget(),
            CorvaneLogo = Widget(),
            GDPR_Dialogue = Dialog(),
            loading = Loading(scene),
            dailyRewardObj = screen,
        });
    }

    private void Launch()
    {
        Open(SceneNames.First, scene => scene.Add("First").Add<SplashLoadScene>());
        Seconds(3);
    }

    /// <summary>Without the hours, the stored time is unreadable.</summary>
    private void LaunchAfterClaim(int day, int? hoursAgo)
    {
        // These values mark a player who has given consent, had the first reward and seen the
        // slides, so the launch goes straight to the calendar.
        Settings.SetInt(Keys.PrivacyPolicyCheck, 1);
        Settings.SetInt(Keys.IsFirstDayReward, 1);
        Settings.SetFlag(Keys.FeatureSlidesSeen, true);
        Settings.SetFlag(Keys.ShowFeatureSlides, false);
        Settings.SetInt(Keys.LastReward, day);
        Settings.SetString(Keys.LastRewardTime, hoursAgo is { } hours ? StoredTime.Format(App.Now.AddHours(-hours)) : "last week");
        Launch();
    }
}
