/*
 * Flies a landing mission to four endings in a fixed order: a win, an ejection, a crash and
 * another win. Each stage takes over the wallet and the pilot count that the one before it left.
 * The first win and the ejection keep the single pilot granted at the start, the crash spends it,
 * and the last win needs it spent, so the stages cannot change places. Begin and Win fly the
 * mission, the menu hand works the screens with the chosen tool, and stored values are compared
 * with sums worked out here.
 */
using Corvane.Content.Theme;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>A won and a lost result, what they pay and cost, and every way on from them, worked with one tool alone.</summary>
internal sealed class ResultsScenario : Scenario
{
    private const int LandingLevel = 3;
    private const int WinBonuses = 500, PerFuelPercent = 5, EjectionBonus = 400;

    private readonly MenuHand hand;
    private readonly Tool tool;
    private TestPilot pilot = null!;

    public ResultsScenario(string name, Tool tool) : base(name) => (hand, this.tool) = (new MenuHand(this, tool), tool);

    public static IEnumerable<Scenario> Table =>
    [
        new ResultsScenario("results", Tool.Mouse), new ResultsScenario("results-keys", Tool.Keys),
        new ResultsScenario("results-pad", Tool.Pad),
    ];

    protected override void Play()
    {
        if (tool == Tool.Keys) Resize(1024, 768);
        // Exactly one pilot: the ejection must leave it in stock, and the crash must bring the
        // count down to 0.
        Settings.SetInt(Keys.PilotBought, 1);
        Settings.SetFlag(Keys.CanShowFirstTimeAdsNow, true);
        // The mouse variant flies with keys too; only the pad variant leaves them alone.
        pilot = new TestPilot(this) { UsesKeys = tool != Tool.Pad };

        WinAndGoOn();
        EjectAndRestart();
        CrashTheLastPilot();
        WinWithNoPilots();
    }

    private void WinAndGoOn()
    {
        Step("A landing pays the mission, the pilot and the fuel left");
        int pay = Win();
        Seconds(4.3);
        Proofread("coins fly");
        Locate("NEXT");
        Seconds(0.5);
        Proofread("complete");
        ExpectEqual($"{Wallet.StartingBalance + pay}", Read("Coins"));
        ExpectEqual(Campaign.MostStars, SceneObject.FindComponent<starFxController>()!.starFX.Count(star => star.IsActive));

        Step("Next shows the orders, then loads the next mission");
        hand.Choose("NEXT");
        Seconds(1);
        Proofread("briefing");
        WaitForScene(SceneNames.Sea);
        ExpectEqual(LandingLevel + 1, PlayState.Level);
        ExpectStored(Keys.TotalCash, Wallet.StartingBalance + pay);
        ExpectStored(Keys.PilotBought, 1);
    }

    private void EjectAndRestart()
    {
        Step("Ejecting loses the mission, but saves the pilot and pays for that");
        int coins = Wallet.Balance;
        Begin();
        hand.Press("Eject", FlightKeys.Eject);
        WaitForText("Mission Failed", 20);
        WaitForText("REWARDS");
        hand.Choose("RESTART");
        // The restarted mission is left running, because CrashTheLastPilot flies on in it without
        // calling Begin.
        pilot.GetReady();
        ExpectStored(Keys.TotalCash, coins + EjectionBonus);
        ExpectStored(Keys.PilotBought, 1);
    }

    private void CrashTheLastPilot()
    {
        Step("A crash costs the last pilot, and Restart is refused");
        int coins = Wallet.Balance;
        pilot.Throttle = 1;
        // Heading is read inside the lambda, so each call steers along the current course and
        // changes nothing but the climb.
        pilot.Keep(() => pilot.Steer(TestPilot.Heading, -45));
        WaitForText("Mission Failed", 40);
        pilot.LetGo();
        Seconds(0.5);
        Proofread("failed announcement");
        Locate("RESTART");
        Seconds(0.5);
        Proofread("failed");
        ExpectEqual("0", Read("Pilots"));
        hand.Choose("RESTART");
        Seconds(0.3);
        Proofread("out of pilots");
        hand.Press("Close", Shortcut.Back);
        hand.Choose("MENU");
        WaitForScene(SceneNames.MainMenu);
        // Unlike an ejection, a crash pays nothing, so the stored cash must equal the balance read
        // before the dive.
        ExpectStored(Keys.TotalCash, coins);
        ExpectStored(Keys.PilotBought, 0);
    }

    private void WinWithNoPilots()
    {
        Step("Without a pilot Next is refused, and the dialog leads to the menu with the reward paid");
        // The left operand is evaluated first, so the balance is read before Win flies the mission
        // and earns the reward.
        int coins = Wallet.Balance + Win();
        hand.Choose("NEXT");
        ExpectText("Out of pilots");
        hand.Choose("MENU");
        WaitForScene(SceneNames.MainMenu);
        ExpectStored(Keys.TotalCash, coins);
    }

    private void Begin()
    {
        StartLevel(SceneNames.Land, LandingLevel);
        pilot.GetReady();
    }

    /// <summary>Lands, waits for the details, and gives what they should pay.</summary>
    private int Win()
    {
        Begin();
        pilot.BeginFinal();
        WaitUntil(() => GameController.instance!.LandingUI.Shows(), 120);
        Seconds(1);
        Proofread("landing guide");
        pilot.FlyFinal();
        pilot.LetGo();
        // The advert lies between the landing and the rewards, so it has to be closed before their
        // text can be waited for.
        hand.Press("CloseAdvert", Shortcut.Back);
        Seconds(0.5);
        Proofread("complete announcement");
        WaitForText("REWARDS");
        // The gauge is read once the rewards are up, so it shows the fuel left after landing. At
        // 40 percent the pay is 500 + 5 * 40 = 700.
        return WinBonuses + PerFuelPercent * GameController.Percent(ImpFunctions.instance!.FuelImage);
    }
}
