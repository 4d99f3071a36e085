/*
 * Puts obstacles, decks and landing zones in the jet's path and checks whether it crashes, lands
 * or takes off. Most tests furnish the scene through Fly, let time pass without steering, and read
 * the mission flags and the jet's speed or position.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>Take-offs, touchdowns and crashes.</summary>
public class LandingTests : FlightTest
{
    /// <summary>
    /// Straight ahead of the default Spawn at the same height, so the jet gets here without
    /// steering.
    /// </summary>
    private static readonly Vector3 Ahead = new(300, 500, 0);
    private static readonly Vector3 Block = new(40);

    [Theory]
    [InlineData("Tower 3", Tags.Airport, true)]
    [InlineData("Rock", Tags.Scenery, true)]
    [InlineData("Island_Low_910c", Tags.Airport, true)]
    [InlineData("Windsock", Tags.Airport, false)]
    public void WhatTheHullHitsDecidesWhetherItCrashes(string name, string tag, bool crashes)
    {
        Fly(1, (scene, _) => scene.Add(Solid(name, tag, Ahead, Block)));
        Seconds(3);

        Assert.Equal((crashes, crashes), (GameController.JetDestroyed, GameController.isMissionFail));
    }

    [Fact]
    public void ATyreMayBrushAnObstacle()
    {
        // The block's top is at 495. The hull's lowest point is 498 and clears it, while the tyre
        // reaches 494.1 and touches.
        Fly(1, (scene, _) => scene.Add(Solid("Floor", Tags.Airport, Ahead - Vector3.Up * 25, Block)));
        Seconds(3);

        Assert.False(GameController.isMissionFail);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void ATouchdownEndsTheMissionOnceEnoughEnemiesAreDown(int kills, bool lands)
    {
        Fly(12, (scene, mission) =>
        {
            (mission.IsLandingMission, mission.TotalEnemies) = (true, 2);
            scene.Add(Zone(new LandingDetector(), Ahead, Block));
        });
        // The kills are counted before any time passes, so the total stands when the jet enters
        // the zone.
        KillsReach(kills);

        Seconds(12);

        Assert.Equal((lands, lands), (GameController.isMissionComplete, Jet.sp <= 1));
    }

    [Theory]
    [InlineData(72, false)]
    [InlineData(70, true)]
    public void AJetTakesOffFromItsDeckUnlessItHasSunkBelowIt(float height, bool crashes)
    {
        (StartsInAir, Spawn) = (false, new(0, height, 0));
        Fly(9, sceneName: SceneNames.Sea, furnish: (scene, mission) =>
        {
            mission.OnCarrierMission = true;
            // The deck spans heights 65 to 67. From 72 the tyre's bottom is at 66.1, within the
            // slab; from 70 it is at 64.1, beneath it.
            scene.Add(Solid(ObjectNames.RunwayDetector, Tags.Runway, new(0, 66, 0), new(600, 2, 80)));
            scene.Add(Zone(new TireHandlerNotInAirMission(), Spawn, new(600, 40, 80)));
        });
        Manager.Throttle.Value = 1;

        Seconds(6);

        Assert.Equal(crashes, GameController.isMissionFail);
        if (!crashes) Assert.True(Jet.isTakeOffDone);
    }

    [Fact]
    public void TheDeckApproachHoldsTheTrueSpeedUntilTheJetLeavesItAlsoInVr()
    {
        ChooseVr(gamepad: true);
        Fly(9, (scene, mission) =>
        {
            mission.IsLandingMission = true;
            // The zone runs from x 50 to 550, long enough that the jet is still inside while its
            // speed is measured.
            scene.Add(Zone(new LandingUIactivator(), Ahead, new(500, 40, 40)));
        });

        Seconds(4);
        float before = Jet.Transform.Position.X;
        Seconds(1);
        // At 400 knots and a fifth of a unit per knot, the jet should cover 80 units in this
        // second.
        Assert.Equal(400 * JetController.UnitsPerKnot, Jet.Transform.Position.X - before, 1f);

        Seconds(8);
        Assert.True(Jet.sp > 600);
    }

    [Fact]
    public void TheSurvivalBaseHoldsAVrJetUntilItIsRefuelled()
    {
        ChooseVr(gamepad: true);
        Vector3 lineUp = new(0, 4, 0);
        Spawn = new(0, 30, 0);
        Fly(Levels.MultiPlayer, sceneName: SceneNames.MultiPlayer, furnish: (scene, _) => scene.Add(Zone(
            new LandingDetectorSurvival
            {
                flight_pos = scene.Add("Line-up").At(lineUp),
                landin_ui = scene.Add("Landing display"),
                game_ui = scene.Add("Combat display"),
                refuelingProgressObj = scene.Add("Refuelling").Hidden(),
            },
            Ahead with { Y = 30 },
            Block)));
        ModHandler.isSurvivalLanding = true;
        // The tank is lowered so that refuelling has something to fill.
        FuelDecreaser.instance!.timeToEndMission = 300;

        Seconds(6);
        Vector3 stand = Jet.Transform.Position;
        Seconds(5);
        Assert.Equal(stand, Jet.Transform.Position);

        // The loop stops on the frame refuelling ends, before the jet can leave the line-up point.
        // The cap of 600 frames turns a refuelling that never ends into a failed check, not a
        // hang.
        for (int frame = 0; frame < 600 && Jet.IsRefuelling; frame++) Frames(1);
        Assert.Equal((lineUp, 1f, 100), (Jet.Transform.Position, Manager.FuelImage.Fill, Settings.GetInt(Keys.FuelTankBought)));

        Seconds(10);
        Assert.True(Jet.AllowToControlJet);
    }
}
