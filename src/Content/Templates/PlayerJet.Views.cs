using Corvane.Content.Models.Aircraft.Cockpit;

namespace Corvane.Content.Templates;

// The cockpit with its two eyes, and a crosshair for each view.
internal static partial class PlayerJet
{
    private const float CockpitDepth = 1;
    private const float CockpitNearPlane = 0.3f;
    private const float CockpitShake = 0.03f;
    private const float CockpitLookSpeed = 300;
    private const float OrbitHeight = 2.5f;

    /// <summary>The interior is built larger than life, and so is the head that looks at it.</summary>
    private const float EyeSeparation = 0.16f;

    /// <summary>Far enough ahead for the chase camera, which rides above the jet, to see it over whatever it points at.</summary>
    private const float CrosshairDistance = 600;

    private const float CrosshairSide = 60;

    /// <summary>The view switcher lowers the chase view's crosshair by this much.</summary>
    private const float CrosshairDrop = 3.5f;

    private static readonly Template CockpitInterior = new("Cockpit", () => Cockpits.Interior().OnLayer(Layers.Cockpit)
        .Holding(Crosshair(ObjectNames.CockpitCrosshair, ObjectNames.CockpitAim, out _).Hidden()));

    private static CameraSwitch Views(JetController flight, SceneObject frame, SceneObject airframe, JetModel model)
    {
        SceneObject rightEye = new SceneObject("Right eye").At(EyeSeparation, 0, 0).Hidden()
            .With(Eye(enabled: true), new NewLensCorrection { Enabled = false });
        rightEye.Require<Camera>().Viewport = StereoEyes.RightHalf;

        SceneObject head = new SceneObject("CockPitCam", Camera.MainTag).Holding(rightEye).With(
            Eye(enabled: false),
            new MakeVR_View { OtherCam = rightEye },
            new InternalCamera_GPCameraMovement { xSpeed = CockpitLookSpeed, ySpeed = CockpitLookSpeed },
            new GyroController { Enabled = false },
            new NewLensCorrection { Enabled = false });
        SceneObject seat = airframe.AddChild("Eye").At(model.Eye)
            .Holding(new SceneObject("Cockpit shake").With(new CameraShake { shakeAmount = CockpitShake }).Holding(head));

        SceneObject crosshair = frame.AddChild(Crosshair("crosshair", ObjectNames.AimSprite, out flight.Aim_Non_VR));
        crosshair.Tagged(Tags.Crosshair).Transform.LocalPosition += Vector3.Up * CrosshairDrop;
        frame.AddChild(ObjectNames.CameraOrbiter).At(0, OrbitHeight, 0);

        return new CameraSwitch
        {
            CockPitCam = head,
            cockpit_InstObj = CockpitInterior,
            mainObjParent = seat,
            NormalAim = crosshair,
            RemainingBodyGO = model.Root,
            VR_CamSecondPart = rightEye.Require<Camera>(),
        };
    }

    private static Camera Eye(bool enabled) =>
        new() { Enabled = enabled, Depth = CockpitDepth, NearPlane = CockpitNearPlane, LayerMask = PlayCameras.WorldLayers };

    /// <summary>The view switcher shows the object; looking around hides the mark inside it.</summary>
    private static SceneObject Crosshair(string name, string markName, out SceneObject? mark)
    {
        var sprite = new SpriteRenderer
        {
            Sprite = HudArt.Reticle,
            Colour = Palette.Hud,
            Size = new(CrosshairSide),
            Billboard = true,
        };

        // The gaze's crosshair is moved right in front of the eye and shrunk, so there the distance must be the mark's.
        float markDistance = ControlScheme.IsGyro ? CrosshairDistance : 0;
        mark = new SceneObject(markName).At(0, 0, markDistance).With(sprite);
        return new SceneObject(name).At(0, 0, CrosshairDistance - markDistance).Holding(mark)
            .With(new CrossHair_Working { MyAim = sprite, NormalSprite = HudArt.Reticle, NotinRange = HudArt.OutOfRange });
    }
}
