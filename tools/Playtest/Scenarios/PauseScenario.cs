using Corvane.Content.Theme;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>The pause menu with its settings and shops, and both revives, worked with one tool alone.</summary>
internal sealed class PauseScenario : Scenario
{
    private const int Savings = 10_300;

    private readonly MenuHand hand;
    private readonly Tool tool;

    public PauseScenario(string name, Tool tool) : base(name) => (hand, this.tool) = (new MenuHand(this, tool), tool);

    public static IEnumerable<Scenario> Table =>
    [
        new PauseScenario("pause", Tool.Mouse), new PauseScenario("pause-keys", Tool.Keys),
        new PauseScenario("pause-pad", Tool.Pad),
    ];

    private static GameController Mission => GameController.instance!;
    private static ImpFunctions Manager => ImpFunctions.instance!;

    protected override void Play()
    {
        if (tool == Tool.Pad) PlugInPad();
        if (tool == Tool.Keys) Resize(1024, 768);
        Settings.SetInt(Keys.TotalCash, Savings);
        StartLevel(SceneNames.Land, 3);
        Seconds(0.5);
        Proofread("ready");
        hand.Choose("READY");

        HoldStill();
        ChangeSettings();
        Shop();
        FetchFreeCoins();
        Resume();
        RepairForVideo();
        RefuelForCoins();
        BuyFuelWhenWarned();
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
        ExpectStored(Keys.TotalCash, 300);
    }

    private void FetchFreeCoins()
    {
        Step("A video pays once it has been watched to its end");
        hand.Choose("Get coins");
        Seconds(0.3);
        Proofread("coins store");
        hand.Choose("Watch a video");
        hand.Press("CloseAdvert", Shortcut.Back);
        ExpectFor(3, () => Wallet.Balance == 300);
        hand.Choose("Watch a video");
        WatchAdvert("advert");
        Seconds(1);
        Proofread("coin burst");
        ExpectFor(3, () => Clock.Rate == 0);
        ExpectStored(Keys.TotalCash, 300 + CoinsStoreManager.RewardCoins);
        Expect(!CanClick("Watch a video"));
        hand.Press("Close", Shortcut.Back);
    }

    private void Resume()
    {
        Step("Choosing Tilt again brings the ready card back before play goes on");
        hand.Press("RESUME", FlightKeys.Pause);
        hand.Choose("READY");
        Vector3 place = Manager.ActiveJet!.Transform.Position;
        Seconds(0.5);
        Expect(!GameController.isPause && Manager.ActiveJet.Transform.Position != place);
        ExpectEqual("20", Mission.guidedMissiles!.Value);
    }

    private void RepairForVideo()
    {
        Step("A repair is too dear, but a video pays for it");
        Expect(!CanClick("Revive"));
        Mission.LessPlayerHealth();
        Seconds(0.2);
        Proofread("low health");
        hand.Press("Revive", FlightKeys.Revive);
        hand.Choose("Repair");
        Seconds(0.3);
        ExpectText("Not enough coins");
        Proofread("repair");
        hand.Choose("Watch a video");
        WatchAdvert("jet advert");
        Frames(2);
        Expect(Manager.HealthBarFG.Fill == 1 && Clock.Rate == 1 && !CanClick("Revive"));
    }

    private void RefuelForCoins()
    {
        Step("A refuelling can be declined, and bought");
        Wallet.Add(GameController.RevivePrice + PauseManager.FuelPrice);
        DrainTankTo(0.15f);
        hand.Press("Revive", FlightKeys.Revive);
        hand.Press("Fly on", Shortcut.Back);
        Expect(Clock.Rate == 1 && !GameController.isPause);
        hand.Press("Revive", FlightKeys.Revive);
        Seconds(0.3);
        Proofread("refuel");
        hand.Choose("Refuel");
        Seconds(0.5);
        Expect(Manager.FuelImage.Fill > 0.99f && Clock.Rate == 1);
        ExpectStored(Keys.TotalCash, 500 + PauseManager.FuelPrice);
    }

    private void BuyFuelWhenWarned()
    {
        Step("The last of the fuel pauses the game, and the shop fills the tank");
        DrainTankTo(0.05f);
        WaitUntil(() => GameController.isPause);
        Seconds(0.6);
        Proofread("low fuel");
        hand.Choose("BuyFuel");
        ExpectEqual("100%", Read("FuelLeft"));

        Step("Menu leaves");
        hand.Choose("MENU");
        Proofread("loading");
        WaitForScene(SceneNames.MainMenu);
        Expect(Clock.Rate == 1 && !Sees("PAUSED"));
    }

    private static void DrainTankTo(float share) =>
        FuelDecreaser.instance!.timeToEndMission = FuelDecreaser.instance.initialTimer * share;

    private void WatchAdvert(string picture)
    {
        Locate("CloseAdvert");
        Seconds(1);
        Proofread(picture);
        WaitUntil(() => !CanClick("CloseAdvert"));
    }
}
