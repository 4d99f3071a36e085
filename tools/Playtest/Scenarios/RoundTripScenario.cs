/*
 * Wins two whole missions in turn with one test pilot, giving each its own kit and jet before the
 * level starts, and then checks the height at which the jet has come to rest.
 */
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Missions;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Whole missions in the jets with tall gear, which start from other points and roll at other heights.</summary>
internal sealed class RoundTripScenario() : Scenario("round-trip")
{
    private static readonly (string Name, int Level, int Jet, float RollingHeight)[] Flights =
        [("deck", 7, 8, 76.2f), ("runway", 12, 7, 10.5f)];

    protected override void Play()
    {
        var pilot = new TestPilot(this) { UsesKeys = true };
        Campaign.CreateStatuses();
        foreach (var (name, level, jet, rollingHeight) in Flights)
        {
            Step(name);
            Campaign.SkipTo(level);
            Kit.For(level).Arrange();
            Settings.SetInt(Keys.SelectedJet, jet);
            StartLevel(MissionSceneTable.SceneOf(level), level);
            new Sortie(this, pilot).Win();
            // The tolerance is 0.1 either way, so the deck flight must end between 76.1 and 76.3.
            ExpectBetween(rollingHeight - 0.1, rollingHeight + 0.1, TestPilot.Position.Y);
        }
    }
}
