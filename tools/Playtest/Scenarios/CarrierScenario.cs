using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Scenarios;

/// <summary>
/// Take-offs from the deck by day, at sunset and by night, and from a runway, in a short jet and in a tall one.
/// </summary>
internal sealed class CarrierScenario() : Scenario("carrier")
{
    private static readonly (string Name, int Level, int Jet)[] Flights =
        [("day", 7, 0), ("night", 4, 7), ("sunset", 11, 4), ("runway", 14, 2), ("desert", 12, 9)];

    protected override void Play()
    {
        var pilot = new TestPilot(this);
        foreach (var (name, level, jet) in Flights)
        {
            Step($"a take-off: {name}");
            Settings.SetInt(Keys.SelectedJet, jet);
            StartLevel(MissionSceneTable.SceneOf(level), level);
            Tap(Key.Enter);
            Seconds(1.5);
            Shot($"{name} intro");
            pilot.GetReady();
            Seconds(2);
            ExpectEqual(0, Jet.sp);
            Shot($"{name} standing");

            // A stick that is pushed the wrong way must not drive the jet into its deck.
            float rolling = Position.Y;
            pilot.Throttle = 1;
            pilot.Keep(() => pilot.Steer(Heading, climb: -20));
            WaitUntil(() => Jet.sp > 700);
            ExpectBetween(rolling - 0.1, rolling + 0.1, Position.Y);
            pilot.TakeOff();
            Expect(Jet.isTakeOffDone && !GameController.IsOver, "the jet to be away with its gear up");
            Shot($"{name} away");
            pilot.LetGo();
        }
    }
}
