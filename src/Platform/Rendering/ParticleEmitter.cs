namespace Corvane.Platform.Rendering;

/// <summary>
/// Throws out particles in game time; the object's scale scales the effect. Without a texture they are soft dots.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>An object that moves further in one frame was put somewhere else, and did not fly there.</summary>
    private const float LongestStep = 400;

    private readonly Ring<Particle> particles = new();
    private Double3 lastPlace;
    private Vector3 velocity;
    private float clock;
    private float owed;
    private bool isBurstDue;
    private uint dice;

    public ParticleEmitter() => Material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha };

    public override int Order => Last;
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting, or any of its particles is still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>An upper bound on the living particles; see <see cref="TryLook"/>.</summary>
    public int Count => particles.Count;

    /// <summary>Starts this emitter and those of the object's children, unless they are emitting.</summary>
    public void Play() => ForFamily(Object, static emitter => emitter.Begin());

    /// <summary>Ends the emission, here and in the children. Living particles live on.</summary>
    public void Stop() => ForFamily(Object, static emitter => emitter.IsEmitting = false);

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Launch(Transform.PrecisePosition, age: 0);
    }

    /// <summary>Sends every living particle on from where it is, at a velocity in the particles' own space.</summary>
    public void SetVelocities(Vector3 newVelocity)
    {
        double now = Clock.Now;
        for (int i = 0; i < particles.Count; i++)
        {
            ref Particle particle = ref particles[i];
            (particle.Origin, _) = particle.At(now, Acceleration, Drag);
            (particle.Velocity, particle.Launched) = (newVelocity, now);
        }
    }

    /// <summary>How a particle, counted from the oldest, looks now; false if it has died.</summary>
    public bool TryLook(int index, out ParticleLook look)
    {
        ref Particle particle = ref particles[index];
        float age = (float)(Clock.Now - particle.Born), life = age / particle.Lifetime;
        look = default;
        if (life >= 1) return false;

        var (position, motion) = particle.At(Clock.Now, Acceleration, Drag);
        float size = particle.Size * float.Lerp(Growth, 1, (1 - life) * (1 - life));
        if (LocalSpace)
        {
            position = Transform.PrecisePosition + Transform.Rotation * ((Vector3)position * Transform.WorldScale);
            motion = Transform.Rotation * (motion * Transform.WorldScale);
            size *= Transform.WorldScale.X;
        }

        float angle = particle.Luck * 97 + (particle.Luck * 2 - 1) * Spin * Calc.DegToRad * age;
        look = new(position, motion, size, angle, Colours.At(life),
            (int)(particle.Luck * 4093) % (FramesPerSide * FramesPerSide));
        return true;
    }

    protected override void OnEnable()
    {
        // Its own dice, so that effects leave the game's random sequence alone.
        dice = (uint)Rank * 2654435761 + (uint)Clock.Frame | 1;
        if (PlayOnEnable) Begin();
    }

    protected override void Start() => lastPlace = Transform.PrecisePosition;

    protected override void OnDisable()
    {
        IsEmitting = false;
        Clear();
    }

    protected override void LateUpdate()
    {
        while (particles.Count > 0 && Clock.Now - particles[0].Born >= particles[0].Lifetime) particles.DropOldest();
        if (!IsEmitting || Clock.Delta <= 0) return;

        Vector3 step = Transform.PrecisePosition - lastPlace;
        if (step.Length() > LongestStep) step = Vector3.Zero;
        lastPlace = Transform.PrecisePosition;
        velocity = step / Clock.Delta;
        clock += Clock.Delta;
        if (clock >= 0) EmitAlong(step);
    }

    private static void ForFamily(SceneObject parent, Action<ParticleEmitter> act)
    {
        foreach (Component part in parent.Components)
            if (part is ParticleEmitter { IsRunning: true } emitter) act(emitter);
        for (int i = 0; i < parent.Children.Count; i++) ForFamily(parent.Children[i], act);
    }

    private void Begin()
    {
        if (IsEmitting) return;
        (IsEmitting, isBurstDue, clock, owed, lastPlace) = (true, true, -Delay, 0, Transform.PrecisePosition);
    }

    private void EmitAlong(Vector3 step)
    {
        if (isBurstDue) Emit(Burst);
        isBurstDue = false;

        // Each particle is born at its own moment of the frame, so a fast object leaves no beads.
        float due = MathF.Min(Rate * Clock.Delta + RatePerDistance * step.Length(), Capacity);
        for (owed += due; owed >= 1; owed--)
        {
            float ago = (owed - 1) / due;
            Launch(lastPlace + step * -ago, ago * Clock.Delta);
        }

        if (clock < Duration) return;
        clock = 0;
        IsEmitting = isBurstDue = Loop;
    }

    private void Launch(Double3 place, float age)
    {
        Vector3 offset = Area == Vector3.Zero ? Area : Direction(180) * MathF.Cbrt(Draw()) * Area;
        Vector3 motion = StartSpeed == 0 ? Vector3.Zero : Direction(Spread) * Varied(StartSpeed);
        float scale = LocalSpace ? 1 : Transform.WorldScale.X;
        double born = Clock.Now - age;
        var particle = new Particle
        {
            Origin = LocalSpace ? offset : place + Transform.Rotation * offset * scale,
            Velocity = LocalSpace ? motion : Transform.Rotation * motion * scale + velocity * InheritVelocity,
            Born = born,
            Launched = born,
            Lifetime = MathF.Max(Varied(Lifetime), Clock.RealDelta),
            Size = Varied(StartSize) * scale,
            Luck = Draw(),
        };
        particles.Add(particle, Capacity);
    }

    private Vector3 Direction(float spread)
    {
        float ahead = float.Lerp(1, MathF.Cos(spread * Calc.DegToRad), Draw());
        float aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sin, cos) = MathF.SinCos(Draw() * MathF.Tau);
        return new Vector3(cos * aside, sin * aside, ahead);
    }

    private float Varied(float value) => value * (1 + Variation * (Draw() * 2 - 1));

    private float Draw()
    {
        dice = dice * 747796405 + 2891336453;
        uint bits = (dice >> (int)((dice >> 28) + 4) ^ dice) * 277803737;
        return ((bits >> 22 ^ bits) >> 8) / (float)(1 << 24);
    }
}
