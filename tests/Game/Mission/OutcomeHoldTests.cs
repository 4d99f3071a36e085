/*
 * Fails a survival mission while its refuelling canvas is shown and checks that the result waits
 * until that canvas is hidden.
 */
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Mission;

/// <summary>What holds a mission's result back while the game goes on.</summary>
public sealed class OutcomeHoldTests : FlightTest
{
    [Fact]
    public void AFailureDuringASurvivalRefuelShowsItsPanelOnlyOnceTheRefuelHasEnded()
    {
        ModeSelectionManager.modeSelector = PlayState.SurvivalMode;
        Fly(Levels.MultiPlayer, sceneName: SceneNames.MultiPlayer,
            furnish: (scene, mission) => mission.refuelingCanvas = scene.Add("Refuelling"));
        GameController.FailMission();
        // Far longer than the four seconds that suffice below, so only the refuelling can be
        // holding the panel back.
        Seconds(10);
        Assert.Equal(GameState.Resume, Mission.currentGameState);

        Mission.refuelingCanvas!.Hide();
        Seconds(4);
        Assert.Equal(GameState.MissionFailed, Mission.currentGameState);
    }
}
