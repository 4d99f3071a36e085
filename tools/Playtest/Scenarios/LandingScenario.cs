/*
 * Flies both landing levels in turn with one TestPilot, which does the flying while Play times the
 * pictures and judges the end.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>The two landing practices, from the air to a stop on the runway.</summary>
internal sealed class LandingScenario() : Scenario("landing")
{
    protected override void Play()
    {
        var pilot = new TestPilot(this);
        // The last number is the height at which that jet rests on its wheels, checked to 0.1
        // either way: 5.8 to 6.0 for jet 0.
        foreach (var (level, jet, rollingHeight) in new[] { (3, 0, 5.9f), (6, 8, 10.5f) })
        {
            Step($"level {level}");
            Settings.SetInt(Keys.SelectedJet, jet);
            StartLevel(SceneNames.Land, level);
            pilot.GetReady();
            Shot($"{level} start");
            pilot.BeginFinal();
            WaitUntil(() => GameController.instance!.LandingPos!.DistanceTo(Jet.Transform) < 1400, 120);
            Shot($"{level} final");
            pilot.FlyFinal();
            Seconds(1.5);
            Shot($"{level} rolling");
            // Completion alone is not enough: the height is measured once the jet has all but
            // stopped.
            WaitUntil(() => GameController.isMissionComplete && Jet.sp < 1, 20);
            ExpectBetween(rollingHeight - 0.1, rollingHeight + 0.1, Position.Y);
            Expect(!GameController.isMissionFail);
            Shot($"{level} stopped");
        }
    }
}
