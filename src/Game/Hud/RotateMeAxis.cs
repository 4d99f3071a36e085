namespace Corvane.Game.Hud;

/// <summary>Spins about its own axes, like a rotor or a radar dish.</summary>
public sealed class RotateMeAxis : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotXspeed, rotYspeed, rotZspeed;

    protected override void Update() => Transform.Rotate(new Vector3(rotXspeed, rotYspeed, rotZspeed) * Clock.Delta);
}
