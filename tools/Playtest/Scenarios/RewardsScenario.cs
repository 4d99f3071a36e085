/*
 * Uses up the wheel's spin, the free pilot and the free coins, then restarts the game at later
 * times to see when they return. The three offers have to be taken first, since that starts the
 * waits which WaitAcrossRestarts measures. WatchSecondTime serves both advert offers and compares
 * the stored stock before and after. ExpectOffers looks at the menu, the wheel and the pilot
 * screen after each restart.
 */
using System.Globalization;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>The lucky wheel, the free coins and the free pilot, and their waits across a restart.</summary>
internal sealed class RewardsScenario : Scenario
{
    private readonly MenuHand hand;
    private readonly Tool tool;

    public RewardsScenario(string name, Tool tool) : base(name) => (hand, this.tool) = (new MenuHand(this, tool), tool);

    public static IEnumerable<Scenario> Table =>
    [
        new RewardsScenario("rewards", Tool.Mouse), new RewardsScenario("rewards-keys", Tool.Keys),
        new RewardsScenario("rewards-pad", Tool.Pad),
    ];

    private static bool IsSpinning => SceneObject.Find("Disc")!.Require<spin>().isspining;

    protected override void Play()
    {
        if (tool == Tool.Keys) Resize(1024, 768);
        if (tool == Tool.Pad) Resize(1920, 1080);
        if (tool == Tool.Pad) PlugInPad();
        HeadStart.GrantFirstRun();
        Start(SceneNames.MainMenu);
        Seconds(1);
        Shot("menu");

        SpinTheWheel();
        WatchForPilot();
        WatchForCoins();
        WaitAcrossRestarts();
    }

    /// <summary>The number that is drawn nearest to the pointer.</summary>
    private static int PrizeUnderPointer()
    {
        // The prize is read off the picture, by distance between the pointer and the visible
        // numbers, so that it can be held against the amount the game announces. At least one
        // number must be in view.
        Vector3 pointer = SceneObject.Find("Pointer")!.Transform.Position;
        Text nearest = UiQuery.VisibleTexts().Where(text => text.Name == "Worth")
            .MinBy(text => Vector3.Distance(text.Transform.Position, pointer))!;
        return int.Parse(nearest.Value, CultureInfo.InvariantCulture);
    }

    private void SpinTheWheel()
    {
        Step("The wheel");
        int coins = Wallet.Balance;
        hand.Choose("LuckyWheel");
        Seconds(2);
        Shot("wheel");
        hand.Choose("SPIN");
        // Pressed while the disc turns: Escape must neither stop the spin nor bring up the
        // question about quitting.
        Tap(Key.Escape);
        Expect(IsSpinning && !Sees("Quit the game?"), "the spin to go on, undisturbed");
        // The numbers move with the disc, so the one at the pointer means nothing until the disc
        // has stopped.
        WaitUntil(() => !IsSpinning, 40);
        Seconds(0.8);
        Shot("prize");
        int prize = PrizeUnderPointer();
        ExpectEqual(prize.ToString(CultureInfo.InvariantCulture), Read("PrizeWon"));
        Locate("Back");
        // The spin is used up, so the button must stay dead until the wait is over.
        Expect(!CanClick("SPIN"));
        hand.Press("Back", Shortcut.Back);
        Locate("PLAY");
        ExpectStored(Keys.TotalCash, coins + prize);
    }

    private void WatchForPilot()
    {
        Step("The free pilot");
        OpenPilots();
        WatchSecondTime("FreePilot", Keys.PilotBought, 1);
        Expect(!CanClick("FreePilot"));
        Shot("pilot");
        hand.Press("Back", Shortcut.Back);
    }

    private void WatchForCoins()
    {
        Step("The free coins");
        WatchSecondTime("FreeCoins", Keys.TotalCash, VideoManager.FreeCoins);
        Expect(!CanClick("FreeCoins"));
    }

    /// <summary>A skipped advert pays nothing, and one that is watched to its end pays once.</summary>
    private void WatchSecondTime(string offer, string stock, int reward)
    {
        // Read before either advert, so the final check covers both showings: a payment for the
        // skipped one, or a double payment for the other, would break the sum.
        int before = Settings.GetInt(stock);
        hand.Choose(offer);
        hand.Press("CloseAdvert", Shortcut.Back);
        // A reward that arrives late would still be caught here, before the stock is declared
        // unchanged.
        Seconds(3);
        ExpectStored(stock, before);

        hand.Choose(offer);
        // The countdown must be seen first. Otherwise the wait for it to vanish would be met at
        // once, before the advert had begun.
        WaitForText("Reward in");
        WaitUntil(() => !Sees("Reward in"), 30);
        // The advert may already have gone by itself, so it is closed only if its button can still
        // be clicked.
        if (CanClick("CloseAdvert")) hand.Press("CloseAdvert", Shortcut.Back);
        Seconds(3);
        ExpectStored(stock, before + reward);
    }

    private void WaitAcrossRestarts()
    {
        Step("The waits");
        // The shifts add up to 30 seconds, 50.5 minutes and 60.5 minutes, besides the time spent
        // playing. The coins must be back at the second stop, the spin and the pilot not before
        // the third.
        ExpectOffers(TimeSpan.FromSeconds(30), coins: false, hourly: false);
        ExpectOffers(TimeSpan.FromMinutes(50), coins: true, hourly: false);
        ExpectOffers(TimeSpan.FromMinutes(10), coins: true, hourly: true);
    }

    private void ExpectOffers(TimeSpan later, bool coins, bool hourly)
    {
        Restart(SceneNames.MainMenu, later);
        Seconds(1);
        if (!coins) Shot("waiting");
        ExpectEqual(coins, CanClick("FreeCoins"));
        // The menu's label and the wheel's own button are checked separately, and both must agree
        // with the expected state.
        ExpectEqual(hourly, Sees("FREE SPIN"));
        hand.Choose("LuckyWheel");
        Seconds(1.5);
        ExpectEqual(hourly, CanClick("SPIN"));
        hand.Press("Back", Shortcut.Back);
        // The pilot screen is left open, which does no harm because the next call begins with a
        // restart.
        OpenPilots();
        ExpectEqual(hourly, CanClick("FreePilot"));
    }

    private void OpenPilots()
    {
        Locate("PLAY");
        hand.Choose("Pilots");
        Locate("Pilots1");
        Seconds(1);
    }
}
