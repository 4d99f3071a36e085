namespace Corvane.Content.Templates.Combat;

/// <summary>The pilot's way out: the canopy that flies off, the seat, the parachute and the camera that watches it.</summary>
internal static class Ejection
{
    private const float CameraDepth = 5;
    private const float PanSeconds = 2.2f;

    // The camera begins at the pilot's face and swings round behind, in time to see the jet blow up ahead and below.
    private static readonly Vector3 OpeningView = new(-8, 205, 0), ClosingView = new(42, 338, 0);
    private static readonly Vector3 Subject = new(0, 3, 0);
    private const float OpeningDistance = 13, ClosingDistance = 21;

    public static void Fit(SceneObject jet, SceneObject frame, JetModel model)
    {
        SceneObject crew = frame.AddChild(ObjectNames.Pilot).At(model.Pilot.Transform.LocalPosition);
        crew.Holding(model.Pilot.At(Vector3.Zero), model.Seat.At(Vector3.Zero))
            .Holding(Pilots.Parachutist().Hidden(), Watcher().Hidden());
        jet.Add(new Escape(model));
    }

    public static void AddSounds(Scene scene, ImpFunctions manager)
    {
        SceneObject sounds = scene.Add("EjectionSounds");
        SceneObject Speaker(string name, AudioClip? clip = null, bool loop = false) =>
            sounds.AddChild(name).With(new AudioSource { Clip = clip, Loop = loop, Enabled = false });

        manager.parachuteOpenSnd = Speaker("Parachute", AirframeSounds.Parachute);
        manager.windLoopEffectSnd = Speaker("Wind", EngineSounds.Wind, loop: true);
        (manager.ejectCanopyOpenSnd, manager.ejectCanopyOpenSndclip) = (Speaker("Canopy"), AirframeSounds.Ejection);
        (manager.EjectPlayerDeadSnd, manager.EjectPlayerDeadSndClip) = (Speaker("Wreck"), ImpactSounds.DistantExplosion);
    }

    private static SceneObject Watcher()
    {
        var camera = new SceneObject("ParachuteCamera", Camera.MainTag);
        var pan = new Clip(PanSeconds, t =>
        {
            float eased = Calc.SmoothStep(0.15f, 1, t);
            camera.Transform.LocalEulerAngles = Vector3.Lerp(OpeningView, ClosingView, eased);
            float distance = float.Lerp(OpeningDistance, ClosingDistance, eased);
            camera.At(Subject + camera.Transform.LocalRotation * Vector3.Back * distance);
        });
        return camera.With(OutsideView.Camera(CameraDepth), new Animator(pan) { RealTime = true });
    }

    /// <summary>Keeps the pilot out of the cockpit camera's way, and blows the canopy off when the handle is pulled.</summary>
    private sealed class Escape(JetModel model) : Component
    {
        private const float CanopySeconds = 5;

        private static readonly Vector3 CanopyThrow = new(0, 6, 30), CanopyTumble = new(-170, 20, 60);

        private bool hasFired;

        protected override void LateUpdate()
        {
            if (ImpFunctions.isInEjectMode) Enabled = false;
            model.Pilot.SetShown(model.Root.IsShown && Enabled);
            model.Seat.SetShown(model.Pilot.IsShown);
            if (hasFired || ImpFunctions.instance is not { isEjectBtnClicked: true }) return;

            hasFired = true;

            // Enemies would fly into the abandoned jet, and end it before the parachute has opened.
            Object.RequireChild(ObjectNames.PlayerColliders).Parent!.OnLayer(Layers.Debris);
            model.Canopy.SetParent(null);
            model.Canopy.With(new Body { Velocity = CanopyThrow, Spin = CanopyTumble }).DestroyAfter(CanopySeconds);
        }
    }
}
