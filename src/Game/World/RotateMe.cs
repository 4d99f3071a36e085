namespace Corvane.Game.World;

/// <summary>Turns its object once, by these angles, when it starts.</summary>
public sealed class RotateMe : Component
{
    public float rotXspeed, rotYspeed, rotZspeed;

    protected override void Start() => Transform.Rotate(rotXspeed, rotYspeed, rotZspeed);
}
