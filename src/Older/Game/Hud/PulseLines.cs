namespace Corvane.Older.Game.Hud;

/// <summary>The pen of a pulse line: it travels sideways, and jumps about while there is a signal. Give it a trail.</summary>
public abstract class PulsePen : Component
{
    private const float Swing = 3;

    /// <summary>Units a second along its own right.</summary>
    public float zMovementSpeed = 5;

    /// <summary>The seconds between jumps.</summary>
    public float delay = 0.1f;

    private double lastJump;

    protected virtual bool HasSignal => Keyboard.Held(Key.A);

    protected override void Start() => lastJump = Clock.Now;

    protected override void Update()
    {
        Transform.MoveLocal(Vector3.Right * zMovementSpeed * Clock.Delta);
        if (Clock.Now <= lastJump + delay) return;

        Transform.PrecisePosition = Transform.PrecisePosition with { Y = HasSignal ? Rng.Range(-Swing, Swing) : 0 };
        lastJump = Clock.Now;
    }
}

/// <summary>One sweep of the heartbeat line.</summary>
public sealed class ECG : PulsePen
{
    private const float Life = 10;

    protected override void Start()
    {
        base.Start();
        Object.DestroyAfter(Life);
    }
}

/// <summary>A line that jumps while the radio speaks.</summary>
public sealed class soundpulse : PulsePen
{
    public AudioSource Commands = null!;

    protected override bool HasSignal => Commands.IsPlaying || base.HasSignal;
}

/// <summary>Starts a new sweep of the heartbeat line at intervals.</summary>
public sealed class EcgGenerator : Component
{
    private const float Interval = 6;

    public Template EcgPulse = null!;

    protected override void Start() =>
        CallEvery(0, Interval, () => EcgPulse.Spawn(Transform.PrecisePosition, Quaternion.Identity));

    protected override void OnDisable() => CancelAllCalls();
}
