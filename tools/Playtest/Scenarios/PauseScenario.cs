/*
 * Takes the pause menu, its shop and both revives through one budget, using a single input tool
 * for the menus. Table supplies one scenario for each tool; the hand field works the menus with
 * it, and the pilot flies whenever fuel must burn or an enemy be met. Play's order is binding: the
 * refuelling, the tank and the three packs use up the savings down to the last 300 coins, on which
 * the shop's refusal and the video's reward are then checked. Several steps also start in the
 * pause that the previous one left open.
 */
using Corvane.Content.Theme;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>The pause menu with its settings and shops, and both revives, worked with one tool alone.</summary>
internal sealed class PauseScenario : Scenario
{
    /// <summary>
    /// What is left once each planned purchase is made. It has to stay below the price of fuel, or
    /// the refusal at the end of Shop would turn into a sale.
    /// </summary>
    private const int Change = 300;

    /// <summary>Enough for one refuelling, one tank and a pack of everything else.</summary>
    private const int Savings = Change + GameController.RevivePrice + PauseManager.FuelPrice
        + PauseManager.RoundsPrice + PauseManager.MissilesPrice + PauseManager.FlaresPrice;

    private const int QuietLevel = 3, HostileLevel = 10;
    private const float ThirstyHeight = 2400;

    private readonly MenuHand hand;
    private readonly Tool tool;
    private TestPilot pilot = null!;

    public PauseScenario(string name, Tool tool) : base(name) => (hand, this.tool) = (new MenuHand(this, tool), tool);

    /// <summary>
    /// Builds new scenarios each time it is read, so no pilot or other state passes from one
    /// reading to the next.
    /// </summary>
    public static IEnumerable<Scenario> Table =>
    [
        new PauseScenario("pause", Tool.Mouse), new PauseScenario("pause-keys", Tool.Keys),
        new PauseScenario("pause-pad", Tool.Pad),
    ];

    /// <summary>
    /// Read through the static instance at each use, because the scenario moves between levels and
    /// a stored reference would point into a scene that has been left.
    /// </summary>
    private static ImpFunctions Manager => ImpFunctions.instance!;
    private static bool IsFuelFlagged => PauseManager.instance!.FuelHighlighter!.Require<Animator>().Enabled;

    protected override void Play()
    {
        pilot = new TestPilot(this);
        if (tool != Tool.Pad) UnplugPad();
        // The keyboard run also changes the window's size, so the proofreading covers the layout
        // at 1024 by 768 as well.
        if (tool == Tool.Keys) Resize(1024, 768);
        Settings.SetInt(Keys.TotalCash, Savings);
        Settings.SetFlag(Keys.FuelTank2Selected, false);
        StartLevel(SceneNames.Land, QuietLevel);
        Seconds(0.5);
        Proofread("ready");
        hand.Choose("READY");

        HoldStill();
        ChangeSettings();
        Recalibrate();
        RefuelForCoins();
        BuyFuelWhenWarned();
        Shop();
        FetchFreeCoins();
        ResumeAndLeave();
        RepairForVideo();
    }

    private void HoldStill()
    {
        Step("The world holds still");
        Locate("Throttle");
        Seconds(1);
        Proofread("flight");
        hand.Press("Pause", FlightKeys.Pause);
        (Vector3 place, float fuel) = (Manager.ActiveJet!.Transform.Position, FuelDecreaser.instance!.timeToEndMission);
        Minimise(TimeSpan.FromMinutes(1));
        // Exact equality is intended: nothing may move or burn while paused, so even the minute
        // spent minimised must not reach the jet or the fuel.
        ExpectFor(2, () => Manager.ActiveJet.Transform.Position == place && FuelDecreaser.instance.timeToEndMission == fuel);
        Expect(!CanClick("Cannon") && !CanClick("Eject") && !CanClick("Throttle"));
        Proofread("paused");
    }

    private void ChangeSettings()
    {
        Step("Settings");
        hand.Choose("SETTINGS");
        hand.Choose("Music");
        hand.Choose("Touch");
        Expect(ControlScheme.IsTouch);
        // Tilt is chosen after Touch on purpose, since that return to Tilt is what makes
        // Recalibrate find the ready card.
        hand.Choose("Tilt");
        hand.Raise("Sensitivity");
        hand.Choose("InvertY");
        Seconds(0.3);
        Proofread("settings");
        hand.Press("Close", Shortcut.Back);
        Expect(GameController.isPause && Settings.GetFloat(Keys.SensitivityOfControl) > Options.DefaultSensitivity);
        ExpectStored(Keys.MusicOn, bool.FalseString);
        ExpectStored(Keys.InvertY, -1);
    }

    /// <summary>
    /// Needs the pause that BuyFuelWhenWarned leaves open. Each stock is read just before its
    /// purchase, so the check is on the pack's size and not on a starting amount.
    /// </summary>
    private void Shop()
    {
        Step("The shop sells until the coins run out");
        foreach ((string offer, string stock, int pack) in new[]
        {
            ("BuyRounds", Keys.NoOfCannons, PauseManager.RoundsInPack),
            ("BuyMissiles", Keys.NoOfGuidedMissiles, PauseManager.MissilesInPack),
            ("BuyFlares", Keys.FlareBought, PauseManager.FlaresInPack),
        })
        {
            int before = Settings.GetInt(stock);
            hand.Choose(offer);
            ExpectStored(stock, before + pack);
        }

        hand.Choose("BuyFuel");
        Seconds(0.3);
        Proofread("not enough coins");
        ExpectStored(Keys.TotalCash, Change);
    }

    private void FetchFreeCoins()
    {
        Step("A video pays once it has been watched to its end");
        hand.Choose("Get coins");
        Seconds(0.3);
        Proofread("coins store");
        hand.Choose("Watch a video");
        hand.Press("CloseAdvert", Shortcut.Back);
        // Closing the advert early must pay nothing, and three seconds of watching the balance
        // would reveal a reward that arrives late.
        ExpectFor(3, () => Wallet.Balance == Change);
        hand.Choose("Watch a video");
        WatchAdvert("advert");
        Seconds(1);
        Proofread("coin burst");
        // The coin burst plays while the game is paused, and it must not set the clock going
        // again.
        ExpectFor(3, () => Clock.Rate == 0);
        ExpectStored(Keys.TotalCash, Change + CoinsStoreManager.RewardCoins);
        Expect(!CanClick("Watch a video"));
        hand.Press("Close", Shortcut.Back);
    }

    private void Recalibrate()
    {
        Step("Choosing Tilt again brings the ready card back before play goes on");
        hand.Press("RESUME", FlightKeys.Pause);
        hand.Choose("READY");
        // Taken after READY, so the movement seen half a second later proves that play has really
        // resumed.
        Vector3 place = Manager.ActiveJet!.Transform.Position;
        Seconds(0.5);
        Expect(!GameController.isPause && Manager.ActiveJet.Transform.Position != place);
    }

    private void ResumeAndLeave()
    {
        Step("What was bought is on board, and Menu leaves");
        hand.Press("RESUME", FlightKeys.Pause);
        Seconds(0.5);
        ExpectEqual("20", Mission.guidedMissiles!.Value);
        Expect(Clock.Rate == 1 && TestPilot.Jet.Enabled, "the jet to fly on after the coin burst");
        hand.Press("Pause", FlightKeys.Pause);
        hand.Choose("MENU");
        Proofread("loading");
        WaitForScene(SceneNames.MainMenu);
        Expect(Clock.Rate == 1 && !Sees("PAUSED"));
    }

    private void RepairForVideo()
    {
        Step("A repair is too dear, but a video pays for it");
        StartLevel(SceneNames.Sea, HostileLevel);
        hand.Choose("READY");
        Expect(!CanClick("Revive"));
        // Without weapons the pilot cannot end the fight, so the enemy has time to do the damage
        // that brings the offer of a repair.
        pilot.Arms = Arms.None;
        pilot.TakeOff();
        pilot.Engage();
        WaitUntil(() => SeesObject("Revive"), 600, "the offer of a repair");
        pilot.LetGo();
        Frames(2);
        Proofread("low health");
        hand.Press("Revive", FlightKeys.Revive);
        hand.Choose("Repair");
        Seconds(0.3);
        // The balance is now the 300 coins plus one video's reward, and the repair has to cost
        // more than that for this refusal to appear.
        ExpectText("Not enough coins");
        Proofread("repair");
        hand.Choose("Watch a video");
        WatchAdvert("jet advert");
        Frames(2);

        // The enemy is still about, and may have hit again.
        Expect(Manager.HealthBarFG.Fill > 0.9f && Clock.Rate == 1 && !CanClick("Revive"));
    }

    private void RefuelForCoins()
    {
        Step("A refuelling can be declined, and bought");
        BurnFuelUntil(() => GameController.Percent(Manager.FuelImage) < GameController.WarningPercent);
        hand.Press("Revive", FlightKeys.Revive);
        // Declining comes first because it leaves the fuel low, so the same offer can be opened
        // again and accepted.
        hand.Press("Fly on", Shortcut.Back);
        Expect(Clock.Rate == 1 && !GameController.isPause);
        hand.Press("Revive", FlightKeys.Revive);
        Seconds(0.3);
        Proofread("refuel");
        hand.Choose("Refuel");
        Seconds(0.5);
        // Slightly less than full is accepted, as the jet has been flying and burning fuel for
        // half a second since the purchase.
        Expect(Manager.FuelImage.Fill > 0.99f && Clock.Rate == 1);
        ExpectStored(Keys.TotalCash, Savings - GameController.RevivePrice);
    }

    private void BuyFuelWhenWarned()
    {
        Step("The last of the fuel pauses the game, and the shop fills the tank");
        // Here the game itself must pause when fuel runs short, without a key from the hand. With
        // the clock stopped, the tank can then read exactly 100% after the purchase.
        BurnFuelUntil(() => GameController.isPause);
        Seconds(0.6);
        Proofread("low fuel");
        Expect(IsFuelFlagged);
        hand.Choose("BuyFuel");
        ExpectEqual("100%", Read("FuelLeft"));
        Expect(!IsFuelFlagged);
    }

    /// <summary>
    /// Flies level on the present heading until the condition holds, or fails after 900 seconds.
    /// The pilot is let go afterwards, so that it does not steer during the menus that follow.
    /// </summary>
    private void BurnFuelUntil(Func<bool> isLowEnough)
    {
        pilot.Hold(TestPilot.Heading, ThirstyHeight);
        WaitUntil(isLowEnough, 900, "the fuel to run low");
        pilot.LetGo();
    }

    private void WatchAdvert(string picture)
    {
        Locate("CloseAdvert");
        Seconds(1);
        Proofread(picture);
        // The close button is never pressed here; its disappearance shows that the advert ran to
        // its end, which is what earns the reward.
        WaitUntil(() => !CanClick("CloseAdvert"));
    }
}
