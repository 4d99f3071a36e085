using Corvane.Content.Models.Surface;

namespace Corvane.Content.Templates.Combat;

/// <summary>What a kill leaves behind: the explosion, and a wreck that falls, sinks or burns out.</summary>
internal static class Remains
{
    private const float FallGravity = 7;
    private const float LongestFall = 25;
    private const float FirePerScale = 7;
    private const int AfterBlasts = 4;
    private const float BurnSeconds = 45;
    private const float SinkSeconds = 28;

    /// <summary>An aircraft's. It keeps the velocity that it is given, and tumbles down in flames.</summary>
    public static SceneObject Falling(SceneObject hulk, float scale, float fireball)
    {
        Vector3 tumble = Rng.InCube * new Vector3(70, 50, 260);
        hulk.Scaled(scale).With(new RotateMeAxis { rotXspeed = tumble.X, rotYspeed = tumble.Y, rotZspeed = tumble.Z });
        SceneObject fire = Trails.Burning(FirePerScale * scale);

        return new SceneObject("Wreck") { Layer = Layers.Debris }.Holding(hulk, fire)
            .With(new Body { UseGravity = true, GravityScale = FallGravity, Drag = 0.2f }, new SphereCollider { Radius = scale })
            .With(new Detonation(0, Vector3.Zero, () => Bursts.Fireball(fireball)), new Crash(hulk, fire, fireball));
    }

    /// <summary>A ship's or a building's, for a target whose origin is its aim point.</summary>
    /// <param name="size">The width of its fireball.</param>
    /// <param name="bow">The degrees by which the model is turned within the target.</param>
    /// <param name="looms">Whether the target was <see cref="Looming"/>, so that its end must be as large.</param>
    public static Template Of(TargetModel target, float size, bool sinks, float bow = 0, bool looms = false)
    {
        (WreckModel model, Vector3 aim) = (target.Wreck, target.AimPoint);
        return new Template("Wreck", () =>
        {
            SceneObject ruin = model.Build();
            SceneObject[] fires = [.. model.Fires.Select(place => ruin.AddChild(Trails.Burning(size / 7).At(place)))];
            SceneObject site = Placed(ruin, aim, bow).Sounding(EngineSounds.Fire, reach: size, loop: true);
            if (looms) ruin.Add(new Looming(size));

            float Grown() => looms ? size * Looming.ScaleAt(site.Transform, size) : size;
            site.With(new Detonation(0, Vector3.Zero, () => Bursts.Inferno(Grown())), new BurningOut(fires, sinks));
            for (int blast = 1; blast <= AfterBlasts; blast++)
                ruin.Add(new Detonation(blast * 0.32f, AfterBlastPlace(model, size), () => Bursts.Blast(Grown() / 2)));
            return sinks ? site.With(new Sinking(aim.Y * 2 + size / 4)) : site;
        });
    }

    /// <summary>Holds a model so that its aim point is the holder's origin.</summary>
    public static SceneObject Placed(SceneObject model, Vector3 aim, float bow) =>
        new SceneObject("Target").Holding(model.Turned(0, bow, 0).At(Quaternion.Euler(0, bow, 0) * -aim));

    private static Vector3 AfterBlastPlace(WreckModel model, float size) =>
        Rng.Pick(model.Fires) + Vector3.Up * size * 0.1f + Rng.InCube * new Vector3(0.1f, 0.05f, 0.3f) * size;

    /// <summary>Sets off an explosion that stays where it happened.</summary>
    private sealed class Detonation(float delay, Vector3 place, Func<SceneObject> explosion) : Component
    {
        protected override void Start() =>
            CallAfter(delay, () => SceneLoader.Active.Add(explosion().At(Transform.TransformPoint(place))));
    }

    /// <summary>Ends a fall: in a splash at sea, in a second blast on land.</summary>
    private sealed class Crash(SceneObject hulk, SceneObject fire, float size) : Component
    {
        private const float Waterline = 12;
        private const float SmoulderSeconds = 12;

        private bool isDown;

        protected override void Start() => Object.DestroyAfter(LongestFall + SmoulderSeconds);

        protected override void OnContact(Contact contact)
        {
            if (isDown) return;
            isDown = true;

            bool isWater = EnvRepeater.Instance is { InOceanMission: true } && contact.Point.Y < Waterline;
            SceneLoader.Active.Add((isWater ? Bursts.Splash(size) : Bursts.Blast(size * 0.7f)).At(contact.Point));
            Require<Body>().Frozen = Freeze.All;
            hulk.Require<RotateMeAxis>().Enabled = false;
            hulk.SetShown(!isWater);
            CallAfter(isWater ? 0 : SmoulderSeconds, () => PutOut(fire));
        }
    }

    private sealed class BurningOut(SceneObject[] fires, bool sinks) : Component
    {
        protected override void Start() => CallAfter(sinks ? SinkSeconds * 0.7f : BurnSeconds, () =>
        {
            Array.ForEach(fires, PutOut);
            Require<AudioSource>().Stop();
        });
    }

    private sealed class Sinking(float depth) : Component
    {
        private float age;

        protected override void Start() => Object.DestroyAfter(SinkSeconds);

        // Slowly at first, then faster and faster.
        protected override void Update()
        {
            age += Clock.Delta;
            Transform.Move(Vector3.Down * 2 * depth * age / (SinkSeconds * SinkSeconds) * Clock.Delta);
        }
    }

    // The smoke that is in the air stays to thin away.
    private static void PutOut(SceneObject fire)
    {
        fire.Require<ParticleEmitter>().Stop();
        foreach (SceneObject glow in fire.Children) glow.Hide();
    }
}
