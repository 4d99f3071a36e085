namespace Corvane.Content.Models.Effects;

/// <summary>Eases a flame's cone to the length that the rules ask of its emitter, and makes it flicker.</summary>
internal sealed class FlameLength : Component
{
    private const float IdleLength = 0.9f;
    private const float LengthPerSpeed = 0.4f;
    private const float Response = 4;
    private const float Flicker = 0.05f;

    public ParticleEmitter Throttle = null!;
    public Transform Cone = null!;

    private float length;

    private float Wanted => IdleLength + Throttle.StartSpeed * LengthPerSpeed;

    protected override void Start() => length = Wanted;

    protected override void LateUpdate()
    {
        length = Calc.Lerp(length, Wanted, Response * Clock.Delta);
        var wave = (float)(Math.Sin(Clock.Now * 83 + Transform.LocalPosition.X) * Math.Sin(Clock.Now * 37));
        Cone.LocalScale = Cone.LocalScale with { Z = length * (1 + Flicker * wave) };
    }
}
