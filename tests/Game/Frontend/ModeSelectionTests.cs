/*
 * Checks how each mode on the selection screen is opened: by coins, by campaign progress, by the
 * control scheme or by a tutorial. Every test stores its coins, progress and scheme first and then
 * calls OpenModes, since the screen takes them into account as it opens. The handlers are called
 * directly, often twice, to show that a repeated press neither pays again nor starts a mode early.
 * OpenModes sets the modes field whenever its builder runs.
 */
namespace Corvane.Tests.Game.Frontend;

/// <summary>What the modes cost, and what opens them.</summary>
public sealed class ModeSelectionTests() : FrontendTest(SceneNames.MainMenu, SceneNames.MultiPlayer, SceneNames.MissionSelection)
{
    private ModeSelectionManager modes = null!;

    /// <summary>
    /// The price is 2000, so 1999 is one coin short and raises the dialog. Reaching mission 4 earns
    /// the mode, which then opens without payment even with 0 coins.
    /// </summary>
    [Theory]
    [InlineData(1999, false, 1999, false)]
    [InlineData(2000, false, 0, true)]
    [InlineData(2000, true, 2000, true)]
    [InlineData(0, true, 0, true)]
    public void SurvivalCostsItsPriceUnlessItHasBeenEarned(int coins, bool isEarned, int left, bool unlocks)
    {
        Settings.SetInt(Keys.TotalCash, coins);
        if (isEarned) Campaign.SkipTo(4);
        OpenModes();
        modes.survivalBtnHandler();
        // The second press must neither charge again nor enter the mode that the first has just
        // unlocked. Only the press after the two seconds starts survival.
        modes.survivalBtnHandler();
        Seconds(2);
        Assert.Equal((left, unlocks, !unlocks), (Wallet.Balance, PaidMode.Survival.IsUnlocked, modes.NotEnoughCoinsDlg.IsShown));
        Assert.Equal(SceneNames.ModeSelection, SceneLoader.ActiveName);

        modes.survivalBtnHandler();
        Seconds(1);
        Assert.Equal(unlocks, PlayState.IsSurvival);
    }

    [Fact]
    public void EarnedModesUnlockOneAfterTheOther()
    {
        // Mission 6 earns both survival and the dogfight, but not the match. They open in turn:
        // survival within one second, the dogfight by the fourth.
        Campaign.SkipTo(6);
        OpenModes();
        Seconds(1);
        Assert.Equal((false, true), (modes.survival.Lock.IsShown, modes.dogFight.Lock.IsShown));

        Seconds(3);
        // No coins were set, so 500 is the untouched starting balance and shows that earned modes
        // cost nothing.
        Assert.Equal((true, false, 500), (PaidMode.DogFight.IsUnlocked, PaidMode.Match.IsUnlocked, Wallet.Balance));
    }

    [Fact]
    public void TheGamepadSchemeIsNeverCharged()
    {
        ControlScheme.ChooseStereo(gamepad: true);
        Settings.SetInt(Keys.TotalCash, 9000);
        OpenModes();
        modes.multiPlayerBtnHandler();

        Assert.Equal(9000, Wallet.Balance);
    }

    [Fact]
    public void TheLockedMissionsButtonWarnsAndOpensOnTheNextVisit()
    {
        ControlScheme.ChooseFlat(tilt: true);
        OpenModes();
        modes.missionsBtnHandler();
        Assert.True(modes.warningTutorialDlg!.IsShown);
        PressEscape();
        // Escape must only close the warning; it must not start loading the missions.
        Assert.False(modes.warningTutorialDlg.IsShown || modes.loadingscreen.IsLoading);

        SceneLoader.Load(SceneNames.ModeSelection);
        Seconds(1.2);
        modes.missionsBtnHandler();
        // Pressed once loading has begun, so it must not turn the player back to the menu.
        modes.backBtnClick();
        Seconds(1);
        Assert.Equal((SceneNames.MissionSelection, false), (SceneLoader.ActiveName, MenuManager.GoToControllerSelection));
    }

    /// <summary>
    /// The tutorial's flag alone decides here: the lock is gone if it was flown and shown if it was
    /// not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGyroscopesTutorialOpensTheMissionsToo(bool isFlown)
    {
        VR_nonVRSelector.isVR_Control = true;
        ControlScheme.ChooseStereo(gamepad: false);
        Settings.SetFlag(Keys.GyroHelpDelivered, isFlown);
        OpenModes();
        Assert.Equal(!isFlown, modes.missions.Lock.IsShown);
    }

    private void OpenModes() => Open(SceneNames.ModeSelection, scene =>
    {
        ModeCard Card() => new(scene.Add(Widget()), Widget());
        modes = scene.Add("Modes").Add(new ModeSelectionManager
        {
            missions = Card(),
            survival = Card(),
            dogFight = Card(),
            multiplayer = Card(),
            topbarCashTxt = Label(),
            loadingscreen = Loading(scene),
            NotEnoughCoinsDlg = scene.Add(Dialog()),
            warningTutorialDlg = scene.Add(Dialog()),
            UnlockEffectObj = scene.Add(Dialog()),
        });
    });
}
