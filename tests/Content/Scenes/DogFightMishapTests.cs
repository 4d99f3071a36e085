/*
 * Flies one scripted dog fight and disturbs it, to see that the chase carries on. The test plays
 * the DogFightMishaps scenario on a Stage and fails with whatever text Play returns. In the
 * scenario a TestPilot is handed a steering action to keep up, while the steps upset the jets of
 * Pack and wait for them to recover. The steps share one flight, so each starts from where the
 * last left the jets, and the final one ends in a failed mission.
 */
using Corvane.Content.Scenes.DogFight;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using Corvane.Playtest.Stages;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Tests.Content.Scenes;

/// <summary>The dog fight's chase, after things have gone wrong in it.</summary>
[Trait("Kind", "Slow")]
public sealed class DogFightMishapTests
{
    [Fact]
    public void TheChaseRecoversFromEveryMishap()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        using var stage = new Stage();
        var run = new ScenarioRun(new DogFightMishaps(), stage, Path.Combine(folder.FullName, "settings.json"), TextWriter.Null);
        string? failure = run.Play();
        // Deleted before the assertion, so that a failure returned by Play leaves no folder
        // behind.
        folder.Delete(recursive: true);
        Assert.True(failure is null, failure);
    }
}

/// <summary>What is too rare in a dog fight to wait for, and is staged in mid-play; and a pilot who turns back.</summary>
file sealed class DogFightMishaps() : Scenario(nameof(DogFightMishaps))
{
    private TestPilot pilot = null!;

    /// <summary>
    /// Looked up afresh on each use, so it shows the array as it is now. An entry can be null,
    /// which the searches below test for.
    /// </summary>
    private static RepeatWayPoint[] Pack => SceneObject.FindComponent<EnvoirnomentManager>()!.allEnimies_;

    /// <summary>
    /// Distinct keeps a jet that fills two places from counting twice: it takes three different
    /// jets, none of them behind the player.
    /// </summary>
    private static bool IsPackAhead => Pack.Distinct().Count(jet => jet != null && !Jet.Transform.HasBehind(jet.Transform)) == 3;

    protected override void Play()
    {
        pilot = new TestPilot(this);
        StartLevel(SceneNames.DogFight, Levels.DogFight);
        pilot.GetReady();
        Follow(direction: 1);

        Step("Two jets that are down together both come back");
        // Nothing here waits for the two to return. The wait for IsPackAhead in the next step is
        // what fails if either stays away.
        foreach (RepeatWayPoint jet in Pack[..2])
        {
            jet.Object.GetInChildren<DamageManager>()!.Dead();
            Seconds(0.5);
        }

        Step("A jet that brakes right beside the player starts again");
        WaitUntil(() => Pack.Any(jet => jet != null && RangeOf(jet.Object) < 140), 20, "a jet to overtake");
        Pack.First(jet => jet != null && RangeOf(jet.Object) < 140).Brake();
        Seconds(1);
        WaitUntil(() => IsPackAhead, 40, "all three to be ahead again");

        Step("A jet that ends its lap long before the player goes on from where it is");
        PathFollower runaway = Pack[2].Require<PathFollower>();
        WaypointPath lap = runaway.Path!;
        Vector3 end = lap[lap.Count - 1].Position;
        // Starting at the last waypoint makes the lap end almost at once. The jet must then be
        // within 20 of that end, which one sent back to a distant start would not be.
        runaway.FirstWaypoint = lap.Count - 1;
        runaway.Begin();
        WaitUntil(() => runaway.Path != lap, 1, "its next lap");
        ExpectBetween(0, 20, Vector3.Distance(end, runaway.Transform.Position));

        Step("The way back ends at a wall");
        pilot.Keep(() => Stick(1, 0));
        WaitUntil(() => Jet.Transform.HasBehind(Pack[0].Transform), 5, "the turn");
        Follow(direction: -1);
        // The inner call gives the point 1000 back along the canyon. Once asking again from there
        // gives null, the canyon ends less than 1000 away.
        WaitUntil(() => Corridor.Ahead(Corridor.Ahead(Position, -1000, 0)!.Value, 0, 0) is null, 40, "the end of the canyon");
        Shot("dead end");
        WaitForText("Mission Failed", 15);
    }

    /// <summary>
    /// The mark lies 500 ahead, or 500 back when direction is -1. Without a mark, no steering is
    /// given.
    /// </summary>
    private void Follow(int direction) => pilot.Keep(() =>
    {
        if (Corridor.Ahead(Position, 500 * direction, height: 400) is { } mark) pilot.SteerAt(mark);
    });
}
