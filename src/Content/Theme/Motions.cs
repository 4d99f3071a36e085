namespace Corvane.Content.Theme;

/// <summary>Grows and fades its object into place each time it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.18f;

    private UiGroup group = null!;
    private float elapsed;

    /// <summary>The scale that it starts at.</summary>
    public float From { get; init; } = 0.92f;

    protected override void OnCreate() => group = Get<UiGroup>() ?? Object.Add<UiGroup>();

    protected override void OnEnable()
    {
        elapsed = 0;
        Animate();
    }

    protected override void Animate()
    {
        if (elapsed >= Seconds) return;
        elapsed += Clock.RealDelta;
        float left = 1 - Calc.Clamp01(elapsed / Seconds);
        group.Alpha = 1 - left * left;
        Transform.LocalScale = new Vector3(Calc.Lerp(1, From, left * left * left));
    }
}

/// <summary>Turns its object clockwise, in real time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void Animate() => Transform.Rotate(0, 0, -DegreesPerSecond * Clock.RealDelta);
}

/// <summary>Makes its object breathe, in real time, to draw the eye to it.</summary>
public sealed class Pulse : Component
{
    private const float Seconds = 1.1f;

    /// <summary>How much it grows, as a share of its size.</summary>
    public float Amount { get; init; } = 0.08f;

    protected override void Animate() =>
        Transform.LocalScale = new Vector3(1 + Amount * (1 - float.CosPi((float)(Clock.RealNow / Seconds % 1) * 2)) / 2);

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
