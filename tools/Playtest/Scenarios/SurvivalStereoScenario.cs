/*
 * Flies a refuelling in the stereo view with the gamepad scheme: out from the base, back to land,
 * and off again. Between the landing and the take-off run the script gives the pilot no orders, so
 * the braking and the new start must come from the game itself.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>A refuelling in the stereo view, which opens the throttle by itself, flown in one of the tall jets.</summary>
internal sealed class SurvivalStereoScenario() : Scenario("survival-stereo")
{
    protected override void Play()
    {
        var pilot = new TestPilot(this);
        Settings.SetInt(Keys.SelectedJet, 8);
        StartLevel(SceneNames.MultiPlayer, Levels.MultiPlayer, Scheme.VrGamepad);
        pilot.TakeOff();

        Step("The brakes hold from the touchdown until the tank is full");
        pilot.FlyTo(new(-14_000, 1400, 0));
        pilot.Land();
        WaitUntil(() => GameController.instance!.refuelingCanvas!.IsShown, 10, "the refuelling");
        // Must hold for the whole nine seconds, not just once: a jet that creeps or lets its
        // brakes go meanwhile fails.
        ExpectFor(9, () => Jet is { sp: 0, ApplyBrakes: true });

        Step("Then the jet rolls again");
        WaitUntil(() => Jet is { IsRefuelling: false, sp: > 0 }, 5, "the take-off run");
        pilot.TakeOff();
        Expect(Jet.isTakeOffDone && !GameController.IsOver, "the jet to be away");
    }
}
