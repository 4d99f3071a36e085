namespace Corvane.Content.Templates.Combat;

/// <summary>The end of the player's jet: a fireball, a burning hulk, and the camera that watches it fall.</summary>
internal static class PlayerWreck
{
    private const float CameraDepth = 3;
    private const float ViewDistance = 120;

    /// <summary>The share of the jet's speed that the hulk keeps.</summary>
    private const float Momentum = 0.35f;

    private static readonly Vector3 FirstViewpoint = new(0, 12, -60);

    public static readonly Template Template = new("PlayerWreck", () =>
    {
        // After an ejection it is seen from far above, where the empty jet was drawn larger than life.
        float scale = ImpFunctions.isInEjectMode ? 5 : 1;
        SceneObject wreck = Remains.Falling(EnemyLooks.AircraftOf(EnemyKind.Marauder).Wreck(), scale, fireball: 60 * scale);

        SceneObject flat = Viewpoint(wreck).Tagged(Camera.MainTag).With(OutsideView.Camera(CameraDepth));
        SceneObject stereo = Viewpoint(wreck).With(OutsideView.Camera(CameraDepth), new StereoEyes());
        return wreck.With(new DeathCamera { Non_VR_Camera = flat, VR_Camera = stereo }, new Coasting(flat, stereo));
    });

    private static SceneObject Viewpoint(SceneObject wreck) =>
        wreck.AddChild("DeathCamera").At(FirstViewpoint).With(new Onlooker(wreck.Transform, ViewDistance)).Hidden();

    /// <summary>The flight model moves the jet without a velocity, so the hulk takes its way from the speed in knots.</summary>
    private sealed class Coasting(params SceneObject[] cameras) : Component
    {
        private float speed;

        protected override void OnCreate() => speed = (JetController.instance?.sp ?? 0) * JetController.UnitsPerKnot;

        protected override void Start()
        {
            Require<Body>().Velocity = Transform.Forward * speed * Momentum;

            // They must outlive a hulk that sinks.
            foreach (SceneObject camera in cameras) camera.SetParent(null);
        }
    }
}
