namespace Corvane.Older.Game.Combat;

/// <summary>Rolls a wreck over and over.</summary>
public sealed class destroyedShipEffect : Component
{
    private const float RollPerFrame = 5;

    protected override void Update() => Transform.Rotate(0, 0, RollPerFrame);
}
