/*
 * Takes a returning player through many launches, with the clock moved on and the store carried
 * over between them. Claim checks one day's reward, while ComeToModesWith and ComeToMapWith
 * restart with an exact balance and walk to a screen, so that prices are tried one coin short and
 * then to the coin. The stages depend on one another: UnlockModes opens the way to the map that
 * UnlockAMission takes, and FlyAndComeBack starts on that map with the mission just unlocked.
 * Quitting comes last because it ends the game.
 */
namespace Corvane.Playtest.Scenarios.Front;

/// <summary>The calendar over many days, the options over a restart, the unlocks, a mission and back, and quitting.</summary>
internal sealed class MenusScenario() : FrontScenario("menus")
{
    /// <summary>
    /// An hour more than a day, so that the next reward is due; twice this, 50 hours, is enough to
    /// break the streak.
    /// </summary>
    private static readonly TimeSpan NextDay = TimeSpan.FromHours(25);

    protected override void Play()
    {
        ArrangeReturningPlayer();
        Start();
        KeepTheCalendar();
        ChangeOptions();
        UnlockModes();
        UnlockAMission();
        FlyAndComeBack();
        UseTestMode();
        QuitTheGame();
    }

    private void KeepTheCalendar()
    {
        Step("A streak, and a missed day");
        Claim(day: 1);
        Restart(later: NextDay);
        Claim(day: 2);
        Restart(later: NextDay * 2);
        Claim(day: 1);

        Step("Day 30 starts the streak over");
        Quit();
        Launch(later: NextDay);
        // Written between Launch and Start, before the calendar comes up, so that the next claim
        // is for day 29 without 28 launches.
        Settings.SetInt(Keys.LastReward, 28);
        Start();
        Claim(day: 29);
        Restart(later: NextDay);
        Claim(day: 30);

        Restart(later: TimeSpan.FromHours(1));
        // An hour after the claim 23 of the 24 hours are left, less the seconds gone since, so the
        // clock reads 22:59.
        WaitForText("22:59:");
        Proofread("countdown");
        Expect(!CanClick("Collect"));
        Restart(later: NextDay);
        Claim(day: 1);
    }

    private void Claim(int day)
    {
        // Read before the click pays out. The reward grows with the day: 100 on day 1, 2900 on day
        // 29.
        int before = Wallet.Balance;
        Click("Collect");
        Seconds(1);
        if (day == 29) Shot("prize");
        Arrive(SceneNames.MainMenu);
        ExpectStored(Keys.LastReward, day);
        ExpectStored(Keys.TotalCash, before + 100 * day);
    }

    private void ChangeOptions()
    {
        Step("Options last over a restart");
        Click("OPTIONS");
        // A click flips an option. Sound is left alone, and the check after the restart shows that
        // it keeps its value.
        foreach (string option in new[] { "Music", "InvertY", "Fog" }) Click(option);
        Slide("Sensitivity", 1);
        Tap(Key.Escape);
        Settle();
        Expect(!SeesObject("QuitDialog"), "Escape to close the options and no more");

        Restart(SceneNames.MainMenu);
        Click("OPTIONS");
        Settle();
        ExpectStored(Keys.MusicOn, "False");
        ExpectStored(Keys.SoundOn, "True");
        ExpectStored(Keys.InvertY, -1);
        ExpectStored(Keys.FogQuality, "False");
        // The slider's far end stands for about 2, with some room for where the slide stops.
        ExpectBetween(1.9f, 2, Settings.GetFloat(Keys.SensitivityOfControl));
        Expect(SceneObject.Find("InvertY")?.Get<Toggle>() is { IsOn: true }, "the switch to show what is stored");
        Expect(SceneObject.Find(ObjectNames.MenuMusic)?.Get<AudioSource>() is { IsPlaying: false }, "the music to stay off");
        Click("Close");
    }

    private void ComeToModesWith(int coins)
    {
        RestartWith(coins, SceneNames.MainMenu);
        Click("PLAY");
        Click("Next");
        Arrive(SceneNames.ModeSelection);
    }

    private void ComeToMapWith(int coins)
    {
        ComeToModesWith(coins);
        Click("Missions");
        Arrive(SceneNames.MissionSelection);
    }

    private void UnlockModes()
    {
        Step("Too few coins lead to the store and back");
        ComeToModesWith(1999);
        Proofread("locked modes");
        Click("Survival");
        Click("Get coins");
        Click("WATCH NOW");
        WaitUntil(() => Wallet.Balance == 1999 + CoinsStoreManager.RewardCoins, 20);
        Proofread("video watched");
        Click("Back");
        Arrive(SceneNames.ModeSelection);

        foreach ((string card, PaidMode mode) in new[]
            { ("Survival", PaidMode.Survival), ("Dog Fight", PaidMode.DogFight), ("Wi-Fi Match", PaidMode.Match) })
        {
            Step($"Unlocking {card}");
            // One coin short must be refused; the exact price must unlock the mode and leave 0.
            ComeToModesWith(mode.Price - 1);
            Click(card);
            Click("Close");
            Expect(!mode.IsUnlocked);
            ComeToModesWith(mode.Price);
            Click(card);
            Seconds(0.4);
            if (mode == PaidMode.Survival) Shot("unlock effect");
            Expect(mode.IsUnlocked);
            ExpectStored(Keys.TotalCash, 0);
            Settle();
        }

        Step("The locked missions let an insistent player in at the next visit");
        // The first click has to bring up a dialog, or there is nothing to close; going back a
        // screen and returning makes the next visit.
        Click("Missions");
        Click("Close");
        Click("Back");
        Click("Next");
        Arrive(SceneNames.ModeSelection);
        Click("Missions");
        Arrive(SceneNames.MissionSelection);
    }

    private void UnlockAMission()
    {
        Step("Unlocking a mission");
        ComeToMapWith(999);
        Click("Mission2/Unlock");
        WaitForText("Not enough coins");
        Click("Close");
        ComeToMapWith(1000);
        Click("Mission2/Unlock");
        // The path tells the dialog's button from the Unlock buttons on the map.
        Click("UnlockDialog/Unlock");
        ExpectStored(Keys.TotalCash, 0);
        ExpectStored(Keys.MyGameCurrentClearedLevel, 2);
        ExpectEqual("3", Read("StarTally"));
        Click("Mission3");
        Proofread("locked mission");
        Expect(!CanClick("PLAY"), "a locked mission to have no Play button");
    }

    private void FlyAndComeBack()
    {
        Step("Into a mission and back");
        Click("Mission2");
        Click("PLAY");
        Click("Take off");
        WaitForText("90%");
        Shot("mission loading");
        Arrive(SceneNames.Sea);
        ExpectEqual(2, PlayState.Level);
        Expect(SceneObject.Find(ObjectNames.MenuMusic) is null, "the menu's music to have stopped");
        Click("READY");
        Seconds(1);
        Tap(Key.Escape);
        Click("MENU");
        Arrive(SceneNames.MainMenu);
        Expect(SceneObject.Find(ObjectNames.MenuMusic) is not null, "the menu's music to be back");
    }

    private void UseTestMode()
    {
        Step("The hidden button");
        int before = Wallet.Balance;
        for (int click = 0; click < 3; click++) Click("TestMode");
        WaitForText("FPS");
        // The three clicks together pay 50,000 once.
        ExpectStored(Keys.TotalCash, before + 50_000);
    }

    private void QuitTheGame()
    {
        Step("Quitting");
        Tap(Key.Escape);
        Click("No");
        Expect(!App.IsQuitting);
        Click("Quit");
        Settle();
        Proofread("quit among adverts");
        Click("Yes");
        Expect(App.IsQuitting);
    }
}
