using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Front;
using Corvane.Playtest.Scenarios.Help;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>One store, from the first launch through the tutorial and every mission, buying its stock with what it earns.</summary>
internal sealed class CareerScenario() : FrontScenario("career")
{
    private const int Slides = 4;
    private const double Loading = 30;

    private readonly Footprint footprint = new();

    protected override void Play()
    {
        LaunchForTheFirstTime();
        TakeTheTutorial();

        var pilot = new TestPilot(this) { UsesKeys = true };
        for (int level = Levels.FirstMission; level <= Levels.LastMission; level++)
        {
            if (level > Levels.FirstMission && Kit.Carried.WillDoFor(level)) Click("NEXT");
            else SetOutFromTheMenu(level);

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
            Expect(tries < 1000, "to get through the tutorial");
            if (pupil.Topic is null) Seconds(0.5);
            else pupil.Obey();
        }

        WaitUntil(() => CanClick("MENU"), Loading);
    }

    private void SetOutFromTheMenu(int level)
    {
        ReturnToTheMenu();
        StockUp(Kit.For(level));
        OpenTheMap();
        Click("PLAY");
        Click("Take off");
    }

    private void ReturnToTheMenu()
    {
        Click("MENU");
        WaitForScene(SceneNames.MainMenu, Loading);
        Seconds(3);
        footprint.ExpectNoGrowth(this);
    }

    private void StockUp(Kit wanted)
    {
        Click("UPGRADE");
        Buy("MISSILES", "Missiles1", () => Kit.Carried.Missiles, wanted.Missiles);
        Buy("CANNONS", "Rounds", () => Kit.Carried.Rounds, wanted.Rounds);
        Buy("FLARES", "Flares1", () => Kit.Carried.Flares, wanted.Flares);
        Click("Back");
    }

    private void Buy(string tab, string pack, Func<int> stock, int wanted)
    {
        while (stock() is var before && before < wanted)
        {
            if (!CanClick(pack)) Click($"TopBar/{tab}");
            Click(pack);
            WaitUntil(() => stock() > before, what: $"a pack of {tab}, with {Wallet.Balance} coins left");
        }
    }

    private void OpenTheModes()
    {
        Click("PLAY");
        Click("Next");
        Arrive(SceneNames.ModeSelection);
    }

    private void OpenTheMap()
    {
        OpenTheModes();
        Click("Missions");
        Arrive(SceneNames.MissionSelection);
    }
}
