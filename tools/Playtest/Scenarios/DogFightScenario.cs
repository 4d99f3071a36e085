/*
 * Flies the canyon twice: the first flight goes through the laps and ends in a deliberate crash,
 * whose REPLAY click starts the flight that Win takes to a victory. Cruise and Hunt hand the pilot
 * a steering order that stays in force while the stages wait for kills, laps or the brake. Both
 * orders steer by Ahead, which throws where the corridor breaks off, so a gap met on the way fails
 * the scenario. The stages follow the lap count, so their order in Play matters.
 */
using Corvane.Content.Scenes.DogFight;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>The dog fight from its intro through every kind of lap to a crash, and then again to a win.</summary>
internal sealed class DogFightScenario() : Scenario("dog-fight")
{
    private const float LookAhead = 500, CruiseHeight = 300, Sight = 5000;

    private TestPilot pilot = null!;

    private static EnvoirnomentManager Canyon => SceneObject.FindComponent<EnvoirnomentManager>()!;

    private static SceneObject[] Fighters => SceneObject.AllWithTag(Tags.EnemyJet).ToArray();

    protected override void Play()
    {
        pilot = new TestPilot(this);
        StartLevel(SceneNames.DogFight, Levels.DogFight);
        WatchTheIntro();
        ShootSomeDown();
        FlyOnTo(lap: 2, "bare");
        FlyOnTo(lap: 3, "bunkers");
        Brake();
        FlyOnTo(lap: 4, "trees");
        FlyOnTo(lap: 5, "mist");
        Crash();
        Win();
    }

    /// <summary>The middle line ahead of the jet. It fails unless the canyon goes on unbroken for a long way.</summary>
    private static Vector3 Ahead(float distance)
    {
        Vector3 On(Vector3 from, float by) =>
            Corridor.Ahead(from, by, CruiseHeight) ?? throw new ScenarioFailure($"a gap in the corridor at {from}");

        Vector3 probe = Position;
        // Ten steps of 500 look 5000 ahead. Their end point isn't used; they are taken for the
        // failure that On throws at a gap, even when the distance asked for is short.
        for (float seen = 0; seen < Sight; seen += LookAhead) probe = On(probe, LookAhead);
        return On(Position, distance);
    }

    private void Cruise() => pilot.Keep(() => pilot.SteerAt(Ahead(LookAhead)));

    private void Hunt() => pilot.Keep(() =>
    {
        Vector3 course = Ahead(LookAhead);
        // The nearest jet is chosen if it is between 200 and 900 away and within 35 degrees of the
        // course, so that the hunt doesn't turn sharply out of the corridor. With none, the pilot
        // keeps to the middle line.
        SceneObject? quarry = Fighters.OrderBy(RangeOf).FirstOrDefault(jet =>
            RangeOf(jet) is > 200 and < 900 && Vector3.Angle(jet.Transform.Position - Position, course - Position) < 35);
        // The aim leads the quarry by a fifth of its range: at 500 away, 100 ahead of it.
        pilot.SteerAt(quarry is null ? course : quarry.Transform.Position + quarry.Transform.Forward * RangeOf(quarry) / 5);
        if (quarry is not null) pilot.Shoot(quarry);
    });

    private void WatchTheIntro()
    {
        Step("Three jets overtake in the intro, and the chase begins at full throttle");
        Expect(Fighters.All(jet => Jet.Transform.HasBehind(jet.Transform)), "the jets to start behind");
        Frames(2);
        Tap(Key.Enter);
        Seconds(1);
        Shot("intro");
        pilot.GetReady();
        pilot.Arms = Arms.Cannon;
        ExpectBetween(-5, 5, Calc.DeltaAngle(Heading, BearingOf(Ahead(100) - Position)));
        Cruise();
        ExpectFor(3, () => Fighters.Count(jet => !Jet.Transform.HasBehind(jet.Transform)) == 3);
        ExpectEqual(1, Jet.Throtle.Value);
        Shot("chase");
    }

    private void ShootSomeDown()
    {
        Step("Jets that are shot down come back, and overtake again");
        Hunt();
        WaitUntil(() => GameController.enemiesKilled == 1, 40, "a kill");
        Seconds(0.2);
        Shot("kill");
        WaitUntil(() => GameController.enemiesKilled == 3, 60, "two more");
        // The hunt ends here, so that the jets that come back live long enough to overtake.
        Cruise();
        WaitUntil(() => Fighters.Count(jet => !Jet.Transform.HasBehind(jet.Transform)) == 3, 20, "all three to be ahead again");
        // Repeated entries count once and destroyed jets not at all, so the three have to be
        // different living jets.
        ExpectEqual(3, Canyon.allEnimies_.Distinct().Count(jet => jet != null));
    }

    /// <summary>
    /// The number is the lap to reach, while the look names the lap before it: bunkers are expected
    /// during lap 2, when the number is 3.
    /// </summary>
    private void FlyOnTo(int lap, string look)
    {
        Step($"The {look} lap has no gap");
        Cruise();
        float topSpeed = Jet.speedmax;
        // The result isn't needed: the wait is there to get a bunker into the picture, and on a
        // lap without any the time simply runs out.
        Within(7, () => SceneObject.AllWithTag(Tags.Bunker).ToArray().Any(bunker => RangeOf(bunker) < 550));
        Shot(look);
        ExpectEqual(lap == 3, SceneObject.FindWithTag(Tags.Bunker) is not null);
        WaitUntil(() => Mission.RoundNo_ == lap, 70, $"lap {lap}");
        Expect(Jet.speedmax > topSpeed, "the next lap to be faster");
    }

    private void Brake()
    {
        Step("A jet drops behind, and the brake lets it overshoot");
        WaitUntil(() => CanClick("Brake") && Fighters.Any(jet => Jet.Transform.HasBehind(jet.Transform)), 40, "the brake");
        Seconds(0.5);
        Shot("brake offered");
        Tap(Key.B);
        Seconds(2);
        Expect(Jet.sp < Jet.speedmax / 2, "the jet to slow down");
        Shot("braking");
        WaitUntil(() => Fighters.All(jet => !Jet.Transform.HasBehind(jet.Transform)), 10, "every jet to be ahead");
        WaitUntil(() => Jet.sp > Jet.speedmax * 0.9f, 5, "full throttle again");
    }

    private void Win()
    {
        Step("The next try is flown with the keys, and its last kill wins");
        pilot.GetReady();
        pilot.UsesKeys = true;
        Hunt();
        // Within waits up to a second and ends the loop once the fight is over, so this allows
        // about 300 seconds. The brake is used when the jets are all behind, as there is then none
        // ahead to hunt.
        for (int second = 0; second < 300 && !Within(1, () => GameController.IsOver); second++)
            if (CanClick("Brake") && Fighters.All(jet => Jet.Transform.HasBehind(jet.Transform))) Tap(Key.B);
        Expect(GameController.isMissionComplete, $"a win, but it ended at {GameController.enemiesKilled} kills");
        pilot.LetGo();
        // Read before the result screen, so that a reward already paid can't be counted twice in
        // the expected sum.
        int coins = Wallet.Balance;
        WaitForText("Mission Complete");
        Locate("REPLAY");
        Seconds(0.5);
        Shot("result");
        coins += Mission.Reward.Total;
        Click("REPLAY");
        ExpectStored(Keys.TotalCash, coins);
    }

    private void Crash()
    {
        Step("The walls are solid, and too high to fly over");
        pilot.Keep(() => pilot.Steer(Heading, 50));
        WaitForText("Mission Failed", 20);
        pilot.LetGo();
        Seconds(1);
        Shot("crashed");
        Click("REPLAY");
    }
}
