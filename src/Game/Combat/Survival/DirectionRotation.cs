namespace Corvane.Game.Combat.Survival;

/// <summary>Tells on which side a jet's shorter turn toward the player lies.</summary>
public sealed class DirectionRotation : Component
{
    public bool IsRight =>
        Combatants.Player is not { } player
        || Calc.DeltaAngle(Transform.EulerAngles.Y, Transform.Facing(player.Transform).EulerAngles.Y) >= 0;
}
