using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>Round trips by the arrow keys alone: a deck or runway must forgive a person's coarse steering.</summary>
/// <remarks>The fight is taken as won; the missions' own scenarios fly it.</remarks>
internal sealed class RoundTripScenario() : Scenario("round-trip")
{
    private static readonly (string Name, int Level, int Jet, float RollingHeight)[] Flights =
        [("guided deck", 7, 0, 72), ("free deck", 16, 8, 76.2f), ("night deck", 17, 3, 72), ("runway", 14, 5, 5.9f)];

    protected override void Play()
    {
        var pilot = new TestPilot(this) { UsesKeys = true };
        foreach (var (name, level, jet, rollingHeight) in Flights)
        {
            Step(name);
            Settings.SetInt(Keys.SelectedJet, jet);
            StartLevel(MissionSceneTable.SceneOf(level), level);
            pilot.GetReady();
            pilot.TakeOff();
            GameController mission = GameController.instance!;
            GameController.enemiesKilled = mission.TotalEnemies;
            foreach (SceneObject enemy in Combatants.EnemyTags.SelectMany(tag => SceneObject.AllWithTag(tag).ToArray()))
                enemy.Hide();

            pilot.JoinFinal();
            pilot.BeginFinal();
            foreach (int distance in (int[])[2500, 500])
            {
                WaitUntil(() => mission.LandingPos!.DistanceTo(Jet.Transform) < distance, 120);
                Shot($"{name} {distance}");
            }

            pilot.FlyFinal();
            WaitUntil(() => GameController.isMissionComplete && Jet.sp < 1, 20);
            ExpectBetween(rollingHeight - 0.1, rollingHeight + 0.1, Position.Y);
            Shot($"{name} stopped");
        }
    }
}
