namespace Corvane.Content.Scenes.Demo;

/// <summary>The demonstration's four views, all in stereo and all turning with the head: cockpit, deck, bow and chase.</summary>
internal static class DemoCameras
{
    private const float Depth = 2;

    /// <summary>From the carrier: beside the lane, where the jet rolls past, and off the bow, where it leaves.</summary>
    private static readonly Vector3 OnDeck = new(-170, 76, -24), OffTheBow = new(330, 84, 30);

    public static void AddTo(PlayParts parts, Vector3 carrier, ShowTime clock)
    {
        Scene scene = parts.Scene;
        SceneObject[] outside =
        [
            Head(scene.Add("Deck camera").At(carrier + OnDeck).With(new Filming())),
            Head(scene.Add("Bow camera").At(carrier + OffTheBow).With(new Filming(), new Zoom())),
            Head(scene.Add("Chase camera").With(new Trailing())),
        ];

        // The cockpit's own eyes stay on, since the guns aim by them; the other views cover them.
        SceneObject cockpit = scene.Add("Cockpit view").With(new Dressing(outside));
        scene.Add(ObjectNames.CamHandler)
            .With(new CamHandler { Cameras = [cockpit, .. outside], showtimer_ = clock, canvas_ = parts.Stereo?.Flying });
    }

    private static SceneObject Head(SceneObject mount) => mount.AddChild("Head").With(
        new Camera { Enabled = false, Depth = Depth, LayerMask = PlayCameras.WorldLayers },
        new StereoEyes(), new GyroController());

    /// <summary>Stands still and follows the jet.</summary>
    private sealed class Filming : Component
    {
        protected override void LateUpdate()
        {
            if (Combatants.Player is { } jet) Transform.LookAt(jet.Transform);
        }
    }

    /// <summary>Keeps the jet large in the picture of the head that it holds.</summary>
    private sealed class Zoom : Component
    {
        protected override void Start() => Object.Children[0].Add(new TargetFieldOfView { m_ZoomAmountMultiplier = 5 });
    }

    /// <summary>Swings after the jet, far more gently than the autopilot turns it, and never rolls.</summary>
    private sealed class Trailing : Component
    {
        private const float TurnRate = 1.6f;

        private static readonly Vector3 Station = new(0, 7, -36);

        protected override void LateUpdate()
        {
            if (Combatants.Player?.Transform is not { } jet) return;
            Transform.Rotation = Transform.Rotation.EasedTo(Quaternion.Looking(jet.Forward), TurnRate);
            Transform.Rotation = Quaternion.Looking(Transform.Forward);
            Transform.PrecisePosition = jet.PrecisePosition + Transform.Rotation * Station;
        }
    }

    /// <summary>Shows the jet's body while it is seen from outside, and its interior otherwise.</summary>
    private sealed class Dressing(SceneObject[] outside) : Component
    {
        // The director hides the aim mark that it finds by this name, and here that must be the gaze's.
        protected override void Start() => JetController.instance?.AimVR?.Named(ObjectNames.AimSprite);

        protected override void LateUpdate()
        {
            if (CameraSwitch.instance is not { c: true } view) return;

            bool isOutside = Array.Exists(outside, static head => head.Require<Camera>().Enabled);
            view.RemainingBodyGO?.SetShown(isOutside);
            view.twoD_Cockpit.SetShown(!isOutside);
        }
    }
}
