/*
 * Runs the tank dry in flight and checks the offer to eject, its time limit and what a press
 * leaves behind. Each test on fuel goes through RunDry, which reads Spawn and Equip, so both must
 * be set before it.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>When ejection is offered, and whom it saves.</summary>
public class EjectionTests : FlightTest
{
    [Theory]
    [InlineData(121, false, true)]
    [InlineData(119, false, false)]
    [InlineData(500, true, false)]
    public void AnEmptyTankOffersEjectionHighEnoughUpAndNeverInVr(float height, bool vr, bool offered)
    {
        if (vr) ChooseVr(gamepad: true);
        Spawn = new(0, height, 0);
        RunDry();

        Assert.Equal(offered, Manager.isInEjectState);
    }

    [Fact]
    public void TheWindowClosesInRealTimeAndALatePressSavesNobody()
    {
        RunDry();
        // With the game clock stopped, only real time can close the window, which must happen
        // between 2.9 and 3.1 seconds.
        Clock.Rate = 0;

        Seconds(2.9);
        Assert.NotNull(Manager.ActiveJet);
        Seconds(0.2);
        Manager.ejectBtnClickHandler();

        Assert.Null(Manager.ActiveJet);
        Assert.False(Manager.isEjectBtnClicked);
    }

    [Fact]
    public void APressInTimeLeavesThePilotUnderOneParachuteHoweverOftenItIsRepeated()
    {
        Equip = jet => jet.AddChild(ObjectNames.Pilot)
            .Holding(new("Pilot"), new("Seat"), new SceneObject("Parachutist").Hidden(), new SceneObject("Canopy").Hidden());
        RunDry(level: 9);
        Seconds(2.8);

        Manager.ejectBtnClickHandler();
        // The repeated press comes a tenth of a second after the first and must neither move the
        // jet nor add a second parachute.
        Seconds(0.1);
        Vector3 stand = Jet.Transform.Position;
        Manager.ejectBtnClickHandler();
        Seconds(3);
        Assert.Equal(stand, Jet.Transform.Position);

        Seconds(2.4);
        Assert.Null(Manager.ActiveJet);
        Assert.True(ImpFunctions.isInEjectMode);
        // The search starts from the canopy's root, so a second falling body under the same pilot
        // would fail Single.
        SceneObject pilot = SceneObject.Find("Canopy")!.Root;
        Assert.InRange(Assert.Single(pilot.GetAllInChildren<Body>()).Velocity.Y, -60, -10);
    }

    [Fact]
    public void APressAfterTheCrashSavesNobody()
    {
        Fly(1);
        FlightOnHit1.inst!.functionForDestroy();
        Manager.ejectBtnClickHandler();

        Assert.False(Manager.isEjectBtnClicked);
    }

    private void RunDry(int level = 1)
    {
        GameController.isFuelRefillAutoPause = true;
        Fly(level);
        FuelDecreaser.instance!.timeToEndMission = 0;
        Frames(2);
    }
}
