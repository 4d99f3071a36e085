namespace Corvane.Content.Scenes.Play;

/// <summary>The cameras that belong to the scene and outlive the jet: the chase view, the intro and the map.</summary>
internal static class PlayCameras
{
    /// <summary>Cameras of a greater depth cover the chase view and the cockpit.</summary>
    public const float IntroDepth = 5;

    /// <summary>All but the map's icons.</summary>
    public static readonly int WorldLayers = ~Layers.Mask(Layers.Minimap);

    // The leaning pivot holds itself this high, and comes to rest this far ahead of where it is built.
    private const float LeanHeight = 6.5f, LeanAdvance = 5.5f;
    private const float ChaseDistance = 27, ChaseRise = 1.3f, FullThrottleFallBack = 4;
    private const float OrbitRadius = 28, OrbitSpeed = 50, LowestOrbitPitch = -12;
    private const float MapHeight = 8000, SideModeMapReach = 8000;

    public static void AddTo(PlayParts parts)
    {
        AddChase(parts);
        AddIntro(parts);
        parts.Mission.MinimapCamera_ = parts.Scene.Add("MinimapCamera").At(0, MapHeight, 0).With(new Minimap(), new Camera
        {
            Target = parts.MapPicture,
            Orthographic = true,
            OrthographicSize = SideModeMapReach,
            LayerMask = Layers.Mask(Layers.Minimap),
            Backdrop = Backdrop.Colour,
            Background = Colour.Hex(0x07161F),
        });
    }

    /// <summary>Each rule that moves the view has a pivot of its own.</summary>
    private static void AddChase(PlayParts parts)
    {
        var camera = new Camera { LayerMask = WorldLayers };
        var orbit = new GPCameraMovement
        {
            Enabled = false,
            distance = OrbitRadius,
            xSpeed = OrbitSpeed,
            ySpeed = OrbitSpeed,
            yMinLimit = LowestOrbitPitch,
        };
        SceneObject eye = new SceneObject("Main Camera", Camera.MainTag).With(camera, orbit);

        // In VR it is what is left to look through once the jet has been put away.
        if (ControlScheme.IsVr) eye.With(new StereoEyes());
        SceneObject shake = new SceneObject("Shake").With(new CameraShaker()).Holding(eye);
        SceneObject head = new SceneObject("Head").At(0, ChaseRise, -ChaseDistance).Holding(shake);
        SceneObject speed = new SceneObject(ObjectNames.ChaseCameraParent).Holding(head)
            .With(new CameraSpeedEffect { FarthestPosZ = -FullThrottleFallBack });
        SceneObject streaks = SpeedStreaks.Build().Hidden();
        parts.Scene.Add("Chase rig").With(new ChaseMount { Head = head.Transform }, new AudioListener()).Holding(
            new SceneObject("Lean").At(0, LeanHeight, -LeanAdvance).With(new CamController()).Holding(speed), streaks);

        (parts.Mission.MainCameraGO, parts.Mission.mainCamObj) = (eye, eye);
        (parts.Manager.TPMainCamera, parts.Manager.FastMovingEffectGO) = (camera, streaks);
    }

    /// <summary>The camera starts off the jet's nose and sweeps back along its side; the intro ends as it draws level.</summary>
    private static void AddIntro(PlayParts parts)
    {
        var gate = new StartCutSceneCamController();
        var fade = new FadeCamera { Enabled = false };
        parts.Scene.Add("Intro gate").With(gate, fade);
        parts.Scene.Add("Intro camera").With(
            new Camera { Depth = IntroDepth, FieldOfView = 24, LayerMask = WorldLayers },
            new StartsBesideJet { Offset = new(-36, 4, 64) },
            new CutSceneJetMovement { fadding_ = fade, cutScene_ = gate },
            new TargetFieldOfView { Enabled = false, zoom_limit = 24, m_ZoomAmountMultiplier = 1.8f },
            new HandHeldSway { Enabled = false, Station = new(-16, 6, -32), ClosingRate = 0.22f, Amount = 0.8f });
    }
}
