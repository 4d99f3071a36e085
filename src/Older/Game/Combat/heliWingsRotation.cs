namespace Corvane.Older.Game.Combat;

/// <summary>Spins a rotor, a propeller or a radar dish.</summary>
public sealed class heliWingsRotation : Component
{
    private const float SlowSpin = 50;
    private const float RotorSpin = 1000;

    /// <summary>It turns slowly about its own z, in place of its y.</summary>
    public bool isRot;

    /// <summary>It turns about its y at a rotor's speed.</summary>
    public bool isHeliWingsRot;

    protected override void Update()
    {
        if (isRot || Name == ObjectNames.Propeller) Transform.Rotate(0, 0, SlowSpin * Clock.Delta);
        else Transform.Rotate(0, (isHeliWingsRot ? RotorSpin : SlowSpin) * Clock.Delta, 0);
    }
}
