/*
 * Starts the same level twice, first as a player would and then with the test mode on, and checks
 * that the panel is absent the first time and that its controls take effect the second.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>The developer's switches are out of a player's reach, and work in the hidden test mode.</summary>
internal sealed class TestPanelScenario() : Scenario("test-panel")
{
    private const int Level = 2;

    protected override void Play()
    {
        var pilot = new TestPilot(this);
        StartLevel(SceneNames.Sea, Level);
        pilot.GetReady();
        Expect(!SeesObject("TestPanel"));

        // Set before the level is started again, so that the second start takes place in test
        // mode.
        MenuManager.isGameTestMode = true;
        StartLevel(SceneNames.Sea, Level);
        pilot.GetReady();
        foreach (string toggle in (string[])["ToggleClouds", "ToggleIslands", "ToggleWater", "ToggleEnemies"]) Click(toggle);
        Expect(!TestPilot.Enemies.Any());
        Click("Tuning");
        // Moves the slider to its far end, which must bring the jet's acceleration into the range
        // checked next.
        Slide("JetAcceleration", 1);
        ExpectBetween(550, 600, TestPilot.Jet.accel_);
        Proofread("test panel");
        Click("LessFuel");
        WaitForText("PAUSED");
    }
}
