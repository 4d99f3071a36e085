/*
 * Shares a fixed playing time among the drops and lets one monkey loose in each. A romp is one run
 * of the program: Begin sets the scene, the monkey acts until its time is up or the game is
 * quitting, and the game is then quit and launched again 13 hours later. If the monkey quits
 * early, the same drop is begun again for the time left. The store carries over from romp to romp,
 * so money and purchases build up.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>Half an hour of random input, set loose in every live scene in turn, on one store.</summary>
internal sealed class MonkeyScenario() : Scenario("monkey")
{
    private const double TotalSeconds = 30 * 60;
    private const int PocketMoney = 20_000, SparePilots = 5;

    private static readonly string[] Stock =
    [
        Keys.TotalCash, Keys.PilotBought, Keys.FlareBought, Keys.ArmourBought, Keys.FuelTankBought, Keys.NoOfCannons,
        Keys.CurrentLoadedBullets, Keys.NoOfMissiles, Keys.NoOfGuidedMissiles, Keys.MSLBought, Keys.AAMBought, Keys.AGMBought,
        Keys.AALBought, Keys.AMMBought, Keys.LAMBought, Keys.ALMBought,
    ];

    private static readonly Drop[] Drops =
    [
        new(SceneNames.First), new(SceneNames.MainMenu), new(SceneNames.MainMenu), new(SceneNames.ModeSelection),
        new(SceneNames.MissionSelection), new(SceneNames.Tutorial, Levels.Tutorial),
        new(SceneNames.Tutorial, Levels.Tutorial, Scheme.Touch), new(SceneNames.Land, 1), new(SceneNames.Land, 3, Scheme.Touch),
        new(SceneNames.Sea, 2), new(SceneNames.Sea, 10), new(SceneNames.Sea, 17), new(SceneNames.Level5, 5),
        new(SceneNames.Level8, 8), new(SceneNames.MultiPlayer, Levels.MultiPlayer),
        new(SceneNames.MultiPlayer, Levels.MultiPlayer, Mode: PlayState.MatchMode), new(SceneNames.DogFight, Levels.DogFight),
        new(SceneNames.Sea, 2, Scheme.VrGamepad), new(SceneNames.Land, 1, Scheme.VrGyro),
        new(SceneNames.VrDemo, Levels.VrDemo, Scheme.VrGyro),
    ];

    protected override void Play()
    {
        var monkey = new Monkey(this, Engine.Current.Host.Seed);
        PlugInPad();
        foreach (Drop drop in Drops)
        {
            Step($"Loose in {drop}");
            // With 20 drops each gets 1800 / 20 = 90 seconds. A monkey that quits after 30 leaves
            // 60 for another romp.
            for (double left = TotalSeconds / Drops.Length; left > 0;) left -= Romp(monkey, drop, left);
        }
    }

    /// <summary>One run of the program, until the time is up or the monkey has quit. Returns the seconds that it played.</summary>
    private double Romp(Monkey monkey, Drop drop, double seconds)
    {
        Begin(drop);
        // The clock is compared directly with the time left, which relies on it starting anew at
        // each launch. It is read only between acts, so the last act may overrun.
        while (Clock.RealNow < seconds && !App.IsQuitting)
        {
            monkey.Act();
            // No int exceeds the upper bound, so this catches counts that fall below zero,
            // straight after the act that did it.
            foreach (string key in Stock) ExpectBetween(0, int.MaxValue, Settings.GetInt(key), key);
        }

        // Read before the way home is sought, so that the search does not use up the monkey's
        // time.
        double played = Clock.RealNow;
        monkey.LetGo();
        if (!App.IsQuitting)
        {
            Shot($"left in {SceneLoader.ActiveName}");
            WayHome.Find(this);
        }

        Quit();
        Launch(later: TimeSpan.FromHours(13));
        return played;
    }

    private void Begin(Drop drop)
    {
        if (drop.Scene == SceneNames.First)
        {
            Start();
            return;
        }

        // Added at each such romp, not set, on top of what earlier romps left in the store.
        Wallet.Add(PocketMoney);
        Settings.AddInt(Keys.PilotBought, SparePilots);
        ModeSelectionManager.modeSelector = drop.Mode;
        StartLevel(drop.Scene, drop.Level, drop.Scheme);
    }

    /// <summary>Where the monkey is let loose.</summary>
    private sealed record Drop(string Scene, int Level = 0, Scheme Scheme = Scheme.Tilt, int Mode = PlayState.SurvivalMode);
}
