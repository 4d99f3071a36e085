/*
 * Has the player shot down in two launches and presses the eject key at different moments: about
 * two seconds after the offer, and then once the jet is gone. GetShotDown brings both tries to the
 * same point, and ExpectFailure compares the pilots left, who become one fewer only through the
 * late try.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Shot down twice: once the pilot gets out in time, and once not.</summary>
internal sealed class EjectScenario() : Scenario("eject")
{
    /// <summary>Its first jets carry no missiles, which would leave no time to eject.</summary>
    private const int Level = 10;

    protected override void Play()
    {
        Step("out in time");
        GetShotDown();
        Seconds(0.2);
        Expect(!CanClick("Cannon") && !CanClick("Revive"));
        Proofread("offer");
        Seconds(1.8);
        Tap(Key.J);
        ExpectNoText("EJECT!");
        Seconds(0.25);
        Shot("canopy");
        Seconds(0.4);
        Shot("seat");
        Seconds(2.9);
        Shot("parachute");
        Expect(Camera.Main?.Object.Parent == ImpFunctions.instance!.drivingObj, "the view to follow the parachute");
        Seconds(1.4);
        Shot("empty jet");
        WaitUntil(() => JetController.instance is null, 1);
        Seconds(0.5);
        Shot("jet lost");
        ExpectFailure(pilotsLeft: FirstRun.Pilots);

        Step("too late");
        Quit();
        Launch();
        GetShotDown();
        // The key is held back until the jet no longer exists, which makes the press too late.
        WaitUntil(() => JetController.instance is null, 3.1);
        Tap(Key.J);
        Seconds(0.4);
        Shot("fireball");
        Expect(SceneObject.FindComponent<DeathCamera>() is { Non_VR_Camera.IsActive: true }, "the death camera");
        Seconds(1.3);
        Shot("falling");
        ExpectFailure(pilotsLeft: FirstRun.Pilots - 1);
    }

    private void GetShotDown()
    {
        StartLevel(SceneNames.Sea, Level);
        // Unarmed, the pilot flies at the enemy without shooting it down, so the mission isn't won
        // first.
        var pilot = new TestPilot(this) { Arms = Arms.None };
        pilot.GetReady();
        pilot.TakeOff();
        pilot.Engage();
        WaitForText("Critical Damage!", 900);
        Shot("critical");
        WaitForText("EJECT!", 600);
        // The pilot stops here, so that the scenario's own key presses decide what happens after
        // the offer.
        pilot.LetGo();
    }

    private void ExpectFailure(int pilotsLeft)
    {
        WaitUntil(() => GameController.instance!.MissionFailedDetailsGO is { IsActive: true }, 15);
        Seconds(1);
        ExpectStored(Keys.PilotBought, pilotsLeft);
    }
}
