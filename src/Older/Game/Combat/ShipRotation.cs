namespace Corvane.Older.Game.Combat;

/// <summary>Gives a ship a quarter turn as it appears.</summary>
public sealed class ShipRotation : Component
{
    protected override void Start() => Transform.EulerAngles += Vector3.Up * 90;
}
