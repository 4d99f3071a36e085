/*
 * Lets the autopilot fly and judges it by where the jet ends up: turned towards an enemy, down on
 * a runway or on the carrier. The constructor chooses VR without a gamepad before any flight
 * begins. Each test then furnishes a level through Fly, lets seconds pass and reads the jet or the
 * controller. The landing tests run until the game is over, with a limit of 120 seconds, so a jet
 * that never lands fails instead of hanging.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>The autopilot's chase, landing and demonstration flight.</summary>
public class AutopilotTests : FlightTest
{
    public AutopilotTests() => ChooseVr(gamepad: false);

    [Fact]
    public void ItComesRoundOntoTheNearestTarget()
    {
        Fly(1, (scene, _) =>
        {
            // The far enemy is added first, so simply taking the first one found would fail.
            scene.Add("Far", Tags.EnemyJet).At(-9000, 500, 0);
            scene.Add("Near", Tags.EnemyHeli).At(-3000, 430, 0);
        });

        Seconds(16);

        SceneObject target = AutoPilotController.instance!.GoingAfterThisEnemy!;
        Assert.Equal("Near", target.Name);
        Assert.InRange(Vector3.Angle(Jet.Transform.Forward, target.Transform.Position - Jet.Transform.Position), 0, 25);
    }

    [Fact]
    public void WithoutATargetOnlyOneSearchIsPending()
    {
        Fly(1);
        Seconds(5);
        // Searches repeat while there is no target, and each must replace the last. If they piled
        // up, the turn towards a later target would be put off again and again.
        Assert.Equal(1, AutoPilotController.instance!.PendingCalls(AutoPilotController.instance.FillEnemiesArray));
        Place(new SceneObject("Late", Tags.EnemyJet).At(-3000, 430, 0));
        Frames(1);

        // Every search restarts the five seconds for which a turn is held off.
        Seconds(6.5);
        Assert.True(MathF.Abs(AutoPilotController.instance!.x) > 0.3f);
        // With a target found, no further search may be waiting.
        Assert.False(AutoPilotController.instance.IsCallPending(AutoPilotController.instance.FillEnemiesArray));
    }

    [Theory]
    [InlineData(3, 4000, 0)]
    [InlineData(6, 2500, -300)]
    public void OnTheLandingLevelsItComesDownOnTheRunway(int level, float distance, float offset)
    {
        Fly(level, (scene, mission) =>
        {
            (mission.IsLandingMission, mission.TotalEnemies) = (true, 0);
            // The second case lies 300 to the side, so the jet must line up with the runway and
            // not merely descend straight ahead.
            mission.LandingPos = scene.Add("Touchdown").At(distance, 5.9f, offset).Transform;
            // The runway is 1600 long and centred 600 past the touchdown point, so it begins 200
            // before that point and runs on for 1400. Its solid block is 2 high and centred at -1,
            // which puts the surface at height 0.
            Vector3 middle = new(distance + 600, 0, offset);
            scene.Add(Solid(ObjectNames.RunwayDetector, Tags.Runway, middle - Vector3.Up, new(1600, 2, 80)));
            scene.Add(Zone(new LandingDetector(), middle, new(1600, 10, 80)));
        });

        for (int second = 0; second < 120 && !GameController.IsOver; second++) Seconds(1);

        // The loop ends on a loss as well as on a win, so the win has to be checked.
        Assert.True(GameController.isMissionComplete);
        Assert.Equal(5.9f, Jet.Height, 0.5f);
        Assert.Equal(offset, Jet.Transform.Position.Z, 15f);
    }

    [Fact]
    public void TheDemonstrationWaitsOnDeckAndAfterItsLastKillLandsOnTheCarrier()
    {
        (StartsInAir, Spawn) = (false, new(0, 72, 0));
        Fly(Levels.VrDemo, sceneName: SceneNames.VrDemo, furnish: (scene, mission) =>
        {
            mission.TotalEnemies = 3;
            // The touchdown point is at height 102, 30 above the deck position where the jet
            // starts.
            scene.Add(ObjectNames.Carrier).AddChild(ObjectNames.DemoTouchdown).At(0, 102, 0);
        });
        Seconds(9);
        // Compared exactly: the jet may not have moved at all during the wait.
        Assert.Equal(Spawn, Jet.Transform.Position);

        Seconds(60);
        // Brings the kills to the mission's total of three, whatever the autopilot has shot down
        // itself, so that only the landing is left.
        KillsReach(3);
        (AutoEnemyDead.yesAutoDead, Mission.IsLandingMission) = (true, true);
        for (int second = 0; second < 120 && !GameController.IsOver; second++) Seconds(1);

        Assert.True(GameController.isMissionComplete);
        // Measured to the controller's own carrier reference, in all three directions, so the
        // height must be right as well.
        Assert.InRange(Jet.Transform.DistanceTo(AutoPilotController.instance!.carrierRefObj!.Transform), 0, 5);
    }
}
