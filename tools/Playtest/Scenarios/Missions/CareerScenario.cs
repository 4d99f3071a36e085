/*
 * Plays the whole campaign through the screens on one store that is never topped up from outside,
 * so each purchase must be covered by earlier pay. Play goes through the first launch and the
 * tutorial, then loops over the missions: FlyOnTo continues from the result screen, while
 * SetOutFromTheMenu goes by way of the shop and the map. Sortie flies each mission and checks its
 * win. Each helper expects the screen on which the one before it ended, so their order matters.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Front;
using Corvane.Playtest.Scenarios.Help;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>One store, from the first launch through the tutorial and every mission, buying with what it earns.</summary>
internal sealed class CareerScenario() : FrontScenario("career")
{
    private const int Slides = 4;
    private const double Loading = 30;

    /// <summary>The mode screen takes no click while it shows off the modes that have been earned.</summary>
    private const double UnlockEffects = 5;

    private readonly Footprint footprint = new();

    protected override void Play()
    {
        LaunchForTheFirstTime();
        TakeTheTutorial();

        var pilot = new TestPilot(this) { UsesKeys = true };
        for (int level = Levels.FirstMission; level <= Levels.LastMission; level++)
        {
            // Flies straight on with at least half the rounds, three quarters of the missiles and
            // all the flares. Where a full kit is 2000, 10 and 6, that means 1000, 7 and 6, as 10
            // * 3 / 4 rounds down. A mission without kills needs none.
            if (level > Levels.FirstMission && Kit.Carried.WillDoFor(level)) FlyOnTo(level);
            else SetOutFromTheMenu(level);

            // The level number is checked too, since a jet alone could still belong to the mission
            // before.
            WaitUntil(() => PlayState.Level == level && JetController.instance is not null && !GameController.IsOver, Loading);
            Step($"mission {level}, with {Wallet.Balance} coins and {Kit.Carried}");
            new Sortie(this, pilot).Win();
        }

        Expect(!CanClick("NEXT"), "no mission after the last");
        ReturnToTheMenu();
        int coins = Wallet.Balance;

        Step("it is all still there after a restart");
        Restart(SceneNames.MainMenu);
        ExpectStored(Keys.TotalCash, coins);
        // Wins cost no pilots, so the first run's number must be intact after the whole campaign.
        ExpectStored(Keys.PilotBought, FirstRun.Pilots);
        OpenTheMap();
        Shot("the whole map");
        ExpectEqual($"{Enumerable.Range(Levels.FirstMission, Levels.LastMission).Sum(Campaign.StarsOf)}", Read("StarTally"));
    }

    private void LaunchForTheFirstTime()
    {
        Step("the first launch");
        Start();
        Click("Yes, I Agree");
        Click("Collect");
        for (int slide = 0; slide < Slides; slide++)
        {
            Locate("Next");
            Settle();
            Click("Next");
        }

        Arrive(SceneNames.MainMenu);
    }

    private void TakeTheTutorial()
    {
        Step("the tutorial");
        OpenTheModes();
        Click("Tutorial");
        WaitForScene(SceneNames.Tutorial, Loading);
        Click("READY");

        var pupil = new Pupil(this, Tool.Keys);
        for (int tries = 0; !GameController.isMissionComplete; tries++)
        {
            // Bounds the loop, so that a lesson that never ends fails instead of hanging the run.
            Expect(tries < 1000, "to get through the tutorial");
            if (pupil.Topic is null) Seconds(0.5);
            else pupil.Obey();
        }

        this.Reach("MENU");
    }

    private void FlyOnTo(int level)
    {
        Click("NEXT");
        ReadTheOrders(level);
    }

    private void ReadTheOrders(int level)
    {
        WaitForText(MissionTable.Of(level)!.Briefing);
        Seconds(0.8);
        Proofread($"orders {level}");
    }

    private void SetOutFromTheMenu(int level)
    {
        ReturnToTheMenu();
        StockUp(Kit.For(level));
        OpenTheMap();
        Proofread($"map {level}");
        Click("PLAY");
        ReadTheOrders(level);
        Click("Take off");
    }

    private void ReturnToTheMenu()
    {
        Click("MENU");
        WaitForScene(SceneNames.MainMenu, Loading);
        Seconds(3);
        // The first return that is not from the tutorial sets the baseline, and later ones are
        // held against it.
        if (!PlayState.IsTutorial) footprint.ExpectNoGrowth(this);
    }

    private void StockUp(Kit wanted)
    {
        // From some results the menu opens on the shop by itself.
        if (!CanClick("TopBar/MISSILES")) this.ReachAndClick("UPGRADE");
        Buy("MISSILES", "Missiles1", () => Kit.Carried.Missiles, wanted.Missiles);
        Buy("CANNONS", "Rounds", () => Kit.Carried.Rounds, wanted.Rounds);
        Buy("FLARES", "Flares1", () => Kit.Carried.Flares, wanted.Flares);
        Click("Back");
    }

    /// <summary>
    /// Buys one pack at a time until the stock reaches the wanted number, and touches nothing if it
    /// is there already. Waiting for the stock to rise past its value before the click keeps one
    /// purchase from being counted twice, and makes a refused one fail with the coins left in the
    /// message.
    /// </summary>
    private void Buy(string tab, string pack, Func<int> stock, int wanted)
    {
        while (stock() is var before && before < wanted)
        {
            if (!CanClick(pack)) Click($"TopBar/{tab}");
            Click(pack);
            WaitUntil(() => stock() > before, what: $"a pack of {tab}, with {Wallet.Balance} coins left");
        }
    }

    /// <summary>
    /// Ends on the mode screen, ready for a click. The wait is made on each visit, whether or not a
    /// mode has just been unlocked.
    /// </summary>
    private void OpenTheModes()
    {
        this.ReachAndClick("PLAY");
        this.ReachAndClick("Next");
        this.Reach("Missions");
        Seconds(UnlockEffects);
    }

    private void OpenTheMap()
    {
        OpenTheModes();
        Click("Missions");
        Arrive(SceneNames.MissionSelection);
    }
}
