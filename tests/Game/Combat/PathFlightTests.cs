/*
 * Flies chase jets and a scripted demonstration jet along laid paths and checks their spacing,
 * braking and cue. Chase sets up the flight, the disabled manager and the path, and returns the
 * follower before it has had a frame, so a test can still change its settings. Cruise then moves
 * the player by hand, because Fight has switched the jet's own controller off.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>The jets that fly a laid path: the chase's and the demonstration's.</summary>
public sealed class PathFlightTests : CombatTest
{
    [Fact]
    public void AChaseJetSettlesAtItsDistanceAheadOfThePlayer()
    {
        RepeatWayPoint chased = Chase(startAhead: 900);

        Cruise(seconds: 20);

        Assert.True(chased.JetInItsRange_);
        Assert.InRange(chased.Transform.Position.X - Jet.Transform.Position.X, 280, 320);
    }

    [Fact]
    public void AChaseJetThatBrakesBesideThePlayerStartsAgain()
    {
        RepeatWayPoint chased = Chase(startAhead: 100);
        // Set before the first frame, and zero, so that the brake can let go again within the
        // three seconds that follow it.
        chased.BreakTime_ = 0;
        Cruise(seconds: 0.1);

        chased.Brake();
        Cruise(seconds: 3);

        Assert.False(chased.InstantBreak_);
        Assert.True(chased.Require<PathFollower>().Speed > 0);
    }

    [Fact]
    public void AScriptedFlightGetsPastLegsOfNoLengthAndShootsItsEnemyDownOnCue()
    {
        Fight();
        Place(new ShowTime(), ObjectNames.DemoClock);
        SceneObject route = Place(new SceneObject("Route"));
        // The repeated distances give two legs with no length and so no direction. Only the last
        // waypoint has health_ 0, which is the cue for the enemy's death, and it counts as a kill.
        foreach (float distance in new[] { 1000, 1000, 1300, 1300, 1600 })
            route.AddChild("Waypoint").At(Ahead(distance))
                .With(new FlightInfo { speed_ = 200, health_ = distance == 1600 ? 0 : 100 });
        SceneObject enemy = Place(Enemy().With(new waypoint_AI { waypoint_parent = route, enemy_ai = true }));

        Seconds(3);
        Assert.InRange(enemy.Transform.Position.X, 1100, 1300);
        Seconds(1);
        Assert.Equal(1, GameController.enemiesKilled);
    }

    private RepeatWayPoint Chase(float startAhead)
    {
        Fight(Levels.DogFight);
        SceneObject.Find(ObjectNames.CorridorManager)!.Add(new EnvoirnomentManager
        {
            Enabled = false,
            Envoirnoments_ = [],
            allEnimies_ = [],
            EnemyJetPrefabs_ = [],
            StartingPos_ = Jet.Transform,
            SpeedSlider_ = Manager.Throttle,
            InstantBreakBtn_ = Place(new Button()),
            InstantBreakFillImage_ = Place(new Image()),
        });
        // Cruise needs this speed: 1000 / 5 moves the player 200 units a second. In 20 seconds
        // that is 4000, well short of the path's end at 30,000.
        Jet.sp = 1000;
        var path = new Template("Path", () => WaypointPath.Through("Path", Ahead(startAhead, 50), Ahead(30_000, 50)));
        var chased = new RepeatWayPoint { path_ = path };
        Place(new SceneObject(ObjectNames.ChaseJets[0]).With(new PathFollower(), chased));
        return chased;
    }

    private void Cruise(double seconds)
    {
        for (int frame = 0; frame < seconds * Engine.FramesPerSecond; frame++)
        {
            // Vector3.Right is the world's x axis, which is the way the jet faces, not its
            // right-hand side.
            Jet.Transform.Move(Vector3.Right * Jet.sp / 5 * Clock.RealDelta);
            Frames(1);
        }
    }
}
