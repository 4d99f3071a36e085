/*
 * Flies a jet fitted with a two-eyed cockpit and checks which view a level opens in and when gaze
 * alone fires the cannon. The constructor hands FitCockpit to Equip, which Fly runs while building
 * the jet, so the cameras held in the fields are the ones in flight.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>The view from the cockpit, flat and in stereo.</summary>
public class CockpitViewTests : FlightTest
{
    private readonly Camera leftEye = new(), rightEye = new();

    public CockpitViewTests() => Equip = FitCockpit;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    public void VrAndTheCockpitLevelsStartInsideAndOnlyVrSplitsTheScreen(int level, bool vr, bool inside)
    {
        if (vr) ChooseVr(gamepad: true);
        Fly(level);
        Frames(1);

        Assert.Equal(inside, CameraSwitch.instance!.c);
        Assert.Equal((vr, vr), (leftEye.Viewport.Width < 1, rightEye.Object.IsActive));
        Assert.Equal(vr, rightEye.LensDistortion != Vector2.Zero);
    }

    [Theory]
    [InlineData(false, 1400, true)]
    [InlineData(false, 1600, false)]
    [InlineData(true, 1400, false)]
    public void GazeFiresAtANearEnemyUnlessThereIsAGamepad(bool gamepad, float distance, bool fires)
    {
        ChooseVr(gamepad);
        Button cannon = new();
        // The button joins the scene while it is being built, because the mission needs it as its
        // fire button from the start.
        Fly(1, (scene, mission) => mission.BulletsFireButtonGO = scene.Add("Cannon").With(cannon));

        // A request to an empty magazine greys the button.
        Settings.SetInt(Keys.CurrentLoadedBullets, 0);
        // The two distances without a gamepad bracket the firing range: 1400 units ahead fires and
        // 1600 does not.
        Place(Solid("Ship", Tags.Enemy, Spawn + Vector3.Right * distance, new(40)));
        Frames(5);

        Assert.Equal(fires, !cannon.Interactable);
    }

    private void FitCockpit(SceneObject jet)
    {
        SceneObject head = jet.AddChild("Head"), gun = jet.AddChild("Gun");
        // The right eye starts hidden with its lens correction off, so the stereo cases pass only
        // if the game switches both on.
        SceneObject otherEye = head.AddChild("Right eye").With(rightEye, new NewLensCorrection { Enabled = false }).Hidden();
        head.With(leftEye, new MakeVR_View { OtherCam = otherEye });
        jet.OnLayer(Layers.Player).With(
            new JetFireScript { jetNormalGun = gun, jetNormalRocket = gun, jetGuidedMissile = gun },
            new CameraSwitch
            {
                CockPitCam = head,
                NormalAim = jet.AddChild("Aim"),
                cockpit_InstObj = new("Cockpit", () => new SceneObject("Cockpit").Holding(new SceneObject("crosshair2"))),
            });
    }
}
