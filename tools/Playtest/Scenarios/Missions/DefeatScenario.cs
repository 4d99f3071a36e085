/*
 * Loses missions by crash, enemy fire, a reached carrier and an empty tank, then sits idle through
 * the whole campaign. Each way of losing is an action handed to Lose, which waits for the jet,
 * notes coins and pilots, runs the action and compares the store afterwards. Begin loads a
 * mission, RESTART reloads the one just lost, and LeaveForTheMenu checks that leaving changes
 * nothing. The defeats share one store and one pilot, so they run down the same stock of pilots.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>Each way of losing a mission, what it costs and pays, the ways on from there, and that idling never wins.</summary>
internal sealed class DefeatScenario() : Scenario("defeat")
{
    /// <summary>
    /// Five pilots for exactly five defeats: two crashes, enemy fire, the carrier and the empty
    /// tank. Another defeat in Play needs another pilot here, or the check for 0 fails.
    /// </summary>
    private const int Pilots = 5, PerKill = 100;
    private const int LandingMission = 3, ValleyMission = 5, PirateMission = 9, SwarmMission = 10;
    private const float ThirstyHeight = 2400;

    /// <summary>Long enough to overfly a runway, to meet every enemy, or to let them come to a jet left on its deck.</summary>
    private const double IdleSeconds = 240;

    private TestPilot pilot = null!;

    protected override void Play()
    {
        Settings.SetInt(Keys.PilotBought, Pilots);
        Campaign.CreateStatuses();
        pilot = new TestPilot(this);

        Begin(ValleyMission);
        Crash(killsFirst: 0);
        Click("RESTART");
        // Needs no Begin, as RESTART has set the mission loading again.
        Crash(killsFirst: 1);
        LeaveForTheMenu();

        GetShotDown();
        LeaveForTheMenu();
        LoseTheCarrier();
        LeaveForTheMenu();
        RunDry();

        Step("with no pilots left Restart is refused, and the menu can still be reached");
        ExpectStored(Keys.PilotBought, 0);
        Click("RESTART");
        WaitForText("Out of pilots");
        Tap(Key.Escape);
        LeaveForTheMenu();

        for (int level = Levels.FirstMission; level <= Levels.LastMission; level++) Idle(level);
    }

    private void Begin(int level) => StartLevel(MissionSceneTable.SceneOf(level), level);

    /// <summary>
    /// With 0 the wait ends at once and the jet dives unopposed; with 1 it fights until the first
    /// kill, so that the pay for a lost mission is tested as well.
    /// </summary>
    private void Crash(int killsFirst) => Lose($"a crash after {killsFirst} kills", () =>
    {
        pilot.Engage();
        WaitUntil(() => GameController.enemiesKilled == killsFirst, 60);
        pilot.Keep(() => pilot.Steer(Heading, climb: -20));
    });

    private void GetShotDown()
    {
        Begin(SwarmMission);
        Lose("enemy fire", () =>
        {
            pilot.TakeOff();
            pilot.Engage();
            WaitUntil(() => GameController.enemiesKilled > 0, 120);
            // Disarmed after the first kill, so that enough enemies survive to shoot the jet down.
            pilot.Arms = Arms.None;
            WaitUntil(() => Health <= 0, 300);
        });
    }

    private void LoseTheCarrier()
    {
        Begin(PirateMission);
        Lose("the boarders reach the carrier", () =>
        {
            pilot.TakeOff();
            pilot.Hold(heading: 0, ThirstyHeight);
            WaitUntil(() => PirateShipAI.enemiesReached, 360);
        });
    }

    private void RunDry()
    {
        Begin(LandingMission);
        Lose("an empty tank", () =>
        {
            pilot.Hold(Heading, ThirstyHeight);
            // The low-fuel pause holds up the game until RESUME, so the tank can run empty only
            // after that click.
            WaitUntil(() => GameController.isPause, 900, "the pause for low fuel");
            Click("RESUME");
            WaitUntil(() => FuelDecreaser.instance!.IsEmpty, 120);
        });
    }

    /// <summary>Loses the mission that is loading, which costs a pilot, pays the kills and opens nothing.</summary>
    private void Lose(string how, Action undoing)
    {
        Step(how);
        // After RESTART the lost round may still be there, so a jet counts as new only once the
        // game is no longer over.
        WaitUntil(() => !GameController.IsOver && JetController.instance is not null, 20, "a new jet");
        (int coins, int pilots, int level) = (Wallet.Balance, Settings.GetInt(Keys.PilotBought), PlayState.Level);
        pilot.Arms = Arms.All;
        pilot.GetReady();
        ExpectEqual(0, GameController.enemiesKilled);
        // The numbers above must be taken before this. With 5 pilots and one kill, the store must
        // then show 4 pilots and 100 coins more.
        undoing();
        WaitForText("Mission Failed", 30);
        // Compares both ways: the line must show on the pirate mission and must be absent on the
        // others.
        ExpectEqual(level == PirateMission, Sees("The enemy reached our ship"));
        pilot.LetGo();

        WaitUntil(() => CanClick("RESTART"), 20);
        Seconds(3);
        Shot(how);
        ExpectStored(Keys.TotalCash, coins + PerKill * GameController.enemiesKilled);
        ExpectStored(Keys.PilotBought, pilots - 1);
        Expect(Campaign.StarsOf(level) == 0 && Campaign.StatusOf(level + 1) == Campaign.Locked, "no stars and no unlock");
    }

    private void LeaveForTheMenu()
    {
        (int coins, int pilots) = (Wallet.Balance, Settings.GetInt(Keys.PilotBought));
        Click("MENU");
        WaitForScene(SceneNames.MainMenu);
        ExpectStored(Keys.TotalCash, coins);
        ExpectStored(Keys.PilotBought, pilots);
    }

    private void Idle(int level)
    {
        Step($"doing nothing on mission {level}");
        // Refilled for each mission, since the defeats have used up the pilots and idling may cost
        // one more.
        Settings.SetInt(Keys.PilotBought, Pilots);
        Begin(level);
        pilot.GetReady();
        Within(IdleSeconds, () =>
        {
            // A help card that stopped the clock would make any mission look safe.
            if (Clock.Rate == 0) Tap(Key.Enter, 0.1);
            return GameController.IsOver;
        });
        // A loss while idling is accepted; a win or a kill is not.
        Expect(!GameController.isMissionComplete && GameController.enemiesKilled == 0, "no win and no kill");
    }
}
