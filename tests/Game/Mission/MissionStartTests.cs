using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Mission;

/// <summary>What a mission grants the pilot as it opens: the fuel of the tank bought, and ammunition that never runs dry.</summary>
public sealed class MissionStartTests : FlightTest
{
    [Theory]
    [InlineData(75, false, 1237)]
    [InlineData(100, false, 1250)]
    [InlineData(75, true, 2474)]
    public void TheTankAddsHalfItsPercentInSecondsAndTheHeadsetDoublesTheWhole(int tankBought, bool gyro, int seconds)
    {
        if (gyro) ChooseVr(gamepad: false);
        Settings.SetInt(Keys.FuelTankBought, tankBought);
        Fly(2);

        Assert.Equal(seconds, Mission.TotalTimer);
    }

    // A reserve of one magazine or less starts afresh: a full magazine, the reserve at one magazine, no burst begun.
    [Theory]
    [InlineData(0, 51, 2, 51, 7, 3)]
    [InlineData(-1, 50, 1, 50, 50, 0)]
    [InlineData(1, 12, 1, 50, 50, 0)]
    public void AnEmptyRackOrReserveIsToppedUp(int missiles, int cannons, int missilesAfter, int cannonsAfter, int loaded, int fired)
    {
        Settings.SetInt(Keys.NoOfGuidedMissiles, missiles);
        Settings.SetInt(Keys.NoOfCannons, cannons);
        Settings.SetInt(Keys.CurrentLoadedBullets, 7);
        Settings.SetInt(Keys.LastAmmoBurstFired, 3);
        Fly(2);

        Assert.Equal((missilesAfter, cannonsAfter, loaded, fired), (Settings.GetInt(Keys.NoOfGuidedMissiles),
            Settings.GetInt(Keys.NoOfCannons), Settings.GetInt(Keys.CurrentLoadedBullets),
            Settings.GetInt(Keys.LastAmmoBurstFired)));
    }

    // The next mission's scene holds neither a landing zone nor a raider, and still starts without their marks.
    [Fact]
    public void ANewMissionForgetsTheLastOnesTouchdownAndBoardedCarrier()
    {
        Fly(12, (scene, mission) =>
        {
            mission.IsLandingMission = true;
            scene.Add(Zone(new LandingDetector(), new(300, 500, 0), new(40)));
            scene.Add(new SceneObject(ObjectNames.Carrier).At(0, 70, 0));
            scene.Add(new SceneObject("Raider").At(600, 0, 0).With(new PirateShipAI { speed = 50 }));
        });
        KillsReach(1);
        Seconds(10);
        Assert.Equal((true, true), (LandingDetector.iscollide, PirateShipAI.enemiesReached));

        Fly(12);
        Assert.Equal((false, false), (LandingDetector.iscollide, PirateShipAI.enemiesReached));
    }
}
