namespace Corvane.Platform.Time;

/// <summary>The clocks of one run. Times are doubles, so that the tiny steps of a near-stopped clock still add up.</summary>
internal sealed class Timeline
{
    public const double RealFrame = 1.0 / Engine.FramesPerSecond;

    /// <summary>Sums of frames fall a hair short of the round times that they should reach.</summary>
    public const double Tolerance = 1e-9;

    private double frameDelta;
    private double physicsTime;

    public float Rate { get; set; } = 1;
    public float PhysicsStep { get; set; } = Clock.DefaultPhysicsStep;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow => Frame * RealFrame;
    public double SceneStart { get; private set; }
    public float Delta { get; private set; }

    /// <summary>How much of the next physics step has already passed, 0..1.</summary>
    public float PhysicsProgress => Calc.Clamp01((float)(Now - physicsTime) / PhysicsStep);

    /// <summary>The seconds that a float was written to mean: 0.1f is a little more than six frames.</summary>
    public static double Exact(float seconds) => Math.Round((double)seconds, 6);

    public void BeginFrame()
    {
        Frame++;
        frameDelta = RealFrame * Exact(Rate);
        Now += frameDelta;
        Delta = (float)frameDelta;
    }

    public void MarkSceneStart() => SceneStart = Now;

    /// <summary>Takes the next physics step if one is due. While it lasts, the frame time reads as the step.</summary>
    public bool BeginPhysicsStep()
    {
        double step = Exact(PhysicsStep);
        bool due = frameDelta > 0 && physicsTime + step <= Now + Tolerance;
        if (due) physicsTime += step;
        Delta = due ? PhysicsStep : (float)frameDelta;
        return due;
    }
}
