using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Abuse;

/// <summary>Finds the way to the main menu from wherever the game stands, as a lost player would: by trying the obvious.</summary>
internal static class WayHome
{
    private const int MostTries = 120;

    private static readonly string[] Exits = ["Yes, I Agree", "Collect", "Continue", "Leave", "MENU", "HOME", "QUIT"];

    private static bool IsHome(Scenario game) => PlayState.InMainMenu && game.CanClick("Play");

    public static void Find(Scenario game)
    {
        for (int tries = 0; !game.Within(0.7, () => IsHome(game)); tries++)
        {
            if (tries == MostTries) game.Fail("there is no way back to the main menu");

            if (!PlayState.InMainMenu && Exits.FirstOrDefault(game.CanClick) is { } exit) game.Click(game.Locate(exit).Centre);
            else game.Tap(tries % 7 == 6 && !PlayState.InMainMenu ? Key.Enter : Key.Escape);
        }
    }
}
