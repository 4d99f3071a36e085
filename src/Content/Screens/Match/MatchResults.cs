/*
 * Builds the victory and defeat sheets of a match, and the question asked before the room is left,
 * and hands the sheets to the GameController. Both sheets go through Finished, which gives them
 * the same pair of buttons, and they share one coin layer and one leaving window.
 */
using Corvane.Content.Screens.Results;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Match;

/// <summary>The match's own results, and the window that asks before the room is left.</summary>
internal static class MatchResults
{
    private const float ButtonsWidth = 240, EmblemSize = 120;

    /// <summary>A win has one row more than a mission's.</summary>
    private const float WinRowHeight = 40;

    public static void AddTo(Scene scene, GameController mission)
    {
        // Created first because both sheets need its CoinsInstantiator, yet added last to the
        // screen so that the coins fly over the sheets.
        SceneObject bursts = CoinBurst.Layer();
        SceneObject leave = LeaveRoom(mission);
        var coins = bursts.Require<CoinsInstantiator>();

        ResultSheet won = Finished(new("Victory", "Victory", Palette.Amber, coins) { RowHeight = WinRowHeight },
            Emblem.Of(Icons.Trophy, EmblemSize, Palette.Amber), mission, leave);
        ResultSheet lost = Finished(new("Defeat", "Defeat", Palette.Danger, coins),
            Emblem.Of(Icons.Skull, EmblemSize, Palette.Danger), mission, leave);
        mission.matchComplete = ResultPanels.WinOn(won);
        // Only a win gets this row, and WinRowHeight on its sheet makes the room for it.
        mission.matchComplete.MatchBonus = won.AddRow("Match bonus", Icons.Trophy);
        mission.matchFailed = ResultPanels.FailureOn(lost);

        scene.Add(Screen(nameof(MatchResults), ScreenOrder.MatchResults,
            won.Announcement, won.Details, lost.Announcement, lost.Details, bursts));
        // The question has a screen and an order of its own, so it doesn't depend on which sheet
        // is showing.
        scene.Add(Screen("Leaving", ScreenOrder.LeaveRoom, leave));
    }

    /// <summary>
    /// Call it once for each sheet: the buttons belong to one sheet, while leave is the same window
    /// for both.
    /// </summary>
    private static ResultSheet Finished(ResultSheet sheet, SceneObject picture, GameController mission, SceneObject leave)
    {
        SceneObject quit = SecondaryButton("QUIT", mission.MenuBtn, Icons.Home).Wide(ButtonsWidth).OnBack();
        SceneObject again = PrimaryButton("REMATCH", mission.RestartBtn, Icons.Restart).Wide(ButtonsWidth).Default();
        sheet.Finish(picture, quit, again);
        sheet.Details.Add(ResultPanels.SideModeWording(again, quit)).leaveRoomWindow = leave;
        return sheet;
    }

    private static SceneObject LeaveRoom(GameController mission)
    {
        // The button actions are made before Question returns the window, so they capture the
        // variable and read it only on a click, by which time it is set.
        SceneObject window = null!;
        void Leave()
        {
            // The window closes before the controller is told, so it isn't left open over whatever
            // follows.
            window.Hide();
            mission.yesleaveTheroom();
        }

        return window = Front.Covers.Question(nameof(LeaveRoom), "Leave the room?", Icons.Players,
            "You will go back to the choice of modes.",
            BackButton("Stay", () => window.Hide()), PrimaryButton("Leave", Leave, Icons.Home).Default());
    }
}
