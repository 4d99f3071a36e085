/*
 * Walks twice from the main menu to a flight, first with the VR gamepad scheme and then with the
 * gyro. Play arranges the stored progress before Start, and both walks lean on it: the first needs
 * the last mission to be open, the second a player past the tutorial. The gyro walk begins with a
 * restart, so it doesn't depend on the screen where the first one ended.
 */
namespace Corvane.Playtest.Scenarios.Front;

/// <summary>The way to a mission with the VR gamepad scheme, to the far end of the map, starting without a gamepad.</summary>
internal sealed class StereoMenusScenario() : FrontScenario("menus-vr")
{
    protected override void Play()
    {
        ArrangeReturningPlayer();
        HelpProgressKeys.MarkAllGiven();
        Campaign.SkipTo(Levels.LastMission);
        Start(SceneNames.MainMenu);

        GoWithTheGamepad();
        GoWithTheGyro();
    }

    private void GoWithTheGamepad()
    {
        Step("The VR card wants a gamepad");
        Click("PLAY");
        Click("VR Gamepad");
        Click("Next");
        // This try comes before PlugInPad and must not get through: Retry has to be there again
        // after Close for the second one.
        Click("Retry");
        Click("Close");
        Proofread("no gamepad");
        PlugInPad();
        Click("Retry");

        Step("Only the missions can be flown with it");
        Arrive(SceneNames.ModeSelection);
        Click("Survival");
        Proofread("refused modes");
        Click("Missions");

        Step("The last mission is in view, and loads by itself after its briefing");
        Arrive(SceneNames.MissionSelection);
        Expect(CanClick("Mission19"));
        Proofread("far end of the map");
        Tap(PadButton.South);
        Proofread("viewer");
        WaitUntil(() => SeesObject("StereoOrders"));
        Proofread("stereo briefing");
        WaitForScene(SceneNames.Sea);
        Expect(ControlScheme.IsVr && PlayState.Level == Levels.LastMission);
    }

    private void GoWithTheGyro()
    {
        Step("A player who has had the gyroscope's tutorial reaches the missions with it too");
        Restart(SceneNames.MainMenu);
        Click("PLAY");
        Click("VR Gyro");
        Click("Next");
        Arrive(SceneNames.ModeSelection);

        // The cards wait while the two earned modes are being unlocked.
        Seconds(5);
        Click("Missions");
        Click("PLAY");
        Click("Take off");
        WaitForScene(SceneNames.Sea);
        // No input is given here, so the jet must stay unharmed for 20 seconds by itself.
        ExpectFor(20, () => ControlScheme.IsGyro && !GameController.isMissionFail);
    }
}
