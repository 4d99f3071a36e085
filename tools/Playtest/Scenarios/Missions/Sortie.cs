/*
 * Flies one loaded mission to a win and checks the result screen and the store against figures
 * worked out here. Win picks the stages from the mission's tables: take-off, fight and landing,
 * each only where asked for. ReadTheResult then waits for the pay, which ExpectTheWinStored needs
 * before it compares. Level, coins and pilots are noted at construction, so an instance serves a
 * single mission and must be made after the level is set and before anything is paid.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>The mission that has just loaded, flown to its result, with a check of all that the win stores.</summary>
internal sealed class Sortie(Scenario game, TestPilot pilot)
{
    private const int PerKill = 100, ForTheMission = 300, ForThePilot = 200, PerFuelPercent = 5;
    private const double SecondsToLookAround = 3, LongestFight = 360;
    private const float PictureRange = 2400;

    private readonly int level = PlayState.Level;
    private readonly int coins = Wallet.Balance, pilots = Settings.GetInt(Keys.PilotBought);
    private int healthPercent;

    private int Kills => MissionTable.Of(level)!.Kills;

    private LevelEnvironment Row => LevelEnvironmentTable.RowOf(level)!;

    /// <summary>Takes off, fights and lands, as far as the mission asks, and waits for the result's buttons.</summary>
    public void Win()
    {
        pilot.GetReady();
        game.Seconds(SecondsToLookAround);
        game.Shot("start");
        if (Row.StartsWithTakeOff) pilot.TakeOff();
        if (Kills > 0) Fight();
        if (Row.IsRoundTrip || Row.IsLandingPractice) Land();

        game.WaitUntil(() => GameController.isMissionComplete);
        // Multiplied by 100 before the integer division, which would otherwise give 0 for any
        // damage. Taken here so that the stars are judged by the health at the win.
        healthPercent = 100 * Health / StartingHitPoints.OfPlayer;
        game.Step($"won with {healthPercent} % health; left: {Kit.Carried}");
        pilot.LetGo();
        ReadTheResult();
        ExpectTheWinStored();
    }

    private void Fight()
    {
        game.Step($"the fight: {Kills} to destroy");
        pilot.Engage();
        Photograph("first target", afterKills: 0);
        if (Kills > 1) Photograph("last target", afterKills: Kills - 1);
        pilot.Fight(LongestFight);
        game.ExpectEqual(Kills, GameController.enemiesKilled);
    }

    /// <summary>
    /// Takes its picture when an enemy is within range at exactly this many kills. It also stops
    /// waiting once the count has passed or the game is over, so a quick kill costs a good picture,
    /// not the run.
    /// </summary>
    private void Photograph(string label, int afterKills)
    {
        bool IsClose() => Enemies.Any(enemy => RangeOf(enemy) < PictureRange);
        game.Within(LongestFight, () => GameController.IsOver || GameController.enemiesKilled > afterKills
            || (GameController.enemiesKilled == afterKills && IsClose()));
        game.Shot(label);
    }

    private void Land()
    {
        game.Step("the way home");
        game.Expect(!GameController.IsOver, "no result before the landing");
        pilot.Land();
    }

    private void ReadTheResult()
    {
        game.Reach("MENU");
        game.WaitUntil(() => Wallet.Balance != coins);
        game.Shot("result");

        bool isLast = level == Levels.LastMission;
        // Compared as a pair, so that exactly one of the two shows: Next before the last mission,
        // the closing words after it.
        game.ExpectEqual((!isLast, isLast), (game.CanClick("NEXT"), game.Sees("More levels coming soon")),
            "(Next, the last word)");
    }

    private void ExpectTheWinStored()
    {
        int fuelPercent = GameController.Percent(ImpFunctions.instance!.FuelImage);
        int rate = Settings.IsFalse(Keys.RichCountry) ? 2 : 1;
        // The rate doubles kills and bonuses but not fuel. Three kills with 40 % fuel pay 800 +
        // 200 = 1000 at rate 1, and 1600 + 200 = 1800 at rate 2.
        int pay = rate * (Kills * PerKill + ForTheMission + ForThePilot) + fuelPercent * PerFuelPercent;
        game.ExpectStored(Keys.TotalCash, coins + pay);
        game.ExpectStored(Keys.PilotBought, pilots);
        // So 80 % earns three stars, 79 % two and 39 % one.
        game.ExpectStored(Keys.LevelStarsKey(level), healthPercent switch { >= 80 => 3, >= 40 => 2, _ => 1 });
        game.ExpectStored(Keys.LevelStatusKey(level), "Cleared");

        bool isLast = level == Levels.LastMission;
        // A win makes the next mission current; after the last one it is the first mission again.
        game.ExpectStored(Keys.LevelStatusKey(isLast ? Levels.FirstMission : level + 1), "Current");
        game.ExpectStored(Keys.MyGameCurrentClearedLevel, isLast ? level : level + 1);
        // The win must open one mission, not two. The second last and last missions have none to
        // check.
        if (level + 2 <= Levels.LastMission) game.ExpectStored(Keys.LevelStatusKey(level + 2), "Locked");
    }
}
